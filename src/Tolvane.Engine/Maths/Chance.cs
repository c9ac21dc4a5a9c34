namespace Tolvane.Engine;

/// <summary>Randomness for looks and names, seeded by the host so that a test repeats itself. The rules never use it.</summary>
public static class Chance
{
    private static Random Source => Runtime.Current.Random;

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Between(float min, float max) => min + (max - min) * Value;

    /// <summary>An integer from 0 to <paramref name="count"/> - 1.</summary>
    public static int Index(int count) => Source.Next(count);

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
