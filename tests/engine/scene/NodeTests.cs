namespace Tarvold.Engine.Tests;

public class NodeTests
{
    readonly Driver driver = new();
    readonly List<string> events = [];

    [Theory]
    [InlineData("a", "c", "b a c d"), InlineData("d", "b", "a d b c"), InlineData("b", "c", "a b c d")]
    public void A_node_lands_directly_below_its_sibling_from_either_side(string moved, string target, string order)
    {
        var nodes = "a b c d".Split().ToDictionary(name => name, name => driver.Root.Add(new Node { Name = name }));

        nodes[moved].PlaceBelow(nodes[target]);

        Assert.Equal(order, string.Join(' ', driver.Root.Children.Select(node => node.Name)));
    }

    [Theory]
    [InlineData("parent")]
    [InlineData("visibility")]
    [InlineData("place among its siblings")]
    [InlineData("text")]
    public void Only_the_main_thread_may_change_a_node_in_a_debug_build(string change)
    {
        var label = driver.Root.Add(new Label("a"));
        driver.Root.Add(new Node());
        List<string> logged = [];
        var sink = Log.Sink;
        Log.Sink = (level, line) => logged.Add($"{level} {line}");
        Action changing = change switch
        {
            "parent" => () => label.SetParent(null),
            "visibility" => () => label.Visible = false,
            "place among its siblings" => label.BringToFront,
            _ => () => label.Text = "b",
        };

        Exception? failure = null;
        var other = new Thread(() => failure = Record.Exception(changing));
        other.Start();
        other.Join();
        Log.Sink = sink;
        changing();

#if DEBUG
        Assert.IsType<InvalidOperationException>(failure);
        Assert.StartsWith($"Error Label changed its {change} off the main thread.", Assert.Single(logged));
#else
        // The check costs a release build nothing, and says nothing there.
        Assert.Null(failure);
        Assert.Empty(logged);
#endif
    }

    [Fact]
    public void Showing_and_hiding_reach_the_subtree_inside_the_call_and_skip_what_is_hidden_itself()
    {
        var hidden = new Probe("hidden", events).Hidden();
        var parent = driver.Root.Add(new Probe("parent", events).Holding(new Probe("child", events), hidden));
        parent.Visible = false;

        Assert.Equal(["+parent", "+child", "-parent", "-child"], events);
        Assert.Same(hidden, driver.Root.Find("hidden"));
        Assert.Same(parent, driver.Root.Find<Probe>());
    }

    [Fact]
    public void A_handler_may_destroy_or_move_nodes_that_have_not_been_told_yet()
    {
        var (doomed, moved) = (new Probe("doomed", events), new Probe("moved", events));
        var attic = driver.Root.Add(new Node().Hidden());
        var first = new Probe("first", events) { Enabled = doomed.Destroy, Updated = () => moved.SetParent(attic) };

        driver.Root.Add(new Node(first, doomed, moved));
        driver.Step();

        Assert.Equal(["+first", "+moved", "first", "-moved"], events);
    }

    [Fact]
    public void A_new_parent_keeps_either_the_local_or_the_screen_position_even_far_out()
    {
        var far = driver.Root.Add(new Node { Zoom = 0.5, Rotation = 90 }.At(800_000.25, 0));
        var (carried, staying) = (driver.Root.Add(new Node().At(10, 0)), driver.Root.Add(new Node().At(10, 0)));

        carried.SetParent(far);
        staying.SetParent(far, keepScreenPosition: true);

        Assert.Equal(0, Vec2.Distance(Screen.Center + (800_000.25, 5), carried.ScreenPosition), 6);
        Assert.Equal(0, Vec2.Distance(Screen.Center + (10, 0), staying.ScreenPosition), 6);
        Assert.Throws<InvalidOperationException>(() => far.SetParent(carried));
    }

    sealed class Probe : Node, IUpdate
    {
        readonly List<string> events;

        public Probe(string name, List<string> events) => (Name, this.events) = (name, events);

        public Action? Enabled { get; init; }

        public Action? Updated { get; init; }

        public void Update()
        {
            events.Add(Name);
            Updated?.Invoke();
        }

        protected override void OnEnable()
        {
            events.Add($"+{Name}");
            Enabled?.Invoke();
        }

        protected override void OnDisable() => events.Add($"-{Name}");
    }
}
