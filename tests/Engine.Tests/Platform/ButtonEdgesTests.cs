namespace Engine.Tests.Platform;

/// <summary>
/// The window's edge queue fed as its event callbacks feed it: raw presses and releases between frames, then one
/// delivery per frame, each frame written as its edges and held buttons ("a+ b-  held a").
/// </summary>
public sealed class ButtonEdgesTests
{
    /// <summary>Events between frames: "a+" a press of a, "a-" its release, "|" a frame.</summary>
    static List<string> Run(string script, int extraFrames = 1)
    {
        var edges = new ButtonEdges<string>();
        var frames = new List<string>();
        foreach (var step in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            if (step == "|") frames.Add(Frame(edges));
            else edges.Add(step[..^1], step[^1] == '+');
        for (int i = 0; i < extraFrames; i++) frames.Add(Frame(edges));
        return frames;
    }

    static string Frame(ButtonEdges<string> edges)
    {
        var down = new SortedSet<string>();
        var up = new SortedSet<string>();
        edges.Deliver(down, up);
        var text = string.Join(" ", down.Select(b => b + "+").Concat(up.Select(b => b + "-")));
        return edges.Held.Count == 0 ? text : $"{text}  held {string.Join(",", edges.Held.Order())}";
    }

    [Theory]
    // A tap inside one frame: the press in one frame, the release in the next, then quiet.
    [InlineData("a+ a- |", "a+  held a", "a-", "")]
    // A press held over frames.
    [InlineData("a+ | | a- |", "a+  held a", "  held a", "a-", "")]
    // Two taps inside one frame are two presses and two releases, one edge a frame.
    [InlineData("a+ a- a+ a- |", "a+  held a", "a-", "a+  held a", "a-")]
    // Buttons are independent: both tapped in one frame go down together and up together.
    [InlineData("a+ a- b+ b- |", "a+ b+  held a,b", "a- b-", "")]
    // A repeated press of a held key and a release of a free one are no edges.
    [InlineData("a+ a+ | b- a+ |", "a+  held a", "  held a", "  held a")]
    // A release and a new press inside one frame: the release first.
    [InlineData("a+ | a- a+ |", "a+  held a", "a-", "a+  held a")]
    public void Every_press_and_release_is_handed_out_one_edge_per_button_per_frame(string script, params string[] frames)
    {
        Assert.Equal(frames, Run(script, extraFrames: frames.Length - script.Count(c => c == '|')));
    }

    [Fact]
    public void A_backlog_beyond_capacity_is_dropped_but_every_button_ends_in_its_latest_state()
    {
        var edges = new ButtonEdges<int>();
        for (int i = 0; i < ButtonEdges<int>.Capacity; i++) edges.Add(1, down: i % 2 == 0);   // taps of 1, ending up
        edges.Add(1, down: true);    // no room for these three:
        edges.Add(2, down: true);    // 2 ends held,
        edges.Add(1, down: false);   // 1 ends up

        int edgesOf1 = 0;
        var down = new HashSet<int>();
        var up = new HashSet<int>();
        for (int frame = 0; frame < ButtonEdges<int>.Capacity + 2; frame++)
        {
            down.Clear();
            up.Clear();
            edges.Deliver(down, up);
            edgesOf1 += (down.Contains(1) ? 1 : 0) + (up.Contains(1) ? 1 : 0);
        }

        Assert.Equal(ButtonEdges<int>.Capacity, edgesOf1);
        Assert.Equal([2], edges.Held);
    }

    [Fact]
    public void The_pointer_is_where_it_was_at_the_edge_handed_out()
    {
        var edges = new ButtonEdges<int>();
        edges.Add(0, true, new Vec2(10, 20));
        edges.Add(0, false, new Vec2(30, 40));
        var down = new HashSet<int>();
        var up = new HashSet<int>();

        Assert.Equal(new Vec2(10, 20), edges.Deliver(down, up));
        Assert.Equal(new Vec2(30, 40), edges.Deliver(down, up));
        Assert.Null(edges.Deliver(down, up));
    }
}
