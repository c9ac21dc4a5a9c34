namespace Tolvane.Engine;

/// <summary>
/// A piece of behaviour on a scene object. Within each phase of a frame, running components are called in the order in
/// which they were added. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class AComponent
{
    private bool m_Enabled = true;
    private bool m_HasStarted;
    private List<IDisposable>? m_Owned;

    /// <summary>The object that this component is on; set just before <see cref="HandleCreated"/>.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            m_Enabled = value;
            if (Object != null)
                UpdateRunning();
        }
    }

    /// <summary>Whether the component is enabled, on an active object, and not destroyed.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends early when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Ties a mesh, texture or other resource to this component, whose destruction releases it.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        (m_Owned ??= []).Add(resource);
        return resource;
    }

    /// <summary>Called once, as the component is added to its object, active or not.</summary>
    protected virtual void HandleCreated() { }

    /// <summary>Called whenever the component begins to run.</summary>
    protected virtual void HandleEnabled() { }

    /// <summary>Called once, before the component's first step or frame.</summary>
    protected virtual void HandleFirstFrame() { }

    /// <summary>Called every <see cref="Clock.STEP"/> seconds.</summary>
    protected virtual void HandleStep() { }

    protected virtual void HandleFrame() { }

    /// <summary>Called after every component's frame and after the routines.</summary>
    protected virtual void HandleLateFrame() { }

    /// <summary>Called when the window goes into the background.</summary>
    protected virtual void HandlePause() { }

    /// <summary>Called when the program ends, while the component's scene and all services still stand.</summary>
    protected virtual void HandleQuit() { }

    /// <summary>Called whenever the component stops running, also just before it is destroyed.</summary>
    protected virtual void HandleDisabled() { }

    protected virtual void HandleDestroyed() { }

    internal void UpdateRunning()
    {
        bool shouldRun = m_Enabled && Object.IsActiveInScene && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Call(shouldRun ? ECallback.Enabled : ECallback.Disabled);
    }

    internal void StartIfNew()
    {
        if (m_HasStarted || !IsRunning)
            return;

        m_HasStarted = true;
        Call(ECallback.FirstFrame);
    }

    internal void TearDown()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Call(ECallback.Disabled);
        }

        Call(ECallback.Destroyed);
        m_Owned?.ForEach(resource => resource.Dispose());
    }

    internal void MarkDestroyed() => (IsDestroyed, IsRunning) = (true, false);

    internal void Call(ECallback callback)
    {
        try
        {
            switch (callback)
            {
                case ECallback.Created: HandleCreated(); break;
                case ECallback.Enabled: HandleEnabled(); break;
                case ECallback.FirstFrame: HandleFirstFrame(); break;
                case ECallback.Step: HandleStep(); break;
                case ECallback.Frame: HandleFrame(); break;
                case ECallback.LateFrame: HandleLateFrame(); break;
                case ECallback.Pause: HandlePause(); break;
                case ECallback.Quit: HandleQuit(); break;
                case ECallback.Disabled: HandleDisabled(); break;
                case ECallback.Destroyed: HandleDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
