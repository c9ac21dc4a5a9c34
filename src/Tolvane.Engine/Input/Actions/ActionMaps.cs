namespace Tolvane.Engine;

/// <summary>The player's actions by id. Each lies in a category, and answers only while that category is switched on.</summary>
public sealed class ActionMaps
{
    private readonly Dictionary<int, BoundAction> m_Actions = [];
    private readonly HashSet<int> m_EnabledCategories = [];
    private readonly ButtonBank m_Buttons;

    internal ActionMaps(ButtonBank buttons) => m_Buttons = buttons;

    /// <summary>While it is true no action answers, so that a window can lie over a scene that knows nothing of it.</summary>
    public bool IsSuspended { get; set; }

    public void Bind(IEnumerable<ActionBinding> bindings)
    {
        foreach (ActionBinding binding in bindings)
            m_Actions[binding.Id] = new BoundAction(binding, m_Buttons.Create(), m_Buttons.Create());
    }

    public ActionBinding BindingOf(int action) => m_Actions[action].Binding;

    public bool IsCategoryEnabled(int category) => m_EnabledCategories.Contains(category);

    public void SetCategoryEnabled(int category, bool enabled) =>
        _ = enabled ? m_EnabledCategories.Add(category) : m_EnabledCategories.Remove(category);

    public bool IsHeld(int action) => Listening(action)?.Button.IsHeld ?? false;

    public bool WasPressed(int action) => Listening(action)?.Button.WasPressed ?? false;

    public bool WasReleased(int action) => Listening(action)?.Button.WasReleased ?? false;

    /// <summary>The action's value from -1 to 1; exactly 0 for a stick at rest.</summary>
    public float Axis(int action) => Listening(action)?.Value ?? 0;

    /// <summary>The action's controls as one button, whatever is switched off: for the window that suspended the rest.</summary>
    public InputButton Unswitched(int action) => m_Actions[action].Controls;

    internal void Update()
    {
        foreach (BoundAction action in m_Actions.Values)
            action.Update(IsOn(action));
    }

    private bool IsOn(BoundAction action) => !IsSuspended && IsCategoryEnabled(action.Binding.Category);

    private BoundAction? Listening(int id) => m_Actions.TryGetValue(id, out BoundAction? action) && IsOn(action) ? action : null;

    private sealed record BoundAction(ActionBinding Binding, InputButton Controls, InputButton Button)
    {
        public float Value { get; private set; }

        public void Update(bool isOn)
        {
            (float value, bool isHeld) = Binding.Press.Read();
            Value = value - (Binding.Negative?.Read().Value ?? 0);
            Controls.Set(isHeld);

            // Only a fresh press counts, or the key that leaves one scene would act again in the next.
            Button.Set(isOn && isHeld && (Button.IsHeld || Controls.WasPressed));
        }
    }
}
