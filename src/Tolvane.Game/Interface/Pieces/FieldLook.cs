namespace Tolvane.Game.Interface;

/// <summary>
/// Shows the state of a slider by the size of its knob and of a text box by its ring; either pales when disabled.
/// </summary>
internal sealed class FieldLook(AControl control, UIImage? knob = null, UIImage? ring = null) : AComponent
{
    private const float RATE = 22;
    private const float KNOB_SWELL = 0.14f;
    private const float HOVER_SHARE = 0.5f;
    private const float DISABLED_ALPHA = 0.45f;

    private UIGroup m_Group = null!;
    private float m_Attention;

    protected override void HandleCreated() => m_Group = Object.Get<UIGroup>()!;

    protected override void HandleLateFrame()
    {
        bool isInUse = control.IsPressed || control.IsSelected && (ring != null || !UIInputMode.IsPointer);
        float attention = isInUse ? 1 : control.IsHovered ? HOVER_SHARE : 0;
        m_Attention = Easing.Toward(m_Attention, control.Interactable ? attention : 0, RATE);
        knob?.Transform.LocalScale = new Vector3(1 + KNOB_SWELL * m_Attention);
        ring?.Color = Theme.Accent.WithAlpha(m_Attention * m_Attention);
        m_Group.Alpha = Easing.Toward(m_Group.Alpha, control.Interactable ? 1 : DISABLED_ALPHA, RATE);
    }
}
