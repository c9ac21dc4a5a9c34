/*
 * Sorts by subscription date, shows the workshop half of the panel, and hands that section to the
 * base class.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Play;

namespace Tolvane.Game.Menus;

/// <summary>The section of the levels that the player subscribes to.</summary>
public sealed class MenuUGCBrowserWorkshopState(AppManager app) : AMenuUGCBrowserSectionState(EStateID.MenuUGCBrowserWorkshop, app)
{
    protected override UIMenuUGCBrowserSection AssignSection()
    {
        SetSortingMode(EUGCSortMode.SubscriptionDate);
        Panel.ShowSection(isWorkshop: true);
        // Shown only while the loader is still busy; the binding below hides it when the workshop
        // levels arrive.
        Panel.WorkshopSection.SetLoadingVisible(!Loader.IsLoadingFinished);
        m_Binder.Bind(Loader.OnWorkshopLevelsLoaded, () => Panel.WorkshopSection.SetLoadingVisible(false));
        return Panel.WorkshopSection;
    }
}
