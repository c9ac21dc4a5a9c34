using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Credits;

/// <summary>The root of the credits scene.</summary>
public sealed class CreditsManager : ASceneManager
{
    public required Camera MainCamera { get; init; }

    public required CreditsFlow Flow { get; init; }

    public required CreditsUIManager UIMgr { get; init; }

    public required LevelSelectData SelectData { get; init; }

    protected override void HandleCreated()
    {
        AppManager.Instance.RegisterCredits(this);
        Flow.StartCredits();
    }

    protected override void HandleInitialization()
    {
        AddModule(UIMgr);
        AddModule(Flow);
    }

    protected override void HandleUninitialization() { }
}
