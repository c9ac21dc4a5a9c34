/*
 * Builds the card of choices: tabs above a masked window in which the strips of all categories and
 * of the palettes lie over one another. Palette buttons are made at once, while category strips
 * start empty and the panel is given a factory for their buttons. One portrait studio and one
 * scroll bar are shared by everything that an instance builds.
 */
using Tolvane.Game.Interface;
using Tolvane.Game.Visuals;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Editor;

/// <summary>The layout of the card on which decorations and palettes are chosen: a row of tabs over a window of strips.</summary>
public sealed class DecorationChoicesLayout
{
    public const float SNUG = Theme.GAP / 2;
    public const float TAB_HEIGHT = 64;
    public const float TAB_ICON = 32;
    public const float CAPTION_SIZE = 24;

    private const float TAB_WIDTH = 192;
    private const float TILE = 88;
    private const float PORTRAIT = 80;
    private const float EMBLEM = 52;
    private const float SCROLL_BAR = 8;
    private const int BUTTONS_IN_VIEW = 14;

    private static readonly Vector2 CELL = new(104, 112);

    /// <summary>Behind a model, so that it shows as well on the chosen button as on the others.</summary>
    private static readonly Drawing PAPER_TILE = new(TILE, TILE, Figure.Rectangle(0, 0, TILE, TILE, 17).Fill(Theme.PAPER));

    /// <summary>
    /// Shared by all portraits, because the studio's limit of one picture a frame is counted per
    /// instance.
    /// </summary>
    private readonly PortraitStudio m_Studio = new();
    private readonly StripScrollBar m_Bar = ScrollBar();

    /// <summary>
    /// Counts one gap for each button, just as the strip does when it measures itself. Fourteen
    /// buttons thus fit exactly and hide the scroll bar; a fifteenth makes the strip movable.
    /// </summary>
    private static float WindowWidth => BUTTONS_IN_VIEW * (CELL.X + SNUG);

    public static T Tab<T>(T button, string name, Drawing icon, UILabel caption, float width) where T : UIButton
    {
        (caption.FontSize, caption.MinFontSize) = (CAPTION_SIZE, CAPTION_SIZE * 0.6f);
        // The caption gets what the icon and a margin leave: 160 less Theme.MARGIN on a tab 192
        // wide.
        Button(button, name, Icon(icon, TAB_ICON), caption.Bold().AtMost(width - TAB_ICON - Theme.MARGIN));
        button.Look.Face.Spaced(SNUG);
        return button.Sized(width, TAB_HEIGHT);
    }

    public SandboxUIDecorationButtonPanel Build(params AComponent[] besideTabs)
    {
        SandboxPaletteButton[] palettes = [.. Palettes.Types.Select(PaletteButton)];
        DecorationPanelCategory[] categories = Categories();
        var panel = new SandboxUIDecorationButtonPanel
        {
            CategoryList = categories,
            DecorationButtonPrefab = DecorationButton,
            PaletteButtons = palettes,
            UIPaletteDragPanel = Strip("Palettes", palettes),
            PaletteName = Text("").Bold().Aligned(Anchor.Left).Sized(WindowWidth / 2, TAB_HEIGHT),
        };

        // The spacer separates the tabs and the palette's name from the controls handed in by the
        // caller.
        UIStack tabs = Row([.. categories.Select(each => each.CategoryButton), panel.PaletteName, Spacer(), .. besideTabs])
            .Spaced(SNUG).Padded(new Edges(SNUG / 2, 0)).Sized(WindowWidth, TAB_HEIGHT);
        // Strips must be direct children of this area, since each takes its parent as the window
        // by which it measures and converts pointer positions.
        UIGroup window = Area("Window", [.. categories.Select(each => each.UIDecorationDragPanel), panel.UIPaletteDragPanel])
            .Sized(WindowWidth, CELL.Y + Theme.GAP).Masked();
        return Column(tabs, window).With(m_Bar).Named("Choices").Spaced(4)
            .Padded(new Edges(Theme.GAP, Theme.GAP, Theme.GAP, 20)).Backed(Skins.Card).As(panel);
    }

    private static StripScrollBar ScrollBar()
    {
        // The thumb is a child of the track, so the anchors that StripScrollBar sets are shares of
        // the track's length.
        UIImage thumb = Image(Skins.Pill).Accented().Filling();
        UIImage track = Image(Skins.Pill, Theme.RULE).With(thumb).Along(Anchor.Center, SCROLL_BAR);
        return Area("ScrollBar", track).Along(Anchor.Bottom, Theme.MARGIN, Theme.MARGIN).Backed(null, Color.Clear)
            .As(new StripScrollBar(track, thumb));
    }

    /// <summary>
    /// Sets the order of the tabs. Each category named here also needs an entry in
    /// DecorationCategories.Kinds, or building its panel category throws.
    /// </summary>
    private DecorationPanelCategory[] Categories() =>
    [
        Category(EDecorationCategory.Forest, BoardIcons.Pine, Label("decorate_forest")),
        Category(EDecorationCategory.Island, BoardIcons.Waves, Label("decorate_island")),
        Category(EDecorationCategory.Winter, BoardIcons.Snow, Label("decorate_winter")),
        Category(EDecorationCategory.Desert, BoardIcons.Cactus, Label("decorate_desert")),
        Category(EDecorationCategory.Olive, BoardIcons.Pillar, Label("decorate_olive")),
        Category(EDecorationCategory.Sakura, BoardIcons.Flower, Label("decorate_sakura")),
        Category(EDecorationCategory.Station, BoardIcons.Station, Label("decorate_station")),
    ];

    private DecorationPanelCategory Category(EDecorationCategory category, Drawing icon, UILabel caption) => new(
        Tab(new SandboxUIDecorationCategoryButton(category), $"Category{category}", icon, caption, TAB_WIDTH),
        Strip($"Strip{category}"));

    private SandboxDecorationPrefabButton DecorationButton()
    {
        DecorationPortrait portrait = DecorationPortrait.Create(PORTRAIT, m_Studio).At(Anchor.Center);
        UIImage tile = Image(PAPER_TILE).With(portrait);
        return Button(new SandboxDecorationPrefabButton(portrait), "Kind", tile).Sized(CELL.X, CELL.Y);
    }

    private SandboxPaletteButton PaletteButton(EPaletteType type)
    {
        WorldPalette palette = Palettes.Get(type);
        DecorationPortrait emblem = DecorationPortrait.Create(EMBLEM, m_Studio).At(Anchor.Top, 0, -SNUG);
        // An emblem is wrapped as decoration data, so that it is shown the same way as a
        // decoration's portrait.
        emblem.Show(new DecorationPrefabData(PaletteSwatch.EmblemOf(palette)));
        UIImage tile = Image(PaletteSwatch.Of(palette)).Sized(TILE).With(emblem);
        return Button(new SandboxPaletteButton(type), $"Palette{type}", tile).Sized(CELL.X, CELL.Y);
    }

    private UIDecorationDragPanel Strip(string name, params AComponent[] buttons)
    {
        // The unlimited column count keeps all buttons in one row. The strip is centred because
        // its drag panel scrolls equally far to either side of 0.
        UIGrid grid = Grid(int.MaxValue, CELL, buttons).Named(name).At(Anchor.Center).Backed(null, Color.Clear);
        // Must stay equal to the gap in WindowWidth, or the count of buttons in view no longer
        // holds.
        grid.Spacing = new Vector2(SNUG);
        return grid.As(new UIDecorationDragPanel(grid, m_Bar));
    }
}
