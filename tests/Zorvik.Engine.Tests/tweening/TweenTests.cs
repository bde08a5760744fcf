/*
 * Runs tweens on a scene object through simulated time and reads its properties at chosen moments.
 * Tweens start on their own once created, unless they are paused or handed to a sequence. Linear
 * easing is used where a value halfway is checked, so that it can be worked out from the time.
 */
namespace Zorvik.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private const float Close = 0.05f;

    private readonly HeadlessHost host = new();
    private readonly SceneObject box;

    public TweenTests() => box = host.Add(new SceneObject());

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_easing_runs_from_0_to_1_without_a_jump()
    {
        // Takes the public fields by reflection, so a new easing is tested without being listed
        // here. A public field of another type would break the cast.
        foreach (var easing in typeof(Ease).GetFields().Select(field => (Easing)field.GetValue(null)!))
        {
            Assert.Equal(0, easing(0), 0.002f);
            Assert.Equal(1, easing(1), 0.002f);
            // A thousandth of the way may change the value by at most 0.05.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(easing(i / 1000f), easing((i + 1) / 1000f), Close));
        }
    }

    [Fact]
    public void A_colour_tween_takes_over_from_a_fade()
    {
        var (image, red) = (host.Add(new Image()), Color.Hex(0xFF0000));
        image.FadeTo(0, 2);
        host.Run(0.5f);

        image.ColorTo(red, 0.5f);
        host.Run(2);

        // The fade would have ended within these 2 seconds at alpha 0, so full red shows that it
        // was stopped.
        Assert.Equal(red, image.Color);
    }

    [Fact]
    public void A_new_tween_replaces_a_running_one_of_the_same_property_only()
    {
        var replacedCompleted = false;
        // Lasts slightly longer than the 0.5 seconds before its replacement, so it is nearly done
        // but must not report completion.
        box.MoveTo(new Vector2(100, 100), 0.51f).Then(() => replacedCompleted = true);
        box.ScaleTo(2, 1);
        host.Run(0.5f);
        box.MoveLocalXTo(-50, 0.1f);
        // The delayed tween takes over only when its delay ends at 1.5 seconds. Until then the
        // first one runs on and reaches 2 at 1 second.
        box.ScaleTo(3, 0.5f).Delayed(1);
        host.Run(0.5f);

        Assert.False(replacedCompleted);
        Assert.Equal((-50, 2), (box.LocalX, box.Scale.X));
        host.Run(1);
        Assert.Equal(3, box.Scale.X);
    }

    [Fact]
    public void A_looping_sequence_repeats_its_wait_its_moves_and_its_calls()
    {
        var calls = 0;
        // One round lasts 3 seconds: the wait until 1, the first move until 2 with the turn done
        // at 1.5, and the second move until 3, followed by the call. Prepending shifts everything
        // already added.
        new Sequence(box)
            .Append(box.MoveLocalXTo(100, 1).Eased(Ease.Linear))
            .Join(box.RotateTo(90, 0.5f))
            .Append(box.MoveLocalXTo(300, 1).Eased(Ease.Linear))
            .AppendCall(() => calls++)
            .PrependWait(1)
            .Looped();

        for (var loop = 0; loop < 3; loop++)
        {
            host.Run(0.5f);
            Assert.Equal((0, 0, loop), (box.LocalX, box.Rotation, calls));
            host.Run(2);
            // 2.5 seconds into the round the second move is halfway from 100 to 300.
            Assert.Equal(200, box.LocalX, Close);
            Assert.Equal(90, box.Rotation);
            host.Run(0.5f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_yoyo_comes_back_the_way_it_went(bool asSequence)
    {
        var tween = asSequence
            ? new Sequence(box).Append(box.MoveLocalXTo(50, 0.5f).Eased(Ease.Linear)).Append(box.MoveLocalXTo(100, 0.5f).Eased(Ease.Linear))
            : box.MoveLocalXTo(100, 1).Eased(Ease.Linear);
        tween.Looped(4, yoyo: true);

        // Four one-second passes go 0, 100, 0, 100, 0. Samples every 0.75 seconds fall at 0.75,
        // 1.5, 2.25, 3, 3.75 and 4.5, the last one after the end.
        foreach (var x in (float[])[75, 50, 25, 100, 25, 0])
        {
            host.Run(0.75f);
            Assert.Equal(x, box.LocalX, Close);
        }

        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void Pause_holds_complete_finishes_and_kill_stays_silent()
    {
        var completions = 0;
        var move = box.MoveLocalXTo(100, 1).Paused().Then(() => completions++);
        box.ScaleTo(2, 1).Then(() => completions += 10).Kill();
        host.Run(2);
        Assert.Equal((0, 1), (box.LocalX, box.Scale.X));

        move.Complete();
        // Completing a finished tween does nothing, so the count stays 1. The killed tween would
        // have added 10.
        move.Complete();
        Assert.Equal((100, 1), (box.LocalX, completions));
    }

    [Fact]
    public void A_path_passes_through_its_points_and_a_punch_leaves_no_trace()
    {
        box.MoveAlong([new(100, 100), new(200, 0)], 1).Eased(Ease.Linear);
        box.PunchScale(new Vector2(0.2f), 1, vibrations: 1);
        // Both legs of the path are equally long, so half the time ends at the corner point.
        host.Run(0.5f);
        Assert.True(Vector2.Distance(new(100, 100), box.ScreenPosition) < 0.5f);
        Assert.True(box.Scale.X > 1.1f);

        host.Run(0.5f);
        Assert.Equal((new Vector2(200, 0), Vector2.One), (box.ScreenPosition, box.Scale));
    }
}
