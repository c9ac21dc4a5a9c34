using Tolvane.Game.Editor;
using Tolvane.Game.Play;

namespace Tolvane.Game.Menus;

/// <summary>The section of the levels that the player subscribes to.</summary>
public sealed class MenuUGCBrowserWorkshopState() : AMenuUGCBrowserSectionState(EStateID.MenuUGCBrowserWorkshop)
{
    protected override UIMenuUGCBrowserSection AssignSection()
    {
        SetSortingMode(EUGCSortMode.SubscriptionDate);
        Panel.ShowSection(isWorkshop: true);
        Panel.WorkshopSection.SetLoadingVisible(!Loader.IsLoadingFinished);
        m_Binder.Bind(Loader.OnWorkshopLevelsLoaded, static () => Panel.WorkshopSection.SetLoadingVisible(false));
        return Panel.WorkshopSection;
    }
}
