/*
 * Empties both sections, refills the local one at once and the workshop one only if the loader has
 * finished, then raises OnFinished while still inside the entry, so a listener must be bound
 * before the transition into this state.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Menus;

/// <summary>Fills both sections from the loader's lists. It finishes within its own entry.</summary>
public sealed class MenuUGCBrowserInitState(AppManager app) : AMenuUGCBrowserState(EStateID.MenuUGCBrowserInit, app)
{
    public AEvent OnFinished { get; } = new();

    protected override void HandleEnter(AState? prevState)
    {
        Panel.InitOverlay.SetActive(true);
        Panel.LocalSection.ClearWidgets();
        Panel.WorkshopSection.ClearWidgets();
        Panel.LocalSection.LoadLevels(Loader.LocalLevels);
        if (Loader.IsLoadingFinished)
        {
            Panel.WorkshopSection.SetLoadingVisible(false);
            Panel.WorkshopSection.LoadLevels(Loader.WorkshopLevels);
        }

        // Raised last, because the listener may move on to a section straight away.
        OnFinished.Invoke();
    }

    protected override void HandleLeave(AState? nextState) => Panel.InitOverlay.SetActive(false);
}
