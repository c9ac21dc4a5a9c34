/*
 * Builds the debug panel's widgets and attaches the components that drive them. Build makes the
 * buttons and labels first, since the same objects go both into the rows on screen and into the
 * UIDebugPanel that switches them. SolutionTools and CameraTool do likewise for their smaller
 * groups, each attaching its component to what it returns. The AppManager is only handed on to
 * those components.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;
using static Tolvane.Game.Play.UICameraSettings;

namespace Tolvane.Game.Play;

/// <summary>The layout of the debug panel and its tools, at the left edge of the window.</summary>
public static class DebugPanelLayout
{
    private const float LABEL_WIDTH = 200;

    public static UIDebugPanel Build(AppManager app)
    {
        (UIButton show, UIButton hide) = (Tool("ShowDebug", Icons.Bug), Tool("HideDebug", Icons.Cross));
        (UIButton previous, UIButton next) = (Tool("PreviousLevel", Icons.Left), Tool("NextLevel", Icons.Right));
        ToggleControl bonus = Controls.Toggle("BonusLevels");
        UILabel frameRate = Text("").Bold().Sized(Theme.SMALL_BUTTON);
        // The label starts empty, and the component attached to it here fills in the number.
        frameRate.As(new FPSDisplay(frameRate));

        UIStack tools = Panel(
            Row(Caption("debug_frame_rate"), frameRate, hide),
            Row(Caption("debug_level"), previous, next),
            Row(Caption("debug_bonus_levels"), bonus),
            SolutionTools(app),
            Row(Caption("debug_camera"),
                CameraTool("SaveCamera", Icons.Camera, UICameraSettingsActionType.Save, app),
                CameraTool("ResetCamera", Icons.Trash, UICameraSettingsActionType.Reset, app))).Aligned(Anchor.Left);

        // Both the row and the tools in it start inactive. Once the row is activated,
        // UIDebugPanel's first frame shows either the tools or the button that unfolds them, as
        // the saved state says.
        return Row(show, tools.Inactive()).Named("DebugPanel").Inset(Anchor.Left).Inactive().As(new UIDebugPanel
        {
            App = app,
            ShowPanelButton = show,
            HidePanelButton = hide,
            ShownPanel = tools.Object,
            PrevLvlDebug = previous,
            NextLvlDebug = next,
            BonusToggle = bonus,
        });
    }

    private static UIButton Tool(string name, Drawing icon) => IconButton(name, icon, Theme.SMALL_BUTTON);

    private static UILabel Caption(string key) => Label(key).Aligned(Anchor.Left).Sized(LABEL_WIDTH, Theme.SMALL_BUTTON);

    private static LevelSolutionUI SolutionTools(AppManager app)
    {
        (UIButton load, UIButton save) = (Tool("LoadSolution", Icons.Download), Tool("SaveSolution", Icons.Save));
        (UILabel present, UILabel missing) = (Caption("debug_solution"), Caption("debug_no_solution").Tinted(Theme.DANGER));
        // Both captions share the row. Once a level is loaded, LevelSolutionUI's CheckForSolution
        // activates one and turns the other off.
        return Row(present, missing, load, save).As(
            new LevelSolutionUI { App = app, LoadButton = load, SaveButton = save, LoadMessage = present, NoSolutionExclamation = missing });
    }

    private static UICameraSettings CameraTool(string name, Drawing icon, UICameraSettingsActionType type, AppManager app)
    {
        UIButton button = Tool(name, icon);
        return button.As(new UICameraSettings(button, type, app));
    }
}
