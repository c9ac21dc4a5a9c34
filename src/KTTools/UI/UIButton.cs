namespace KTTools;

/// <summary>
/// The game's clickable element: it turns what happens to the <see cref="ButtonControl"/> beside it into events.
/// </summary>
public class UIButton : AUIBehaviour, IHoverTarget, IPressTarget, ISelectTarget
{
    public AEvent OnClicked { get; } = new();
    public AEvent<UIButton> OnEnter { get; } = new();
    public AEvent OnDown { get; } = new();
    public AEvent OnUp { get; } = new();
    public AEvent<UIButton> OnExit { get; } = new();
    public AEvent<UIButton> OnSelected { get; } = new();

    public bool IsHeld { get; private set; }

    /// <summary>The control that is wrapped; when none is given, the one on the button's own object.</summary>
    public ButtonControl Button { get; set; } = null!;

    public void SetInteractable(bool set) => Button.Interactable = set;

    public bool IsInteractable() => Button.Interactable;

    void IHoverTarget.HandlePointerEnter(PointerEvent pointer) => OnPointerEnter(pointer);

    void IHoverTarget.HandlePointerExit(PointerEvent pointer) => OnPointerExit(pointer);

    void IPressTarget.HandlePointerPress(PointerEvent pointer) => OnPointerDown(pointer);

    void IPressTarget.HandlePointerRelease(PointerEvent pointer) => OnPointerUp(pointer);

    void ISelectTarget.HandleSelect() => OnSelect();

    protected override void HandleCreated()
    {
        base.HandleCreated();
        Button.OnClicked += HandleButtonClicked;

        // For the button's whole life: one that is shown to a pad and never initialised must still wake for the mouse.
        UIInputMode.OnChanged.AddListener(UpdateRaycastBlock);
    }

    protected override void HandleDestroyed()
    {
        base.HandleDestroyed();
        Button.OnClicked -= HandleButtonClicked;
        UIInputMode.OnChanged.RemoveListener(UpdateRaycastBlock);
    }

    protected override bool IsRaycastBlockEnabled() => base.IsRaycastBlockEnabled() && UIInputMode.IsPointer;

    protected override void FindReferences()
    {
        base.FindReferences();
        Button ??= Object.Get<ButtonControl>() ?? throw new InvalidOperationException($"\"{Object}\" has no button control.");
    }

    protected virtual void HandleButtonClicked() => OnClicked.Invoke();

    protected virtual void OnPointerEnter(PointerEvent eventData) => OnEnter.Invoke(this);

    protected virtual void OnPointerExit(PointerEvent eventData) => OnExit.Invoke(this);

    protected virtual void OnPointerDown(PointerEvent eventData)
    {
        IsHeld = true;
        OnDown.Invoke();
    }

    protected virtual void OnPointerUp(PointerEvent eventData)
    {
        IsHeld = false;
        OnUp.Invoke();
    }

    private void OnSelect() => OnSelected.Invoke(this);
}
