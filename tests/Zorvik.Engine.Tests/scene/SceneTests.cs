/*
 * Covers the life of components, changes to the tree, layout and lookup by tag. Probe writes each
 * lifecycle call into the list it is given, mostly the shared calls, so the order across several
 * objects can be compared. Adding an active object creates and enables it at once, while
 * first-frame and frame calls wait for host.Step.
 */
namespace Zorvik.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_component_lives_through_its_steps_in_order()
    {
        // Hidden from the start, it is not even created until it is first activated.
        var probe = host.Add(new Probe("a", calls).Hidden());
        host.Step();
        Assert.Empty(calls);

        probe.Active = true;
        host.Step();
        probe.Active = false;
        host.Step();
        probe.Active = true;
        probe.Object.Destroy();
        host.Step();

        // Creation and the first frame happen once, while enable and disable repeat. No second
        // frame appears, because the object is destroyed before the next step.
        Assert.Equal(["a create", "a enable", "a first", "a frame", "a disable", "a enable", "a disable", "a destroy"], calls);
    }

    [Fact]
    public void Children_are_created_before_their_parent_and_destroyed_with_it()
    {
        var child = new Probe("child", calls);
        var parent = host.Add(new Probe("parent", calls).With(child));
        Assert.Equal(["child create", "child enable", "parent create", "parent enable"], calls);

        parent.Object.Destroy(delay: 0.5f);
        // 0.4 seconds is short of the delay of 0.5; the next 0.1 completes it, and the child goes
        // with its parent.
        host.Run(0.4f);
        Assert.False(child.IsDestroyed);
        host.Run(0.1f);
        Assert.True(child.IsDestroyed);
        Assert.Empty(host.Root.Children);
    }

    [Fact]
    public void The_tree_may_change_during_a_frame()
    {
        var victim = new Probe("victim", calls);
        // The killer comes before the victim, so the victim dies before its turn in the same
        // frame. The killer's own calls go into a list of their own and are ignored.
        host.Add(new Probe("killer", [], () =>
        {
            victim.Object.Destroy();
            host.Add(new Probe("newborn", calls));
        }));
        host.Add(victim);
        host.Step();

        Assert.DoesNotContain("victim frame", calls);
        // The newborn gets its first-frame call within this step, but no frame call yet.
        Assert.Equal("newborn first", calls[^1]);
    }

    [Fact]
    public void An_exception_ends_only_its_callback_and_fails_the_test()
    {
        host.Add(new Probe("thrower", [], () => throw new InvalidOperationException("boom")));
        host.Add(new Probe("next", calls));

        // The error surfaces from Step only after the rest of the frame has run, which is why the
        // next probe still got its call.
        Assert.Contains("boom", Assert.Throws<InvalidOperationException>(() => host.Step()).Message);
        Assert.Contains("next frame", calls);
    }

    [Fact]
    public void Anchored_and_stretched_objects_follow_their_parent()
    {
        var corner = new SceneObject().Sized(100, 50).Docked(Anchor.TopRight, -10, -10);
        var filling = new SceneObject().Stretch(left: 10, top: 20, right: 30, bottom: 40);
        var parent = host.Add(new SceneObject().Sized(400, 200).At(100, 0).With(corner, filling));
        // The parent spans -100 to 300 and -100 to 100. The corner ends 10 inside at (290, 90), so
        // it starts at (190, 40).
        Assert.Equal(new Rect(190, 40, 100, 50), corner.ScreenBounds);
        Assert.Equal(new Rect(-90, -60, 360, 140), filling.ScreenBounds);

        parent.Width = 600;
        parent.Scale = new Vector2(2);
        // Now the parent reaches 100 + 600 = 700 across and 200 up, and the margin of 10 doubles
        // to 20: 700 - 20 - 200 = 480.
        Assert.Equal(new Rect(480, 80, 200, 100), corner.ScreenBounds);
        // Width is in the object's own units, so the scale does not count: 600 - 10 - 30 = 560.
        Assert.Equal(560, filling.Width);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_on_screen()
    {
        // Stretching, mirroring, turning and two different scales come together, so keeping the
        // centre alone would not hold this corner in place.
        var child = new SceneObject().Stretch(10).Scaled(-1, 1);
        host.Add(new SceneObject().Sized(200).At(50, 70).Scaled(2).Rotated(30).With(child));
        var corner = child.ToScreen(child.Rect.Max);

        child.SetParent(host.Add(new SceneObject().Sized(700).At(-300, 0).Scaled(0.5f)), keepScreenPlacing: true);

        Assert.True(Vector2.Distance(corner, child.ToScreen(child.Rect.Max)) < 0.01f);
    }

    [Fact]
    public void Only_active_objects_are_found_by_tag()
    {
        // The tagged object is not hidden itself; its hidden parent makes it inactive.
        host.Add(new SceneObject().Hidden().With(new SceneObject().Tagged("door")));
        Assert.Null(SceneObject.FindWithTag("door"));

        var door = host.Add(new SceneObject().Tagged("door"));
        Assert.Same(door, SceneObject.FindWithTag("door"));
    }

    /// <summary>
    /// The optional callback runs inside the frame call, after that call is logged, which lets a
    /// test change the tree or throw in the middle of a frame.
    /// </summary>
    private sealed class Probe(string name, List<string> calls, Action? onFrame = null) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnabled() => calls.Add($"{name} enable");

        protected override void OnFirstFrame() => calls.Add($"{name} first");

        protected override void OnDisabled() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");

        protected override void OnFrame()
        {
            calls.Add($"{name} frame");
            onFrame?.Invoke();
        }
    }
}
