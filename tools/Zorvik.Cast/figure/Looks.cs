using static Zorvik.Cast.Accessories;

namespace Zorvik.Cast;

/// <summary>The look of everyone in the game.</summary>
internal static class Looks
{
    private const string Porcelain = "#FFE6D5";
    private const string Fair = "#FFD6B5";
    private const string Golden = "#F7C495";
    private const string Tan = "#E3A470";
    private const string Bronze = "#BF7C50";
    private const string Deep = "#96593B";
    private const string Hazel = "#C98536";
    private const string Raven = "#463A6B";
    private const string Berry = "#B8365F";

    public static Look Olivia { get; } = new(
        "Olivia", Fair, "#35C48B", "#A5552F", Hairstyles.Ponytail, new(Coral, White, Navy, Teal, Motif.Band))
    {
        Headwear = [Scrunchie(-44, -74, -42, Teal), Studs(Teal)],
    };

    public static Look Lucy { get; } = new(
        "Lucy", Porcelain, Blue, "#FFD45E", Hairstyles.FlickedBob,
        new(Teal, Gold, Charcoal, Gold, Motif.Zip) { Sleeves = Sleeves.Short, Legwear = Legwear.Shorts })
    {
        Build = 0.94f,
        Headwear = Shades(Magenta),
    };

    public static Look Sandra { get; } = new(
        "Sandra", Deep, Hazel, "#4A2C42", Hairstyles.HighPuff, new(Gold, Violet, Violet, Coral, Motif.Bolt) { Legwear = Legwear.Shorts })
    {
        EyeTilt = 7,
        Lips = Berry,
        Headwear = [Headband(Orange), Hoops(Gold)],
    };

    public static Look Victoria { get; } = new(
        "Victoria", Tan, "#8FA8C8", Raven, Hairstyles.Pixie, new(Red, White, Charcoal, White, Motif.Chevron) { Legwear = Legwear.Capris })
    {
        Build = 1.18f,
        SmilesSoftly = true,
        EyeHeight = 0.86f,
        EyeTilt = 8,
        Headwear = Studs(Steel),
    };

    public static Look Ruth { get; } = new(
        "Ruth", Porcelain, Green, "#E8652E", Hairstyles.Braid,
        new(Green, White, Navy, White, Motif.Sash) { Sleeves = Sleeves.Short, Legwear = Legwear.Capris })
    {
        Build = 1.06f,
        EyeTilt = 0,
        Marks = Freckles,
    };

    public static Look Jessica { get; } = new(
        "Jessica", Bronze, Hazel, "#5B2F63", Hairstyles.SleekPonytail,
        new(Blue, White, Charcoal, Magenta, Motif.Star) { Legwear = Legwear.Shorts, Socks = Blue })
    {
        Build = 1.2f,
        EyeHeight = 0.92f,
        Lips = Berry,
        Headwear = Cap(Blue, Magenta),
    };

    public static Look Lola { get; } = new(
        "Lola", Golden, Violet, "#FF7FB5", Hairstyles.Bob, new(White, Coral, Coral, White, Motif.Heart) { Legwear = Legwear.Capris })
    {
        Headwear = StarClip(-48, -48, Sky),
    };

    public static Look Lillian { get; } = Lola with
    {
        Name = "Lillian",
        HairColour = "#5FA8FF",
        Hair = Hairstyles.SweptBob,
        Outfit = Lola.Outfit with { Trim = Blue, Bottom = Blue },
        Headwear = StarClip(-48, -48, Pink),
    };

    public static Look Genevieve { get; } = new(
        "Genevieve", Porcelain, "#7F8CF0", "#6B4034", Hairstyles.Bun,
        new(Pink, White, Lilac, White, Motif.Sash) { Sleeves = Sleeves.Long, Skirt = Skirt.Tutu, HasSlippers = true })
    {
        Build = 0.88f,
        SmilesSoftly = true,
        EyeHeight = 0.9f,
        Marks = BeautySpot,
        Headwear = [Flower(-38, -80, White), Studs(White)],
    };

    public static Look Stella { get; } = new(
        "Stella", Tan, Hazel, "#F2DFA8", Hairstyles.BoxerBraids,
        new(Charcoal, Gold, Red, Charcoal, Motif.Star) { Legwear = Legwear.Shorts, Socks = White })
    {
        Build = 1.12f,
        SmilesSoftly = true,
        EyeHeight = 0.88f,
        EyeTilt = 8,
        Marks = Plaster,
    };

    public static Look Ruby { get; } = new(
        "Ruby", Fair, Teal, "#D62F52", Hairstyles.Waves, new(Lime, Charcoal, Charcoal, Red, Motif.Chevron))
    {
        Build = 1.1f,
        SmilesSoftly = true,
        EyeTilt = 6,
        Lips = Red,
        Headwear = Bandana(Teal),
    };

    public static Look Leslie { get; } = new(
        "Leslie", Golden, Blue, "#D9953F", Hairstyles.BigCurls,
        new(Magenta, Gold, Teal, White, Motif.Bolt) { Sleeves = Sleeves.Short, Socks = Pink })
    {
        Headwear = [Sweatband(Teal), Hoops(Magenta)],
    };

