namespace Tolvane.Engine;

/// <summary>
/// Something of which the graphics device keeps a copy. Disposing it frees that copy, so give it an owner with
/// <see cref="AComponent.Own"/>; one that the whole program shares needs none.
/// </summary>
public abstract class AGraphicsResource : IDisposable
{
    /// <summary>Grows with every change, so that whoever holds a copy can tell when it is out of date.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public void Dispose()
    {
        if (Runtime.IsRunning)
            Runtime.Current.Host.GraphicsDevice?.Release(this);
    }
}
