using System.Security.Cryptography;

namespace KTTools;

/// <summary>Random order and random choice.</summary>
public static class KTIListExt
{
    /// <summary>Puts a list of any length in a random order, each order as likely as any other.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int chosen = RandomNumberGenerator.GetInt32(last + 1);
            (list[chosen], list[last]) = (list[last], list[chosen]);
        }
    }

    public static T GetRandom<T>(this IList<T> list) => list[Chance.Index(list.Count)];
}
