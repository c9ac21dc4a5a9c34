using Tolvane.Game.App;

namespace Tolvane.Game.Credits;

// PENDING(story): only what the rest of the game uses.
/// <summary>The root of the credits scene.</summary>
public sealed class CreditsManager : ASceneManager
{
    public Camera? MainCamera { get; init; }

    protected override void HandleCreated() => AppManager.Instance.RegisterCredits(this);

    protected override void HandleInitialization() { }

    protected override void HandleUninitialization() { }
}
