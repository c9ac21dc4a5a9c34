/*
 * Holds the category given at construction and sends it to the event's subscribers on a click,
 * after the base tile's own handling.
 */
namespace Tolvane.Game.Editor;

/// <summary>The tab that opens one category's strip.</summary>
public sealed class SandboxUIDecorationCategoryButton(EDecorationCategory category) : SandboxTileButton
{
    public AEvent<EDecorationCategory> OnCategoryButtonClicked { get; } = new();

    public EDecorationCategory DecorationCategory => category;

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        OnCategoryButtonClicked.Invoke(category);
    }
}
