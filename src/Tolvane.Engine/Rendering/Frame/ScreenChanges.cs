using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>
/// Where the window's picture differs from the last one, found by comparing what the two were made of: the screen
/// camera's stale areas, its blended things and grading, and the overlays' triangles. The device makes only those parts.
/// </summary>
internal sealed class ScreenChanges
{
    /// <summary>How far a changed pixel can spread in the camera's smoothing, as the device's passes reach.</summary>
    private const int FAST_REACH = 7;
    private const int MORPHOLOGICAL_REACH = 15;

    /// <summary>A flat triangle can touch the pixels next to its box when its texture is filtered.</summary>
    private const int FILTER_REACH = 1;

    /// <summary>The share of the window from which a moving mesh is taken triangle by triangle.</summary>
    private const float WIDE_SHARE = 0.05f;

    private static readonly PostProcessProfile NO_GRADING = new();

    private readonly ChangedAreas m_Areas = new();
    private readonly ChangedAreas m_Moved = new();
    private readonly CoveredCells m_Animated = new();
    private bool m_IsClockSlowed;
    private readonly List<DrawItem> m_Blended = [];
    private readonly List<FlatVertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];
    private readonly List<(Brush Brush, int Version, int End)> m_Batches = [];
    private Backdrop m_Backdrop;

    public ReadOnlySpan<PixelRect> Areas => m_Areas.Areas;

    /// <summary>The share of the window that changed other than by the shaders' clock.</summary>
    public float MovedShare => m_Moved.Share;

    /// <param name="frame">The screen camera's plan, or null where the window shows only a colour.</param>
    /// <param name="hasClockMoved">Whether shaders that read the time see a new one.</param>
    /// <param name="isClockSlowed">Whether that time moves only a few times a second, as at rest.</param>
    public void Find(
        Int2 size, CameraFrame? frame, Color background, DrawList overlays, IGraphicsDevice device, bool hasClockMoved,
        bool isClockSlowed)
    {
        m_IsClockSlowed = isClockSlowed;
        m_Areas.Reset(size);
        m_Moved.Reset(size);
        m_Animated.Reset(size);
        PostProcessProfile grading = frame?.Camera.Grading ?? NO_GRADING;
        var backdrop = new Backdrop(size, frame?.Camera, frame == null ? background : default, grading.ToMatrix(), grading.Vignette);
        if (backdrop != m_Backdrop || (frame != null && frame.Shift != Int2.Zero))
        {
            // A shifted picture moves every pixel of the window.
            m_Backdrop = backdrop;
            m_Areas.AddWhole();
            m_Moved.AddWhole();
        }
        else if (frame != null)
        {
            int reach = frame.Camera.AntiAliasing switch
            {
                EAntiAliasing.FastApproximate => FAST_REACH,
                EAntiAliasing.Morphological => MORPHOLOGICAL_REACH,
                _ => 0,
            };
            foreach (PixelRect area in frame.StaleAreas)
                Moved(area.Grown(reach));
            CompareBlended(frame, device, hasClockMoved);
            m_Animated.AddTo(m_Areas);
        }

        CompareOverlays(overlays, device, hasClockMoved);
        Remember(frame, overlays);
    }

    /// <summary>Has the next frame made whole, as after the device lost its picture.</summary>
    public void Forget() => m_Backdrop = default;

    private void Moved(PixelRect area)
    {
        m_Areas.Add(area);
        m_Moved.Add(area);
    }

    /// <remarks>
    /// A thing that moves in depth can pass others in the order of drawing, so the same thing may stand elsewhere in
    /// the list. Both lists are in that order, and a thing that did not change keeps its place in it, so the two are
    /// walked side by side: what stands in one alone changed, and is made again where it was and where it is. Only the
    /// order of things that overlap shows, and where it changed the moved thing's boxes hold the overlap.
    /// </remarks>
    private void CompareBlended(CameraFrame frame, IGraphicsDevice device, bool hasClockMoved)
    {
        ReadOnlySpan<DrawItem> now = frame.Blended;
        ReadOnlySpan<DrawItem> was = CollectionsMarshal.AsSpan(m_Blended);
        (int i, int j) = (0, 0);
        while ((i < now.Length || j < was.Length) && !m_Areas.IsWhole)
        {
            int order = i == now.Length ? 1 : j == was.Length ? -1 : now[i].CompareTo(was[j]);
            if (order == 0 && now[i] == was[j])
            {
                if (hasClockMoved && device.IsAnimated(now[i].Material.Shader))
                    AddByTriangles(now[i], frame);
            }
            else
            {
                if (order <= 0)
                    Moved(now[i].Pixels);
                if (order >= 0)
                    Moved(was[j].Pixels);
            }

            if (order <= 0)
                i++;
            if (order >= 0)
                j++;
        }
    }

    /// <summary>
    /// A wide mesh that changes by itself, such as foam round a coast, by its triangles and not by its box. At rest, when
    /// the shaders' time moves a few times a second, the pixels are what counts, and the cells that the triangles touch
    /// keep to the coast. At the full rate every frame moves it, and a pass for each of many cells costs more than the
    /// pixels it saves, so the triangles' boxes are joined, mostly into the whole window.
    /// </summary>
    private void AddByTriangles(in DrawItem item, CameraFrame frame)
    {
        Int2 size = m_Backdrop.Size;
        if (item.Pixels.Intersect(PixelRect.Of(size)).Area < (long)size.X * size.Y * WIDE_SHARE)
        {
            m_Areas.Add(item.Pixels);
            return;
        }

        ReadOnlySpan<Vertex> vertices = item.Mesh.Vertices;
        ReadOnlySpan<int> indices = item.Mesh.Indices[item.Indices];
        for (int t = 0; t + 2 < indices.Length && !m_Areas.IsWhole; t += 3)
        {
            Box triangle = Box.Between(vertices[indices[t]].Position, vertices[indices[t]].Position)
                .Including(vertices[indices[t + 1]].Position)
                .Including(vertices[indices[t + 2]].Position);
            PixelRect pixels = frame.ToPixels(triangle, item.Placement);
            if (m_IsClockSlowed)
                m_Animated.Cover(pixels);
            else
                m_Areas.Add(pixels);
        }
    }

    private void CompareOverlays(DrawList list, IGraphicsDevice device, bool hasClockMoved)
    {
        ReadOnlySpan<FlatVertex> vertices = list.Vertices;
        ReadOnlySpan<int> indices = list.Indices;
        ReadOnlySpan<DrawBatch> batches = list.Batches;
        (int newBatch, int oldBatch) = (0, 0);
        for (int i = 0; i < Math.Max(indices.Length, m_Indices.Count) && !m_Areas.IsWhole; i += 3)
        {
            bool isNew = i < indices.Length, isOld = i < m_Indices.Count;
            while (isNew && i >= batches[newBatch].FirstIndex + batches[newBatch].IndexCount)
                newBatch++;
            while (isOld && i >= m_Batches[oldBatch].End)
                oldBatch++;

            if (isNew && isOld && IsSame(batches[newBatch].Brush, m_Batches[oldBatch], vertices, indices, i))
            {
                if (hasClockMoved && batches[newBatch].Brush.Material is { } material && device.IsAnimated(material.Shader))
                    m_Areas.Add(Around(vertices, indices, i, batches[newBatch].Brush));
                continue;
            }

            if (isNew)
                Changed(Around(vertices, indices, i, batches[newBatch].Brush), batches[newBatch].Brush);
            if (isOld)
            {
                Brush was = m_Batches[oldBatch].Brush;
                Changed(Around(CollectionsMarshal.AsSpan(m_Vertices), CollectionsMarshal.AsSpan(m_Indices), i, was), was);
            }
        }
    }

    /// <summary>What sways by itself is made again, but is no motion that keeps the game awake.</summary>
    private void Changed(PixelRect area, in Brush brush)
    {
        if (brush.IsAmbient)
            m_Areas.Add(area);
        else
            Moved(area);
    }

    private bool IsSame(in Brush brush, (Brush Brush, int Version, int End) old, ReadOnlySpan<FlatVertex> vertices, ReadOnlySpan<int> indices, int first)
    {
        if (brush != old.Brush || VersionOf(brush) != old.Version)
            return false;
        for (int i = first; i < first + 3; i++)
        {
            if (m_Indices[i] >= m_Vertices.Count || vertices[indices[i]] != m_Vertices[m_Indices[i]])
                return false;
        }

        return true;
    }

    private static PixelRect Around(ReadOnlySpan<FlatVertex> vertices, ReadOnlySpan<int> indices, int first, in Brush brush)
    {
        Vector2 a = vertices[indices[first]].Position, b = vertices[indices[first + 1]].Position, c = vertices[indices[first + 2]].Position;
        PixelRect box = PixelRect.Around(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c))).Grown(FILTER_REACH);
        return brush.Clip is { } clip ? box.Intersect(PixelRect.Around(clip.Min, clip.Max)) : box;
    }

    private static int VersionOf(in Brush brush) =>
        (brush.Texture?.Version ?? 0) + (brush.Material is { } material ? material.Version + material.TextureVersion : 0);

    private void Remember(CameraFrame? frame, DrawList overlays)
    {
        m_Blended.Clear();
        if (frame != null)
            m_Blended.AddRange(frame.Blended);
        m_Vertices.Clear();
        m_Vertices.AddRange(overlays.Vertices);
        m_Indices.Clear();
        m_Indices.AddRange(overlays.Indices);
        m_Batches.Clear();
        foreach ((Brush brush, int first, int count) in overlays.Batches)
            m_Batches.Add((brush, VersionOf(brush), first + count));
    }

    /// <summary>What the whole picture depends on: a change here changes every pixel.</summary>
    private readonly record struct Backdrop(Int2 Size, Camera? Camera, Color Background, Matrix4x4 Grading, float Vignette);
}
