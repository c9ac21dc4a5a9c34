/*
 * Shows the portrait of one decoration kind and raises an event with that kind on a click.
 * InitializeDecorationButton has to run first, since the kind is read from the data it stores, and
 * until then that data is null.
 */
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Chooses a kind of decoration.</summary>
public sealed class SandboxDecorationPrefabButton(DecorationPortrait icon) : SandboxTileButton
{
    public AEvent<EDecorationItemType> OnDecorationPrefabClicked { get; } = new();

    public DecorationPrefabData DecorationPrefabData { get; private set; } = null!;

    public EDecorationItemType DecorationPrefabType => DecorationPrefabData.DecorationPrefab.DecorationItemType;

    public void InitializeDecorationButton(DecorationPrefabData decorationPrefabData)
    {
        DecorationPrefabData = decorationPrefabData;
        Object.Name = $"Kind{DecorationPrefabType}";
        icon.Show(decorationPrefabData);
    }

    /// <summary>
    /// Raises the same event as a real click, but skips the base class's click handling.
    /// </summary>
    public void SimulateButtonClick() => OnDecorationPrefabClicked.Invoke(DecorationPrefabType);

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        SimulateButtonClick();
    }
}
