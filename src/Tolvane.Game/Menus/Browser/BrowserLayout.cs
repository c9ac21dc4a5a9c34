/*
 * Builds two inactive windows, the browser and its question before a delete, and hands their parts
 * to the panel and popup classes that run them. Browser makes the parts that it needs by name
 * first, then the window, and last the tabs and sort buttons. Section builds the local and
 * workshop lists alike, each with its notices for an empty list and for loading. The code here
 * sets up looks and references only; what a click does is bound elsewhere, as in
 * AMenuUGCBrowserSectionState.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>Puts together the browser of user levels, and its question before a level is deleted.</summary>
public static class BrowserLayout
{
    private const float BAR_ROOM = 32;
    private const float NOTICE_WIDTH = 1000;

    /// <summary>
    /// One gap is taken off the columns' full pitch, so that none trails the last column: three
    /// columns at a pitch of 100 would come to 3 * 100 - 16 = 284.
    /// </summary>
    private static readonly Vector2 LIST =
        new(UIMenuUGCBrowserSection.COLUMNS * UIMenuUGCBrowserSection.PITCH.X - Theme.GAP, 712);

    public static UIMenuUGCBrowserPanel Browser(SandboxLevelDataLoader loader, AppManager app)
    {
        UIMenuUGCBrowserSection local = Section("Local", loader, app, Icons.Hammer,
            titleKey: "browser_local_empty", adviceKey: "browser_local_advice", CreateButton("CreateFirstLevel"));
        // Nothing is offered here, so the notice of an empty workshop has no button and
        // NoContentButton stays null.
        UIMenuUGCBrowserSection workshop = Section("Workshop", loader, app, Icons.People,
            titleKey: "browser_workshop_empty", adviceKey: "browser_workshop_advice", offer: null);

        (UIStack tabs, UIStack sorts) = (Row().Spaced(8), Row(Icon(Icons.Sort, 40).Tinted(Theme.SOFT_INK)).Spaced(8));
        UIButton create = CreateButton("CreateLevel");
        UISettingsButton exit = SettingsControls.CloseButton(app, "CloseBrowser", InputActionId.MENU_B_EXIT);
        UIGroup overlay = Area("InitOverlay", Panel(Label("play_loading").Bold())).Backed(null, Theme.SCRIM);
        // It is the last child of the sections' area below, so that it lies over both lists.
        var failure = SandboxUINotification.Create(
            "DeleteFailed", Icons.Warning, Label("browser_delete_failed"), Anchor.Top, isBadNews: true);

        // The window takes the tabs and sorts rows before their buttons exist. The Choice and Sort
        // calls in the initialiser below fill them, and as initialisers run from top to bottom,
        // the order of those lines is the order of the buttons on screen.
        return Window("menu_level_editor",
                Row(tabs, Spacer(), sorts, Spacer(), create).Wide(LIST.X),
                Area("Sections", local, workshop, failure.At(Anchor.Top)).Sized(LIST.X, LIST.Y),
                exit)
            .Named("BrowserWindow").With(overlay)
            .As(new UIMenuUGCBrowserPanel
            {
                CreateNewButton = create,
                LocalSectionButton = Choice(tabs, TextButton("LocalTab", "browser_local", Icons.Folder)),
                WorkshopSectionButton = Choice(tabs, TextButton("WorkshopTab", "browser_workshop", Icons.People)),
                LastUpdatedSortButton = Sort(sorts, EUGCSortMode.LastUpdated, key: "browser_sort_updated"),
                SubscriptionDateSortButton = Sort(sorts, EUGCSortMode.SubscriptionDate, key: "browser_sort_subscribed"),
                LevelNameSortButton = Sort(sorts, EUGCSortMode.LevelName, key: "editor_level_name"),
                CompletedSortButton = Sort(sorts, EUGCSortMode.Completed, key: "browser_sort_completed"),
                PublishedSortButton = Sort(sorts, EUGCSortMode.Published, key: "browser_sort_published"),
                LocalSection = local,
                WorkshopSection = workshop,
                InitOverlay = overlay.Object,
                DeleteFailedNotification = failure,
                ExitButton = exit,
            }).Fading().Inactive();
    }

    /// <summary>
    /// Comes back inactive, and its card is empty until a level is loaded into it.
    /// MenuUGCBrowserDeleteConfirmState does both on entering: it activates the popup and then
    /// loads the level.
    /// </summary>
    public static UIMenuUGCDeleteConfirmPopup DeletePopup(AppManager app)
    {
        UIMenuUGCLevelWidget card = LevelCard.Create(app);
        // The actions named for the two glyphs must stay the ones that
        // MenuUGCBrowserDeleteConfirmState polls, or the popup would show keys that do something
        // else.
        UIButton confirm = TextButton("ConfirmDeleteLevel", "browser_delete", Icons.Trash).Danger()
            .WithGlyph(app, InputActionId.MENU_B_CONFIRM);
        UIButton cancel = TextButton("CancelDeleteLevel", "menu_cancel", Icons.Cross).WithGlyph(app, InputActionId.MENU_B_EXIT);
        return Window("browser_delete_title",
                card, Paragraph("browser_delete_warning", LevelCard.SIZE.X), Answers(confirm, cancel))
            .Named("DeleteLevelWindow")
            .As(new UIMenuUGCDeleteConfirmPopup
            {
                LevelWidget = card,
                ConfirmButton = SettingsControls.Around(app, confirm),
                CancelButton = SettingsControls.Around(app, cancel),
            }).Fading().Inactive();
    }

    /// <summary>
    /// Makes a new button at each call, as the browser needs two: one in its top row and one in the
    /// notice of an empty local section.
    /// </summary>
    private static UIButton CreateButton(string name) => TextButton(name, "browser_create", Icons.Plus).Primary();

    /// <summary>
    /// Wraps a button that is already dressed and also puts it into the row, so calling this is
    /// what makes it appear there.
    /// </summary>
    private static UISelectionButton Choice(UIStack row, UIButton button) => UISelectionButton.Around(button).In(row.Transform);

    private static UISelectionButton Sort(UIStack row, EUGCSortMode mode, string key)
    {
        // The mode goes into the object's name, so LevelName gives "SortByLevelName".
        UIButton button = Button(new UIButton(), $"SortBy{mode}", Label(key, Theme.SMALL_TEXT_SIZE).Bold());
        // Padded hands back the face itself, so the least size is set on the face: 56 high, with
        // the width left to the text and its padding of 24.
        button.Look.Face.Padded(new Edges(24, 0)).MinSize = new Vector2(0, 56);
        return Choice(row, button);
    }

    private static UIMenuUGCBrowserSection Section(
        string name, SandboxLevelDataLoader loader, AppManager app, Drawing icon, string titleKey, string adviceKey, UIButton? offer)
    {
        // The view is 2 * 32 = 64 wider than the levels in it, which leaves room beside them for
        // the scroll bar.
        ScrollView view = Controls.Scroll("List", LIST.X + 2 * BAR_ROOM, LIST.Y, Area("Levels").Sized(LIST.X, 0));
        UIStack advice = Column(
            Image(Skins.Pill, Theme.CREAM).Sized(176).With(Icon(icon, Theme.BUTTON).Accented()),
            Heading(titleKey),
            Paragraph(adviceKey, NOTICE_WIDTH).Tinted(Theme.SOFT_INK)).Spaced(24);
        // Added after the column is built, so the button comes last, under the advice. A null
        // offer adds nothing.
        offer?.In(advice.Transform);

        (UIGroup empty, UIGroup loading) = (Notice("NoContent", advice), Notice("Loading", Heading("play_loading")));
        // Both notices come after the view, so that either one covers the list while it is active.
        return Area($"{name}Section", view, empty, loading).As(new UIMenuUGCBrowserSection(loader, app)
        {
            View = view,
            NoContentDir = empty.Object,
            NoContentButton = offer,
            LoadingDir = loading.Object,
        });
    }

    private static UIGroup Notice(string name, AComponent content) => Area(name, content).Backed(Skins.Rounded, Theme.PAPER);
}
