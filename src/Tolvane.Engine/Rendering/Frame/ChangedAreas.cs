using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>
/// The parts of the window that must be made again, as a few rectangles. Unlike <see cref="StaleAreas"/>, rectangles
/// that overlap are joined only when the box around them wastes little, because changes strung along a coast or a
/// frame would otherwise join into a box around all of it. Making a part twice gives the same pixels.
/// </summary>
internal sealed class ChangedAreas
{
    private const int MOST_AREAS = 64;

    /// <summary>Two areas go together while the box around them is at most this much larger than both.</summary>
    private const float LARGEST_WASTE = 1.1f;

    /// <summary>Areas this near count as touching, since every area costs a pass of its own.</summary>
    private const int NEAR = 8;

    /// <summary>Beyond this share of the window, one pass over all of it costs less than a pass for each area.</summary>
    private const float LARGEST_SHARE = 0.9f;

    private readonly List<PixelRect> m_Areas = new(MOST_AREAS + 1);
    private PixelRect m_Whole;
    private long m_Total;

    public ReadOnlySpan<PixelRect> Areas => CollectionsMarshal.AsSpan(m_Areas);

    public bool IsEmpty => m_Areas.Count == 0;

    public bool IsWhole => m_Areas is [PixelRect only] && only == m_Whole;

    /// <summary>The share of the window that the areas cover, counting overlaps twice.</summary>
    public float Share => m_Whole.IsEmpty ? 0 : (float)m_Total / m_Whole.Area;

    public void Reset(Int2 size)
    {
        m_Whole = PixelRect.Of(size);
        m_Areas.Clear();
        m_Total = 0;
    }

    public void AddWhole()
    {
        m_Areas.Clear();
        m_Areas.Add(m_Whole);
        m_Total = m_Whole.Area;
    }

    public void Add(PixelRect area)
    {
        area = area.Intersect(m_Whole);
        if (area.IsEmpty || IsWhole)
            return;

        for (int i = IndexOfPartner(area); i >= 0; i = IndexOfPartner(area))
        {
            area = area.Union(m_Areas[i]);
            Remove(i);
        }

        if (m_Areas.Count == MOST_AREAS)
        {
            int cheapest = IndexOfCheapestUnion(area);
            area = area.Union(m_Areas[cheapest]);
            Remove(cheapest);
        }

        m_Areas.Add(area);
        m_Total += area.Area;
        if (m_Total > m_Whole.Area * LARGEST_SHARE)
            AddWhole();
    }

    private void Remove(int index)
    {
        m_Total -= m_Areas[index].Area;
        m_Areas.RemoveAt(index);
    }

    private int IndexOfPartner(PixelRect area)
    {
        PixelRect near = area.Grown(NEAR);
        for (int i = 0; i < m_Areas.Count; i++)
        {
            PixelRect other = m_Areas[i];
            if (other.Overlaps(near) && other.Union(area).Area <= LARGEST_WASTE * (other.Area + area.Area))
                return i;
        }

        return -1;
    }

    private int IndexOfCheapestUnion(PixelRect area)
    {
        (int best, long leastGrowth) = (0, long.MaxValue);
        for (int i = 0; i < m_Areas.Count; i++)
        {
            long growth = m_Areas[i].Union(area).Area - m_Areas[i].Area;
            if (growth < leastGrowth)
                (best, leastGrowth) = (i, growth);
        }

        return best;
    }
}
