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

    /// <summary>
    /// A picture that moves right is kept from a column that is a multiple of this: a software driver copies rows
    /// several times faster when they move right by whole blocks of 8 columns, and the few columns before are drawn.
    /// </summary>
    private const int COPY_COLUMNS = 8;

    /// <summary>How far two placements may differ and still count as one, in pixels across the picture.</summary>
    private const float SAME_PLACEMENT = 1e-3f;

    private readonly List<DrawItem> m_Solids = [];
    private readonly List<DrawItem> m_Blended = [];
    private readonly StaleAreas m_Stale = new();
    private Matrix4x4 m_ToPixels;
    private Setup m_Setup;
    private Matrix4x4 m_Aim;
    private long m_DueSerial = -1;

    internal CameraFrame(Camera camera) => Camera = camera;

    public Camera Camera { get; }

    public Matrix4x4 ViewProjection => m_Setup.ViewProjection;

    public Int2 Size => m_Setup.Size;

    public bool HasOutlines => m_Setup.HasOutlines;

    /// <summary>In pixels. It follows the zoom, within limits that keep it thin but unbroken.</summary>
    public float OutlineWidth { get; private set; }

    /// <summary>
    /// How many pixels the kept picture moves in this frame, as when an orthographic camera pans: the device moves what
    /// it kept by as much, to <see cref="ShiftedPart"/>, and what comes into view is stale. The picture then lags the
    /// camera by less than half a pixel, until the camera rests and it is drawn whole where the camera is.
    /// </summary>
    public Int2 Shift { get; private set; }

    /// <summary>Where the kept picture lies once moved by <see cref="Shift"/>; the device copies it there.</summary>
    public PixelRect ShiftedPart { get; private set; }

    /// <summary>Where the kept picture is out of date.</summary>
    public ReadOnlySpan<PixelRect> StaleAreas => m_Stale.Areas;

    /// <summary>The solid things that touch a stale area, nearest first within a queue.</summary>
    public ReadOnlySpan<DrawItem> Solids => CollectionsMarshal.AsSpan(m_Solids);

    /// <summary>The blended things in view, farthest first within a queue.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(m_Blended);

    internal void Plan(List<ARenderer> renderers, SceneChanges changes, int globalsVersion, bool hasOutlines)
    {
        Matrix4x4 aim = Camera.View * Camera.Projection;
        var setup = new Setup(
            aim, Camera.PixelSize, Camera.LayerMask, Camera.Background, Camera.AntiAliasing,
            Camera.Target, Camera.Target?.Version ?? 0, Camera.IsLight ? 0 : globalsVersion, hasOutlines && !Camera.IsLight);
        bool isChained = changes.Serial == m_DueSerial && (Camera.IsLight || !changes.AllShadowsChanged);
        bool isKept = isChained && setup == m_Setup;
        Int2 shift = Int2.Zero;

        // While the camera pans, the picture follows it by whole pixels; once the camera rests, it is drawn where it is.
        if (!isKept && isChained && aim != m_Aim && IsPanned(setup, out shift))
        {
            setup = setup with { ViewProjection = Shifted(m_Setup.ViewProjection, shift) };
            isKept = true;
        }

        m_Aim = aim;
        Adopt(setup);
        Shift = shift;
        ShiftedPart = PixelRect.Of(Size);
        m_Stale.Reset(Size);
        if (isKept)
        {
            MarkUncovered();
            changes.MarkOn(this);
        }
        else
        {
            m_Stale.AddWhole();
        }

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

    /// <summary>
    /// Whether the new setup differs from the kept picture's only by a move of the camera, which an orthographic one
    /// sees as the same picture shifted, by less than half the picture; and by how many whole pixels.
    /// </summary>
    private bool IsPanned(Setup setup, out Int2 shift)
    {
        shift = Int2.Zero;
        if (Camera.IsLight || Camera.AfterSolids != null || setup with { ViewProjection = m_Setup.ViewProjection } != m_Setup)
            return false;

        Matrix4x4 was = m_ToPixels, now = ToPixelsOf(setup.ViewProjection, setup.Size);
        float tolerance = SAME_PLACEMENT / Math.Max(Size.X, Size.Y);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                if (MathF.Abs(was[row, column] - now[row, column]) > tolerance * MathF.Max(1, MathF.Abs(was[row, column])))
                    return false;
            }
        }

        // A move along the view changes every depth alike and no pixel, so the kept depths stay as they are.
        var moved = new Int2((int)MathF.Round(now.M41 - was.M41), (int)MathF.Round(now.M42 - was.M42));
        if (Math.Abs(moved.X) * 2 >= Size.X || Math.Abs(moved.Y) * 2 >= Size.Y)
            return false;

        shift = moved;
        return true;
    }

    private Matrix4x4 Shifted(Matrix4x4 viewProjection, Int2 shift) =>
        viewProjection * Matrix4x4.CreateTranslation(2f * shift.X / Size.X, 2f * shift.Y / Size.Y, 0);

    /// <summary>Lays out where the moved picture goes and marks the strips that it no longer covers.</summary>
    private void MarkUncovered()
    {
        if (Shift == Int2.Zero)
            return;

        (int width, int height) = (Size.X, Size.Y);
        int left = Shift.X > 0 ? Math.Min((Shift.X + COPY_COLUMNS - 1) / COPY_COLUMNS * COPY_COLUMNS, width) : 0;
        int right = Shift.X < 0 ? width + Shift.X : width;
        int bottom = Math.Max(Shift.Y, 0), top = Shift.Y < 0 ? height + Shift.Y : height;
        ShiftedPart = new PixelRect(left, bottom, right, top);

        // Side strips of the full height, and the rows above or below between them, so that the strips do not overlap.
        // On the sides that the picture leaves, the edge is drawn again too, as smoothing reads no farther than it.
        left = Math.Max(left, Shift.X < 0 ? 1 : 0);
        right = Math.Min(right, Shift.X > 0 ? width - 1 : width);
        bottom = Math.Max(bottom, Shift.Y < 0 ? 1 : 0);
        top = Math.Min(top, Shift.Y > 0 ? height - 1 : height);
        m_Stale.Add(new PixelRect(0, 0, left, height));
        m_Stale.Add(new PixelRect(right, 0, width, height));
        m_Stale.Add(new PixelRect(left, 0, right, bottom));
        m_Stale.Add(new PixelRect(left, top, right, height));
    }

    private PixelRect Touched(Box box) => PixelRect.Around(box.Min.AsVector2(), box.Max.AsVector2()).Grown((int)OutlineWidth + 2);

    private static Matrix4x4 ToPixelsOf(Matrix4x4 viewProjection, Int2 size)
    {
        var half = new Vector3(size.ToVector2() / 2, 1);
        return viewProjection * Matrix4x4.CreateScale(half) * Matrix4x4.CreateTranslation(half with { Z = 0 });
    }

    private void Adopt(Setup setup)
    {
        m_Setup = setup;
        m_ToPixels = ToPixelsOf(ViewProjection, Size);
        var half = new Vector3(Size.ToVector2() / 2, 1);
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
