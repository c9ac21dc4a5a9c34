namespace Tolvane.Game.Editor;

/// <summary>The buttons that leave the editor, save and recentre the view, and the badges that hang under them.</summary>
public sealed class SandboxUITopLeftPanel : AUIPanel
{
    public required UIButton MenuButton { get; init; }

    public required UIButton SaveButton { get; init; }

    public required UIButton ResetCameraButton { get; init; }

    public required SandboxUINotification LevelSavedNotification { get; init; }

    /// <summary>Says that scenery of an opened level stood in a train's way and was put aside.</summary>
    public required SandboxUINotification SceneryParkedNotification { get; init; }

    /// <summary>Slides one badge out and back; the other, which hangs in the same place, gives way at once.</summary>
    public void Show(SandboxUINotification badge)
    {
        foreach (SandboxUINotification other in new[] { LevelSavedNotification, SceneryParkedNotification })
        {
            if (other != badge)
                other.ForceHideNotification();
        }

        badge.ShowAndHideAnimation();
    }

    protected override void HandleInitialization() =>
        Array.ForEach([MenuButton, SaveButton, ResetCameraButton], button => button.Initialize(true));
}
