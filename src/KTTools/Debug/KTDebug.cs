/*
 * Gathers text during a frame and shows it in a label on a canvas of its own. The static methods
 * go through the one living instance and do nothing until CreateSingleton has made it. Plain
 * writes go to a buffer that lasts one frame, while those with a duration go to a list of timed
 * lines. HandleLateFrame reads the key, drops expired lines, adds the rest to the buffer, shows it
 * and empties it.
 */
using System.Text;

namespace KTTools;

/// <summary>A developer's text in the top left corner, switched on and off with the keypad's minus key.</summary>
public sealed class KTDebug : AComponent
{
    private const float FONT_SIZE = 10;

    private static readonly Color INK = new(0.1f, 0.1f, 0.1f, 0.9f);
    private static KTDebug? m_Instance;

    private readonly StringBuilder m_Text = new();
    private readonly List<DebugWord> m_TextList = [];
    private readonly UILabel m_TextDisplay;
    private bool m_EnableDebug;

    private KTDebug(UILabel textDisplay) => m_TextDisplay = textDisplay;

    private static KTDebug? Instance => m_Instance.IfAlive();

    public static void CreateSingleton(Font font)
    {
        if (Instance != null)
            return;

        var canvas = UICanvas.Create(nameof(KTDebug), sortOrder: int.MaxValue);
        canvas.ReferenceResolution = Runtime.Current.Host.Screen.Size.ToVector2();
        UILabel label = canvas.Object.Add(new UILabel { Font = font, Alignment = Anchor.TopLeft, IsRichText = false });
        m_Instance = canvas.Object.Add(new KTDebug(label));
        canvas.Object.OutliveScenes();
        // Must follow the assignment of m_Instance, because Reset reaches the label through
        // Instance. It also hides the label, as m_EnableDebug starts out false.
        Reset();
    }

    public static void Reset()
    {
        if (Instance is not { } debug)
            return;

        // Whether the text is switched on survives a reset; only the label's look and the gathered
        // texts start afresh.
        UILabel label = debug.m_TextDisplay;
        (label.Text, label.FontSize, label.Color, label.Enabled) = ("debug", FONT_SIZE, INK, debug.m_EnableDebug);
        debug.m_Text.Clear();
        debug.m_TextList.Clear();
    }

    /// <summary>Adds to this frame's text.</summary>
    public static void Write(string txt) => Instance?.m_Text.Append(txt);

    public static void Write(string name, string value) => Write($"{name}: {value}");

    public static void WriteLine(string txt) => Write($"{txt}\n");

    public static void WriteLine(string name, string value) => WriteLine($"{name}: {value}");

    /// <summary>Adds a line that stays for some seconds of real time.</summary>
    public static void WriteLine(string txt, float duration) =>
        Instance?.m_TextList.Add(new DebugWord(txt, Clock.RealTime + duration));

    public static void WriteLine(string txt, string value, float duration) => WriteLine($"{txt}: {value}", duration);

    public static void SetEnabled(bool set)
    {
        if (Instance is { } debug)
            debug.m_TextDisplay.Enabled = debug.m_EnableDebug = set;
    }

    protected override void HandleLateFrame()
    {
        if (Devices.Keyboard[EKey.KeypadMinus].WasPressed)
            SetEnabled(!m_EnableDebug);

        // A line added at real time 10 for 2 seconds has Time 12: it still shows at exactly 12 and
        // goes in the first late frame after that.
        m_TextList.RemoveAll(static word => word.Time < Clock.RealTime);
        if (m_EnableDebug)
        {
            // Timed lines land below the text already written this frame. Anything written after
            // this method has run shows up a frame later.
            foreach (DebugWord word in m_TextList)
                WriteLine(word.Text);
            m_TextDisplay.Text = m_Text.ToString();
        }

        // Also while hidden, or the text would grow for as long as nobody looks.
        m_Text.Clear();
    }

    /// <summary>
    /// Time is the moment of expiry on Clock.RealTime, not a duration.
    /// </summary>
    private readonly record struct DebugWord(string Text, float Time);
}
