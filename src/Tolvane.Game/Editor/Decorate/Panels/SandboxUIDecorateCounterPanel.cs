using Tolvane.Game.Interface;

namespace Tolvane.Game.Editor;

/// <summary>Counts the decorations against their limit, and turns red when it is reached.</summary>
public sealed class SandboxUIDecorateCounterPanel(UILabel counter) : AUIPanel
{
    public string Text => counter.Text;

    public void UpdateDecorationCount(int decorationCount)
    {
        counter.Text = FormattableString.Invariant($"{decorationCount}/{SandboxConsts.MaxDecorationCount}");
        counter.Color = decorationCount < SandboxConsts.MaxDecorationCount ? Theme.INK : Theme.DANGER;
    }
}
