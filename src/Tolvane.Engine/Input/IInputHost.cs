namespace Tolvane.Engine;

/// <summary>The machine's side of input: what the devices do, the clipboard and the system's cursor.</summary>
public interface IInputHost
{
    InputQueue Events { get; }

    string Clipboard { get; set; }

    bool IsCursorVisible { get; set; }

    /// <summary>What the system draws in place of its own arrow. It is set in every frame, mostly unchanged.</summary>
    CursorImage? Cursor { get; set; }

    /// <summary>Where on the screen text is being typed, for an input method's window; null while none is.</summary>
    Rect? TypingArea { get; set; }
}
