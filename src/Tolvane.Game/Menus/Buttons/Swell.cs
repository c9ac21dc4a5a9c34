using Tolvane.Game.Interface;

namespace Tolvane.Game.Menus;

/// <summary>Eases an element to a size, so that a press, a bounce or a flip is a motion and not a jump.</summary>
public sealed class Swell : AComponent
{
    private const float RATE = 22;
    private const float FLIP_RATE = 11;

    private static readonly Vector2 EDGE_ON = new(0.05f, 1.4f);

    private Vector2 m_Scale = Vector2.One;
    private float m_Rate = RATE;

    public float Target { get; private set; } = 1;

    public void To(float scale) => (Target, m_Rate, Enabled) = (scale, RATE, true);

    /// <summary>Turns the element edge on, from where it falls back like a coin.</summary>
    public void Flip() => (m_Scale, m_Rate, Enabled) = (EDGE_ON, FLIP_RATE, true);

    protected override void HandleLateFrame()
    {
        m_Scale = new Vector2(Easing.Toward(m_Scale.X, Target, m_Rate), Easing.Toward(m_Scale.Y, Target, m_Rate));
        Transform.LocalScale = new Vector3(m_Scale, 1);
        Enabled = m_Scale != new Vector2(Target);
    }
}
