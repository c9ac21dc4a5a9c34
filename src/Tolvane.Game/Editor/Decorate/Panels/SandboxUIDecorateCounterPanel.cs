using Tolvane.Game.Interface;

namespace Tolvane.Game.Editor;

/// <summary>Counts the decorations against their limit, and turns red when it is reached.</summary>
public sealed class SandboxUIDecorateCounterPanel(UILabel decorationCounter) : AUIPanel
{
    public string Text => decorationCounter.Text;

    public void UpdateDecorationCount(int decorationCount)
    {
        decorationCounter.Text = FormattableString.Invariant($"{decorationCount}/{SandboxConsts.MaxDecorationCount}");
        decorationCounter.Color = decorationCount < SandboxConsts.MaxDecorationCount ? Theme.INK : Theme.DANGER;
    }
}
