/*
 * Plays small animations on a four-bone arm and checks bone positions, pixel colours and
 * completion notices. The constructor registers two coloured circles and builds one graphic from
 * the JSON below. Tests then move time either through the host, when they read pixels, or straight
 * through the animation state, when an exact moment matters. The last test needs no graphic: it
 * breaks the same JSON in one place and expects parsing to fail.
 */
using SkiaSharp;

namespace Zorvik.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// Positions in the "bones" list below, counted from 0, so reordering or inserting bones there
    /// means changing these too.
    /// </summary>
    private const int Hand = 1;
    private const int Forearm = 3;

    /// <summary>
    /// The hand hangs on the body, not on the forearm; "reach" makes the two 50-long limbs bend
    /// towards it. The error test replaces exact pieces of this text, so even its spacing matters.
    /// </summary>
    private const string Arm = """
        {
          "folder": "Test/",
          "bones": [
            { "name": "body" },
            { "name": "hand", "parent": "body", "x": 60 },
            { "name": "arm", "parent": "body", "length": 50 },
            { "name": "forearm", "parent": "arm", "length": 50, "reach": "hand" },
          ],
          "parts": [{ "name": "red", "bone": "hand" }],
          "animations": {
            "lift": { "duration": 1, "hand.y": [0, 40], "red.image": { "0": "red", "0.5": "blue" } },
            "drop": { "duration": 1, "blend": 0.5, "hand.y": -40 },
            "mirror": { "duration": 1, "body.scaleX": -2, "hand.x": { "0": 0, "1": [-30, "InQuad"] } },
            "grow": { "duration": 1, "body.scale": [0, 1] },
          },
        }
        """;

    private readonly HeadlessHost host = new();
    private readonly SkeletonGraphic graphic;

    public SkeletonTests()
    {
        foreach (var colour in new[] { "red", "blue" })
        {
            var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-9 -9 18 18"><circle r="9" fill="{colour}"/></svg>""";
            PackagedResources.RegisterAsset($"Test/{colour}", () => Sprite.FromSvg(colour, svg));
        }

        graphic = host.Add(new SkeletonGraphic(SkeletonData.Parse(Arm)));
    }

    private AnimationState State => graphic.AnimationState;

    private Vector2 HandPosition => graphic.Skeleton.BoneTransform(Hand).Translation;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Pictures_follow_their_bones_and_are_swapped()
    {
        Assert.Equal(SKColors.Red, host.ColorAt(60, 0));

        graphic.Play("lift");
        host.Run(seconds: 1.2f);

        Assert.Equal(SKColors.Blue, host.ColorAt(60, 40));
        Assert.NotEqual(SKColors.Red, host.ColorAt(60, 0));
    }

    /// <summary>
    /// Halfway, "lift" has y = 20. "mirror" has eased x by -30 * 0.5 * 0.5 = -7.5, and (60 - 7.5) *
    /// -2 = -105. "grow" has scale 0.5, so 60 becomes 30.
    /// </summary>
    [Theory]
    [InlineData("lift", 60, 20)]
    [InlineData("mirror", -105, 0)]
    [InlineData("grow", 30, 0)]
    public void A_limb_stays_on_its_target(string animation, float x, float y)
    {
        graphic.Play(animation);
        State.Update(.5f);

        var forearm = graphic.Skeleton.BoneTransform(Forearm);
        Assert.Equal(new Vector2(x, y), HandPosition);
        // The forearm's tip is 50 along its own x axis, so this measures the gap between tip and
        // hand even when the body is mirrored or scaled.
        Assert.Equal(0, Vector2.Distance(HandPosition, Vector2.Transform(new Vector2(50, 0), forearm)), precision: 3);
        Assert.True(forearm.Translation.Y > y / 2, "The elbow points up.");
    }

    /// <summary>
    /// In 3.2 seconds a one-second loop ends 3 times, at double speed 6 times (6.4 passes), and at
    /// speed 0 not at all.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 3)]
    [InlineData(true, 2, 6)]
    [InlineData(true, 0, 0)]
    public void Each_pass_is_announced_once(bool loop, float timeScale, int passes)
    {
        var (byEntry, byState) = (0, 0);
        State.Complete += _ => byState++;
        graphic.Play("lift", loop, () => byEntry++).TimeScale = timeScale;

        host.Run(seconds: 3.2f);

        Assert.Equal((passes, passes), (byEntry, byState));
    }

    [Fact]
    public void A_notice_may_start_the_next_animation_which_blends_in()
    {
        graphic.Play("drop", completed: () => Assert.Fail("It was replaced before its end."));
        graphic.Play("lift", completed: () => graphic.Play("drop"));
        // Stops just short of the end, so that the next small step completes "lift" and its
        // callback starts "drop" from y = 40.
        State.Update(.999f);
        State.Update(.002f);
        Assert.Equal(40, HandPosition.Y, tolerance: .1f);

        // Half of the 0.5 second blend: midway between 40 and -40 is 0.
        State.Update(.25f);
        Assert.Equal(0, HandPosition.Y, tolerance: .1f);

        State.Update(.25f);
        Assert.Equal(-40, HandPosition.Y);
    }

    [Fact]
    public void A_higher_track_overrides_only_its_own_channels()
    {
        // The higher track is set first, so the result must come from track numbers and not from
        // call order. Its "drop" has no image channel, which leaves the blue picture to track 0.
        State.SetAnimation(10, "drop", loop: true);
        State.SetAnimation(0, "lift", loop: false);

        host.Run(seconds: 1.2f);

        Assert.Equal(SKColors.Blue, host.ColorAt(60, -40));
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        graphic.Play("lift", loop: true);
        // A first pass over the loop's end gets one-time allocations out of the way; the measured
        // update crosses the end again.
        State.Update(1.1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        State.Update(1.1f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("\"reach\": \"hand\"", "\"reach\": \"foot\"", "foot")]
    [InlineData("\"parent\": \"arm\"", "\"parent\": \"hand\"", "length")]
    [InlineData("hand.y", "hand.z", "channel")]
    [InlineData("red.image", "green.image", "green")]
    [InlineData("InQuad", "Wobble", "Wobble")]
    [InlineData("\"duration\": 1, \"blend\"", "\"blend\"", "duration")]
    [InlineData("\"x\": 60", "\"left\": 60", "left")]
    public void A_mistake_in_the_file_is_named(string right, string wrong, string hint) =>
        Assert.Contains(hint, Assert.Throws<InvalidDataException>(() => SkeletonData.Parse(Arm.Replace(right, wrong))).Message);
}
