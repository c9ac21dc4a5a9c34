namespace Tolvane.Engine;

/// <summary>
/// Triangles marked on a coarse grid over the window, handed on as the rectangles of whole cells that they touch. The
/// boxes of a wide mesh's triangles, as of foam round a coast, overlap one another until joining them gives a box around
/// the whole mesh, and along a slanting coast each box is mostly sea; the cells that the triangles touch keep to the
/// mesh.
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

    /// <summary>
    /// Marks the cells that a triangle, in pixels, touches once grown by <paramref name="margin"/> all round: in each row
    /// of cells only the part of the row that the triangle crosses, where its box would mark the whole width of the box.
    /// </summary>
    public void Cover(Vector2 a, Vector2 b, Vector2 c, int margin)
    {
        float low = MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) - margin, high = MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) + margin;
        int first = Math.Max(CellOf(low, m_Up), 0), last = Math.Min(CellOf(high, m_Up), m_Up - 1);
        for (int y = first; y <= last; y++)
        {
            (float left, float right) = Across(a, b, c, y * CELL - margin, (y + 1) * CELL + margin);
            if (left > right)
                continue;

            int from = Math.Max(CellOf(left - margin, m_Across), 0), to = Math.Min(CellOf(right + margin, m_Across), m_Across - 1);
            if (from > to)
                continue;

            Array.Fill(m_Cells, true, y * m_Across + from, to - from + 1);
            m_IsEmpty = false;
        }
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

    /// <summary>The cell in which a pixel lies, kept within one past either end of the <paramref name="count"/> cells.</summary>
    private static int CellOf(float pixel, int count) => (int)Maths.Clamp(MathF.Floor(pixel / CELL), -1, count);

    /// <summary>
    /// How far left and right the triangle reaches between two heights: the part of a convex shape within a band has
    /// its corners at the shape's own corners and where its edges cross the band's two sides. Empty when left > right.
    /// </summary>
    private static (float Left, float Right) Across(Vector2 a, Vector2 b, Vector2 c, float low, float high)
    {
        (float left, float right) = (float.MaxValue, float.MinValue);
        ReadOnlySpan<Vector2> corners = [a, b, c];
        for (int i = 0; i < 3; i++)
        {
            Vector2 from = corners[i], to = corners[(i + 1) % 3];
            if (from.Y >= low && from.Y <= high)
                Take(from.X);
            if (from.Y == to.Y)
                continue;

            foreach (float side in (ReadOnlySpan<float>)[low, high])
            {
                float along = (side - from.Y) / (to.Y - from.Y);
                if (along is >= 0 and <= 1)
                    Take(from.X + along * (to.X - from.X));
            }
        }

        return (left, right);

        void Take(float x) => (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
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
