/*
 * Holds the fixed data of the cast: one immutable Look per character, built once when the class is
 * first used and then read by the drawing code. Positional arguments give name, skin, eyes, hair
 * colour, hairstyle and outfit, and the outfit's run top, trim, bottom, shoes and motif. Many of
 * these are plain strings, so two swapped colours still compile. Static properties are initialised
 * from top to bottom, so a look derived from another with a with expression must stand below it.
 */
using static Zorvik.Cast.Accessories;

namespace Zorvik.Cast;

/// <summary>The look of everyone in the game.</summary>
internal static class Looks
{
    /// <summary>
    /// Porcelain to Deep are skin tones. Hazel is used for eyes, Raven for hair and Berry for lips.
    /// </summary>
    private const string Porcelain = "#FFE6D5";
    private const string Fair = "#FFD6B5";
    private const string Golden = "#F7C495";
    private const string Tan = "#E3A470";
    private const string Bronze = "#BF7C50";
    private const string Deep = "#96593B";
    private const string Hazel = "#C98536";
    private const string Raven = "#463A6B";
    private const string Berry = "#B8365F";

    /// <summary>
    /// Settings left out take their defaults: no sleeves, full-length legwear, no skirt, socks,
    /// gloves or slippers. Sleeves and Skirt get theirs from the first member of the enum, so
    /// reordering either enum would change the characters that rely on it.
    /// </summary>
    public static Look Olivia { get; } = new(
        "Olivia", Fair, "#35C48B", "#A5552F", Hairstyles.Ponytail, new(Coral, White, Navy, Teal, Motif.Band))
    {
        Face = new(Jaw.Oval, EyeShape.Almond, Brow.Soft, Nose.Button, Smile.Beam),
        Build = 1.04f,
        Headwear = [Scrunchie(-44, -74, -42, Teal), Studs(Teal)],
    };

    /// <summary>
    /// The Zip motif brings both a chest panel and a collar, each in the gold trim.
    /// </summary>
    public static Look Lucy { get; } = new(
        "Lucy", Porcelain, Blue, "#FFD45E", Hairstyles.FlickedBob,
        new(Teal, Gold, Charcoal, Gold, Motif.Zip) { Sleeves = Sleeves.Short, Legwear = Legwear.Shorts })
    {
        Face = new(Jaw.Heart, EyeShape.Wide, Brow.Arched, Nose.Button, Smile.Grin),
        Build = 0.94f,
        Headwear = Shades(Magenta),
    };

    /// <summary>
    /// Trim and bottoms share Violet, so the stripe and hem of her shorts don't stand out from the
    /// cloth.
    /// </summary>
    public static Look Sandra { get; } = new(
        "Sandra", Deep, Hazel, "#4A2C42", Hairstyles.HighPuff, new(Gold, Violet, Violet, Coral, Motif.Bolt) { Legwear = Legwear.Shorts })
    {
        // Fullness scales lip thickness: her open mouth has a lip of 4 * 1.35 = 5.4 in place of 4.
        Face = new(Jaw.Oval, EyeShape.Feline, Brow.Arched, Nose.Broad, Smile.Grin) { Lips = Berry, Fullness = 1.35f },
        Build = 1.04f,
        Headwear = [Headband(Orange), Hoops(Gold)],
    };

    /// <summary>
    /// Sleeveless with a Build above 1.2, so her arm muscles are drawn even when the arm isn't
    /// flexed. Her shoes are white, so the sneakers take their accent from the red top.
    /// </summary>
    public static Look Victoria { get; } = new(
        "Victoria", Tan, "#8FA8C8", Raven, Hairstyles.Pixie, new(Red, White, Charcoal, White, Motif.Chevron) { Legwear = Legwear.Capris })
    {
        // A Smirk also lifts one brow while her mood is Smile.
        Face = new(Jaw.Square, EyeShape.Keen, Brow.Bold, Nose.Straight, Smile.Smirk) { Fullness = 0.85f },
        Build = 1.28f,
        Headwear = Studs(Steel),
    };

    /// <summary>
    /// Short sleeves keep the muscle lines off her arms, flexed or not, because LimbArt draws them
    /// on sleeveless arms alone.
    /// </summary>
    public static Look Ruth { get; } = new(
        "Ruth", Porcelain, Green, "#E8652E", Hairstyles.Braid,
        new(Green, White, Navy, White, Motif.Sash) { Sleeves = Sleeves.Short, Legwear = Legwear.Capris })
    {
        Face = new(Jaw.Square, EyeShape.Merry, Brow.Soft, Nose.Straight, Smile.Grin) { Fullness = 0.8f },
        Build = 1.16f,
        Marks = Freckles,
    };

