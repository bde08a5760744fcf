/*
 * Checks delayed and repeated calls, listeners and awaited work by running the host for a set
 * number of seconds. An owner component is added to the host, and timers belong to it, so they end
 * with it. Errors a test provokes are announced to the host beforehand.
 */
namespace Zorvik.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Owner owner;

    public TimingTests() => owner = host.Add(new Owner());

    public void Dispose() => host.Dispose();

    [Fact]
    public void Game_time_follows_the_time_scale_and_real_time_does_not()
    {
        var done = new List<string>();
        FrameTime.Scale = 0.5f;
        owner.After(1, () => done.Add("game"));
        owner.After(1, () => done.Add("real")).Unscaled();

        host.Run(1);
        Assert.Equal(["real"], done);
        // Makes 2.02 real seconds, or 1.01 game seconds at half speed. The fixed steps follow game
        // time too: 50 of 0.02 seconds.
        host.Run(1.02f);
        Assert.Equal(["real", "game"], done);
        Assert.Equal(50, owner.FixedSteps);
    }

    [Fact]
    public void Nothing_runs_for_a_destroyed_owner()
    {
        var calls = 0;
        owner.Repeat(0.25f, () => calls++);
        owner.After(2, () => calls += 100);
        var delay = owner.Delay(2);

        host.Run(1);
        owner.Object.Destroy();
        host.Run(2);

        Assert.Equal(4, calls);
        // The delay neither completes nor is cancelled, since a cancelled task would count as
        // completed. Code awaiting it simply does not go on.
        Assert.False(delay.IsCompleted);
    }

    [Fact]
    public void A_repeating_call_keeps_its_pace_when_its_interval_is_no_whole_number_of_frames()
    {
        var calls = 0;
        owner.Repeat(0.02f, () => calls++);

        host.Run(10.01f);

        // 10.01 / 0.02 is 500.5, so 500 calls are due. Dropping the part of a frame by which each
        // call is late would lose some of them.
        Assert.Equal(500, calls);
    }

    [Fact]
    public void A_listener_that_fails_does_not_keep_the_next_from_being_called()
    {
        var heard = 0;
        Action<int> listeners = _ => throw new InvalidOperationException("out of tune");
        host.ExpectError("out of tune");

        // Invoking the combined delegate directly would stop at the first exception, so the guard
        // has to call its listeners one by one.
        Guard.Run(listeners + (number => heard = number), 7);

        Assert.Equal(7, heard);
    }

    [Fact]
    public void Await_resumes_on_the_main_thread_and_a_forgotten_failure_is_logged()
    {
        var threads = new List<int>();
        host.ExpectError("disk on fire");
        Work().Forget();
        host.Run(1);

        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        Assert.Contains(host.Logged, line => line.Exception is IOException);

        async Task Work()
        {
            await Background.Run(() => 1);
            await owner.Delay(0.1f);
            threads.Add(Environment.CurrentManagedThreadId);
            // The explicit Action settles which overload is meant, as a lambda that only throws
            // fits other delegate types too.
            await Background.Run(new Action(() => throw new IOException("disk on fire")));
        }
    }

    private sealed class Owner : Component
    {
        public int FixedSteps { get; private set; }

        protected override void OnFixedStep() => FixedSteps++;
    }
}
