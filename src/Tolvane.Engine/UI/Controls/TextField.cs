/*
 * Turns key strokes and pointer positions into edits of a TextBuffer, and shows the outcome
 * through a label and a caret. Being selected starts editing and being deselected ends it, so
 * StopEditing only gives up the selection. A late frame first stops a field that cannot act, then
 * applies the strokes, then shows the text. The buffer holds the real text; the label's may also
 * contain an unfinished composition.
 */
namespace Tolvane.Engine;

/// <summary>A box that the player types in while it is selected. What is typed is always shown as plain text.</summary>
public sealed class TextField : AControl, IDragTarget
{
    private const float CARET_ROOM = 4;

    private readonly TextBuffer m_Buffer = new();
    private CaretGraphic m_Caret = null!;
    /// <summary>
    /// What the label was last given, so that its string is rebuilt only after a change. The start
    /// counts because the composition is inserted there.
    /// </summary>
    private (string Text, string Composition, int Start) m_Shown = ("", "", 0);

    public event Action<string>? OnTextChanged;

    /// <summary>Raised by the Return key, in a field of one line.</summary>
    public event Action<string>? OnSubmitted;

    public event Action<string>? OnEditingEnded;

    /// <summary>Shows the text. It fills a masked parent, within which it slides to keep the caret in view.</summary>
    public required UILabel Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public AUIGraphic? Placeholder { get; init; }

