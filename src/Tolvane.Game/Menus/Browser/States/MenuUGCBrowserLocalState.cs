/*
 * Sets the sort mode to the last update, shows the local half of the panel, and hands that section
 * to the base class.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Play;

namespace Tolvane.Game.Menus;

/// <summary>The section of the levels on this device.</summary>
public sealed class MenuUGCBrowserLocalState(AppManager app) : AMenuUGCBrowserSectionState(EStateID.MenuUGCBrowserLocal, app)
{
    protected override UIMenuUGCBrowserSection AssignSection()
    {
        SetSortingMode(EUGCSortMode.LastUpdated);
        Panel.ShowSection(isWorkshop: false);
        return Panel.LocalSection;
    }
}
