using Tolvane.Game.Interface;
using Tolvane.Game.Visuals;
using static Tolvane.Game.App.InputActionId;
using static Tolvane.Game.Editor.Shortcuts;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Editor;

/// <summary>The layout of the decorate stage's controls.</summary>
public static class DecoratePanelsLayout
{
    private const float SNUG = Theme.GAP / 2;
    private const float TAB_HEIGHT = 64;
    private const float TAB_WIDTH = 184;
    private const float TAB_ICON = 32;
    private const float MODE_WIDTH = 144;
    private const float COUNTER_WIDTH = 168;
    private const float SLIDER_WIDTH = 296;
    private const float PICTURE = 84;
    private const float SWATCH = 80;
    private const float SCROLL_BAR = 6;
    private const float CAPTION_SIZE = 24;
    private const int BUTTONS_IN_VIEW = 14;

    private static readonly Vector2 CELL = new(104, 112);

    private static float WindowWidth => BUTTONS_IN_VIEW * (CELL.X + SNUG);

    public static SandboxUIDecoratePanels Build()
    {
        SandboxUIDecorateTopRightPanel history = History();
        SandboxUIDecorateInstructionPanel instructions = Instructions();
        SandboxUIDecorateSlidersPanel sliders = Sliders();
        SandboxUIDecorateCounterPanel counter = Counter();
        SandboxUIDecorateBottomPanel bottom = Bottom(counter);

        return Area("DecoratePanels", history, instructions, sliders, bottom).As(new SandboxUIDecoratePanels
        {
            TopRightPanel_Decoration = history,
            LeftPanelDecorateInstruction = instructions,
            PanelDecoration_Sliders = sliders,
            BottomPanel = bottom,
            CounterPanel = counter,
        }).Fading();
    }

    private static SandboxUIDecorateTopRightPanel History()
    {
        UIButton undo = IconButton("DecorateUndo", Icons.Undo).WithShortcut(SANDBOX_UNDO);
        UIButton redo = IconButton("DecorateRedo", Icons.Redo).WithShortcut(SANDBOX_SHIFT, SANDBOX_UNDO);
        return Row(undo, redo).Named("History").Inset(Anchor.TopRight)
            .As(new SandboxUIDecorateTopRightPanel { DecorationUndoButton = undo, DecorationRedoButton = redo });
    }

    private static SandboxUIDecorateInstructionPanel Instructions()
    {
        UIStack placing = Column(
            Line(Label("decorate_help_place"), Mouse(EMouseButton.Left)),
            Line(Label("decorate_help_remove"), Mouse(EMouseButton.Right))).Spaced(0);
        UIStack dragging = Line(Label("decorate_help_drag"), Mouse(EMouseButton.Left));
        return Card(
            placing,
            dragging,
            Line(Label("editor_help_view"), Mouse(EMouseButton.Middle)),
            Line(Label("editor_help_rotate"), Key(SANDBOX_CONTROL), Mouse(EMouseButton.Middle)),
            Line(Label("decorate_help_resize"), Key(SANDBOX_SHIFT), Mouse(EMouseButton.Middle)))
            .As(new SandboxUIDecorateInstructionPanel(placing, dragging));
    }

    private static SandboxUIDecorateSlidersPanel Sliders()
    {
        var panel = new SandboxUIDecorateSlidersPanel
        {
            FloorRotationSlider = Slider("FloorRotation"),
            FloorScaleSlider = Slider("FloorScale"),
            FloorPositionXSlider = Slider("FloorX"),
            FloorPositionYSlider = Slider("FloorY"),
        };
        return Panel(
            Captioned(panel.FloorRotationSlider, Label("decorate_rotation", CAPTION_SIZE)),
            Captioned(panel.FloorScaleSlider, Label("decorate_size", CAPTION_SIZE)),
            Captioned(panel.FloorPositionXSlider, Label("decorate_position_x", CAPTION_SIZE)),
            Captioned(panel.FloorPositionYSlider, Label("decorate_position_y", CAPTION_SIZE)))
            .Named("Sliders").Spaced(0).Padded(Theme.GAP).At(Anchor.Right, -Theme.MARGIN, Theme.MARGIN).As(panel).Fading();

        static SandboxUISlider Slider(string name) => Controls.Slider(new SandboxUISlider(), name, SLIDER_WIDTH);

        static UIStack Captioned(SandboxUISlider slider, UILabel caption) =>
            Column(caption.Bold().Sized(SLIDER_WIDTH - Theme.MARGIN, Theme.MARGIN), slider).Spaced(0);
    }

    private static SandboxUIDecorateCounterPanel Counter()
    {
        UILabel count = Text("", Theme.SMALL_TEXT_SIZE).Bold();
        return Row(Icon(BoardIcons.Tree, TAB_ICON), count).Named("Counter").Spaced(SNUG).Sized(COUNTER_WIDTH, TAB_HEIGHT)
            .Backed(Skins.Well).As(new SandboxUIDecorateCounterPanel(count));
    }

    private static SandboxUIDecorateBottomPanel Bottom(SandboxUIDecorateCounterPanel counter)
    {
        UIButton randomize = Tab(new UIButton(), "RandomizeFloor", Icons.Dice, Label("decorate_randomize"), 2 * CELL.X + TAB_HEIGHT);
        var panel = new SandboxUIDecorateBottomPanel
        {
            InputChoicePanel = InputChoice(),
            ButtonPanel = Choices(counter, randomize),
            RandomizeFloorButton = randomize,
        };
        return Row(panel.InputChoicePanel, panel.ButtonPanel).Named("Tools").Stretched().Inset(Anchor.Bottom, 24).As(panel);
    }

