namespace KTTools;

/// <summary>A UI element that its owner shows and hides, at once or by a fade of its <see cref="UIGroup"/>.</summary>
public abstract class AUIBehaviour : CachedBehaviour
{
    protected readonly AEventBinder m_Binder = new();

    protected float m_TargetVisibility = 1;
    protected float m_PrevVisibility;
    protected float m_CurrentVisibility;

    private long m_MovedFrame = -1;

    public AEvent<AUIBehaviour> OnShown { get; } = new();

    public AEvent<AUIBehaviour> OnHidden { get; } = new();

    /// <summary>The group that is faded; when none is given, the one on the element's own object.</summary>
    public UIGroup? Group { get; set; }

    public bool UseFade { get; set; }

    /// <summary>The seconds of a whole fade in (x) and of a whole fade out (y).</summary>
    public Vector2 FadeDurations { get; set; } = Vector2.One;

    public bool IsVisible => m_CurrentVisibility > 0;

    /// <summary>The element's transform, for the elements that stand on a canvas.</summary>
    public UIRect RectTransform => (UIRect)Transform;

    public void Initialize(bool initializeVisible)
    {
        if (UseFade && initializeVisible)
            Hide(force: true, sendEvent: false);
        HandleInitialization();
        SetVisibility(initializeVisible);
    }

    public void Uninitialize()
    {
        Hide();
        m_Binder.Unbind();
        HandleUninitialization();
    }

    public void SetVisibility(bool set, bool force = false, bool sendEvent = true)
    {
        if (set)
            Show(force, sendEvent);
        else
            Hide(force, sendEvent);
    }

    /// <summary>Shows the element. One that fades raises <see cref="OnShown"/> on arrival, whatever was asked here.</summary>
    public void Show(bool force = false, bool sendEvent = true)
    {
        HandleShow();
        HeadFor(1, force, sendEvent);
    }

    public void Hide(bool force = false, bool sendEvent = true)
    {
        HandleHide();
        HeadFor(0, force, sendEvent);
    }

    protected override void HandleCreated()
    {
        FindReferences();

        // A fade only writes the alpha when the visibility moves, so an element that starts hidden must look it already.
        if (UseFade)
            Group?.Alpha = m_CurrentVisibility;
    }

    protected override void HandleFrame()
    {
        if (UseFade)
            Fade();
    }

    /// <summary>
    /// A fade asked for after this element's frame, as a state or a click asks for one, takes its first step before the
    /// frame is drawn, so that a key's answer shows as soon as a pressed button does.
    /// </summary>
    protected override void HandleLateFrame()
    {
        if (UseFade && m_MovedFrame != Clock.FrameCount)
            Fade();
    }

    /// <summary>Ends the subscriptions of an element that dies with its scene, since the services outlive it.</summary>
    protected override void HandleDestroyed() => m_Binder.Unbind();

    protected virtual void HandleInitialization() { }

    protected virtual void HandleUninitialization() { }

    protected virtual void HandleShow() { }

    protected virtual void HandleHide() { }

    protected virtual bool IsRaycastBlockEnabled() => m_TargetVisibility > 0;

    protected virtual void HandleVisibilityUpdate(float progress)
    {
        if (Group != null)
            Group.Alpha = progress;
        else
            Log.Warning("m_Group is NULL");
    }

    protected virtual void FindReferences() => Group ??= Object.Get<UIGroup>();

    protected void UpdateRaycastBlock() => Group?.BlocksPointer = IsRaycastBlockEnabled();

    protected void ForceVisibility(float value)
    {
        m_PrevVisibility = m_CurrentVisibility = m_TargetVisibility = value;
        HandleVisibilityUpdate(value);
    }

    private void HeadFor(float target, bool force, bool sendEvent)
    {
        m_TargetVisibility = target;
        UpdateRaycastBlock();
        Group?.Interactable = target > 0;
        if (UseFade && !force)
            return;

        ForceVisibility(target);
        if (sendEvent)
            RaiseArrival(target);
    }

    private void Fade()
    {
        m_PrevVisibility = m_CurrentVisibility;
        if (m_CurrentVisibility == m_TargetVisibility)
            return;

        m_MovedFrame = Clock.FrameCount;
        bool isFadingIn = m_TargetVisibility >= m_CurrentVisibility;
        float step = Clock.FrameTime / ((isFadingIn ? FadeDurations.X : FadeDurations.Y) + float.Epsilon);
        m_CurrentVisibility = Maths.Clamp01(m_CurrentVisibility + (isFadingIn ? step : -step));
        HandleVisibilityUpdate(m_CurrentVisibility);
        if (m_CurrentVisibility == m_TargetVisibility && m_CurrentVisibility != m_PrevVisibility)
            RaiseArrival(m_CurrentVisibility);
    }

    private void RaiseArrival(float visibility) => (visibility > 0 ? OnShown : OnHidden).Invoke(this);
}
