namespace Zorvik.Cast;

/// <summary>One take of a scene: who is in it, and the light and colours that set it apart from the other takes.</summary>
internal sealed record Shot(IReadOnlyList<Look> Looks, int Take)
{
    private const float PairScale = 0.74f;
    private const float PairSpacing = 116;

    private static readonly Daylight[] Lights = [Daylight.Noon, Daylight.Sunset, Daylight.Dawn];
    private static readonly string[] Accents = [Coral, Violet, Teal, Orange, Blue];

    public Daylight Light => Lights[Take % Lights.Length];

    /// <summary>For props and painted walls.</summary>
    public string Accent => Accents[Take % Accents.Length];

    /// <summary>The subject with her props; partners each get their own.</summary>
    public Art Subject(Pose pose, params Prop[] props) => Looks is [var first, var second]
        ?
        [
            BodyRig.Draw(second, pose, props).At(PairSpacing, -8, 0, PairScale),
            BodyRig.Draw(first, pose, props).At(-PairSpacing, 8, 0, PairScale),
        ]
        : BodyRig.Draw(Looks[0], pose, props);

    /// <summary>The subject with a shadow on the floor.</summary>
    public Art Grounded(Pose pose, params Prop[] props) => Subject(pose, [new("shadow", FloorShadow(0, 140)), .. props]);

    /// <summary>The subject from the knees up; partners need the whole frame, and stay where they stand.</summary>
    public Art CloseUp(Pose pose, params Prop[] props) =>
        Looks.Count > 1 ? Grounded(pose, props).At(0, 30) : Subject(pose, props).At(-10, 440, 0, 1.72f);

    public Shot Dressed(Func<Look, Look> change) => this with { Looks = [.. Looks.Select(change)] };

    public Shot WithMedal() => Dressed(look => look with { Outfit = look.Outfit with { Pendant = Accessories.Medal } });

    /// <summary>Long sleeves and legs, gloves and a woolly hat.</summary>
    public Shot WrappedUp() => Dressed(look => look with
    {
        Hair = look.Hair.UnderHat(),
        Headwear = Accessories.Beanie(Accent),
        Outfit = look.Outfit with { Sleeves = Sleeves.Long, Legwear = Legwear.Full, Gloves = Accent, HasSlippers = false },
    });

    /// <summary>A helmet in place of her usual headwear, and no skirt to get caught.</summary>
    public Shot Helmeted() =>
        ForSport().Dressed(look => look with { Hair = look.Hair.UnderHat(), Headwear = Accessories.Helmet(Accent) });

    public Shot ForSport() => Dressed(look => look with { Outfit = look.Outfit with { Skirt = Skirt.None, HasSlippers = false } });
}
