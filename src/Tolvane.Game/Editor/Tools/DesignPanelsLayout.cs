/*
 * Builds the tree of controls for the level editor's design stage and binds each part to the panel
 * class that drives it. Build makes the parts, then hands the same objects both to the layout and
 * to the properties of SandboxUIDesignPanels, so that the code which later changes them holds what
 * is on screen. The tool palette is put together from groups, which share the helpers at the end
 * of the class. Nothing is kept between calls; counts, colours and the chosen tool are filled in
 * by the panels themselves once they are initialised.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.App.InputActionId;
using static Tolvane.Game.Editor.ESandboxTileType;
using static Tolvane.Game.Editor.Shortcuts;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Editor;

/// <summary>The layout of the design stage's controls.</summary>
public static class DesignPanelsLayout
{
    private const float SNUG = Theme.GAP / 2;
    private const float SWITCH_WIDTH = 96;
    private const float SWITCH_ICON = 32;
    private const float PORTRAIT = 84;
    private const float VARIANT_BUTTON = 88;

    public static SandboxUIDesignPanels Build(AppManager app)
    {
        SandboxUIDesignTopRightPanel history = History(app);
        SandboxUIDesignInstructionPanel instructions = Instructions(app);
        SandboxUIRailVariantPanel variants = Variants(app);
        SandboxUIDesignBottomPanel palette = Palette(app);
        // The track shapes stand above the tools in one column, so that both are anchored to the
        // bottom edge as a single block.
        UIStack bottom = Column(variants, palette).Aligned(Anchor.Left).Inset(Anchor.Bottom, 24);

        return Area("DesignPanels", history, instructions, bottom).As(new SandboxUIDesignPanels
        {
            App = app,
            TopRightPanel_Design = history,
            LeftPanelDesign_Instruction = instructions,
            DesignRailVariantPanel = variants,
            DesignBottomPanel = palette,
        }).Fading();
    }

    private static SandboxUIDesignTopRightPanel History(AppManager app)
    {
        UIButton undo = IconButton("DesignUndo", Icons.Undo).WithShortcut(app, SANDBOX_UNDO);
        // Redo has no action of its own: it is the undo action together with the shift action, so
        // only SANDBOX_SHIFT tells the two shortcuts apart.
        UIButton redo = IconButton("DesignRedo", Icons.Redo).WithShortcut(app, SANDBOX_SHIFT, SANDBOX_UNDO);
        return Row(undo, redo).Named("History").Inset(Anchor.TopRight)
            .As(new SandboxUIDesignTopRightPanel { App = app, DesignUndoButton = undo, DesignRedoButton = redo });
    }

    /// <summary>
    /// Keys are named by action and not by letter. Where a line has two inputs, they may be
    /// alternatives, as for rotating, or be used together, as for selecting all.
    /// </summary>
    private static SandboxUIDesignInstructionPanel Instructions(AppManager app) => Card(
        Line(Label("editor_help_place"), Mouse(EMouseButton.Left)),
        Line(Label("editor_help_erase"), Mouse(EMouseButton.Right)),
        Line(Label("editor_help_view"), Mouse(EMouseButton.Middle)),
        Line(Label("editor_help_rotate"), Key(app, SANDBOX_ROTATE_LEFT), Key(app, SANDBOX_ROTATE_RIGHT)),
        Line(Label("editor_help_select_more"), Key(app, SANDBOX_SHIFT), Mouse(EMouseButton.Left)),
        Line(Label("editor_help_select_all"), Key(app, SANDBOX_CONTROL), Key(app, SANDBOX_A)),
        Line(Label("editor_help_deselect"), Key(app, SANDBOX_CONTROL), Key(app, SANDBOX_D)),
        Line(Label("editor_help_delete"), Key(app, SANDBOX_DELETE))).As(new SandboxUIDesignInstructionPanel());

    /// <summary>
    /// A button is known by its shape and its turn together: both junction buttons carry
    /// ERailVariant.Triple, and only the flag, false for right and true for left, separates them
    /// when a click reports the pair.
    /// </summary>
    private static SandboxUIRailVariantPanel Variants(AppManager app)
    {
        List<SandboxRailVariantButton> buttons =
        [
            Variant("Straight", ERailVariant.Straight, false, BoardIcons.Rail, SANDBOX_RAIL_STRAIGHT),
            Variant("Corner", ERailVariant.Corner, false, BoardIcons.CornerRail, SANDBOX_RAIL_CORNER),
            Variant("TripleRight", ERailVariant.Triple, false, BoardIcons.TripleRight, SANDBOX_RAIL_TRIPLE),
            Variant("TripleLeft", ERailVariant.Triple, true, BoardIcons.TripleLeft, SANDBOX_RAIL_TRIPLE_MIRROR),
        ];
        return Group([.. buttons]).Named("Variants").Padded(new Edges(Theme.GAP, Theme.GAP, Theme.GAP, Theme.MARGIN))
            .As(new SandboxUIRailVariantPanel { App = app, RailVariantButtons = buttons });

        SandboxRailVariantButton Variant(string name, ERailVariant variant, bool turnsLeft, Drawing icon, int action) =>
            IconButton(new SandboxRailVariantButton(variant, turnsLeft), name, icon, VARIANT_BUTTON).WithShortcut(app, action);
    }

    private static SandboxUIDesignBottomPanel Palette(AppManager app)
    {
        // One studio serves the whole palette, and is passed down through the groups to the
        // portrait of each tool.
        var studio = new PortraitStudio();
        var palette = new SandboxUIDesignBottomPanel
        {
            App = app,
            BasicRailPanel = Basics(studio, app),
            LocomotiveIDPanel = Trains(studio, app),
            GroupIDPanel = Signals(studio, app),
            OtherRailsPanel = Others(studio, app),
        };
        UIStack tools = Row(palette.BasicRailPanel, palette.LocomotiveIDPanel, palette.GroupIDPanel, palette.OtherRailsPanel)
            .Named("Tools");
        // The captions are found by name in the finished row, so this must come after the groups
        // are in it. The car number on the station switch does not bear that name and so stays out
        // of the evened sizes.
        UILabel[] captions = [.. tools.Object.SelfAndDescendants().Where(part => part.Name == SandboxTileTypeButton.CAPTION)
            .Select(part => part.Get<UILabel>()!)];
        tools.Object.Add(new EvenTextSize { Labels = captions });
        return tools.As(palette);
    }

    private static SandboxUIBasicRailPanel Basics(PortraitStudio studio, AppManager app)
    {
        // Selecting is handled as a tool like the others, under the tile type Empty. There is no
        // piece to picture, so it gets a drawn icon in place of a portrait.
        var panel = new SandboxUIBasicRailPanel
        {
            App = app,
            SelectionModeButton = SandboxTileTypeButton.Create(Empty, Icon(Icons.Select, 60), Label("editor_tool_select")),
            UndestroyableRailButton = Tool(Normal, Label("editor_tool_rail"), studio, app),
        };
        return Group(panel.Tools).As(panel);
    }

    private static SandboxUILocomotiveIDPanel Trains(PortraitStudio studio, AppManager app)
    {
        // The swatch and the number are made ahead because each is used twice: as content of a
        // switch, and as a property through which the panel recolours or rewrites it. The number
        // stays blank until UpdateStationCarID first runs.
        UIImage color = Swatch();
        UILabel number = Text("").Bold();
        // Each kind of piece has one button per train under the same caption.
        // UpdateLocomotivePanel shows one train's three and hides the other's, so they take turns
        // in the row.
        var panel = new SandboxUILocomotiveIDPanel
        {
            App = app,
            LocomotiveButtonDefault = Tool(LocomotiveDefault, Label("editor_tool_locomotive"), studio, app),
            LocomotiveButtonBlue = Tool(LocomotiveBlue, Label("editor_tool_locomotive"), studio, app),
            CarButtonDefault = Tool(CarDefault, Label("editor_tool_car"), studio, app),
            CarButtonBlue = Tool(CarBlue, Label("editor_tool_car"), studio, app),
            StationButtonDefault = Tool(StationDefault, Label("editor_tool_station"), studio, app),
            StationButtonBlue = Tool(StationBlue, Label("editor_tool_station"), studio, app),
            SwitchLocomotiveVariantButton = Switch("SwitchTrain", Icon(Icons.Swap, SWITCH_ICON), color),
            SwitchStationCarID = Switch("SwitchStationCar", Icon(BoardIcons.Station, SWITCH_ICON), number),
            TrainColorImage = color,
            StationCarIDText = number,
        };
        return Group(panel.Tools, panel.SwitchLocomotiveVariantButton, panel.SwitchStationCarID).As(panel);
    }

    private static SandboxUIGroupIDPanel Signals(PortraitStudio studio, AppManager app)
    {
        UIImage color = Swatch();
        // Two buttons share the tile type Barrier, and SetBarrierIcon shows one at a time. Since
        // choosing goes by tile type, both are marked as chosen together, and swapping them keeps
        // the mark.
        var panel = new SandboxUIGroupIDPanel
        {
            App = app,
            PressurePlateButton = Tool(PressurePlate, Label("editor_tool_plate"), studio, app),
            BarrierButton = Tool(ESandboxTileType.Barrier, Label("editor_tool_barrier"), studio, app),
            BarrierOpenButton = Tool(ESandboxTileType.Barrier, Label("editor_tool_barrier"), studio, app),
            TripleColorButton = Tool(TripleColor, Label("editor_tool_junction"), studio, app),
            SwitchGroupIDButton = Switch("SwitchGroup", Icon(Icons.Swap, SWITCH_ICON), color),
            ChangeBarrierStatusButton =
                Switch("SwitchBarrier", Icon(Icons.Swap, SWITCH_ICON), Icon(BoardIcons.BarrierOpen, SWITCH_ICON)),
            GroupColorImage = color,
        };
        return Group(panel.Tools, panel.SwitchGroupIDButton, panel.ChangeBarrierStatusButton).As(panel);
    }

    /// <summary>
    /// The tunnel's colour comes from the pair in progress and is not picked by the player, so no
    /// switches stand beside these tools.
    /// </summary>
    private static SandboxUIOtherRailsPanel Others(PortraitStudio studio, AppManager app)
    {
        var panel = new SandboxUIOtherRailsPanel
        {
            App = app,
            TunnelButton = Tool(Tunnel, Label("editor_tool_tunnel"), studio, app),
            SwitchRailButton = Tool(SwitchRail, Label("editor_tool_switch"), studio, app),
            TrolleyButton = Tool(Trolley, Label("editor_tool_trolley"), studio, app),
            ObstacleButton = Tool(Obstacle, Label("editor_tool_obstacle"), studio, app),
        };
        return Group(panel.Tools).As(panel);
    }

    /// <summary>
    /// An array of tool buttons can be passed as AComponent[] through array covariance, so it must
    /// only be read: storing another kind of component in it would throw.
    /// </summary>
    private static UIStack Group(AComponent[] buttons) =>
        Row(buttons).Spaced(SNUG).Padded(Theme.GAP).Backed(Skins.Card);

    /// <summary>
    /// The two switches become one more entry at the end of the row. The spread makes a new array,
    /// which can hold their column beside the buttons.
    /// </summary>
    private static UIStack Group(AComponent[] tools, UIButton upperSwitch, UIButton lowerSwitch) =>
        Group([.. tools, Column(upperSwitch, lowerSwitch).Spaced(SNUG)]);

    private static SandboxTileTypeButton Tool(ESandboxTileType tool, UILabel caption, PortraitStudio studio, AppManager app)
    {
        // Starts without a sprite and fully clear. The same image goes to ToolPortrait, which is
        // told the tool to show, and into the button.
        UIImage picture = Image(null, Color.Clear).Named("Portrait").Sized(PORTRAIT);
        picture.As(new ToolPortrait(tool, picture, studio, app));
        return SandboxTileTypeButton.Create(tool, picture, caption);
    }

    private static UIButton Switch(string name, params AComponent[] content)
    {
        // Half of the tool's height less the gap, so that two stacked switches end level with the
        // tools: with a SNUG of 8, (144 - 8) / 2 is 68, and 68 + 8 + 68 is 144 again.
        UIButton button = Button(new UIButton(), name, content).Sized(SWITCH_WIDTH, (SandboxTileTypeButton.HEIGHT - SNUG) / 2);
        button.Look.Face.Spaced(SNUG);
        return button;
    }

    /// <summary>
    /// The same drawing as the tunnel button's dot, at 28 instead of 20. The panels set its colour
    /// later.
    /// </summary>
    private static UIImage Swatch() => Image(SandboxTileTypeButton.SWATCH).Sized(28);
}
