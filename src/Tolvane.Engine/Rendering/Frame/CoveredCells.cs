namespace Tolvane.Engine;

/// <summary>
/// Boxes marked on a coarse grid over the window, handed on as the rectangles of whole cells that they touch. The boxes
/// of a wide mesh's triangles, as of foam round a coast, overlap one another until joining them gives a box around the
/// whole mesh; their cells keep to where the mesh lies.
/// </summary>
internal sealed class CoveredCells
{
    /// <summary>The side of a cell in pixels: small enough to follow a coast, large enough for few rectangles.</summary>
    public const int CELL = 32;

    private readonly List<Run> m_Open = [];
    private readonly List<Run> m_Next = [];
    private bool[] m_Cells = [];
    private PixelRect m_Whole;
    private int m_Across;
    private int m_Up;
    private bool m_IsEmpty = true;

    public void Reset(Int2 size)
    {
        m_Whole = PixelRect.Of(size);
        (m_Across, m_Up) = ((size.X + CELL - 1) / CELL, (size.Y + CELL - 1) / CELL);
        int count = m_Across * m_Up;
        if (m_Cells.Length < count)
            m_Cells = new bool[count];
        else
            Array.Clear(m_Cells, 0, count);
        m_IsEmpty = true;
    }

    public void Cover(PixelRect box)
    {
        box = box.Intersect(m_Whole);
        if (box.IsEmpty)
            return;

        for (int y = box.Bottom / CELL; y <= (box.Top - 1) / CELL; y++)
            Array.Fill(m_Cells, true, y * m_Across + box.Left / CELL, (box.Right - 1) / CELL - box.Left / CELL + 1);
        m_IsEmpty = false;
    }

    /// <summary>Adds the marked cells: runs along each row of cells, a run that repeats in the rows above it as one.</summary>
    public void AddTo(ChangedAreas areas)
    {
        if (m_IsEmpty)
            return;

        m_Open.Clear();
        for (int y = 0; y <= m_Up; y++)
        {
            m_Next.Clear();
            for (int x = 0; y < m_Up && x < m_Across; x++)
            {
                if (!m_Cells[y * m_Across + x])
                    continue;

                int start = x;
                while (x < m_Across && m_Cells[y * m_Across + x])
                    x++;
                int index = IndexOfOpen(start, x);
                m_Next.Add(index < 0 ? new Run(start, x, y) : m_Open[index]);
                if (index >= 0)
                    m_Open.RemoveAt(index);
            }

            foreach (Run ended in m_Open)
                areas.Add(new PixelRect(ended.Start * CELL, ended.FirstRow * CELL, ended.End * CELL, y * CELL).Intersect(m_Whole));
            m_Open.Clear();
            m_Open.AddRange(m_Next);
        }
    }

    private int IndexOfOpen(int start, int end)
    {
        for (int i = 0; i < m_Open.Count; i++)
        {
            if (m_Open[i].Start == start && m_Open[i].End == end)
                return i;
        }

        return -1;
    }

    /// <summary>Cells from <see cref="Start"/> up to <see cref="End"/> in every row from <see cref="FirstRow"/> on.</summary>
    private readonly record struct Run(int Start, int End, int FirstRow);
}