    public static Look Xing { get; } = new(
        "Xing", "#FCDDB8", "#9C6238", "#3A3360", Hairstyles.TwinBuns, new(Red, Gold, White, Red, Motif.Sash) { HasSlippers = true })
    {
        Build = 1.05f,
        SmilesSoftly = true,
        EyeHeight = 0.88f,
        Headwear = Scrunchie(-47, -65, -42, Red).Paired(),
    };

    public static Look Alex { get; } = new(
        "Alex", Fair, Hazel, "#3DBE7B", Hairstyles.Shag,
        new(White, Navy, Orange, Violet, Motif.Stripes) { Sleeves = Sleeves.Short, Legwear = Legwear.Capris, Gloves = White })
    {
        Build = 0.95f,
        Headwear = Bowler(Violet, Gold),
    };

    public static Look Kira { get; } = new(
        "Kira", Golden, Teal, "#8B5CF0", Hairstyles.TwinTails,
        new(Gold, Coral, Violet, Coral, Motif.Diamonds) { Sleeves = Sleeves.Short, Skirt = Skirt.Pleated, Socks = White })
    {
        Build = 0.92f,
        Marks = CheekStar(Blue),
        Headwear = Scrunchie(-54, -58, -52, Gold).Paired(),
    };

    public static Look Melissa { get; } = new(
        "Melissa", Bronze, "#7BB661", "#6B3524", Hairstyles.Afro, new(Teal, Gold, Magenta, Gold, Motif.Diamonds))
    {
        Lips = Berry,
        Headwear = [Flower(-60, -58, Coral), Flower(-34, -84, White), Hoops(Teal)],
    };

    public static Look Ginger { get; } = new(
        "Ginger", Fair, Blue, "#FF8F2E", Hairstyles.Rolls,
        new(Red, White, Navy, Charcoal, Motif.Stripes) { Legwear = Legwear.Shorts, Socks = Charcoal })
    {
        Build = 1.3f,
        Lips = Red,
        Marks = Freckles,
        Headwear = [Bow(Navy).At(0, -84, 0, 0.8f), Studs(Gold)],
    };

    public static Look Tina { get; } = new(
        "Tina", Deep, Gold, "#35D0E0", Hairstyles.FringedPonytail,
        new(Pink, White, Violet, White, Motif.Star) { Sleeves = Sleeves.Long, HasSlippers = true })
    {
        Build = 0.92f,
        Lips = Berry,
        Headwear = [StarClip(-50, -66, Gold), Studs(Gold)],
    };

    public static Look Rebecca { get; } = new(
        "Rebecca", Tan, Magenta, "#E9E4FA", Hairstyles.Long,
        new(Navy, Gold, Sky, Gold, Motif.Chevron) { Sleeves = Sleeves.Long, Skirt = Skirt.Pleated, HasSlippers = true })
    {
        Build = 0.94f,
        EyeHeight = 0.92f,
        EyeTilt = 7,
        SmilesSoftly = true,
        Headwear = [Tiara(Coral), Studs(Coral)],
    };

    public static Look Alice { get; } = new(
        "Alice", Fair, Hazel, "#7A4630", Hairstyles.SweptBob,
        new(Violet, White, Charcoal, White, Motif.Polo) { Sleeves = Sleeves.Short, Pendant = NameBadge })
    {
        Build = 0.95f,
        Headwear = [Headband(Gold), Glasses(Red)],
    };

    public static Look Instructor { get; } = new(
        "Instructor", Tan, Blue, "#F0C24E", Hairstyles.SleekPonytail,
        new(Orange, White, Navy, White, Motif.Zip) { Sleeves = Sleeves.Long, Pendant = Whistle })
    {
        Build = 1.08f,
        EyeHeight = 0.9f,
        Headwear = Visor(Navy),
    };

    public static Look Ringmaster { get; } = Instructor with
    {
        Name = "InstructorCircus",
        Outfit = new(Red, Gold, White, Charcoal, Motif.Tailcoat) { Sleeves = Sleeves.Long, Socks = Charcoal, Gloves = White },
        Headwear = TopHat(Charcoal, Red),
    };

    public static Look Tamsk { get; } = new(
        "Tamsk", Golden, Green, "#B5412E", Hairstyles.Pixie, new(Gold, Green, Green, Wood, Motif.Polo) { Sleeves = Sleeves.Short })
    {
        Marks = Freckles,
        Headwear = Sweatband(Green),
    };

    public static Look Wq { get; } = new(
        "Wq", Porcelain, Violet, Raven, Hairstyles.Long, new(Magenta, Sky, Charcoal, Sky, Motif.Bolt) { Sleeves = Sleeves.Long })
    {
        SmilesSoftly = true,
        Headwear = Headphones(Sky),
    };

    public static Look Orvane { get; } = new("Orvane", Deep, Teal, "#F2DFA8", Hairstyles.Braid, new(Sky, Navy, Navy, White, Motif.Stripes))
    {
        Lips = Berry,
        Headwear = Flower(44, -56, Coral),
    };

    public static Look Drimwell { get; } = new(
        "Drimwell", Tan, Blue, Lilac, Hairstyles.Waves, new(Navy, Gold, Violet, Gold, Motif.Star) { Sleeves = Sleeves.Long })
    {
        Headwear = StarClip(-50, -52, Gold),
    };
}
