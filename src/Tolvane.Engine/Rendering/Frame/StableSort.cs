namespace Tolvane.Engine;

/// <summary>Sorting for short lists that are nearly always in order already.</summary>
internal static class StableSort
{
    /// <summary>Keeps equal items in their order, and allocates nothing.</summary>
    public static void SortStably<T>(this List<T> items, Func<T, int> key)
    {
        for (int next = 1; next < items.Count; next++)
        {
            for (int i = next; i > 0 && key(items[i - 1]) > key(items[i]); i--)
                (items[i - 1], items[i]) = (items[i], items[i - 1]);
        }
    }
}
