using Tolvane.Game.App;
using Tolvane.Game.Interface;

namespace Tolvane.Game.Menus;

/// <summary>A control that the pointer clicks, and that keys and pads work through <see cref="VirtualClick"/>.</summary>
public abstract class AUISettingsButton(ESettingsButtonType buttonType) : AUIBehaviour
{
    public const int SELECT = 0;
    public const int LEFT = -1;
    public const int RIGHT = +1;

    private const float PRESS_SECONDS = 0.2f;

    private UIButton? m_Pressed;

    public AEvent OnPressAnimationEnded { get; } = new();

    /// <summary>The app that owns the services that the control uses.</summary>
    public required AppManager App { get; init; }

    public ESettingsButtonType ButtonType => buttonType;

    public bool IsMainButtonActive { get; private set; } = true;

    /// <param name="value"><see cref="SELECT"/>, <see cref="LEFT"/> or <see cref="RIGHT"/>.</param>
    public abstract void VirtualClick(int value);

    public virtual void ActivateButton() => IsMainButtonActive = true;

    public virtual void DeactivateButton() => IsMainButtonActive = false;

    /// <summary>Lets the player hear and feel whether a click was taken, and returns that.</summary>
    protected bool Answer(bool isTaken)
    {
        if (isTaken)
            MenuFeedback.Button(App);
        else
            MenuFeedback.Refusal(App);
        return isTaken;
    }

    protected static void AnimateButtonDown(UIButton part) => part.Look.IsHeldDown = true;

    protected static void AnimateButtonUp(UIButton part) => part.Look.IsHeldDown = false;

    protected override void HandleDisabled() => CancelPress();

    /// <summary>Holds a part of the control down for a moment. A press that is still under way is given up.</summary>
    protected void StartPressAnimation(UIButton part, Action? then = null)
    {
        CancelPress();
        StartRoutine(PressAnimation(part, then));
    }

    private IEnumerable<Wait> PressAnimation(UIButton part, Action? then)
    {
        AnimateButtonDown(m_Pressed = part);
        yield return Wait.Seconds(PRESS_SECONDS);

        m_Pressed = null;
        AnimateButtonUp(part);
        OnPressAnimationEnded.Invoke();
        then?.Invoke();
    }

    private void CancelPress()
    {
        StopAllRoutines();
        if (m_Pressed.IsAlive())
            AnimateButtonUp(m_Pressed);
        m_Pressed = null;
    }
}
