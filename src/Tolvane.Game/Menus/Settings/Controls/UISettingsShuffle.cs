using Tolvane.Game.Interface;

namespace Tolvane.Game.Menus;

/// <summary>A value between two arrows. It only reports steps: its subscriber changes the value and bounds it.</summary>
public sealed class UISettingsShuffle() : AUISettingsButton(ESettingsButtonType.Shuffle)
{
    /// <summary>Raised with -1 or +1.</summary>
    public AEvent<int> OnShuffleButtonClicked { get; } = new();

    public required UIButton LeftShuffleButton { get; init; }

    public required UIButton RightShuffleButton { get; init; }

    public required LocalizedText LocText { get; init; }

    /// <summary>The bar under the value that shows how far along its range it is.</summary>
    public required UIRect Gauge { get; init; }

    public bool IsLeftButtonActive => LeftShuffleButton.IsInteractable();

    public bool IsRightButtonActive => RightShuffleButton.IsInteractable();

    /// <param name="text">The caption, or its key; an empty one leaves the caption as it is.</param>
    public void Initialize(string text = "", bool key = false)
    {
        m_Binder.Bind(LeftShuffleButton.OnClicked, HandleLeftClicked);
        m_Binder.Bind(RightShuffleButton.OnClicked, HandleRightClicked);
        if (text.Length > 0)
            LocText.SetText(text, key);
        ActivateLeftButton();
        ActivateRightButton();
    }

    public void SetValueText(string text) => LocText.SetStaticText(text);

    public void SetValueKey(string key) => LocText.SetKey(key);

    public void SetGauge(float share) => Gauge.AnchorMax = Gauge.AnchorMax with { X = share };

    public void ActivateLeftButton() => LeftShuffleButton.SetInteractable(true);

    public void DeactivateLeftButton() => LeftShuffleButton.SetInteractable(false);

    public void ActivateRightButton() => RightShuffleButton.SetInteractable(true);

    public void DeactivateRightButton() => RightShuffleButton.SetInteractable(false);

    public override void VirtualClick(int value)
    {
        Step(value);
        if (ActiveArrow(value) is { } arrow)
            StartPressAnimation(arrow);
    }

    private void HandleLeftClicked() => Step(LEFT);

    private void HandleRightClicked() => Step(RIGHT);

    private void Step(int value)
    {
        if (Answer(ActiveArrow(value) != null))
            OnShuffleButtonClicked.Invoke(value);
    }

    private UIButton? ActiveArrow(int value) => value switch
    {
        LEFT when IsLeftButtonActive => LeftShuffleButton,
        RIGHT when IsRightButtonActive => RightShuffleButton,
        _ => null,
    };
}
