using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Menus;

/// <summary>Shows one island's picture, which it holds only while the island is near the window.</summary>
public sealed class IslandView(IslandSite site, SettingsManager settings) : AUIComponent
{
    private const float MARGIN = 24;

    private RenderTexture? m_Picture;
    private Texture? m_Sketch;
    private (float Scale, EQuality Quality) m_TakenWith;
    private DecorationTemplate[]? m_Kinds;

    /// <summary>The part of the map that the picture covers.</summary>
    public Rect Frame { get; private set; }

    public bool HasPicture => m_Picture != null;

    private UIImage Image => Object.Get<UIImage>()!;

    public static IslandView Create(IslandSite site, SettingsManager settings) =>
        Pieces.Image(null).Named("Island").As(new IslandView(site, settings));

    /// <summary>Whether the picture suits a canvas of this many pixels to a unit, and the quality that is set.</summary>
    public bool IsSharpAt(float scale) => HasPicture && m_TakenWith == (scale, ShadowManager.QualityFor(settings));

    public void TakePicture(float scale)
    {
        Release();
        var pixels = Vector2.Max(Vector2.Round(Frame.Size * scale), Vector2.One);

        // It is shown pixel for pixel, so blending between pixels would only cost time.
        m_Picture = new RenderTexture(new Int2((int)pixels.X, (int)pixels.Y)) { IsSmooth = false };
        IslandStudio.Photograph(site, Frame, m_Picture, settings);
        (Image.Texture, Image.Enabled, UIRect.Size) = (m_Picture, true, pixels / scale);
        m_TakenWith = (scale, ShadowManager.QualityFor(settings));
    }

    /// <summary>
    /// Makes the models of one more kind of its scenery, where some are still to be made, and says whether it did. A
    /// world's models take longer to make than its island to picture, so a frame that has the time makes them first.
    /// </summary>
    public bool BuildNextKind()
    {
        m_Kinds ??= IslandPlanting.KindsFor(site.Palette);
        DecorationTemplate? kind = Array.Find(m_Kinds, kind => !kind.IsBuilt);
        kind?.Build();
        return kind != null;
    }

    /// <summary>Stands in for the picture until there is time to take it.</summary>
    public void ShowSketch()
    {
        m_Sketch ??= Own(IslandSketch.Paint(site, Frame));
        (Image.Texture, Image.Enabled, UIRect.Size) = (m_Sketch, true, Frame.Size);
    }

    public void Release()
    {
        m_Picture?.Dispose();
        (m_Picture, Image.Texture, Image.Enabled) = (null, null, false);
    }

    protected override void HandleCreated()
    {
        Rect water = site.Coast.Bounds(IslandGround.SHALLOWS);
        float top = MathF.Max(water.Max.Y, IslandPlanting.SKYLINE + MARGIN);
        Frame = Rect.Between(water.Min - new Vector2(MARGIN), new Vector2(water.Max.X + MARGIN, top));
        (UIRect.AnchoredPosition, Image.Enabled) = (Frame.Center, false);
    }

    protected override void HandleDestroyed() => m_Picture?.Dispose();
}
