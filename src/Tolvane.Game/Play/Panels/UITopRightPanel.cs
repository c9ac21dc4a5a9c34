/*
 * Names the level in its corner of the screen. SetLevelName picks the text and its style, then
 * measures the label and wraps it only when it is too wide; Shorten caps a UGC level's name before
 * it gets there. The hint button and the unlock toaster are held for other classes to drive, and a
 * debug highlight request is passed on through an event.
 */
using System.Globalization;
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>The level's number or name, the hint button and the toast of an unlocked bonus level.</summary>
public sealed class UITopRightPanel : AUIPanel
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    public const float NUMBER_SIZE = 56;

    private const int NAME_LIMIT = 48;
    private const float NAME_SIZE = 35;
    private const float SMALLEST_NAME_SIZE = 16;
    private const float NAME_WIDTH = 440;
    private const float NAME_WIDTH_BESIDE_EDITOR_BAR = 224;
    private const float NAME_HEIGHT = 88;

    public required UIButton LevelNameDebugButton { get; init; }

    public required UILabel LevelNameLabel { get; init; }

    public required UILabel DebugLevelNameLabel { get; init; }

    public required UIHintToaster HintButton { get; init; }

    public required UIUnlockToaster UnlockToaster { get; init; }

    public AEvent OnDebugLevelHighlightRequested { get; } = new();

    public void HandleDebugLevelHighlightRequested() => OnDebugLevelHighlightRequested.Invoke();

    public void SetLevelName(LevelData data)
    {
        // Null stands for "show the number": the level is not UGC, or it is but its name is null
        // or empty.
        string? name = data is { IsUGCLevel: true, LevelName.Length: > 0 } ? data.LevelName : null;
        DebugLevelNameLabel.Text = name != null ? "[UGC] " + name : data.Name;

        UILabel label = LevelNameLabel;
        (label.Text, label.FontSize) = name != null ? (Shorten(name), NAME_SIZE) : (data.LevelNum, NUMBER_SIZE);
        label.IsBold = name == null;
        (label.Wraps, label.Fit, label.MinFontSize) = (false, EFit.Both, SMALLEST_NAME_SIZE);
        // Wrapping is already off, so the size measured after this is that of the unwrapped text.
        label.UIRect.RebuildLayout();
        float width = App.Tester != null ? NAME_WIDTH_BESIDE_EDITOR_BAR : NAME_WIDTH;
        if (label.TextSize.X > width)
            label.Sized(width, NAME_HEIGHT).Wraps = true;
    }

    protected override void HandleInitialization() => DebugLevelNameLabel.Object.SetActive(false);

    private static string Shorten(string name)
    {
        // Counts text elements rather than chars, so the cut cannot split an emoji or an accented
        // letter. A name of 50 elements becomes its first 48 plus three dots; one of 48 stays
        // whole.
        var letters = new StringInfo(name);
        return letters.LengthInTextElements > NAME_LIMIT ? letters.SubstringByTextElements(0, NAME_LIMIT) + "..." : name;
    }
}
