/*
 * Offers typed entry points to the bookkeeping of ABaseEventBinder. Each overload wraps an event
 * and a handler in an ABinding and hands it to HandleBind or HandleUnbind. The overloads admit
 * only handlers that take the leading arguments or none, which are the shapes AEvent can call, so
 * a mismatch fails to compile instead of failing at a raise.
 */
namespace KTTools;

/// <summary>A subscriber's binder: it pairs events with handlers that the compiler has checked against them.</summary>
public sealed class AEventBinder : ABaseEventBinder
{
    /// <summary>
    /// A null source is ignored. Binding an equal pair again does nothing, because the set of
    /// bindings compares the event and the delegate.
    /// </summary>
    public void Bind(AEvent? source, Action handler) => HandleBind(new(source, handler));
    public void Bind<T>(AEvent<T>? source, Action<T> handler) => HandleBind(new(source, handler));
    public void Bind<T>(AEvent<T>? source, Action handler) => HandleBind(new(source, handler));
    public void Bind<T1, T2>(AEvent<T1, T2>? source, Action<T1, T2> handler) => HandleBind(new(source, handler));
    /// <summary>
    /// For an AEvent&lt;int, string&gt; this takes an Action&lt;int&gt;, which is called with the
    /// number while the text is dropped.
    /// </summary>
    public void Bind<T1, T2>(AEvent<T1, T2>? source, Action<T1> handler) => HandleBind(new(source, handler));
    public void Bind<T1, T2>(AEvent<T1, T2>? source, Action handler) => HandleBind(new(source, handler));
    public void Bind<T1, T2, T3>(AEvent<T1, T2, T3>? source, Action<T1, T2, T3> handler) => HandleBind(new(source, handler));
    public void Bind<T1, T2, T3>(AEvent<T1, T2, T3>? source, Action<T1, T2> handler) => HandleBind(new(source, handler));
    public void Bind<T1, T2, T3>(AEvent<T1, T2, T3>? source, Action<T1> handler) => HandleBind(new(source, handler));
    public void Bind<T1, T2, T3>(AEvent<T1, T2, T3>? source, Action handler) => HandleBind(new(source, handler));

    /// <summary>
    /// The delegate must equal the bound one: the same method on the same target will do, even
    /// through a new delegate object. A pair that this binder does not hold is left alone, even if
    /// the handler was added to the event directly, so one owner cannot end another's subscription
    /// here.
    /// </summary>
    public void Unbind(AEvent? source, Action handler) => HandleUnbind(new(source, handler));
    public void Unbind<T>(AEvent<T>? source, Action<T> handler) => HandleUnbind(new(source, handler));
    public void Unbind<T>(AEvent<T>? source, Action handler) => HandleUnbind(new(source, handler));
    public void Unbind<T1, T2>(AEvent<T1, T2>? source, Action<T1, T2> handler) => HandleUnbind(new(source, handler));
    public void Unbind<T1, T2>(AEvent<T1, T2>? source, Action<T1> handler) => HandleUnbind(new(source, handler));
    public void Unbind<T1, T2>(AEvent<T1, T2>? source, Action handler) => HandleUnbind(new(source, handler));
    public void Unbind<T1, T2, T3>(AEvent<T1, T2, T3>? source, Action<T1, T2, T3> handler) => HandleUnbind(new(source, handler));
    public void Unbind<T1, T2, T3>(AEvent<T1, T2, T3>? source, Action<T1, T2> handler) => HandleUnbind(new(source, handler));
    public void Unbind<T1, T2, T3>(AEvent<T1, T2, T3>? source, Action<T1> handler) => HandleUnbind(new(source, handler));
    public void Unbind<T1, T2, T3>(AEvent<T1, T2, T3>? source, Action handler) => HandleUnbind(new(source, handler));
}
