using Tolvane.Game.App;
using Tolvane.Game.Interface;

namespace Tolvane.Game.Play;

/// <summary>A row of arrows, lit up to the speed of the run, and the buttons that change it.</summary>
public sealed class UIExeSpeedPanel : AUIPanel
{
    private static readonly Drawing ARROW = new(32, 48, Figure.Path("M6 8L26 24 6 40z").Fill(Color.White).Stroke(Color.White, 8));

    public required UIButton DecreaseButton { get; init; }

    public required UIButton IncreaseButton { get; init; }

    public required Transform ArrowDir { get; init; }

    /// <summary>One for each speed, the slowest first.</summary>
    public UIImage[] ArrowImages { get; private set; } = [];

    public void UpdateExecutionSpeed(int currSpeed)
    {
        for (int i = 0; i < ArrowImages.Length; i++)
            ArrowImages[i].Color = i <= currSpeed ? Theme.Accent : Theme.RULE;
        DecreaseButton.SetInteractable(currSpeed > 0);
        IncreaseButton.SetInteractable(currSpeed < ArrowImages.Length - 1);
    }

    protected override void HandleInitialization()
    {
        DecreaseButton.Initialize(true);
        IncreaseButton.Initialize(true);
        InstantiateArrows(TimeManager.FIXED_TIMESCALE_LEVELS.Length);
    }

    private void InstantiateArrows(int count) =>
        ArrowImages = [.. Enumerable.Range(0, count).Select(_ => Pieces.Image(ARROW, Theme.RULE).In(ArrowDir))];
}
