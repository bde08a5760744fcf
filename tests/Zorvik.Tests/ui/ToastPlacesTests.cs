namespace Zorvik.Tests.UI;

public sealed class ToastPlacesTests
{
    private const float Step = 12;

    private static readonly Rect Screen = new(-540, -960, 1080, 1920);
    private static readonly Vector2 Size = new(400, 168);
    private static readonly Vector2 Usual = new(540, 660);

    public static TheoryData<string, Rect[], Rect[], float> Cases => new()
    {
        { "nothing in the way", [], [], 0 },
        { "a button under the usual place", [new(300, 620, 200, 100)], [], 124 + Step },
        { "a button just left of the usual place, where the toast swings past it", [new(110, 620, 20, 100)], [], 124 + Step },
        { "a column of buttons along the edge", [new(420, -960, 120, 1920)], [], 2 * (120 + Step) },
        { "a toast already there", [], [ToastPlaces.Sliding(Usual, Size)], Size.Y + Step },
        { "a title above and buttons below", [new(-540, 560, 1080, 200), new(-540, 200, 1080, 300)], [], 200 + Step },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_toast_rests_as_near_its_usual_place_as_it_can_over_nothing_that_it_must_leave_clear(
        string _, Rect[] kept, Rect[] others, float furthest)
    {
        var place = Assert.NotNull(ToastPlaces.Find(Screen, Size, Usual, kept, others));

        var resting = ToastPlaces.Swinging(place, Size);
        Assert.True(Screen.Contains(resting.Min) && Screen.Contains(resting.Max), $"{resting} is off the screen");
        Assert.DoesNotContain(kept, rect => rect.Overlaps(resting));
        Assert.DoesNotContain(others, rect => rect.Overlaps(ToastPlaces.Sliding(place, Size)));
        Assert.InRange(Math.Abs(place.Y - Usual.Y) + (2 * (Usual.X - place.X)), 0, furthest);
    }

    [Fact]
    public void Where_no_place_is_free_none_is_found()
    {
        Assert.Null(ToastPlaces.Find(Screen, Size, Usual, [Screen], []));
    }
}
