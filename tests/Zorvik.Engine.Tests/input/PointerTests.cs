/*
 * Feeds presses, drags and taps to the scene and compares the events that reach its objects, in
 * order. Listener makes a 200-unit square that writes its name and the event to the shared list
 * heard, and the host's pointer helpers step the frames. Expected lists hold just the types a
 * listener was given, so an event missing from them may simply not have been subscribed to.
 */
using static Zorvik.Engine.PointerEventType;

namespace Zorvik.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_instant_click_is_held_for_a_frame_and_arrives()
    {
        host.Add(Listener("button", Click));
        // All twenty clicks come before the first frame. They must be queued and played one by
        // one, each held for one frame, or quick clicks would melt into one.
        for (var click = 0; click < 20; click++)
        {
            host.Runtime.Input.PressPointer(Vector2.Zero);
            host.Runtime.Input.ReleasePointer(Vector2.Zero);
        }

        var heldFrames = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            host.Step();
            heldFrames += Input.IsPointerHeld ? 1 : 0;
        }

        Assert.Equal((20, 20), (heldFrames, heard.Count));
    }

    [Fact]
    public void A_tap_bubbles_up_and_the_finger_leaves_a_frame_after_it_is_lifted()
    {
        var icon = new Image().Sized(50);
        host.Add(Listener("button", Enum.GetValues<PointerEventType>()).With(icon));

        // The icon has no listener, so the events climb to the button around it. Exit is still
        // missing when Tap returns and comes with the next step.
        host.Tap(icon);
        Assert.Equal(["button Enter", "button Select", "button Down", "button Up", "button Click"], heard);
        host.Step();
        Assert.Equal("button Exit", heard[^1]);
    }

    [Fact]
    public void Sliding_off_a_button_enters_its_neighbour_and_clicks_neither()
    {
        host.Add(Listener("a", Up, Click, Exit));
        host.Add(Listener("b", Up, Click, Enter).At(300, 0));

        // The pointer leaves a at x = 100 and enters b at 200. Up still goes to a, where the press
        // began, but without a click.
        host.Drag(Vector2.Zero, new Vector2(300, 0));

        Assert.Equal(["a Exit", "b Enter", "a Up"], heard);
    }

    [Fact]
    public void A_drag_takes_the_press_over_from_a_button_inside()
    {
        host.Add(Listener("strip", Down, Up, BeginDrag, EndDrag).With(Listener("button", Down, Up, Click)));

        // The finger stays inside the button, so a plain release would click it. Instead the
        // button gets an early Up, and the strip receives its own Down before the drag begins.
        host.Drag(Vector2.Zero, new Vector2(60, 0));

        Assert.Equal(["button Down", "button Up", "strip Down", "strip BeginDrag", "strip Up", "strip EndDrag"], heard);
    }

    [Theory]
    [InlineData("shrinks", "button Up", "button Click")]
    [InlineData("is covered", "button Up")]
    [InlineData("is hidden", "button Up")]
    [InlineData("loses the window's focus", "button Up")]
    [InlineData("is destroyed")]
    public void A_pressed_button_that(string fate, params string[] expected)
    {
        var button = host.Add(Listener("button", Up, Click));
        // Near the edge at 100 on purpose: scaled to .9 the button ends at 90, and the press, now
        // outside, must still click.
        host.Press(new Vector2(95, 0));
        Action happen = fate switch
        {
            "shrinks" => () => button.Scaled(.9f),
            "is covered" => () => host.Add(new Image().Stretch()),
            "is hidden" => () => button.Hidden(),
            "is destroyed" => button.Object.Destroy,
            _ => host.Runtime.Input.CancelPointer,
        };
        happen();
        host.Release();

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void What_lies_in_front_decides_who_is_tapped()
    {
        var button = host.Add(Listener("button", Click));
        var cover = new CanvasGroup { Interactable = false };
        // A group that is not interactable still blocks: the tap lands on the cover and nobody
        // hears it. Switching HitTestable off is what lets taps through.
        host.Add(Listener("cover", Click).Having(cover, new Canvas { SortingOrder = 200 }));
        Assert.Contains("land on Scene/cover", Assert.Throws<InvalidOperationException>(() => host.Tap(button)).Message);
        host.Tap(Vector2.Zero);
        Assert.Empty(heard);

        cover.HitTestable = false;
        Assert.True(host.CanTap(button));
        cover.HitTestable = true;
        host.Tap(button.Having(new Canvas { SortingOrder = 6100 }));
        Assert.Equal(["button Click"], heard);
        // At y = 1000 its centre lies above the screen's top edge at 960.
        Assert.False(host.CanTap(button.At(0, 1000)));
    }

    private EventTrigger Listener(string name, params PointerEventType[] types)
    {
        var trigger = new EventTrigger().Sized(200).Named(name);
        foreach (var type in types)
            trigger.On(type, () => heard.Add($"{name} {type}"));
        return trigger;
    }
}