    /// <summary>
    /// The socks start at 50 along the shin, and a stripe of the white trim crosses them from 59 to
    /// 66.
    /// </summary>
    public static Look Jessica { get; } = new(
        "Jessica", Bronze, Hazel, "#5B2F63", Hairstyles.SleekPonytail,
        new(Blue, White, Charcoal, Magenta, Motif.Star) { Legwear = Legwear.Shorts, Socks = Blue })
    {
        Face = new(Jaw.Round, EyeShape.Almond, Brow.Angled, Nose.Broad, Smile.Grin) { Lips = Berry, Fullness = 1.3f },
        Build = 1.36f,
        Headwear = Cap(Blue, Magenta),
    };

    /// <summary>
    /// Build stays at 1. Lillian is copied from this look, so a change here reaches her too, unless
    /// she overrides it.
    /// </summary>
    public static Look Lola { get; } = new(
        "Lola", Golden, Violet, "#FF7FB5", Hairstyles.Bob, new(White, Coral, Coral, White, Motif.Heart) { Legwear = Legwear.Capris })
    {
        Face = new(Jaw.Heart, EyeShape.Almond, Brow.Soft, Nose.Button, Smile.Beam),
        Headwear = StarClip(-48, -48, Sky),
    };

    /// <summary>
    /// Skin, eyes and build come from Lola. Face and Outfit are copied with their own with
    /// expressions, so the jaw, motif and capris carry over too. Placed above Lola, this would read
    /// null and the class would fail to initialise.
    /// </summary>
    public static Look Lillian { get; } = Lola with
    {
        Name = "Lillian",
        Face = Lola.Face with { Smile = Smile.Smirk },
        HairColour = "#5FA8FF",
        Hair = Hairstyles.SweptBob,
        Outfit = Lola.Outfit with { Trim = Blue, Bottom = Blue },
        Headwear = StarClip(-48, -48, Pink),
    };

    /// <summary>
    /// The tutu removes the stripe from the thighs, and slippers without socks remove the white
    /// ankle band, so the lilac runs unbroken down to the shoe.
    /// </summary>
    public static Look Genevieve { get; } = new(
        "Genevieve", Porcelain, "#7F8CF0", "#6B4034", Hairstyles.Bun,
        new(Pink, White, Lilac, White, Motif.Sash) { Sleeves = Sleeves.Long, Skirt = Skirt.Tutu, HasSlippers = true })
    {
        Face = new(Jaw.Oval, EyeShape.Dreamy, Brow.Arched, Nose.Straight, Smile.Soft),
        Build = 0.84f,
        Marks = BeautySpot,
        Headwear = [Flower(-38, -80, White), Studs(White)],
    };

    /// <summary>
    /// A Build of 1.22 is just over the 1.2 at which a relaxed bare arm shows muscle.
    /// </summary>
    public static Look Stella { get; } = new(
        "Stella", Tan, Hazel, "#F2DFA8", Hairstyles.BoxerBraids,
        new(Charcoal, Gold, Red, Charcoal, Motif.Star) { Legwear = Legwear.Shorts, Socks = White })
    {
        Face = new(Jaw.Square, EyeShape.Feline, Brow.Angled, Nose.Broad, Smile.Smirk) { Fullness = 1.1f },
        Build = 1.22f,
        Marks = Plaster,
    };

    /// <summary>
    /// At 1.18 she is just under the muscle limit, so her bare arms show definition only when
    /// flexed.
    /// </summary>
    public static Look Ruby { get; } = new(
        "Ruby", Fair, Teal, "#D62F52", Hairstyles.Waves, new(Lime, Charcoal, Charcoal, Red, Motif.Chevron))
    {
        Face = new(Jaw.Heart, EyeShape.Dreamy, Brow.Angled, Nose.Straight, Smile.Smirk) { Lips = Red, Fullness = 1.25f },
        Build = 1.18f,
        Headwear = Bandana(Teal),
    };

    /// <summary>
    /// Socks over full-length legwear read as leg warmers: teal down to 50 on the shin, pink below,
    /// with a gold stripe.
    /// </summary>
    public static Look Leslie { get; } = new(
        "Leslie", Golden, Blue, "#D9953F", Hairstyles.BigCurls,
        new(Magenta, Gold, Teal, White, Motif.Bolt) { Sleeves = Sleeves.Short, Socks = Pink })
    {
        Face = new(Jaw.Round, EyeShape.Merry, Brow.Arched, Nose.Straight, Smile.Beam),
        Build = 1.02f,
        Headwear = [Sweatband(Teal), Hoops(Magenta)],
    };

