namespace Tolvane.Game.Play;

/// <summary>What the player has left to build with: the rails, on the place and remove toggle, and the semaphores.</summary>
public sealed class UIBottomLeftPanel : AUIPanel
{
    public required UIBuildTypeButton SemaphoreButton { get; init; }

    public required UIPlaceModeToggle PlaceModeToggle { get; init; }

    /// <summary>The toggle's remove half, for tutorials to point at.</summary>
    public required UIRect RemoveModeRT { get; init; }

    public void ShowButtons(bool shown)
    {
        SemaphoreButton.SetVisibility(shown);
        PlaceModeToggle.SetVisibility(shown);
    }

    protected override void HandleInitialization()
    {
        SemaphoreButton.Initialize(false);
        PlaceModeToggle.Initialize(false);
    }
}
