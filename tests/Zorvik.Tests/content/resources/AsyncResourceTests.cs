/*
 * Checks the asynchronous loading calls, whose answers arrive through callbacks that append to the
 * shared results list. Each test calls Start so that an engine exists, after adding its own
 * entries to the inherited Icons group where it needs them. Where an answer may take a frame or
 * more, Host.Run lets time pass before the list is examined.
 */
using Async = Kavrin.ResourceEngine.Async;

namespace Zorvik.Tests;

public sealed class AsyncResourceTests : ResourceTest
{
    private readonly List<object?> results = [];

    [Fact]
    public void A_direct_object_arrives_at_once_and_a_file_on_a_later_frame()
    {
        Icons.resources.Add(new Resource { key = "Direct", obj = "direct" });
        Start();

        // A non-null return means that the load is still under way; null means that the callback
        // has already run. That is why "direct" comes first in the results although Drop was
        // requested first.
        Assert.NotNull(Async.Load("Icons/Drop", results.Add));
        Assert.Null(Async.Load("Icons/Direct", results.Add));
        Host.Run(seconds: .1f);

        Assert.Equal(["direct", ResourceEngine.Load("Icons/Drop")], results);
    }

    [Theory]
    [InlineData("Nope/Drop", "Group: Nope")]
    [InlineData("Icons/Nope", "Resource: Nope, Group: Icons")]
    public void What_is_not_listed_throws_on_one_road_and_is_null_on_the_other(string filter, string message)
    {
        var engine = Start();

        // The throwing call adds nothing to the list, so its single null comes from
        // LoadWithCallback, which must answer without a further frame.
        Assert.Equal(message, Assert.Throws<ResourceNotFoundException>(() => Async.Load(filter, results.Add)).Message);
        engine.StartRoutine(Async.LoadWithCallback(filter, results.Add));

        Assert.Equal([null], results);
    }

    [Fact]
    public void Copies_for_a_pool_are_inactive_and_belong_to_the_caller()
    {
        Icons.resources.Add(new Resource { key = "Gone", path = "Assets/Resources/Icons/Gone.svg" });
        Start();

        // Nothing is registered at Gone's path, so its three copies never reach the callback and
        // only the two of Drop are counted.
        Async.PushPool("Icons/Gone", 3, results.AddRange);
        Async.PushPool(Drop, 2, results.AddRange);
        Host.Run(seconds: .1f);

        Assert.Equal([false, false], results.Cast<SceneObject>().Select(copy => copy.Active));
        Assert.Null(ResourceEngine.Pool.Pop(Drop));
    }
}
