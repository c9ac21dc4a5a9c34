namespace Tolvane.Game.Play;

/// <summary>The buttons that start and cancel a run, and its speed.</summary>
public sealed class UIBottomRightPanel : AUIPanel
{
    public required UIButton ExecuteButton { get; init; }

    public required UIButton CancelButton { get; init; }

    /// <summary>Draws the eye to the cancel button once a run has failed.</summary>
    public required UIFadeAnimWidget CancelButtonFlash { get; init; }

    public required UIExeSpeedPanel ExeSpeedPanel { get; init; }

    protected override void HandleInitialization()
    {
        ExecuteButton.Initialize(false);
        CancelButton.Initialize(false);
        CancelButtonFlash.Initialize(false);
        ExeSpeedPanel.Initialize(false);
    }
}
