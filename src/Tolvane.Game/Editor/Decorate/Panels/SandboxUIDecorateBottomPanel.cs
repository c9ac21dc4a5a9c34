using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>The card along the bottom: the choice of input mode, and what there is to choose in that mode.</summary>
public sealed class SandboxUIDecorateBottomPanel : ASandboxToolPanel
{
    public required SandboxUIDecorationButtonPanel ButtonPanel { get; init; }

    public required UIButton RandomizeFloorButton { get; init; }

    public required SandboxUIDecorateInputChoicePanel InputChoicePanel { get; init; }

    protected override AUIBehaviour[] Parts => [ButtonPanel, InputChoicePanel, RandomizeFloorButton];

    public void SelectDecoratePrefab(EDecorationItemType decorationType) => ButtonPanel.SelectDecorationButton(decorationType);
}
