/*
 * Holds the parts of the credits interface that the scroll state works with, and sets them up and
 * takes them down with the scene.
 */
using Tolvane.Game.Interface;

namespace Tolvane.Game.Credits;

/// <summary>The credits scene's interface.</summary>
public sealed class CreditsUIManager : AUIManager
{
    public required UICreditsPanel CreditsPanel { get; init; }

    public required UIButton ExitButton { get; init; }

    public required SceneObject LoadingScreen { get; init; }

    public required GameCursor GameCursor { get; init; }

    protected override void HandleInitialization()
    {
        CreditsPanel.Initialize(true);
        ExitButton.Initialize(true);
        // Stays off during the roll; the scroll state turns it on when it leaves.
        LoadingScreen.SetActive(false);
        GameCursor.Initialize(story: false, sandbox: false);
    }

    protected override void HandleUninitialization()
    {
        GameCursor.Uninitialize();
        base.HandleUninitialization();
    }
}
