namespace KTTools;

public enum EComparison
{
    Equal,
    Not,
    MoreThan,
    LessThan,
    MoreEqual,
    LessEqual,
}

/// <summary>Compares two integers by an operator that is given as data.</summary>
public static class ComparisonHelper
{
    public static bool Compare(EComparison comparison, int a, int b) => comparison switch
    {
        EComparison.Equal => a == b,
        EComparison.Not => a != b,
        EComparison.MoreThan => a > b,
        EComparison.LessThan => a < b,
        EComparison.MoreEqual => a >= b,
        EComparison.LessEqual => a <= b,
        _ => false,
    };
}
