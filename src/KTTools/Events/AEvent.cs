/*
 * Adds typed raising, for up to three arguments, to the listener set of ABaseEvent. Invoke walks
 * the snapshot, and HandleInvoke tries the delegate type that takes every argument at hand, then
 * drops the last argument and passes the delegate on to the next smaller event. A listener added
 * or removed during a raise changes only later raises, so a removed one may still be called once.
 */
namespace KTTools;

/// <summary>An event without arguments.</summary>
public sealed class AEvent : ABaseEvent
{
    /// <summary>
    /// The base qualifier matters: without it the call would resolve to this same overload and
    /// recurse without end.
    /// </summary>
    public void AddListener(Action action) => base.AddListener(action);

    public void RemoveListener(Action action) => base.RemoveListener(action);

    public void Invoke()
    {
        // An exception from one listener leaves the loop, so those after it are not called.
        foreach (Delegate action in Snapshot)
            HandleInvoke(action);
    }

    /// <summary>
    /// The end of the chain: a delegate of an unsuitable type gets this far and fails the cast with
    /// an InvalidCastException.
    /// </summary>
    internal static void HandleInvoke(Delegate action) => ((Action)action)();
}

/// <summary>An event with one argument, which a listener may leave out.</summary>
public sealed class AEvent<T> : ABaseEvent
{
    public void AddListener(Action<T> action) => base.AddListener(action);

    public void RemoveListener(Action<T> action) => base.RemoveListener(action);

    public void Invoke(T value)
    {
        foreach (Delegate action in Snapshot)
            HandleInvoke(action, value);
    }

    internal static void HandleInvoke(Delegate action, T value)
    {
        // Action is contravariant, so for a reference type T an Action<object> passes this test
        // too.
        if (action is Action<T> handler)
            handler(value);
        else
            AEvent.HandleInvoke(action);
    }
}

/// <summary>An event with two arguments, of which a listener may leave out the last or both.</summary>
public sealed class AEvent<T1, T2> : ABaseEvent
{
    public void AddListener(Action<T1, T2> action) => base.AddListener(action);

    public void RemoveListener(Action<T1, T2> action) => base.RemoveListener(action);

    public void Invoke(T1 first, T2 second)
    {
        foreach (Delegate action in Snapshot)
            HandleInvoke(action, first, second);
    }

    internal static void HandleInvoke(Delegate action, T1 first, T2 second)
    {
        // An Action<T1> fails here and receives only the first argument one step down; a plain
        // Action falls two steps and receives none.
        if (action is Action<T1, T2> handler)
            handler(first, second);
        else
            AEvent<T1>.HandleInvoke(action, first);
    }
}

/// <summary>An event with three arguments, of which a listener may take only the leading ones.</summary>
public sealed class AEvent<T1, T2, T3> : ABaseEvent
{
    public void AddListener(Action<T1, T2, T3> action) => base.AddListener(action);

    public void RemoveListener(Action<T1, T2, T3> action) => base.RemoveListener(action);

    public void Invoke(T1 first, T2 second, T3 third)
    {
        foreach (Delegate action in Snapshot)
            HandleInvoke(action, first, second, third);
    }

    private static void HandleInvoke(Delegate action, T1 first, T2 second, T3 third)
    {
        if (action is Action<T1, T2, T3> handler)
            handler(first, second, third);
        else
            AEvent<T1, T2>.HandleInvoke(action, first, second);
    }
}
