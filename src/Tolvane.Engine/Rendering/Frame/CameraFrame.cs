using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>
/// What a camera wants drawn in one frame. The device keeps each camera's picture of the solid things, so only the
/// stale parts of that are listed; the blended things are laid over it anew every time.
/// </summary>
public sealed class CameraFrame : AGraphicsResource
{
    private const float OUTLINE_WORLD_WIDTH = 0.02f;
    private const float THINNEST_OUTLINE = 1;
    private const float THICKEST_OUTLINE_SHARE = 0.0028f;

    /// <summary>The share of the picture from which a mesh counts as wide.</summary>
    private const float WIDE_SHARE = 0.05f;

    private readonly List<DrawItem> m_Solids = [];
    private readonly List<DrawItem> m_Blended = [];
    private readonly StaleAreas m_Stale = new();
    private Matrix4x4 m_ToPixels;
    private Setup m_Setup;
    private long m_DueSerial = -1;

    internal CameraFrame(Camera camera) => Camera = camera;

    public Camera Camera { get; }

    public Matrix4x4 ViewProjection => m_Setup.ViewProjection;

    public Int2 Size => m_Setup.Size;

    public bool HasOutlines => m_Setup.HasOutlines;

    /// <summary>In pixels. It follows the zoom, within limits that keep it thin but unbroken.</summary>
    public float OutlineWidth { get; private set; }

    /// <summary>Where the kept picture is out of date.</summary>
    public ReadOnlySpan<PixelRect> StaleAreas => m_Stale.Areas;

    /// <summary>The solid things that touch a stale area, nearest first within a queue.</summary>
    public ReadOnlySpan<DrawItem> Solids => CollectionsMarshal.AsSpan(m_Solids);

    /// <summary>The blended things in view, farthest first within a queue.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(m_Blended);

    internal void Plan(List<ARenderer> renderers, SceneChanges changes, int globalsVersion, bool hasOutlines)
    {
        var setup = new Setup(
            Camera.View * Camera.Projection, Camera.PixelSize, Camera.LayerMask, Camera.Background, Camera.AntiAliasing,
            Camera.Target, Camera.Target?.Version ?? 0, Camera.IsLight ? 0 : globalsVersion, hasOutlines && !Camera.IsLight);
        bool isKept = setup == m_Setup && changes.Serial == m_DueSerial && (Camera.IsLight || !changes.AllShadowsChanged);
        Adopt(setup);

        m_Stale.Reset(Size);
        if (isKept)
            changes.MarkOn(this);
        else
            m_Stale.AddWhole();
        Collect(renderers);
    }

    internal void Finish(SceneChanges changes)
    {
        if (Camera.IsLight)
            changes.NoteLight(Camera, m_Stale.IsWhole);
        if (Camera.Target is { } target && m_Stale.Areas.Length + m_Blended.Count > 0)
        {
            target.MarkChanged();
            m_Setup = m_Setup with { TargetVersion = target.Version };
        }

        m_DueSerial = changes.Serial + 1;
    }

    /// <summary>Has the next frame drawn whole.</summary>
    internal void Forget() => m_DueSerial = -1;

    internal void MarkStale(PixelRect area) => m_Stale.Add(area);

    internal PixelRect ToPixels(Box worldBounds) => Touched(worldBounds.Transformed(m_ToPixels));

    /// <summary>In one step, because a box around a turned box is larger each time.</summary>
    internal PixelRect ToPixels(Box meshBounds, in Matrix4x4 placement) => Touched(meshBounds.Transformed(placement * m_ToPixels));

    private PixelRect Touched(Box box) => PixelRect.Around(box.Min.AsVector2(), box.Max.AsVector2()).Grown((int)OutlineWidth + 2);

    private void Adopt(Setup setup)
    {
        m_Setup = setup;
        var half = new Vector3(Size.ToVector2() / 2, 1);
        m_ToPixels = ViewProjection * Matrix4x4.CreateScale(half) * Matrix4x4.CreateTranslation(half with { Z = 0 });
        OutlineWidth = Maths.Clamp(OUTLINE_WORLD_WIDTH * half.Y / Camera.Size, THINNEST_OUTLINE, Size.Y * THICKEST_OUTLINE_SHARE);
    }

    private void Collect(List<ARenderer> renderers)
    {
        m_Solids.Clear();
        m_Blended.Clear();
        bool takesBlended = Camera.Target?.ColorFormat != EColorFormat.None;
        for (int i = 0; i < renderers.Count; i++)
        {
            ARenderer renderer = renderers[i];
            ref readonly Appearance shown = ref renderer.Shown;
            if (shown.Mesh == null || !Layers.Includes(Camera.LayerMask, shown.Layer))
                continue;

            PixelRect pixels = ToPixels(shown.Mesh.Bounds, shown.Placement);
            if (shown.IsSolid && m_Stale.IndexOfOverlap(pixels) >= 0)
                AddSolid(ItemOf(renderer, pixels, i));
            else if (!shown.IsSolid && takesBlended && pixels.Overlaps(PixelRect.Of(Size)))
                m_Blended.Add(ItemOf(renderer, pixels, i));
        }

        m_Solids.Sort();
        m_Blended.Sort();
    }

    /// <summary>A wide mesh goes in by sections, or every small stale area on it would cost all its triangles.</summary>
    private void AddSolid(DrawItem item)
    {
        ReadOnlySpan<Box> sections = item.Mesh.Sections;
        if (m_Stale.IsWhole || sections.Length == 1 || item.Pixels.Area < PixelRect.Of(Size).Area * WIDE_SHARE)
        {
            m_Solids.Add(item);
            return;
        }

        for (int i = 0; i < sections.Length; i++)
        {
            PixelRect pixels = ToPixels(sections[i], item.Placement);
            Range indices = (i * Mesh.SECTION_LENGTH)..Math.Min((i + 1) * Mesh.SECTION_LENGTH, item.Mesh.Indices.Length);
            if (m_Stale.IndexOfOverlap(pixels) >= 0)
                m_Solids.Add(item with { Pixels = pixels, Indices = indices });
        }
    }

    private DrawItem ItemOf(ARenderer renderer, PixelRect pixels, int age)
    {
        ref readonly Appearance shown = ref renderer.Shown;
        Box depths = renderer.ShownBounds.Transformed(m_ToPixels);

        // By the far side, so that wide ground comes after what stands on it and is not shaded where it is hidden.
        float depth = shown.IsSolid ? depths.Max.Z : -depths.Center.Z;
        return new DrawItem(shown.Mesh!, shown.Material!, renderer.Overrides, shown.Placement, pixels)
        {
            Rank = (shown.Material!.Queue, renderer.Order, depth, age),
            Versions = shown.Versions,
        };
    }

    /// <summary>All that the whole picture depends on.</summary>
    private readonly record struct Setup(
        Matrix4x4 ViewProjection, Int2 Size, int LayerMask, Color Background, EAntiAliasing AntiAliasing,
        RenderTexture? Target, int TargetVersion, int GlobalsVersion, bool HasOutlines);
}
