/*
 * Shows a bubble with the rail count and the build mode near the pointer. Once the game is
 * registered, HandleInitialization binds to the level manager, and each loaded level is then
 * followed through its own count event until it is about to unload. Position and mode are pushed
 * in from outside.
 */
using System.Globalization;
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Play;

/// <summary>Floats above the finger that draws rails, and says how many are left.</summary>
public sealed class UITouchRailCountMarker(UIStack bubble, UIImage modeIcon, UILabel countLabel, AppManager app) : AUIBehaviour
{
    private static readonly Color BUILD_COLOR = new(0.4f, 0.9f, 0.4f);
    private static readonly Color DESTROY_COLOR = new(0.9f, 0.4f, 0.4f);

    /// <summary>As a share of the screen.</summary>
    private static readonly Vector2 POINTER_OFFSET = new(0, 0.2f);

    public static UITouchRailCountMarker Create(AppManager app)
    {
        UIImage icon = Icon(BoardIcons.Rail, 56).Tinted(BUILD_COLOR);
        UILabel count = Text("", 56).Bold().Tinted(Theme.CREAM);
        UIStack bubble = Row(icon, count).Padded(new Edges(24, 8));
        bubble.As(new UIImage { Sprite = Skins.Raised, Color = Theme.INK });
        return Area("RailCountMarker", bubble).Sized(0).As(new UITouchRailCountMarker(bubble, icon, count, app)).Fading();
    }

    /// <summary>
    /// The offset is scaled by the screen's size, so on a screen 1000 high the bubble sits 200
    /// above the pointer.
    /// </summary>
    public void SetPosition(Vector2 position) =>
        Transform.Position = new Vector3(position + POINTER_OFFSET * Runtime.Current.Host.Screen.Size.ToVector2(), 0);

    /// <summary>
    /// Select and Unplaceable match neither branch, so the icon keeps the look of the last mode
    /// that did.
    /// </summary>
    public void SetMode(EBuildMode mode)
    {
        if (mode == EBuildMode.Destroy)
            (modeIcon.Sprite, modeIcon.Color) = (Icons.Eraser, DESTROY_COLOR);
        else if (mode == EBuildMode.Place)
            (modeIcon.Sprite, modeIcon.Color) = (BoardIcons.Rail, BUILD_COLOR);
    }

    protected override void HandleInitialization()
    {
        // Needs the game to be registered with the app by now, as a missing one would throw here.
        LevelManager levelMgr = app.Game!.LevelMgr;
        m_Binder.Bind(levelMgr.OnLevelLoaded, HandleLevelLoaded);
        m_Binder.Bind(levelMgr.OnLevelAboutToUnload, HandleLevelAboutToUnload);
    }

    // The mouse carries the count on its cursor already.
    protected override void HandleShow() =>
        bubble.Object.SetActive(app.Input.CurrentDevice == EInputDevice.Touch);

    private void HandleLevelLoaded(Level? level)
    {
        if (level == null)
            return;

        m_Binder.Bind(level.OnRailCountUpdated, HandleRailCountUpdated);
        // The event tells of changes, so the starting count is written once by hand.
        HandleRailCountUpdated(level.RailCount);
        Hide();
    }

    private void HandleLevelAboutToUnload(Level? level)
    {
        // Pairs with the binding in HandleLevelLoaded, so that the old level's count can't
        // overwrite that of the next.
        m_Binder.Unbind(level?.OnRailCountUpdated, HandleRailCountUpdated);
        Hide();
    }

    private void HandleRailCountUpdated(int count) => countLabel.Text = count.ToString(CultureInfo.InvariantCulture);
}
