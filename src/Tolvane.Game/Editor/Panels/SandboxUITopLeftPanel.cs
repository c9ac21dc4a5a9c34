namespace Tolvane.Game.Editor;

/// <summary>The buttons that leave the editor, save and recentre the view, and the badge that a save has worked.</summary>
public sealed class SandboxUITopLeftPanel : AUIPanel
{
    public required UIButton MenuButton { get; init; }

    public required UIButton SaveButton { get; init; }

    public required UIButton ResetCameraButton { get; init; }

    public required SandboxUINotification LevelSavedNotification { get; init; }

    protected override void HandleInitialization() =>
        Array.ForEach([MenuButton, SaveButton, ResetCameraButton], button => button.Initialize(true));
}
