namespace Tolvane.Game.Interface;

/// <summary>Keeps the graphic beside it in the theme's accent colour, easing over when the world changes.</summary>
public sealed class AccentTint : AComponent
{
    private const float RATE = 8;

    private AUIGraphic? m_Graphic;

    protected override void HandleEnabled()
    {
        m_Graphic = Object.Get<AUIGraphic>();
        m_Graphic?.Color = Theme.Accent;
    }

    protected override void HandleFirstFrame() => HandleEnabled();

    protected override void HandleLateFrame() => m_Graphic?.Color = Color.Lerp(m_Graphic.Color, Theme.Accent, Easing.Share(RATE));
}
