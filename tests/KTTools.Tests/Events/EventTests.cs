/*
 * Pins down how AEvent orders its listeners and how AEventBinder adds and drops them. The tests
 * record calls in a string or list, or read ListenerCount, and compare the result with what is
 * expected.
 */
namespace KTTools.Tests;

public sealed class EventTests
{
    /// <summary>
    /// In the third row A frees the first place and C the third; D takes C's, E takes A's, which
    /// gives "EBD". In the last row everyone leaves before D and E come, and they are heard in
    /// order of arrival. The first row shows that a listener added twice is heard once.
    /// </summary>
    [Theory]
    [InlineData("+A +A", "A")]
    [InlineData("+A +B +C -B +D", "ADC")]
    [InlineData("+A +B +C -A -C +D +E", "EBD")]
    [InlineData("+A +B +C -B +D -A -D -C +D +E", "DE")]
    public void A_new_listener_takes_the_place_freed_last(string changes, string expected)
    {
        string heard = "";
        // One delegate is kept for each letter, because a removal has to name the very listener
        // that was added.
        Dictionary<char, Action> listeners = "ABCDE".ToDictionary(name => name, name => new Action(() => heard += name));
        var source = new AEvent();
        foreach (string change in changes.Split(' '))
        {
            if (change[0] == '+')
                source.AddListener(listeners[change[1]]);
            else
                source.RemoveListener(listeners[change[1]]);
        }

        source.Invoke();

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Changes_during_a_raise_count_from_the_next_one()
    {
        string heard = "";
        var source = new AEvent();
        Action removed = () => heard += "removed ";
        Action added = () => heard += "added ";
        // Added first, so it drops the second listener before that one's turn, which still comes
        // in this raise. In the second raise its two calls change nothing: one listener is already
        // gone, the other already there.
        source.AddListener(() =>
        {
            source.RemoveListener(removed);
            source.AddListener(added);
        });
        source.AddListener(removed);

        source.Invoke();
        source.Invoke();

        Assert.Equal("removed added ", heard);
    }

    [Fact]
    public void A_shorter_handler_gets_the_leading_arguments_until_one_unbind_drops_them_all()
    {
        List<string> heard = [];
        var source = new AEvent<int, string, bool>();
        var binder = new AEventBinder();
        binder.Bind(source, (a, b, c) => heard.Add($"{a}{b}{c}"));
        binder.Bind(source, (a, b) => heard.Add($"{a}{b}"));
        binder.Bind(source, a => heard.Add($"{a}"));
        binder.Bind(source, () => heard.Add(""));
        // A null source is accepted and binds nothing, so "absent" is never heard.
        binder.Bind(null, () => heard.Add("absent"));

        source.Invoke(1, "x", true);
        binder.Unbind();
        source.Invoke(2, "y", false);

        Assert.Equal(["1xTrue", "1x", "1", ""], heard);
    }

    [Fact]
    public void A_binder_drops_only_what_it_bound()
    {
        var source = new AEvent();
        var binder = new AEventBinder();
        Action handler = () => { };
        source.AddListener(handler);

        binder.Unbind(source, handler);
        Assert.Equal(1, source.ListenerCount);

        // The handler is already listening, and a repeated one is kept once. The binder now holds
        // it too, so its Unbind brings the count from 1 to 0.
        binder.Bind(source, handler);
        binder.Unbind(source, handler);
        Assert.Equal(0, source.ListenerCount);
    }
}
