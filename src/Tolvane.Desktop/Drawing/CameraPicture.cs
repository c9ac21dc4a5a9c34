namespace Tolvane.Desktop;

/// <summary>
/// A camera's picture, kept from frame to frame. Where it is stale the solid things are drawn and smoothed again. The
/// blended things go on a copy of that, so they stay sharp and cost the solid ones nothing, and the copy is graded.
/// </summary>
internal sealed class CameraPicture(GlPainter painter) : IDisposable
{
    private const string DEPTH_SHADER = "camera/depth";

    /// <summary>How many pixels away a change can alter the smoothing; the shaders' longest reach, and a little.</summary>
    private const int FAST_REACH = 7;
    private const int MORPHOLOGICAL_REACH = 15;

    /// <summary>
    /// Where the blended things go over less than this share of the window, they go on in the smoothing's own pass,
    /// which spares a software driver a pass. A frame drawn whole took longer so, as if the driver still read and wrote
    /// the kept picture under each blended pixel though told to leave it alone, so such a frame keeps the two passes.
    /// </summary>
    private const float MOST_SHARED_PASS = 0.5f;

    /// <summary>
    /// Over an area larger than this share of the picture, the solid things are handed to the driver before their
    /// outlines are laid out. A software driver fills only what it has been handed, on its own threads, so it then fills
    /// the solid things meanwhile: a frame drawn whole took about a tenth less. Each hand-over wakes all its threads,
    /// which over small areas costs more than it saves.
    /// </summary>
    private const float LEAST_HANDED_OVER = 0.5f;

    /// <summary>
    /// Over such an area the solid things are also handed over each time this many of their triangles have been laid
    /// out, so that the driver's threads fill the first while the rest are laid out. A frame drawn whole took about a
    /// twentieth less so than with the one hand-over; every 4,000 gained nothing, and every 16,000 or 20,000 less.
    /// </summary>
    private const int HANDED_OVER_EVERY = 12_000;

    private static readonly PostProcessProfile NO_GRADING = new();

    private readonly RenderTexture m_Whole = new(Int2.Zero);

    // Each kept picture has a twin, into which it is copied when the camera pans, and which then takes its place.
    private RenderTexture m_Solids = new(Int2.Zero, EColorFormat.Rgba8, EDepthFormat.Depth24);
    private RenderTexture m_Edges = new(Int2.Zero);
    private RenderTexture m_Smoothed = new(Int2.Zero);
    private RenderTexture m_SolidsTwin = new(Int2.Zero, EColorFormat.Rgba8, EDepthFormat.Depth24);
    private RenderTexture m_EdgesTwin = new(Int2.Zero);
    private RenderTexture m_SmoothedTwin = new(Int2.Zero);
    private readonly Material m_SmoothFast = new("camera/smooth_fast");
    private readonly Material m_FindEdges = new("camera/find_edges");
    private readonly Material m_SmoothEdges = new("camera/smooth_edges");
    private readonly Material m_Grade = new("camera/grade");

    public void Draw(CameraFrame frame)
    {
        if (frame.Camera.Target is { ColorFormat: EColorFormat.None } depthMap)
        {
            DrawSolids(frame, depthMap);
            RunCommands(frame, depthMap);
            return;
        }

        Resize(frame.Size);
        Shift(frame);
        DrawSolids(frame, m_Solids);
        RunCommands(frame, m_Solids);
        RenderTexture? copy = frame.Blended.IsEmpty ? null : m_Whole;
        RenderTexture smoothed = Smooth(frame, copy);
        Grade(frame.Camera, copy == null ? smoothed : AddBlended(frame, smoothed));
    }

