namespace Tolvane.Engine;

public enum EPointerButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse. The first finger on a touch screen moves it too, and works its left button.</summary>
public sealed class Mouse
{
    private readonly IInputHost m_Host;

    internal Mouse(ButtonBank buttons, IInputHost host) => (Buttons, m_Host) = (buttons.CreateOneForEach<EPointerButton>(), host);

    /// <summary>Pixels from the window's bottom left corner.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far it has moved in this frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Notches turned in this frame; Y is positive away from the player.</summary>
    public Vector2 Wheel { get; internal set; }

    public InputButton this[EPointerButton button] => Buttons[(int)button];

    public InputButton Left => this[EPointerButton.Left];

    public InputButton Right => this[EPointerButton.Right];

    public InputButton Middle => this[EPointerButton.Middle];

    public bool IsAnyButtonHeld => Left.IsHeld || Right.IsHeld || Middle.IsHeld;

    /// <summary>Whether the system draws its cursor over the window.</summary>
    public bool IsCursorVisible
    {
        get => m_Host.IsCursorVisible;
        set => m_Host.IsCursorVisible = value;
    }

    internal InputButton[] Buttons { get; }

    internal void BeginFrame() => Delta = Wheel = default;

    internal void MoveTo(Vector2 point) => (Delta, Position) = (Delta + point - Position, point);

    internal void JumpTo(Vector2 point) => Position = point;

    internal void ReleaseAll() => Array.ForEach(Buttons, button => button.Set(false));
}
