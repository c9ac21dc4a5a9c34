/*
 * Joins the credits scene to the app by taking the interface and the flow as modules, registering
 * itself and starting the roll.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Credits;

/// <summary>The root of the credits scene.</summary>
public sealed class CreditsManager : ASceneManager
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    public required Camera MainCamera { get; init; }

    public required CreditsFlow Flow { get; init; }

    public required CreditsUIManager UIMgr { get; init; }

    public required LevelSelectData SelectData { get; init; }

    protected override void HandleCreated()
    {
        // Registration comes before the start, because the scroll state reads App.Credits when it
        // is entered.
        App.RegisterCredits(this);
        Flow.StartCredits();
    }

    protected override void HandleInitialization()
    {
        AddModule(UIMgr);
        AddModule(Flow);
    }

    protected override void HandleUninitialization() { }
}
