namespace KTTools;

/// <summary>Queueing many things at once.</summary>
public static class KTQueueExt
{
    public static void Enqueue<T>(this Queue<T> queue, IEnumerable<T>? list)
    {
        foreach (T item in list ?? [])
            queue.Enqueue(item);
    }
}
