using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>The parts of a picture that must be drawn again, kept as a few rectangles that do not overlap.</summary>
internal sealed class StaleAreas
{
    private const int MOST_AREAS = 24;

    /// <summary>Beyond this share of the picture, drawing things once for each area costs more than drawing it all.</summary>
    private const float LARGEST_SHARE = 0.7f;

    private readonly List<PixelRect> m_Areas = new(MOST_AREAS + 1);
    private PixelRect m_Picture;

    public ReadOnlySpan<PixelRect> Areas => CollectionsMarshal.AsSpan(m_Areas);

    public bool IsWhole => m_Areas is [PixelRect only] && only == m_Picture;

    public void Reset(Int2 pictureSize)
    {
        m_Picture = PixelRect.Of(pictureSize);
        m_Areas.Clear();
    }

    public void AddWhole() => Add(m_Picture);

    public void Add(PixelRect area)
    {
        area = area.Intersect(m_Picture);
        if (area.IsEmpty)
            return;

        for (int i = IndexOfOverlap(area); i >= 0; i = IndexOfOverlap(area))
        {
            area = area.Union(m_Areas[i]);
            m_Areas.RemoveAt(i);
        }

        m_Areas.Add(area);
        if (!IsWhole && (m_Areas.Count > MOST_AREAS || PixelRect.TotalArea(CollectionsMarshal.AsSpan(m_Areas)) > m_Picture.Area * LARGEST_SHARE))
            AddWhole();
    }

    public int IndexOfOverlap(PixelRect area)
    {
        for (int i = 0; i < m_Areas.Count; i++)
        {
            if (m_Areas[i].Overlaps(area))
                return i;
        }

        return -1;
    }
}
