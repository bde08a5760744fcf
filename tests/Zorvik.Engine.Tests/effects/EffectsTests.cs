/*
 * Runs motion effects on the simulated clock and checks them against worked-out positions or the
 * colour at a point. No test waits in real time: host.Run moves the scene on, and the pixel is
 * read afterwards.
 */
using SkiaSharp;

namespace Zorvik.Engine.Tests;

public sealed class EffectsTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_thrown_body_follows_its_parabola()
    {
        // After one second the height is Gravity x 1 - Gravity / 2 = Gravity / 2, and x is 1.
        var body = host.Add(new FallingBody { Velocity = new Vector2(1, FallingBody.Gravity) });
        host.Run(1);

        Assert.True(Vector2.Distance(new Vector2(1, FallingBody.Gravity / 2), body.Object.WorldPosition) < 0.01f);
    }

    [Fact]
    public void Particles_fly_on_after_a_stop_and_then_die_out()
    {
        var square = Sprite.FromSvg(
            "square", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 80 80"><path d="M0 0h80v80H0z" fill="red"/></svg>""");
        var emitter = host.Add(new ParticleEmitter(square) { Rate = 20, Lifetime = (2, 2), Direction = (90, 90), Speed = (300, 300) });
        host.Run(0.51f);
        emitter.Stop();
        host.Run(0.5f);

        var backdrop = host.ColorAt(400, 0);
        // The particles are now between about 0.5 and 1 second old and have risen roughly 150 to
        // 300, so 240 is covered. Nothing new was born after the stop, so 60 is empty.
        Assert.Equal((backdrop, SKColors.Red), (host.ColorAt(0, 60), host.ColorAt(0, 240)));
        // The youngest, born by 0.51, have passed their two seconds at 2.61.
        host.Run(1.6f);
        Assert.Equal(backdrop, host.ColorAt(0, 700));
    }

    [Fact]
    public void A_trail_stays_behind_its_object_and_fades()
    {
        var trail = host.Add(new TrailLine { Color = Red, Width = 40, FadeTime = 1 });
        trail.MoveLocalXTo(400, 0.5f).Eased(Ease.Linear);
        host.Run(0.5f);
        // The object passed x = 200 a quarter of a second ago, well within the fade time; 1.1
        // seconds later that time is over.
        Assert.Equal(SKColors.Red, host.ColorAt(200, 0));

        host.Run(1.1f);
        Assert.NotEqual(SKColors.Red, host.ColorAt(200, 0));
    }
}
