using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>
/// The parts of the window that must be made again, as a few rectangles. Unlike <see cref="StaleAreas"/>, rectangles
/// are joined only when the box around them wastes little, because changes strung along a coast would otherwise join
/// into a box around all of it. They are handed out cut so that none overlaps another, since blended things and
/// overlays laid twice on a pixel would show twice.
/// </summary>
public sealed class ChangedAreas
{
    private const int MOST_AREAS = 64;

    /// <summary>Two areas go together while the box around them is at most this much larger than both.</summary>
    private const float LARGEST_WASTE = 1.1f;

    /// <summary>Areas this near count as touching, since every area costs a pass of its own.</summary>
    private const int NEAR = 8;

    /// <summary>Beyond this share of the window, one pass over all of it costs less than a pass for each area.</summary>
    private const float LARGEST_SHARE = 0.9f;

    private readonly List<PixelRect> m_Areas = new(MOST_AREAS + 1);
    private readonly List<PixelRect> m_Apart = [];
    private readonly List<PixelRect> m_Pieces = [];
    private PixelRect m_Whole;
    private long m_Total;
    private bool m_IsApart;

    /// <summary>The areas, none of which overlaps another.</summary>
    public ReadOnlySpan<PixelRect> Areas
    {
        get
        {
            if (!m_IsApart)
                CutApart();
            return CollectionsMarshal.AsSpan(m_Apart);
        }
    }

    public bool IsEmpty => m_Areas.Count == 0;


    public bool IsWhole => m_Areas is [PixelRect only] && only == m_Whole;

    /// <summary>The share of the window that the areas cover, counting overlaps twice.</summary>
    public float Share => m_Whole.IsEmpty ? 0 : (float)m_Total / m_Whole.Area;

    public void Reset(Int2 size)
    {
        m_Whole = PixelRect.Of(size);
        m_Areas.Clear();
        m_Total = 0;
        m_IsApart = false;
    }

    public void AddWhole()
    {
        m_Areas.Clear();
        m_Areas.Add(m_Whole);
        m_Total = m_Whole.Area;
        m_IsApart = false;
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
        m_IsApart = false;
        if (m_Total > m_Whole.Area * LARGEST_SHARE)
            AddWhole();
    }

    /// <summary>Cuts each area into the parts that no area before it covers.</summary>
    private void CutApart()
    {
        m_Apart.Clear();
        foreach (PixelRect area in m_Areas)
        {
            int earlier = m_Apart.Count;
            m_Pieces.Clear();
            m_Pieces.Add(area);
            for (int i = 0; i < earlier; i++)
                CutAway(m_Apart[i]);
            m_Apart.AddRange(m_Pieces);
        }

        m_IsApart = true;
    }

    /// <summary>Replaces each piece that overlaps the hole by its parts below, above, left and right of it.</summary>
    private void CutAway(PixelRect hole)
    {
        for (int i = m_Pieces.Count - 1; i >= 0; i--)
        {
            PixelRect piece = m_Pieces[i];
            if (!piece.Overlaps(hole))
                continue;

            m_Pieces.RemoveAt(i);
            (int bottom, int top) = (Math.Max(piece.Bottom, hole.Bottom), Math.Min(piece.Top, hole.Top));
            foreach (PixelRect part in (ReadOnlySpan<PixelRect>)[
                piece with { Top = bottom }, piece with { Bottom = top },
                new(piece.Left, bottom, Math.Min(piece.Right, hole.Left), top),
                new(Math.Max(piece.Left, hole.Right), bottom, piece.Right, top)])
            {
                if (!part.IsEmpty)
                    m_Pieces.Add(part);
            }
        }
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
