/*
 * Checks every frame whether its picture is missing or has the wrong size, and has the studio take
 * it once the studio is free and the portrait is in view. Until then the image stays clear;
 * afterwards it fades in.
 */
using Tolvane.Game.Interface;

namespace Tolvane.Game.Editor;

/// <summary>A picture of a decoration's real model in a strip, taken when it first comes into view.</summary>
public sealed class DecorationPortrait(UIImage image, PortraitStudio studio) : AComponent
{
    private const float FADE_RATE = 24;

    private DecorationPrefabData? m_Sitter;

    public bool IsTaken => image.Texture != null;

    public static DecorationPortrait Create(float size, PortraitStudio studio)
    {
        UIImage image = Pieces.Image(null, Color.Clear).Named("Portrait").Sized(size);
        return image.As(new DecorationPortrait(image, studio));
    }

    public void Show(DecorationPrefabData sitter)
    {
        m_Sitter = sitter;
        Own(sitter.Texture);
    }

    protected override void HandleLateFrame()
    {
        if (m_Sitter != null && studio.IsFree)
            KeepSharp(m_Sitter);
        if (IsTaken)
            image.Color = Color.White.WithAlpha(Maths.Lerp(image.Color.A, 1, Easing.Share(FADE_RATE)));
    }

    /// <summary>Takes the picture, and takes it again if the window has changed its size.</summary>
    private void KeepSharp(DecorationPrefabData sitter)
    {
        Rect shown = image.UIRect.ScreenBounds;
        int side = PortraitStudio.OVERSAMPLING * Maths.Round(shown.Width);
        // The texture starts at size zero, so the first picture gets past this check. Later, a
        // width going from 80 to 81 pixels is tolerated, while 82 calls for a new picture.
        if (Math.Abs(side - sitter.Texture.Size.X) <= PortraitStudio.OVERSAMPLING || !IsInView(shown))
            return;

        sitter.Texture.Resize((side, side));
        studio.Portray(sitter.DecorationPrefab, sitter.Texture);
        // Setting the texture makes IsTaken true, which starts the fade.
        image.Texture = sitter.Texture;
    }

    /// <summary>
    /// Needs both a SandboxUIDecoratePanels and a UIMask among its parents, and throws without
    /// them.
    /// </summary>
    private bool IsInView(Rect shown) =>
        Object.GetInParents<SandboxUIDecoratePanels>()!.IsVisible
        && Object.GetInParents<UIMask>()!.UIRect.ScreenBounds.Overlaps(shown);
}