    /// <summary>
    /// One scrunchie is placed on the left, and Paired supplies its partner for the other bun.
    /// </summary>
    public static Look Xing { get; } = new(
        "Xing", "#FCDDB8", "#9C6238", "#3A3360", Hairstyles.TwinBuns, new(Red, Gold, White, Red, Motif.Sash) { HasSlippers = true })
    {
        Face = new(Jaw.Oval, EyeShape.Keen, Brow.Bold, Nose.Button, Smile.Soft),
        Build = 1.14f,
        Headwear = Scrunchie(-47, -65, -42, Red).Paired(),
    };

    /// <summary>
    /// Along the bare forearm come skin to 58, a navy band to 72, then the white glove.
    /// </summary>
    public static Look Alex { get; } = new(
        "Alex", Fair, Hazel, "#3DBE7B", Hairstyles.Shag,
        new(White, Navy, Orange, Violet, Motif.Stripes) { Sleeves = Sleeves.Short, Legwear = Legwear.Capris, Gloves = White })
    {
        Face = new(Jaw.Heart, EyeShape.Merry, Brow.Angled, Nose.Straight, Smile.Smirk) { Fullness = 0.8f },
        Build = 0.92f,
        Headwear = Bowler(Violet, Gold),
    };

    /// <summary>
    /// The skirt hides no legwear setting: the legs stay violet, without a side stripe, until the
    /// white socks begin.
    /// </summary>
    public static Look Kira { get; } = new(
        "Kira", Golden, Teal, "#8B5CF0", Hairstyles.TwinTails,
        new(Gold, Coral, Violet, Coral, Motif.Diamonds) { Sleeves = Sleeves.Short, Skirt = Skirt.Pleated, Socks = White })
    {
        Face = new(Jaw.Heart, EyeShape.Feline, Brow.Arched, Nose.Straight, Smile.Grin) { Fullness = 1.1f },
        Build = 0.92f,
        Marks = CheekStar(Blue),
        Headwear = Scrunchie(-54, -58, -52, Gold).Paired(),
    };

    public static Look Melissa { get; } = new(
        "Melissa", Bronze, "#7BB661", "#6B3524", Hairstyles.Afro, new(Teal, Gold, Magenta, Gold, Motif.Diamonds))
    {
        Face = new(Jaw.Round, EyeShape.Dreamy, Brow.Soft, Nose.Broad, Smile.Beam) { Lips = Berry, Fullness = 1.35f },
        Build = 1.1f,
        Headwear = [Flower(-60, -58, Coral), Flower(-34, -84, White), Hoops(Teal)],
    };

    /// <summary>
    /// The highest Build in the cast. It makes the relaxed biceps about 1.16 of the shoulder radius
    /// and puts the front of the thigh 3.38 beyond the hip radius, so check changes to the girth
    /// formulas against her.
    /// </summary>
    public static Look Ginger { get; } = new(
        "Ginger", Fair, Blue, "#FF8F2E", Hairstyles.Rolls,
        new(Red, White, Navy, Charcoal, Motif.Stripes) { Legwear = Legwear.Shorts, Socks = Charcoal })
    {
        Face = new(Jaw.Round, EyeShape.Merry, Brow.Bold, Nose.Button, Smile.Grin) { Lips = Red, Fullness = 1.15f },
        Build = 1.46f,
        Marks = Freckles,
        Headwear = [Bow(Navy).At(0, -84, 0, 0.8f), Studs(Gold)],
    };

    /// <summary>
    /// With slippers but no skirt, she keeps the white stripe along her violet tights.
    /// </summary>
    public static Look Tina { get; } = new(
        "Tina", Deep, Hazel, "#35D0E0", Hairstyles.FringedPonytail,
        new(Pink, White, Violet, White, Motif.Star) { Sleeves = Sleeves.Long, HasSlippers = true })
    {
        Face = new(Jaw.Heart, EyeShape.Wide, Brow.Soft, Nose.Broad, Smile.Beam) { Lips = Berry, Fullness = 1.25f },
        Build = 0.92f,
        Headwear = [StarClip(-50, -66, Gold), Studs(Gold)],
    };

