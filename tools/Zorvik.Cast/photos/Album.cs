namespace Zorvik.Cast;

/// <summary>Deals out the scenes: everyone gets her gym, four outings and three triumphs, and no scene twice.</summary>
internal static class Album
{
    private const int OutingsEach = 4;
    private const int TriumphsEach = 3;

    private static readonly Scene[] Outings =
    [
        new ParkRun(), new BeachVolleyball(), new IceSkating(), new Disco(), new Summit(), new Tennis(), new Surfing(), new JuiceBar(),
        new Basketball(), new LakeYoga(), new Skiing(), new RooftopSkipping(), new Kayaking(), new Football(), new ClimbingWall(),
        new Archery(), new Skateboarding(),
    ];

    private static readonly Scene[] Triumphs =
        [new FinishLine(), new Podium(), new Fireworks(), new Hurdles(), new Cup(), new RibbonGala(), new TorchRelay(), new RedCarpet()];

    /// <summary>The guests from the promoted games, each with a single photo.</summary>
    private static readonly (Look Look, Scene Scene)[] Guests =
        [(Looks.Tamsk, new Archery()), (Looks.Wq, new Disco()), (Looks.Orvane, new Surfing()), (Looks.Drimwell, new Fireworks())];

    public static IReadOnlyList<Photo> Photos() =>
    [
        .. Roster.Stars.SelectMany(PhotosOf),
        .. Guests.Select(guest => guest.Scene.Shoot(NameOf(guest.Look.Name, 1), new Shot([guest.Look], Take: 4))),
    ];

    private static IEnumerable<Photo> PhotosOf(Member member, int place) => Deal(Outings, OutingsEach, place)
        .Concat(Deal(Triumphs, TriumphsEach, place))
        .Select((deal, index) => deal.Scene.Shoot(NameOf(member.Id, index + 2), new Shot(member.Looks, deal.Take)))
        .Prepend(AtWork.Shoot(NameOf(member.Id, 1), member));

    /// <summary>Round and round the list; a scene's take differs on each round.</summary>
    private static IEnumerable<(Scene Scene, int Take)> Deal(Scene[] scenes, int count, int place) =>
        Enumerable.Range(place * count, count).Select(card => (scenes[card % scenes.Length], card / scenes.Length + card % scenes.Length));

    private static string NameOf(string id, int number) => $"girl_{id.ToLowerInvariant()}_photo_{number}";
}
