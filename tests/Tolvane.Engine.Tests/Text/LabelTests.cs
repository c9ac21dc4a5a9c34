/*
 * Checks how UILabel breaks text into lines, which tags it obeys and how it shrinks to fit. Each
 * test makes a label with the base class's Label, at font size 10, and reads the measured layout
 * without running a frame. Changes to a label or its rectangle must therefore show in the next
 * value read.
 */
namespace Tolvane.Engine.Tests;

/// <summary>Without a rasteriser a Chinese character is as wide as the font size: 10 here.</summary>
public sealed class LabelTests : AUITests
{
    /// <summary>
    /// Four characters fill a width of 40. A closing mark may not begin a line nor an opening
    /// bracket end one, so both cases break after three, giving 30. Korean breaks at the space, and
    /// a final line break opens another line. At half size two characters take 10, and the full one
    /// brings it to 20.
    /// </summary>
    [Theory]
    [InlineData("一二三四五", 2, 40)]
    [InlineData("一二三四。", 2, 30)]
    [InlineData("一二三「四", 2, 30)]
    [InlineData("가나 다라마", 2, 30)]
    [InlineData("一<br>二\n三\n", 4, 10)]
    [InlineData("<b>一</b><i>二</i><color=#FF0000>三</color>", 1, 30)]
    [InlineData("<size=50%>一二</size>三", 1, 20)]
    [InlineData("", 1, 0)]
    public void Text_is_set_in_lines(string text, int lines, float width)
    {
        UILabel label = Label(text, 40, 100);
        Assert.Equal((lines, width), (label.LineCount, label.TextSize.X));
    }

    [Theory]
    [InlineData("<b>1</b>", false)]
    [InlineData("a <3 b > c", true)]
    [InlineData("<size=huge><color=red></nothing><", true)]
    public void What_is_not_a_tag_is_shown(string text, bool isRich)
    {
        UILabel label = Label(text, 1000, 100);
        label.IsRichText = isRich;
        // The raw text is measured, marks and all, so any tag that was obeyed would make the label
        // narrower. The width of 1000 keeps it on one line.
        Assert.Equal(FONT.Measure(text, false, m_Host.Rasterizer) * 10, label.TextSize.X, 0.01f);
    }

    [Fact]
    public void A_label_shrinks_rather_than_split_a_word_but_no_further_than_allowed()
    {
        UILabel label = Label("Fahrplanauskunft", 60, 100);
        label.MinFontSize = 4;
        Assert.Equal(1, label.LineCount);
        // The lower bound shows that the text shrinks only as far as it must.
        Assert.InRange(label.TextSize.X, 55, 60);

        label.UIRect.Size = new Vector2(10, 100);
        // At a width of 10 even size 4 is too large for the word, but the size stops at the
        // minimum.
        Assert.Equal(4, label.ShownFontSize);
    }
}
