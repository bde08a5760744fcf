/*
 * Follows objects through the pool: filled or pushed in, popped out, pushed back, lent for a time
 * or cleared. A waiting object is inactive and by default a child of the engine's object; one
 * taken out is active and under the host's root. The pool is reached through static methods, so
 * each test calls Start first and sets options or pool counts before or in that call.
 */
using Pool = Kavrin.ResourceEngine.Pool;

namespace Zorvik.Tests;

public sealed class ResourcePoolTests : ResourceTest
{
    [Fact]
    public void An_object_that_was_pushed_back_is_used_again_once()
    {
        var engine = Start();
        var drop = Pool.PopOrAdd(Drop)!;
        Assert.Equal(new Vector2(10, 20), drop.ScreenPosition);

        // The second push is refused because the object is already waiting; accepting it would let
        // two callers receive the same object.
        Assert.Equal([true, false], [Pool.PushBack(drop), Pool.PushBack(drop)]);
        Assert.Equal((false, engine.Object), (drop.Active, drop.Parent));

        Assert.Same(drop, Pool.PopOrAdd(Drop));
        Assert.Equal((true, Host.Root), (drop.Active, drop.Parent));
        Assert.NotSame(drop, Pool.PopOrAdd(Drop));
    }

    [Fact]
    public void Pools_are_filled_at_start_up_and_a_destroyed_object_is_dropped()
    {
        // Must be set before Start, which fills the pools while it initialises the engine.
        Icons.Find("DropPrefab")!.poolCount = 2;
        var waiting = Start().Object.Children;
        Assert.False(Pool.PushBack(waiting[1]));

        waiting[0].Destroy();

        // The destroyed object uses up one Pop, which gives null instead of moving on to the next.
        // The second Pop gives the live object and the third finds the pool empty.
        Assert.Equal([null, waiting[1], null], new[] { Pool.Pop(Drop), Pool.Pop(Drop), Pool.Pop(Drop) });
    }

    [Fact]
    public void The_last_placement_argument_of_each_kind_counts()
    {
        Start();
        Pool.Push(Drop, 1);
        var quarterTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

        // The later vector replaces Vector3.One and loses its depth, giving the position (2, 0).
        // The scale comes from the float 2f; the int 3 and the double 4.0 have no effect. The
        // quaternion's quarter turn is read back as 90 degrees.
        var drop = Pool.Pop(Drop, Vector3.One, 2f, 3, 4.0, new Vector3(2, 0, 9), quarterTurn)!;

        Assert.Equal((new Vector2(2, 0), new Vector2(2)), (drop.WorldPosition, drop.Scale));
        Assert.Equal(90, drop.Rotation, tolerance: .01f);
    }

    [Fact]
    public void A_stranger_is_destroyed_at_once_but_left_alone_by_the_delayed_form()
    {
        Start();
        var (now, later) = (Host.Add(new SceneObject()), Host.Add(new SceneObject()));

        // Neither object came from a pool. The run lasts far longer than the delay of 0.1 seconds,
        // so the second one survives because it is spared, not because its time has not come.
        Pool.PushBackOrDestroy(now);
        Pool.PushBackOrDestroy(later, delay: .1f);
        Host.Run(seconds: 1);

        Assert.Equal((true, false), (now.IsDestroyed, later.IsDestroyed));
    }

    [Fact]
    public void Spawn_lends_a_waiting_object_for_a_while_and_listeners_hear_of_both_moves()
    {
        var moves = new List<string>();
        var engine = Start(new() { enableNotify = true, groupPool = false, onPushBack = _ => moves.Add("back") });
        engine.PoolPopHandler += taken => moves.Add($"out {taken.IsActiveInScene}");
        // With nothing waiting, Spawn makes no object and no listener is called, so the list stays
        // empty until Push supplies one.
        Pool.Spawn(Drop, delay: 1);
        Assert.Empty(moves);

        Pool.Push(Drop, 1);
        Pool.Spawn(Drop, delay: 1);
        // Runs just past the one-second loan so that the return is included. "out True" shows that
        // the pop listener is called once the object is already active.
        Host.Run(seconds: 1.1f);

        Assert.Equal(["out True", "back"], moves);
        Assert.Equal([engine.Object], Host.Root.Children.ToList());
    }

    [Fact]
    public void A_custom_pool_copies_its_object_and_clearing_spares_what_is_out()
    {
        var engine = Start();
        var original = ResourceEngine.Instantiate(Drop)!;

        // The count of 3 includes the original, so popping it leaves two copies under the engine.
        // A second push under the same name is refused.
        Assert.Equal([true, false], [Pool.PushCustom("mine", original, 3), Pool.PushCustom("mine", original, 1)]);
        Assert.Same(original, Pool.Pop("mine"));
        Assert.Equal(2, engine.Object.Children.Length);

        Pool.Clear();

        Assert.Empty(engine.Object.Children);
        // The original was out when the pool was cleared, so it was not destroyed and is still
        // accepted back.
        Assert.True(Pool.PushBack(original));
    }
}