    private static SandboxUIDecorateInputChoicePanel InputChoice()
    {
        var panel = new SandboxUIDecorateInputChoicePanel
        {
            DecorationPlacementButton = Mode("PlaceDecorations", BoardIcons.Tree, Label("decorate_scenery", CAPTION_SIZE)),
            FloorEditButton = Mode("EditFloor", Icons.Palette, Label("decorate_ground", CAPTION_SIZE)),
        };
        return Column(panel.DecorationPlacementButton, panel.FloorEditButton).Named("InputChoice").Spaced(SNUG)
            .Padded(Theme.GAP).Backed(Skins.Card).As(panel);

        static SandboxTileButton Mode(string name, Drawing icon, UILabel caption) =>
            Button(new SandboxTileButton(), name, Column(Icon(icon, 44), caption.Bold().Sized(MODE_WIDTH - Theme.GAP, 28)).Spaced(0))
                .Sized(MODE_WIDTH, 96);
    }

    private static SandboxUIDecorationButtonPanel Choices(params AComponent[] besideTabs)
    {
        UIImage thumb = Image(Skins.Pill).Accented().Filling();
        UIImage bar = Image(Skins.Pill, Theme.PAPER).Named("ScrollBar").With(thumb).Along(Anchor.Bottom, SCROLL_BAR, Theme.MARGIN);
        bar.UIRect.AnchoredPosition = new Vector2(0, 12);
        SandboxPaletteButton[] palettes = [.. Palettes.Types.Select(PaletteButton)];
        var panel = new SandboxUIDecorationButtonPanel
        {
            CategoryList = Categories(thumb.UIRect),
            PaletteButtons = palettes,
            UIPaletteDragPanel = Strip("Palettes", palettes, thumb.UIRect),
            PaletteName = Text("").Bold().Aligned(Anchor.Left).Sized(WindowWidth / 2, TAB_HEIGHT),
        };

        UIStack tabs = Row([.. panel.CategoryList.Select(category => category.CategoryButton), panel.PaletteName, Spacer(), .. besideTabs])
            .Spaced(SNUG).Padded(new Edges(SNUG / 2, 0)).Sized(WindowWidth, TAB_HEIGHT);
        UIGroup window = Area("Window", [.. panel.CategoryList.Select(category => category.UIDecorationDragPanel)])
            .With(panel.UIPaletteDragPanel).Sized(WindowWidth, CELL.Y + Theme.GAP).Masked();
        return Column(tabs, window).With(bar).Named("Choices").Spaced(4).Padded(new Edges(Theme.GAP, Theme.GAP, Theme.GAP, 20))
            .Backed(Skins.Card).As(panel);
    }

    private static DecorationPanelCategory[] Categories(UIRect thumb)
    {
        var studio = new PortraitStudio();
        return
        [
            Category(EDecorationCategory.Forest, BoardIcons.Pine, Label("decorate_forest")),
            Category(EDecorationCategory.Island, BoardIcons.Waves, Label("decorate_island")),
            Category(EDecorationCategory.Winter, BoardIcons.Snow, Label("decorate_winter")),
            Category(EDecorationCategory.Desert, BoardIcons.Cactus, Label("decorate_desert")),
            Category(EDecorationCategory.Olive, BoardIcons.Pillar, Label("decorate_olive")),
            Category(EDecorationCategory.Sakura, BoardIcons.Flower, Label("decorate_sakura")),
            Category(EDecorationCategory.Station, BoardIcons.Station, Label("decorate_station")),
        ];

        DecorationPanelCategory Category(EDecorationCategory category, Drawing icon, UILabel caption)
        {
            SandboxDecorationPrefabButton[] buttons = [.. DecorationCategories.Kinds[category].Select(DecorationButton)];
            return new DecorationPanelCategory(
                Tab(new SandboxUIDecorationCategoryButton(category), $"Category{category}", icon, caption, TAB_WIDTH),
                Strip($"Strip{category}", buttons, thumb),
                buttons);
        }

        SandboxDecorationPrefabButton DecorationButton(EDecorationItemType kind)
        {
            UIImage icon = Image(null).Named("Picture").Sized(PICTURE);
            return Button(new SandboxDecorationPrefabButton(DecorationCatalogue.Templates[kind], icon, studio), $"Kind{kind}", icon)
                .Sized(CELL.X, CELL.Y);
        }
    }

    private static SandboxPaletteButton PaletteButton(EPaletteType type) =>
        Button(new SandboxPaletteButton(type), $"Palette{type}", Image(PaletteSwatch.Of(Palettes.Get(type))).Sized(SWATCH))
            .Sized(CELL.X, CELL.Y);

    private static UIDecorationDragPanel Strip(string name, AComponent[] buttons, UIRect thumb)
    {
        UIGrid grid = Grid(buttons.Length, CELL, buttons).Named(name).At(Anchor.Center).Backed(null, Color.Clear);
        grid.Spacing = new Vector2(SNUG);
        return grid.As(new UIDecorationDragPanel(grid, thumb));
    }

    private static T Tab<T>(T button, string name, Drawing icon, UILabel caption, float width) where T : UIButton
    {
        (caption.FontSize, caption.MinFontSize) = (CAPTION_SIZE, CAPTION_SIZE * 0.6f);
        Button(button, name, Icon(icon, TAB_ICON), caption.Bold().AtMost(width - TAB_ICON - Theme.MARGIN)).Sized(width, TAB_HEIGHT);
        button.Look.Face.Spaced(SNUG);
        return button;
    }
}
