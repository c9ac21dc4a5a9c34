using Tolvane.Game.Interface;

namespace Tolvane.Game.Play;

/// <summary>A row of arrows, lit up to the speed of the run, and the buttons that change it.</summary>
public sealed class UIExeSpeedPanel : AUIPanel
{
    public required UIButton DecreaseButton { get; init; }

    public required UIButton IncreaseButton { get; init; }

    /// <summary>One for each speed, the slowest first.</summary>
    public required UIImage[] ArrowImages { get; init; }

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
    }
}
