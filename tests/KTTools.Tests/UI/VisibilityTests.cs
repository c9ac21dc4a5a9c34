/*
 * Tests how interface elements show, hide, fade, take the pointer and settle, in a headless host.
 * Make puts an element on a canvas of its own, together with a group, an image and a control, and
 * logs its shown and hidden events to m_Heard, which tests compare as a whole.
 * UIInputMode.IsPointer is static and outlives a test, so Dispose sets it back to true.
 */
namespace KTTools.Tests;

public sealed class VisibilityTests : IDisposable
{
    /// <summary>
    /// A sixteenth is exact in binary, so half a second is eight frames and alpha can be compared
    /// with exactly 0.5.
    /// </summary>
    private readonly HeadlessHost m_Host = new() { FrameTime = 1f / 16 };
    private readonly List<string> m_Heard = [];

    public void Dispose()
    {
        UIInputMode.IsPointer = true;
        m_Host.Dispose();
    }

    [Fact]
    public void An_element_without_a_fade_switches_at_once_and_reports_it_only_when_asked()
    {
        UIButton element = Make(new UIButton());
        element.Initialize(false);
        element.Show(sendEvent: false);
        Assert.Equal(1, element.Group!.Alpha);
        element.Uninitialize();
        // The first comes from Initialize(false) and the second from Uninitialize; the silent Show
        // between them adds nothing.
        Assert.Equal(["hidden", "hidden"], m_Heard);
    }

    [Fact]
    public void A_fade_turns_back_from_where_it_is_and_lets_the_pointer_through_at_once()
    {
        UIButton element = Make(new UIButton { UseFade = true, FadeDurations = new Vector2(1, 0.5f) });
        element.Initialize(true);
        m_Host.RunSeconds(0.5f);
        element.Hide();
        Assert.Equal((0.5f, false, false), (element.Group!.Alpha, element.Group.BlocksPointer, element.Group.Interactable));

        // The fade out takes 0.5 seconds from full, so from half it is over after 0.25.
        m_Host.RunSeconds(0.25f);
        element.Show(sendEvent: false);
        m_Host.RunSeconds(3);
        // The fade in that was cut short is not reported, while the last one is, although its Show
        // passed sendEvent as false.
        Assert.Equal(["hidden", "shown"], m_Heard);
    }

    [Fact]
    public void A_button_takes_the_pointer_only_in_pointer_mode()
    {
        UIButton button = Make(new UIButton());
        button.OnDown.AddListener(() => m_Heard.Add($"down {button.IsHeld}"));
        button.OnUp.AddListener(() => m_Heard.Add($"up {button.IsHeld}"));
        button.OnClicked.AddListener(() => m_Heard.Add("clicked"));
        button.Initialize(true);

        // The same click lands twice; the round outside pointer mode must leave no entry.
        foreach (bool isPointer in new[] { false, true })
        {
            UIInputMode.IsPointer = isPointer;
            m_Host.Input.Click(button.RectTransform.ScreenBounds.Center);
            m_Host.RunInput();
        }

        Assert.Equal(["shown", "down True", "up False", "clicked"], m_Heard);
    }

    [Fact]
    public void A_button_that_was_merely_shown_to_a_pad_takes_the_pointer_when_the_mouse_is_back()
    {
        UIButton button = Make(new UIButton());
        UIInputMode.IsPointer = false;
        button.Show();
        UIInputMode.IsPointer = true;
        Assert.True(button.Group!.BlocksPointer);
    }

    /// <summary>
    /// The ratios follow from a period of 2 seconds: 0.5 / 2 = 0.25 when looping, and (3 - 2) / 2 =
    /// 0.5 after the wait of one period.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 0.25f)]
    [InlineData(true, 2, 0)]
    [InlineData(false, 2, 0)]
    [InlineData(false, 3, 0.5f)]
    [InlineData(false, 9, 1)]
    public void A_widget_loops_or_waits_one_period_and_plays_once(bool loops, float seconds, float ratio)
    {
        UIGroup group = UIRect.Create("Animated").Object.Add(new UIGroup());
        // The clock is moved on first, so a widget that plays once and counted from the host's
        // start instead of from Show would already be finished.
        m_Host.RunSeconds(10);
        var rising = Curve.Straight((0, 0), (1, 1));
        Make(new UIFadeAnimWidget { AnimGroup = group, AlphaCurve = rising, LoopAnimation = loops }).Show();
        m_Host.RunSeconds(seconds);
        Assert.Equal(ratio, group.Alpha, 0.001f);
    }

    /// <summary>
    /// Without a last step the nearest element wins, with halves going to the even one (2.5 to 2,
    /// 3.5 to 4). A step to the left takes the next element, but not beyond the last, so 4.4 ends
    /// at 4.
    /// </summary>
    [Theory]
    [InlineData(2.3f, 0, 2)]
    [InlineData(2.3f, 5, 2)]
    [InlineData(2.3f, -5, 3)]
    [InlineData(2.5f, 0, 2)]
    [InlineData(3.5f, 0, 4)]
    [InlineData(4.4f, -5, 4)]
    public void A_released_carousel_settles_on_a_whole_element(float position, float lastStep, float target)
    {
        var strip = UIRect.Create("Strip");
        strip.Size = new Vector2(100);
        UICarousel carousel = Make(new UICarousel { CarouselDir = strip });
        for (int i = 0; i < 5; i++)
        {
            Element element = Make(new Element());
            element.RectTransform.Stretch();
            carousel.AddElement(element);
        }

        m_Host.RunFrames();
        carousel.SetPosition(position);
        carousel.OnEndDrag(new PointerEvent { Delta = new Vector2(lastStep, 0) });
        m_Host.RunSeconds(2);
        Assert.Equal(-100 * target, strip.LocalPosition.X, 0.01f);
    }

    private T Make<T>(T element) where T : AUIBehaviour
    {
        var rect = UIRect.Create("Element", UICanvas.Create("Canvas").UIRect);
        rect.Size = new Vector2(100);
        AComponent[] parts = [new UIGroup(), new UIImage { BlocksPointer = true }, new ButtonControl(), element];
        Array.ForEach(parts, part => rect.Object.Add(part));
        element.OnShown.AddListener(_ => m_Heard.Add("shown"));
        element.OnHidden.AddListener(_ => m_Heard.Add("hidden"));
        return element;
    }

    private sealed class Element : AUICarouselElement;
}
