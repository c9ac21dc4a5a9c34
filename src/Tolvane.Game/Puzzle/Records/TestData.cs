namespace Tolvane.Game.Puzzle;

public enum ETestType
{
    Normal,
    Crash,
}

public enum ETestStatus
{
    Success,
    Failed,
    NotRan,
    Runnig,
}

/// <summary>What an automated run of a level is expected to do, and how the last one went.</summary>
public sealed class TestData
{
    public ETestType TestType { get; set; }

    public string? Comment { get; set; } = "";

    public bool ExpectedLevelOutput { get; set; } = true;

    public ETestStatus Status { get; set; } = ETestStatus.NotRan;

    public EFailCode FailCode { get; set; }

    public List<Vector2> ExpectedCarPositions { get; set; } = [];

    /// <summary>Judges a finished run by its outcome and by the last action position of each car.</summary>
    public void DetermineOutput(bool levelOutput, EFailCode failCode, IEnumerable<Vector2> carPositions)
    {
        if (TestType is not (ETestType.Normal or ETestType.Crash))
            return;

        bool endedAsExpected = levelOutput == ExpectedLevelOutput && (levelOutput || failCode == EFailCode.NormalFail);
        bool passed = TestType == ETestType.Normal ? levelOutput : endedAsExpected && StandWhereExpected(carPositions);
        Status = passed ? ETestStatus.Success : ETestStatus.Failed;
        FailCode = failCode;
    }

    private bool StandWhereExpected(IEnumerable<Vector2> carPositions)
    {
        List<Vector2> unclaimed = [.. ExpectedCarPositions];
        foreach (Vector2 actual in carPositions)
        {
            int claimed = unclaimed.FindIndex(expected => expected.IsNear(actual));
            if (claimed < 0)
                return false;
            unclaimed.RemoveAt(claimed);
        }

        return unclaimed.Count == 0;
    }
}
