using Tolvane.Game.Interface;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Chooses a kind of decoration. Its picture is taken of the real model when the button first comes into view.</summary>
public sealed class SandboxDecorationPrefabButton(DecorationTemplate template, UIImage icon, PortraitStudio studio)
    : SandboxTileButton
{
    private const float FADE_RATE = 24;

    private RenderTexture m_Portrait = null!;

    public AEvent<EDecorationItemType> OnDecorationPrefabClicked { get; } = new();

    public EDecorationItemType DecorationPrefabType => template.DecorationItemType;

    public void SimulateButtonClick() => OnDecorationPrefabClicked.Invoke(DecorationPrefabType);

    protected override void HandleCreated()
    {
        base.HandleCreated();
        m_Portrait = Own(new RenderTexture(Int2.Zero));
        icon.Color = Color.White.WithAlpha(0);
    }

    protected override void HandleLateFrame()
    {
        Rect shown = icon.UIRect.ScreenBounds;
        int side = PortraitStudio.OVERSAMPLING * Maths.Round(shown.Width);
        if (Math.Abs(side - m_Portrait.Size.X) > PortraitStudio.OVERSAMPLING && studio.IsFree && IsInView(shown))
        {
            m_Portrait.Resize((side, side));
            studio.Portray(template, m_Portrait);
            icon.Texture = m_Portrait;
        }

        if (icon.Texture != null)
            icon.Color = Color.White.WithAlpha(Maths.Lerp(icon.Color.A, 1, Easing.Share(FADE_RATE)));
    }

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        SimulateButtonClick();
    }

    private bool IsInView(Rect shown) =>
        Object.GetInParents<SandboxUIDecoratePanels>()!.IsVisible
        && Object.GetInParents<UIMask>()!.UIRect.ScreenBounds.Overlaps(shown);
}