    /// <summary>
    /// For the screen camera: brings the kept picture up to date, then lays the blended things on it and grades it
    /// into the window's picture within the areas alone.
    /// </summary>
    /// <param name="screen">Null for the window itself.</param>
    public void DrawOnScreen(CameraFrame frame, RenderTexture? screen, ReadOnlySpan<PixelRect> areas)
    {
        Resize(frame.Size);
        Shift(frame);
        bool hasBlended = !frame.Blended.IsEmpty && !areas.IsEmpty;
        bool isSmoothed = frame.Camera.AntiAliasing != EAntiAliasing.None;
        bool isOnePass = hasBlended && isSmoothed && PixelRect.TotalArea(areas) < PixelRect.Of(frame.Size).Area * MOST_SHARED_PASS;

        // The smoothed picture goes under the blended things before anything is drawn, as the driver would otherwise
        // wait for the frame's drawing to finish before it copied; where the smoothing draws again, it puts its colour
        // over the copy.
        if (hasBlended && isSmoothed)
            CopyUnderBlended(frame, m_Smoothed, areas);
        DrawSolids(frame, m_Solids);
        RunCommands(frame, m_Solids);
        RenderTexture picture = Smooth(frame, hasBlended ? m_Whole : null, isOnePass);
        if (areas.IsEmpty)
            return;

        // The blended things go on over each area, all in one pass, as each pass wakes all of a software driver's
        // threads. One box round the areas would cover much that did not change: most of the window, where changes lie
        // far apart.
        if (hasBlended)
        {
            if (isOnePass)
                painter.WriteTwin(false);
            else
            {
                if (!isSmoothed)
                    CopyUnderBlended(frame, m_Solids, areas);
                painter.SetTarget(m_Whole, depths: m_Solids);
            }

            painter.SetView(frame.ViewProjection, frame.OutlineWidth);
            foreach (PixelRect area in areas)
            {
                painter.SetArea(area);
                foreach (ref readonly DrawItem item in frame.Blended)
                {
                    if (item.Pixels.Overlaps(area))
                        painter.Draw(item, painter.ProgramOf(item.Material.Shader));
                }
            }

            if (isOnePass)
                painter.WriteTwin(true);
            picture = m_Whole;
        }

        SetGrading(frame.Camera);
        painter.SetTarget(screen);
        foreach (PixelRect area in areas)
        {
            painter.SetArea(area);
            painter.Cover(m_Grade, picture);
        }
    }

    public void Dispose() => Resize(Int2.Zero);

    private void Resize(Int2 size)
    {
        ReadOnlySpan<RenderTexture> all = [m_Solids, m_Edges, m_Smoothed, m_Whole, m_SolidsTwin, m_EdgesTwin, m_SmoothedTwin];
        foreach (RenderTexture texture in all)
            texture.Resize(size);
    }

    /// <summary>Moves the kept pictures with a panning camera, so that only what comes into view is drawn.</summary>
    private void Shift(CameraFrame frame)
    {
        if (frame.Shift == Int2.Zero)
            return;

        Move(ref m_Solids, ref m_SolidsTwin, withDepths: true);
        if (frame.Camera.AntiAliasing == EAntiAliasing.Morphological)
            Move(ref m_Edges, ref m_EdgesTwin, withDepths: false);
        if (frame.Camera.AntiAliasing != EAntiAliasing.None)
            Move(ref m_Smoothed, ref m_SmoothedTwin, withDepths: false);

        void Move(ref RenderTexture kept, ref RenderTexture twin, bool withDepths)
        {
            (PixelRect to, Int2 shift) = (frame.ShiftedPart, frame.Shift);
            int back = to.Left - shift.X;
            if (shift.X <= 0 || back == 0)
            {
                painter.Copy(kept, twin, to, shift, withDepths);
                (kept, twin) = (twin, kept);
                return;
            }

            // A software driver copies rows as whole memory unless they move right by part of a block of columns, so
            // the picture goes left by the part first, and then right by whole blocks, to where the frame wants it.
            painter.Copy(kept, twin, to with { Left = 0, Right = to.Right - back }, new Int2(-back, shift.Y), withDepths);
            painter.Copy(twin, kept, to, new Int2(to.Left, 0), withDepths);
        }
    }

    private void DrawSolids(CameraFrame frame, RenderTexture target)
    {
        bool isDepthOnly = target.ColorFormat == EColorFormat.None;
        painter.SetTarget(target);
        painter.SetView(frame.ViewProjection, frame.OutlineWidth);
        foreach (PixelRect area in frame.StaleAreas)
        {
            painter.SetArea(area == PixelRect.Of(frame.Size) ? null : area);
            painter.Clear(frame.Camera.Background);
            bool isHandedOver = !isDepthOnly && area.Area > PixelRect.Of(frame.Size).Area * LEAST_HANDED_OVER;
            bool hasOutlines = false;
            int laidOut = 0;
            foreach (ref readonly DrawItem item in frame.Solids)
            {
                if (!item.Pixels.Overlaps(area))
                    continue;
                if (!isDepthOnly && item.Material.StandIn is { } standIn)
                    painter.Draw(item, painter.ProgramOf(standIn), isStandIn: true);
                painter.Draw(item, painter.ProgramOf(isDepthOnly ? DEPTH_SHADER : item.Material.Shader));
                hasOutlines |= frame.HasOutlines && item.Material.HasOutline;
                laidOut += item.TriangleCount;
                if (isHandedOver && laidOut >= HANDED_OVER_EVERY)
                {
                    painter.HandOver();
                    laidOut = 0;
                }
            }

            if (!hasOutlines)
                continue;
            if (isHandedOver)
                painter.HandOver();
            foreach (ref readonly DrawItem item in frame.Solids)
            {
                if (item.Material.HasOutline && item.Pixels.Overlaps(area))
                    painter.Draw(item, painter.ProgramOf(item.Material.Shader, isOutline: true), backFaces: true);
            }
        }
    }

