namespace Tolvane.Game.Menus;

/// <summary>A plain button. Pressed by a key or a pad, it acts when it has come up again.</summary>
public sealed class UISettingsButton() : AUISettingsSingleButton(ESettingsButtonType.Button)
{
    public AEvent OnButtonClicked { get; } = new();

    public void Initialize() => BindButton();

    public override void VirtualClick(int value)
    {
        if (value == SELECT && IsMainButtonActive)
            StartPressAnimation(Button, then: HandleClick);
    }

    protected override void HandleFirstFrame() => Initialize();

    protected override void HandleClick()
    {
        if (Answer(IsMainButtonActive))
            OnButtonClicked.Invoke();
    }
}
