/*
 * Checks how clicks, drags and scrolling reach the controls. A test queues input on the host, lets
 * RunInput or RunSeconds process it, and then reads the control's state and m_Clicks, which the
 * handler attached by Button() counts up. The test framework makes a new instance for each case,
 * so the count starts at zero.
 */
namespace Tolvane.Engine.Tests;

public sealed class PointerTests : AUITests
{
    /// <summary>
    /// The centre of the square from 100 to 200 that Button() makes by default. OUTSIDE lies beyond
    /// it on both axes.
    /// </summary>
    private static readonly Vector2 INSIDE = new(150, 150);
    private static readonly Vector2 OUTSIDE = new(600, 600);

    private int m_Clicks;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Twenty_clicks_within_one_slow_frame_count_as_twenty(bool byTouch)
    {
        ButtonControl button = Button();
        m_Host.FrameTime = 0.1f;
        for (int i = 0; i < 20; i++)
        {
            if (byTouch)
                m_Host.Input.Swipe(INSIDE);
            else
                m_Host.Input.Click(INSIDE);
        }

        m_Host.RunInput();
        // A mouse still rests on the button after its last click, whereas a lifted finger points
        // at nothing, hence hovering is expected for the mouse alone.
        Assert.Equal((20, false, !byTouch), (m_Clicks, button.IsPressed, button.IsHovered));
    }

    [Fact]
    public void A_press_that_ends_or_starts_elsewhere_is_no_click()
    {
        ButtonControl button = Button();
        m_Host.Input.Drag([INSIDE, OUTSIDE]);
        m_Host.Input.Drag([OUTSIDE, INSIDE]);
        m_Host.RunInput();
        Assert.Equal((0, false), (m_Clicks, button.IsPressed));
    }

    [Theory]
    [InlineData("covered", true)]
    [InlineData("covered by a higher canvas", true)]
    [InlineData("switched off", true)]
    [InlineData("let through", false)]
    [InlineData("masked", false)]
    public void A_button_is_not_clicked_when(string obstacle, bool isOverUI)
    {
        UIRect parent = Block(0, 0, 10, 10);
        Button(parent);
        // The two covering blocks take the click themselves. A group that is not interactable
        // stops the click but still counts as UI under the pointer, while one that does not block
        // lets the pointer through. The mask clips to the parent's 10 x 10, which leaves the
        // button unreachable at (150, 150).
        _ = obstacle switch
        {
            "covered" => Block(0, 0, 200, 200),
            "covered by a higher canvas" => Block(0, 0, 900, 900, UICanvas.Create("Above", 1).UIRect),
            "switched off" => parent.Object.Add(new UIGroup { Interactable = false }),
            "let through" => parent.Object.Add(new UIGroup { BlocksPointer = false }),
            _ => (object)parent.Object.Add(new UIMask()),
        };

        m_Host.Input.Click(INSIDE);
        m_Host.RunInput();
        Assert.Equal((0, isOverUI), (m_Clicks, m_Host.Runtime.UI.IsPointerOverUI));
    }

    [Fact]
    public void Dragging_a_list_by_its_button_scrolls_it_to_the_end_and_clicks_nothing()
    {
        UIRect view = Block(0, 0, 300, 300), content = Block(0, 0, 300, 400, view);
        content.Pin(Anchor.Top);
        ScrollView scroll = view.Object.Add(new ScrollView { Content = content });
        Button(content);

        // The content is 100 taller than the view and hangs from its top, so the button lies at 0
        // to 100 on the screen and the press at 50 hits it. The pointer then moves up by 140, but
        // the content stops at 400 - 300 = 100, where the normalized position is 0.
        m_Host.Input.Drag([new(150, 50), new(150, 100), new(150, 190)]);
        m_Host.RunInput();
        Assert.Equal((0, 0, 100), (m_Clicks, scroll.NormalizedPosition.Y, content.AnchoredPosition.Y));

        m_Host.Input.Scroll(5);
        m_Host.RunSeconds(1);
        Assert.Equal(1, scroll.NormalizedPosition.Y);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range_and_is_silent_when_asked()
    {
        SliderControl slider = Block(100, 100, 200, 100).Object.Add(new SliderControl { MinValue = -10, MaxValue = 10 });
        List<float> heard = [];
        slider.OnValueChanged += heard.Add;

        m_Host.Input.Drag([INSIDE, OUTSIDE]);
        m_Host.RunInput();
        slider.SetValueSilently(3);
        // The slider spans 100 to 300, so 150 is a quarter of the way: -10 + 0.25 * 20 = -5. The
        // pointer at 600 is held to the maximum of 10, and the silent 3 is not heard.
        Assert.Equal([-5, 10], heard);
    }

    private ButtonControl Button(UIRect? parent = null)
    {
        ButtonControl button = Block(100, 100, 100, 100, parent).Object.Add(new ButtonControl());
        button.OnClicked += () => m_Clicks++;
        return button;
    }
}
