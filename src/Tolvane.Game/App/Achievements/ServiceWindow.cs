/*
 * Open builds the window on its own canvas and attaches this component, which then runs it until
 * it is gone. Creation suspends the actions and starts the window invisible; each frame reads the
 * buttons, scrolls and fades. Close only marks the window as closing, and the frame that brings
 * the fade to zero destroys the object, which lets the actions answer again.
 */
using Tolvane.Game.Interface;
using static Tolvane.Game.App.InputActionId;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.App;

/// <summary>
/// A scrolling list that the game services show over any scene. The scene need not know of it: while it is open, the
/// pointer stops at it and no action answers.
/// </summary>
public sealed class ServiceWindow(AppManager app, UIGroup window, ScrollView list, UIButton close) : AComponent
{
    private const int SORT_ORDER = 500;
    private const float SCROLL_SPEED = 1100;
    private const float BAR_ROOM = 64;

    /// <summary>
    /// Kept so that the press that opened the window cannot also close it within the same frame.
    /// </summary>
    private readonly long m_OpenedInFrame = Clock.FrameCount;
    private bool m_IsClosing;

    public static bool IsOpen => Runtime.Current.Scenes.FindFirst<ServiceWindow>() != null;

    /// <param name="size">The part of the content that is seen at a time.</param>
    public static void Open(string titleKey, AComponent summary, AComponent content, Vector2 size)
    {
        AppManager app = AppManager.Instance;
        ScrollView list = Controls.Scroll("List", size.X + BAR_ROOM, size.Y, content);
        UIButton close = IconButton("Close", Icons.Cross, Theme.SMALL_BUTTON).WithGlyph(app, EKey.Escape, EGamepadInputCode.B);
        UIGroup window = Window(titleKey, summary, list, close.Inset(Anchor.TopRight, Theme.GAP));

        UICanvas.Create(nameof(ServiceWindow), SORT_ORDER).With(window).As(new ServiceWindow(app, window, list, close));
    }

    protected override void HandleCreated()
    {
        window.Alpha = 0;
        close.Show();
        close.OnClicked.AddListener(Close);
        Devices.Actions.IsSuspended = true;
    }

    protected override void HandleFrame()
    {
        if (Clock.FrameCount > m_OpenedInFrame && (Control(MENU_B_CANCEL).WasPressed || Control(MENU_B_SELECT).WasPressed))
            Close();

        // Both directions held cancel out. Moving down raises the content, since y points up, and
        // so brings lower rows into view.
        int direction = (Control(MENU_B_OPTIONS_MOVE_DOWN).IsHeld ? 1 : 0) - (Control(MENU_B_OPTIONS_MOVE_UP).IsHeld ? 1 : 0);
        list.Content.AnchoredPosition += new Vector2(0, direction * SCROLL_SPEED * Clock.FrameTime);

        // A whole fade takes FADE_SECONDS in either direction. Closing during the fade in turns it
        // back from the alpha reached so far.
        window.Alpha = Maths.Approach(window.Alpha, m_IsClosing ? 0 : 1, Clock.FrameTime / Theme.FADE_SECONDS);
        if (m_IsClosing && window.Alpha == 0)
            Object.Destroy();
    }

    protected override void HandleDestroyed() => Devices.Actions.IsSuspended = false;

    /// <summary>
    /// Reads past the suspension that this window itself has set; through the usual way its own
    /// buttons would be silent too.
    /// </summary>
    private static InputButton Control(int action) => Devices.Actions.Unswitched(action);

    private void Close()
    {
        // Close can be called again while the window fades out, and the sound must play only once.
        if (!m_IsClosing)
            app.Audio.PlayMenuUISFX(EMenuUISFX.RegularButton);
        m_IsClosing = true;
    }
}
