namespace Tolvane.Engine;

/// <summary>All plugged-in pads as one, since they are all the same player's.</summary>
public sealed class Gamepad
{
    public const float DEAD_ZONE = 0.3f;

    // Two thresholds, so that a stick trembling at one of them does not press again and again.
    private const float PRESS_AT = 0.55f;
    private const float RELEASE_AT = 0.4f;

    private readonly InputButton[] m_Buttons;
    private readonly Dictionary<int, float[]> m_Pads = [];

    internal Gamepad(ButtonBank buttons) => m_Buttons = buttons.CreateOneForEach<EPadControl>();

    public InputButton this[EPadControl control] => m_Buttons[(int)control];

    /// <summary>How far a control is pressed: 0 within the dead zone, and from there up to 1.</summary>
    public float ValueOf(EPadControl control) => Maths.InverseLerp(DEAD_ZONE, 1, Furthest(control));

    internal bool WouldChange(int pad, EPadControl control, float value) =>
        CountsAsHeld(control, MathF.Max(value, Furthest(control, except: pad))) != this[control].IsHeld;

    internal void Set(int pad, EPadControl control, float value)
    {
        SetPlugged(pad, true);
        m_Pads[pad][(int)control] = value;
        UpdateButton(control);
    }

    internal void SetPlugged(int pad, bool isPlugged)
    {
        if (isPlugged && !m_Pads.ContainsKey(pad))
            m_Pads.Add(pad, new float[m_Buttons.Length]);
        else if (!isPlugged && m_Pads.Remove(pad))
            UpdateButtons();
    }

    internal void ReleaseAll()
    {
        foreach (float[] values in m_Pads.Values)
            Array.Clear(values);
        UpdateButtons();
    }

    private void UpdateButtons() => Array.ForEach(Enum.GetValues<EPadControl>(), UpdateButton);

    private void UpdateButton(EPadControl control) => this[control].Set(CountsAsHeld(control, Furthest(control)));

    private bool CountsAsHeld(EPadControl control, float value) => value > (this[control].IsHeld ? RELEASE_AT : PRESS_AT);

    private float Furthest(EPadControl control, int? except = null)
    {
        float furthest = 0;
        foreach ((int pad, float[] values) in m_Pads)
        {
            if (pad != except)
                furthest = MathF.Max(furthest, values[(int)control]);
        }

        return furthest;
    }
}
