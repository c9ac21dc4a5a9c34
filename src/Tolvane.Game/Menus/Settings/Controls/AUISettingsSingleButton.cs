/*
 * Keeps the shared active flag of a settings control and the state of its single UIButton in step,
 * since both overrides change the two together. A subclass supplies HandleClick and calls
 * BindButton, without which pointer clicks never reach it.
 */
namespace Tolvane.Game.Menus;

/// <summary>A settings control with one part to click.</summary>
public abstract class AUISettingsSingleButton(ESettingsButtonType buttonType) : AUISettingsButton(buttonType)
{
    public required UIButton Button { get; init; }

    public override void ActivateButton()
    {
        base.ActivateButton();
        Button.SetInteractable(true);
    }

    public override void DeactivateButton()
    {
        base.DeactivateButton();
        Button.SetInteractable(false);
    }

    protected abstract void HandleClick();

    protected void ButtonDown() => AnimateButtonDown(Button);

    protected void BindButton() => m_Binder.Bind(Button.OnClicked, HandleClick);
}
