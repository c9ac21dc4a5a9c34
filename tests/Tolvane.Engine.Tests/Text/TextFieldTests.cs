/*
 * Checks typing, selecting, the clipboard, the pointer and composition in a TextField. The
 * constructor builds a field 50 wide around a label and queues a click that gives it the keys.
 * Tests then queue their own input, and RunInput plays it all in order, so nothing can be checked
 * before that call. Text is what the field keeps, while its Label has what is shown.
 */
namespace Tolvane.Engine.Tests;

public sealed class TextFieldTests : AUITests
{
    private readonly TextField m_Field;

    public TextFieldTests()
    {
        UIRect box = Block(0, 0, 50, 20);
        UILabel label = Label("", 0, 0, box);
        label.UIRect.Stretch();
        label.Alignment = Anchor.Left;
        m_Field = box.Object.Add(new TextField { Label = label, CharacterLimit = 12 });
        Input.Click(new Vector2(5));
    }

    private HeadlessInput Input => m_Host.Input;

    [Fact]
    public void Keys_select_cut_paste_and_delete_whole_characters()
    {
        // Backspace removes the whole engine, which is two chars. "car" is then cut, leaving "red
        // ", and pasted in front as "carred ", where Delete takes the r after the caret: "cared ".
        Input.Type("red car🚂");
        Input.Tap(EKey.Backspace);
        Input.Tap(EKey.LeftControl, EKey.LeftShift, EKey.LeftArrow);
        Input.Tap(EKey.LeftControl, EKey.X);
        Input.Tap(EKey.Home);
        Input.Tap(EKey.LeftControl, EKey.V);
        Input.Tap(EKey.Delete);
        m_Host.RunInput();
        Assert.Equal(("cared ", "car"), (m_Field.Text, Input.Clipboard));
    }

    [Fact]
    public void A_paste_becomes_one_line_and_stops_at_the_limit_between_characters()
    {
        // The line break becomes one space and the null character goes, which makes 11 chars. The
        // engine needs two more and the limit is 12, so it is left out whole.
        Input.Clipboard = "one\r\ntwo\0 sky🚂";
        Input.Tap(EKey.LeftControl, EKey.V);
        m_Host.RunInput();
        Assert.Equal("one two sky", m_Field.Text);
    }

    [Fact]
    public void The_pointer_selects_and_a_long_text_slides_to_keep_the_caret_in_view()
    {
        Input.Type("一二三四");
        // Characters are 10 wide, so 11 and 29 fall nearest to the edges at 10 and 30 and select
        // the middle two, which the next typing replaces.
        Input.Drag([new(11, 10), new(29, 10)]);
        Input.Type("五六七八");
        m_Host.RunInput();
        Assert.Equal("一五六七八四", m_Field.Text);
        // Six characters take 60 in a field of 50, so the label moves left, by 10 at most.
        Assert.InRange(m_Field.Label.UIRect.AnchoredPosition.X, -10, -1);
    }

    [Fact]
    public void A_composition_is_shown_but_not_kept_and_a_hidden_field_gives_the_keys_back()
    {
        // The click must be played first, so that the field has the keys when the composition
        // arrives.
        m_Host.RunInput();
        Input.Events.Composition("えき");
        m_Host.RunInput();
        Assert.Equal(("", "えき", true), (m_Field.Text, m_Field.Label.Text, Devices.Keyboard.IsTyping));

        m_Field.Object.SetActive(false);
        // No input is run in between: hiding the field must give the keys back at once.
        Assert.False(Devices.Keyboard.IsTyping);
    }
}
