/*
 * Builds the decorate stage's controls: undo and redo, help lines, floor sliders, and a bottom row
 * with the mode buttons and the card of choices. Build calls one method for each part. Such a
 * method makes its widgets, arranges them, and attaches a panel component that holds references to
 * those it works with. The same instances must therefore go into both the layout and the panel.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.App.InputActionId;
using static Tolvane.Game.Editor.DecorationChoicesLayout;
using static Tolvane.Game.Editor.Shortcuts;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Editor;

/// <summary>The layout of the decorate stage's controls.</summary>
public static class DecoratePanelsLayout
{
    private const float MODE_WIDTH = 144;
    /// <summary>
    /// This and the next width take room in the card's row of tabs, whose total width is fixed by
    /// DecorationChoicesLayout.
    /// </summary>
    private const float COUNTER_WIDTH = 152;
    private const float RANDOMIZE_WIDTH = 272;
    private const float SLIDER_WIDTH = 296;

    public static SandboxUIDecoratePanels Build(AppManager app)
    {
        SandboxUIDecorateTopRightPanel history = History(app);
        SandboxUIDecorateInstructionPanel instructions = Instructions(app);
        SandboxUIDecorateSlidersPanel sliders = Sliders();
        // Made before the bottom row, which places it beside the tabs.
        SandboxUIDecorateCounterPanel counter = Counter();
        SandboxUIDecorateBottomPanel bottom = Bottom(counter, app);

        // The counter is left out of the children here, as it already lies inside the bottom card;
        // the root panel only gets a reference to it.
        return Area("DecoratePanels", history, instructions, sliders, bottom).As(new SandboxUIDecoratePanels
        {
            App = app,
            TopRightPanel_Decoration = history,
            LeftPanelDecorateInstruction = instructions,
            PanelDecoration_Sliders = sliders,
            BottomPanel = bottom,
            CounterPanel = counter,
        }).Fading();
    }

    private static SandboxUIDecorateTopRightPanel History(AppManager app)
    {
        UIButton undo = IconButton("DecorateUndo", Icons.Undo).WithShortcut(app, SANDBOX_UNDO);
        // Redo is the shift action together with the undo action, so both buttons depend on
        // SANDBOX_UNDO.
        UIButton redo = IconButton("DecorateRedo", Icons.Redo).WithShortcut(app, SANDBOX_SHIFT, SANDBOX_UNDO);
        return Row(undo, redo).Named("History").Inset(Anchor.TopRight)
            .As(new SandboxUIDecorateTopRightPanel { App = app, DecorationUndoButton = undo, DecorationRedoButton = redo });
    }

    private static SandboxUIDecorateInstructionPanel Instructions(AppManager app)
    {
        // The help on placing and the help on dragging are separate blocks because the panel is
        // handed each of them. The three lines on the view, below, are only laid out, and the
        // panel has no reference to them.
        UIStack placing = Column(
            Line(Label("decorate_help_place"), Mouse(EMouseButton.Left)),
            Line(Label("decorate_help_remove"), Mouse(EMouseButton.Right))).Spaced(0);
        UIStack dragging = Line(Label("decorate_help_drag"), Mouse(EMouseButton.Left));
        return Card(
            placing,
            dragging,
            Line(Label("editor_help_view"), Mouse(EMouseButton.Middle)),
            Line(Label("editor_help_rotate"), Key(app, SANDBOX_CONTROL), Mouse(EMouseButton.Middle)),
            Line(Label("decorate_help_resize"), Key(app, SANDBOX_SHIFT), Mouse(EMouseButton.Middle)))
            .Named("DecorateInstructions").As(new SandboxUIDecorateInstructionPanel(placing, dragging));
    }

    private static SandboxUIDecorateSlidersPanel Sliders()
    {
        // The sliders are created here and then laid out through the panel's own properties, which
        // keeps the shown sliders and the wired ones the same.
        var panel = new SandboxUIDecorateSlidersPanel
        {
            FloorRotationSlider = Slider("FloorRotation"),
            FloorScaleSlider = Slider("FloorScale"),
            FloorPositionXSlider = Slider("FloorX"),
            FloorPositionYSlider = Slider("FloorY"),
        };
        // Has a Fading of its own besides the one on the root.
        return Panel(
            Captioned(panel.FloorRotationSlider, Label("decorate_rotation", CAPTION_SIZE)),
            Captioned(panel.FloorScaleSlider, Label("decorate_size", CAPTION_SIZE)),
            Captioned(panel.FloorPositionXSlider, Label("decorate_position_x", CAPTION_SIZE)),
            Captioned(panel.FloorPositionYSlider, Label("decorate_position_y", CAPTION_SIZE)))
            .Named("Sliders").Spaced(0).Padded(Theme.GAP).At(Anchor.Right, -Theme.MARGIN, Theme.MARGIN).As(panel).Fading();

        // A SandboxUISlider rather than a plain slider, for its events at the start and end of a
        // drag.
        static SandboxUISlider Slider(string name) => Controls.Slider(new SandboxUISlider(), name, SLIDER_WIDTH);

        static UIStack Captioned(SandboxUISlider slider, UILabel caption) =>
            Column(caption.Bold().Sized(SLIDER_WIDTH - Theme.MARGIN, Theme.MARGIN), slider).Spaced(0);
    }

    private static SandboxUIDecorateCounterPanel Counter()
    {
        // Starts empty; the counter panel receives this label and the layout gives it no text.
        UILabel count = Text("", Theme.SMALL_TEXT_SIZE).Bold();
        return Row(count).Named("Counter").Sized(COUNTER_WIDTH, TAB_HEIGHT).Backed(Skins.Well)
            .As(new SandboxUIDecorateCounterPanel(count));
    }

    private static SandboxUIDecorateBottomPanel Bottom(SandboxUIDecorateCounterPanel counter, AppManager app)
    {
        // Made here because it is needed twice: the card lays it out beside the tabs, and the
        // bottom panel refers to it.
        UIButton randomize = Tab(new UIButton(), "RandomizeFloor", Icons.Dice, Label("decorate_randomize"), RANDOMIZE_WIDTH);
        var panel = new SandboxUIDecorateBottomPanel
        {
            App = app,
            InputChoicePanel = InputChoice(app),
            ButtonPanel = new DecorationChoicesLayout().Build(counter, randomize),
            RandomizeFloorButton = randomize,
        };
        return Row(panel.InputChoicePanel, panel.ButtonPanel).Named("Tools").Stretched().Inset(Anchor.Bottom, 24).As(panel);
    }

    private static SandboxUIDecorateInputChoicePanel InputChoice(AppManager app)
    {
        var panel = new SandboxUIDecorateInputChoicePanel
        {
            App = app,
            DecorationPlacementButton = Mode("PlaceDecorations", BoardIcons.Tree, Label("decorate_scenery", CAPTION_SIZE)),
            FloorEditButton = Mode("EditFloor", Icons.Palette, Label("decorate_ground", CAPTION_SIZE)),
        };
        return Column(panel.DecorationPlacementButton, panel.FloorEditButton).Named("InputChoice").Spaced(SNUG)
            .Padded(Theme.GAP).Backed(Skins.Card).As(panel);

        // Neither button carries a value that says which mode it stands for, unlike the category
        // and palette buttons; only the panel's two properties tell them apart.
        static SandboxTileButton Mode(string name, Drawing icon, UILabel caption)
        {
            UIStack face = Column(Icon(icon, 44), caption.Bold().Sized(MODE_WIDTH - Theme.GAP, Theme.MARGIN)).Spaced(0);
            return Button(new SandboxTileButton(), name, face).Sized(MODE_WIDTH, Theme.BUTTON);
        }
    }
}