    /// <summary>The most characters that the field holds; 0 is no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsMultiline { get; init; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => m_Buffer.Text;
        // Takes the same path as typing, so "abcd" with a limit of 3 becomes "abc". IsMultiline
        // and CharacterLimit are read at this moment and must be set before.
        set
        {
            string before = Text;
            m_Buffer.SelectAll();
            Insert(value);
            ReportChangeFrom(before);
        }
    }

    /// <summary>
    /// A field that cannot act may be selected without editing; HandleDeselect then raises nothing.
    /// </summary>
    public override void HandleSelect() => IsEditing = CanAct;

    public override void HandleDeselect()
    {
        if (!IsEditing)
            return;

        IsEditing = false;
        Devices.Keyboard.StopTyping();
        OnEditingEnded?.Invoke(Text);
    }

    public override void HandlePointerPress(PointerEvent pointer)
    {
        base.HandlePointerPress(pointer);
        MoveCaretTo(Label.UIRect.FromScreen(pointer.Position), Devices.Keyboard.IsShiftHeld);
    }

    public void HandleDragBegin(PointerEvent pointer) { }

    public void HandleDrag(PointerEvent pointer) => MoveCaretTo(Label.UIRect.FromScreen(pointer.Position), selecting: true);

    public void HandleDragEnd(PointerEvent pointer) { }

    protected override void HandleCreated()
    {
        (Label.IsRichText, Label.Wraps) = (false, IsMultiline);
        var caret = UIRect.Create("Caret", Label.UIRect);
        caret.Stretch();
        m_Caret = caret.Object.Add(new CaretGraphic(Label) { Enabled = false });
    }

    protected override void HandleDisabled() => StopEditing();

    protected override void HandleLateFrame()
    {
        if (!CanAct)
            StopEditing();
        if (IsEditing)
            ReadKeyboard(Devices.Keyboard);
        ShowText(IsEditing ? Devices.Keyboard.Composition : "");
    }

    private void StopEditing()
    {
        if (Runtime.Current.UI.Selected == Object)
            Runtime.Current.UI.Selected = null;
    }

    private void ReadKeyboard(Keyboard keyboard)
    {
        keyboard.StartTyping(UIRect.ScreenBounds);
        string before = Text;
        // Checks IsEditing before each stroke, since Return and Escape may end it midway; the
        // strokes left are then dropped.
        for (int i = 0; i < keyboard.Strokes.Count && IsEditing; i++)
        {
            // While an input method composes, the keys are its own.
            if (keyboard.Strokes[i] is { Key: EKey.None, Text: var typed })
                Insert(typed);
            else if (keyboard.Composition.Length == 0)
                Strike(keyboard.Strokes[i].Key, keyboard);
        }

        // Compares once for all the strokes, so a letter typed and deleted again within the frame
        // raises nothing.
        ReportChangeFrom(before);
    }

    private void Strike(EKey key, Keyboard keyboard)
    {
        (bool shortcut, bool shift) = (keyboard.IsShortcutHeld, keyboard.IsShiftHeld);
        Rect caret = Label.CaretAt(m_Buffer.Caret);
        switch (key)
        {
            case EKey.LeftArrow or EKey.RightArrow: m_Buffer.Step(key == EKey.LeftArrow ? -1 : 1, shortcut, shift); break;
            case EKey.UpArrow: MoveCaretTo(caret.Center + new Vector2(0, caret.Height), shift); break;
            case EKey.DownArrow: MoveCaretTo(caret.Center - new Vector2(0, caret.Height), shift); break;
            case EKey.Home or EKey.End: m_Buffer.MoveTo(key == EKey.Home ? 0 : Text.Length, shift); break;
            case EKey.Backspace or EKey.Delete: m_Buffer.Delete(key == EKey.Backspace ? -1 : 1, shortcut); break;
            case EKey.A when shortcut: m_Buffer.SelectAll(); break;
            case EKey.C or EKey.X when shortcut: Copy(keyboard, cuts: key == EKey.X); break;
            case EKey.V when shortcut: Insert(keyboard.Clipboard); break;
            case EKey.Return when IsMultiline: Insert("\n"); break;
            case EKey.Return: Submit(); break;
            case EKey.Escape: StopEditing(); break;
        }
    }

    /// <summary>
    /// Gives up the selection first, so that a handler which selects the field again keeps it.
    /// </summary>
    private void Submit()
    {
        StopEditing();
        OnSubmitted?.Invoke(Text);
    }

    private void Copy(Keyboard keyboard, bool cuts)
    {
        if (m_Buffer.Selection is not [_, ..] selection)
            return;

        keyboard.Clipboard = selection;
        if (cuts)
            Insert("");
    }

    /// <summary>
    /// Swaps the selection for the text, so an empty one just deletes; reporting the change is left
    /// to the caller. In a field of one line "a\r\nb" becomes "a b", while a tab, being a control
    /// character, is dropped.
    /// </summary>
    private void Insert(string text)
    {
        string lines = text.ReplaceLineEndings(IsMultiline ? "\n" : " ");
        m_Buffer.Replace(string.Concat(lines.Where(sign => sign == '\n' || !char.IsControl(sign))), CharacterLimit);
    }

    private void ReportChangeFrom(string before)
    {
        if (Text != before)
            OnTextChanged?.Invoke(Text);
    }

    private void MoveCaretTo(Vector2 point, bool selecting) => m_Buffer.MoveTo(Label.IndexAt(point), selecting);

    private void ShowText(string composition)
    {
        if (m_Shown != (Text, composition, m_Buffer.Start))
        {
            m_Shown = (Text, composition, m_Buffer.Start);
            Label.Text = Text.Insert(m_Buffer.Start, composition);
        }

        Placeholder?.Enabled = Label.Text.Length == 0;
        bool composes = composition.Length > 0;
        // The composition is not in the buffer: with "ab", the caret at 1 and "xy" composed, the
        // label shows "axyb" and the caret stands at 3.
        int caret = composes ? m_Buffer.Start + composition.Length : m_Buffer.Caret;
        if (IsEditing)
            m_Caret.Show(caret, m_Buffer.Start, composes ? caret : m_Buffer.End, composes);
        else
            m_Caret.Enabled = false;
        SlideTo(Label.CaretAt(IsEditing ? caret : 0) with { Width = CARET_ROOM });
    }

    private void SlideTo(Rect caret)
    {
        Rect view = Label.UIRect.Bounds;
        // How far the text and its caret room exceed the view: 300 wide in 200 gives 300 + 8 - 200
        // = 108, so the label slides between -108 and 0. Text that fits gives 0 and stays put.
        Vector2 hidden = Vector2.Max(Vector2.Zero, Label.TextSize + new Vector2(2 * CARET_ROOM, 0) - view.Size);
        // Moves only as far as brings the caret into view: with a view from 0 to 200 and a caret
        // from 250 to 254, a label at 0 goes to -54.
        Vector2 slide = Vector2.Clamp(Label.UIRect.AnchoredPosition, view.Min - caret.Min, view.Max - caret.Max);
        Label.UIRect.AnchoredPosition = Vector2.Clamp(slide, new Vector2(-hidden.X, 0), new Vector2(0, hidden.Y));
    }
}