    public static Look Rebecca { get; } = new(
        "Rebecca", Tan, Magenta, "#E9E4FA", Hairstyles.Long,
        new(Navy, Gold, Sky, Gold, Motif.Chevron) { Sleeves = Sleeves.Long, Skirt = Skirt.Pleated, HasSlippers = true })
    {
        Face = new(Jaw.Oval, EyeShape.Feline, Brow.Arched, Nose.Straight, Smile.Soft) { Fullness = 1.2f },
        Build = 0.96f,
        Headwear = [Tiara(Coral), Studs(Coral)],
    };

    /// <summary>
    /// Polo has no chest pattern; its collar and buttons come from TorsoArt's trimming, and the
    /// badge hangs on top of them.
    /// </summary>
    public static Look Alice { get; } = new(
        "Alice", Fair, Hazel, "#7A4630", Hairstyles.SweptBob,
        new(Violet, White, Charcoal, White, Motif.Polo) { Sleeves = Sleeves.Short, Pendant = NameBadge })
    {
        Face = new(Jaw.Oval, EyeShape.Almond, Brow.Arched, Nose.Button, Smile.Beam),
        Build = 0.96f,
        Headwear = [Headband(Gold), Glasses(Red)],
    };

    /// <summary>
    /// Ringmaster is derived from this look, so it must stay above it.
    /// </summary>
    public static Look Instructor { get; } = new(
        "Instructor", Tan, Blue, "#F0C24E", Hairstyles.SleekPonytail,
        new(Orange, White, Navy, White, Motif.Zip) { Sleeves = Sleeves.Long, Pendant = Whistle })
    {
        Face = new(Jaw.Square, EyeShape.Almond, Brow.Angled, Nose.Straight, Smile.Grin),
        Build = 1.14f,
        Headwear = Visor(Navy),
    };

    /// <summary>
    /// Face, hair and build follow Instructor. The outfit is built anew, not copied, so the whistle
    /// doesn't carry over; Pendant falls back to its default. Name differs from the property name,
    /// so neither can be worked out from the other.
    /// </summary>
    public static Look Ringmaster { get; } = Instructor with
    {
        Name = "InstructorCircus",
        Outfit = new(Red, Gold, White, Charcoal, Motif.Tailcoat) { Sleeves = Sleeves.Long, Socks = Charcoal, Gloves = White },
        Headwear = TopHat(Charcoal, Red),
    };

    public static Look Tamsk { get; } = new(
        "Tamsk", Golden, Green, "#B5412E", Hairstyles.Pixie, new(Gold, Green, Green, Wood, Motif.Polo) { Sleeves = Sleeves.Short })
    {
        Face = new(Jaw.Square, EyeShape.Wide, Brow.Bold, Nose.Button, Smile.Grin),
        Build = 1.1f,
        Marks = Freckles,
        Headwear = Sweatband(Green),
    };

    /// <summary>
    /// The trim is Sky, so her long sleeves end in sky cuffs that match the shoes and headphones.
    /// </summary>
    public static Look Wq { get; } = new(
        "Wq", Porcelain, Violet, Raven, Hairstyles.Long, new(Magenta, Sky, Charcoal, Sky, Motif.Bolt) { Sleeves = Sleeves.Long })
    {
        Face = new(Jaw.Heart, EyeShape.Dreamy, Brow.Angled, Nose.Button, Smile.Smirk),
        Build = 0.92f,
        Headwear = Headphones(Sky),
    };

    /// <summary>
    /// Her shoes are white, so the sneaker accents take the sky blue of the top, which comes before
    /// the trim in the search.
    /// </summary>
    public static Look Orvane { get; } = new("Orvane", Deep, Teal, "#F2DFA8", Hairstyles.Braid, new(Sky, Navy, Navy, White, Motif.Stripes))
    {
        Face = new(Jaw.Oval, EyeShape.Almond, Brow.Arched, Nose.Broad, Smile.Grin) { Lips = Berry, Fullness = 1.3f },
        Build = 1.12f,
        Headwear = Flower(44, -56, Coral),
    };

    public static Look Drimwell { get; } = new(
        "Drimwell", Tan, Blue, Lilac, Hairstyles.Waves, new(Navy, Gold, Violet, Gold, Motif.Star) { Sleeves = Sleeves.Long })
    {
        Face = new(Jaw.Round, EyeShape.Feline, Brow.Soft, Nose.Straight, Smile.Soft),
        Headwear = StarClip(-50, -52, Gold),
    };
}