    private void RunCommands(CameraFrame frame, RenderTexture source)
    {
        if (frame.Camera.AfterSolids is not { } commands)
            return;

        foreach ((RenderTexture destination, Material material) in commands.Blits)
            CoverStaleAreas(frame, source, destination, material, reach: 0);
    }

    /// <summary>
    /// Smooths the stale areas, and puts them in the copy as well, where one is given: that saves copying them there
    /// after, which a software driver does on the game's own thread, once it has waited for the picture.
    /// </summary>
    /// <param name="copy">Where the smoothed picture is put as well, to have the blended things laid on it.</param>
    /// <param name="isBlendedNext">Whether the blended things go on in the same pass, which then draws into the copy.</param>
    private RenderTexture Smooth(CameraFrame frame, RenderTexture? copy, bool isBlendedNext = false)
    {
        switch (frame.Camera.AntiAliasing)
        {
            case EAntiAliasing.FastApproximate:
                CoverStaleAreas(frame, m_Solids, m_Smoothed, m_SmoothFast, FAST_REACH, copy, isBlendedNext);
                return m_Smoothed;
            case EAntiAliasing.Morphological:
                m_SmoothEdges.Set("_Edges", m_Edges);
                CoverStaleAreas(frame, m_Solids, m_Edges, m_FindEdges, reach: 1);
                CoverStaleAreas(frame, m_Solids, m_Smoothed, m_SmoothEdges, MORPHOLOGICAL_REACH, copy, isBlendedNext);
                return m_Smoothed;
            default:
                return m_Solids;
        }
    }

    /// <summary>Whether <see cref="Smooth"/> put the whole area in the copy.</summary>
    private static bool IsSmoothedInto(CameraFrame frame, PixelRect area)
    {
        int? reach = frame.Camera.AntiAliasing switch
        {
            EAntiAliasing.FastApproximate => FAST_REACH,
            EAntiAliasing.Morphological => MORPHOLOGICAL_REACH,
            _ => null,
        };
        if (reach is not { } margin)
            return false;

        foreach (PixelRect stale in frame.StaleAreas)
        {
            if (stale.Grown(margin).Contains(area))
                return true;
        }

        return false;
    }

    /// <summary>Copies the picture to the copy under the blended things, in each area that the smoothing will not fill.</summary>
    private void CopyUnderBlended(CameraFrame frame, RenderTexture picture, ReadOnlySpan<PixelRect> areas)
    {
        foreach (PixelRect area in areas)
        {
            if (!IsSmoothedInto(frame, area))
                painter.Copy(picture, m_Whole, area);
        }
    }

    /// <param name="isBlendedNext">Whether the copy is then the pass's target, with the solid things' depths.</param>
    private void CoverStaleAreas(CameraFrame frame, RenderTexture source, RenderTexture target, Material material, int reach,
        RenderTexture? copy = null, bool isBlendedNext = false)
    {
        if (copy != null && isBlendedNext)
            painter.SetTarget(copy, depths: m_Solids, twin: target);
        else
            painter.SetTarget(target, twin: copy);
        foreach (PixelRect area in frame.StaleAreas)
        {
            painter.SetArea(area.Grown(reach));
            painter.Cover(material, source);
        }
    }

    private RenderTexture AddBlended(CameraFrame frame, RenderTexture solids)
    {
        PixelRect whole = PixelRect.Of(frame.Size);
        if (!IsSmoothedInto(frame, whole))
            painter.Copy(solids, m_Whole, whole);
        painter.SetTarget(m_Whole, depths: m_Solids);
        painter.SetView(frame.ViewProjection, frame.OutlineWidth);
        foreach (ref readonly DrawItem item in frame.Blended)
            painter.Draw(item, painter.ProgramOf(item.Material.Shader));
        return m_Whole;
    }

    private void Grade(Camera camera, RenderTexture picture)
    {
        SetGrading(camera);
        painter.SetTarget(camera.Target);
        painter.Cover(m_Grade, picture);
    }

    private void SetGrading(Camera camera)
    {
        PostProcessProfile profile = camera.Grading ?? NO_GRADING;
        m_Grade.Set("_Grading", profile.ToMatrix());
        m_Grade.Set("_Vignette", profile.Vignette);
    }
}
