namespace Tolvane.Engine;

/// <summary>A key that was struck or repeated, or else a piece of typed text.</summary>
public readonly record struct KeyStroke(EKey Key, string Text);

/// <summary>The keys, and the text that is typed with them.</summary>
public sealed class Keyboard
{
    private readonly InputButton[] m_Keys;
    private readonly IInputHost m_Host;
    private readonly List<KeyStroke> m_Strokes = [];

    internal Keyboard(ButtonBank buttons, IInputHost host) => (m_Keys, m_Host) = (buttons.CreateOneForEach<EKey>(), host);

    public InputButton this[EKey key] => m_Keys[(int)key];

    public bool IsShiftHeld => this[EKey.LeftShift].IsHeld || this[EKey.RightShift].IsHeld;

    /// <summary>Whether the modifier of shortcuts such as copy and paste is held: Control or Command.</summary>
    public bool IsShortcutHeld =>
        this[EKey.LeftControl].IsHeld || this[EKey.RightControl].IsHeld
        || this[EKey.LeftCommand].IsHeld || this[EKey.RightCommand].IsHeld;

    /// <summary>This frame's keys, repeats and text in the order in which they came, for a text field.</summary>
    public IReadOnlyList<KeyStroke> Strokes => m_Strokes;

    /// <summary>What an input method is still putting together; it arrives as text once the player confirms it.</summary>
    public string Composition { get; internal set; } = "";

    /// <summary>While it is true, text arrives and no key but Escape works an action.</summary>
    public bool IsTyping => m_Host.TypingArea != null;

    public string Clipboard
    {
        get => m_Host.Clipboard;
        set => m_Host.Clipboard = value;
    }

    /// <summary>Starts text entry in a field that covers the given pixels.</summary>
    public void StartTyping(Rect area) => m_Host.TypingArea = area;

    public void StopTyping() => (m_Host.TypingArea, Composition) = (null, "");

    internal void BeginFrame() => m_Strokes.Clear();

    internal void Set(EKey key, bool isDown)
    {
        this[key].Set(isDown);
        if (isDown)
            m_Strokes.Add(new KeyStroke(key, ""));
    }

    internal void AddText(string text)
    {
        Composition = "";
        m_Strokes.Add(new KeyStroke(EKey.None, text));
    }

    internal void ReleaseAll() => Array.ForEach(m_Keys, key => key.Set(false));
}
