namespace Tolvane.Engine;

/// <summary>Seeded chance, for what must come out alike every time, such as the scenery of a level.</summary>
public sealed class Dice(int seed)
{
    private readonly Random m_Random = new(seed);

    /// <summary>A number in hundredths, which keeps the files short.</summary>
    public float Between(float min, float max) => MathF.Round(min + (max - min) * m_Random.NextSingle(), 2);

    public bool Happens(float chance) => m_Random.NextSingle() < chance;

    public int Index(int count) => m_Random.Next(count);

    public Vector2 Within(Rect area) => new(Between(area.Min.X, area.Max.X), Between(area.Min.Y, area.Max.Y));

    public Vector2 Direction()
    {
        (float sin, float cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cos, sin);
    }

    public T? Pick<T>(IReadOnlyList<T> choices, Func<T, int> weight) where T : class
    {
        int roll = m_Random.Next(choices.Sum(weight));
        return choices.FirstOrDefault(choice => (roll -= weight(choice)) < 0);
    }
}
