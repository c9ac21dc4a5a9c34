using System.Globalization;

namespace Tolvane.Engine;

/// <summary>A text that is being edited, with its caret and selection. Neither ever stands inside a character.</summary>
internal sealed class TextBuffer
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; the same as the caret while nothing is selected.</summary>
    public int Mark { get; private set; }

    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    public string Selection => Text[Start..End];

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        Mark = selecting ? Mark : Caret;
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    /// <summary>Moves by a character or a word, to the left for a negative direction.</summary>
    public void Step(int direction, bool byWord, bool selecting)
    {
        if (!selecting && Start != End)
            MoveTo(direction < 0 ? Start : End);
        else
            MoveTo(byWord ? WordBoundary(direction) : CharacterBoundary(direction), selecting);
    }

    /// <summary>Removes the selection or, when there is none, what one step would pass over.</summary>
    public void Delete(int direction, bool byWord)
    {
        if (Start == End)
            Step(direction, byWord, selecting: true);
        Replace("", limit: 0);
    }

    /// <summary>Puts as much of a text in place of the selection as the limit allows; 0 is no limit.</summary>
    public void Replace(string text, int limit)
    {
        int room = limit > 0 ? limit - (Text.Length - (End - Start)) : int.MaxValue;
        int length = 0;
        while (length < text.Length && length + StringInfo.GetNextTextElementLength(text, length) is var next && next <= room)
            length = next;

        Text = Text[..Start] + text[..length] + Text[End..];
        MoveTo(Start + length);
    }

    private int CharacterBoundary(int direction) => direction > 0
        ? Caret + StringInfo.GetNextTextElementLength(Text, Caret)
        : StringInfo.ParseCombiningCharacters(Text[..Caret]).LastOrDefault();

    private int WordBoundary(int direction)
    {
        int index = Caret + direction;
        while (index > 0 && index < Text.Length && !(char.IsWhiteSpace(Text[index - 1]) && !char.IsWhiteSpace(Text[index])))
            index += direction;
        return index;
    }
}
