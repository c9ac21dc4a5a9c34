/*
 * Shows a panel with a button and tells a watching process, line by line, when the button is
 * ready, clicked, and when the program quits. Build creates the parts, and the first frame starts
 * the fade whose end prints the button's position.
 */
using KTTools;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.TestScene;

/// <summary>A panel with text in two scripts and a button that fades in. It reports on standard output, for the tests.</summary>
public sealed class GreetingPanel(UIButton button) : AComponent
{
    private const float FADE_SECONDS = 0.5f;

    private readonly AEventBinder m_Binder = new();

    public static void Build()
    {
        UIButton button = IconButton("Greet", Icons.Tick).Fading(FADE_SECONDS);
        Canvas("UI", Panel(Text("All aboard! Zażółć gęślą jaźń"), Text("出発進行！"), button).Inset(Anchor.Top))
            .Object.Add(new GreetingPanel(button));
    }

    protected override void HandleFirstFrame()
    {
        // The button starts hidden so that Show has something to fade in, and the handlers are
        // bound before Show so that its event cannot be missed.
        button.Initialize(initializeVisible: false);
        m_Binder.Bind(button.OnShown, _ => ReportReady());
        m_Binder.Bind(button.OnClicked, () => Console.WriteLine("click"));
        button.Show();
    }

    protected override void HandleQuit() => Console.WriteLine("goodbye");

    private void ReportReady()
    {
        Vector2 middle = button.RectTransform.ScreenBounds.Center;
        // The height is flipped: on a screen 720 high, a middle at 650 is printed as 70.
        Console.WriteLine($"ready {Maths.Round(middle.X)} {Runtime.Current.Host.Screen.Size.Y - Maths.Round(middle.Y)}");
    }
}
