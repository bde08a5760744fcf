/*
 * Builds each star's first photo by setting her still before one of three gym backdrops and adding
 * the caption kept under her id. Album calls Shoot for each roster star; it measures the still,
 * shrinks it if it is too wide, picks Loft, Studio or BigTop, and hands the stacked art to Photo.
 * Backdrops are lists painted from back to front, with the subject's feet near height 0, so moving
 * an entry changes what covers what.
 */
namespace Zorvik.Cast;

/// <summary>Everyone's first photo: at her own exercise, in her own gym.</summary>
internal static class AtWork
{
    /// <summary>
    /// Number 6 is still in the loft, and number 7 is the first in the studio.
    /// </summary>
    private const int FirstOfStudio = 7;
    /// <summary>
    /// The studio ends at number 18; everyone from 19 up performs in the big top.
    /// </summary>
    private const int FirstOfCircus = 19;

    /// <summary>
    /// Keys must equal Member.Id exactly, case included. Shoot indexes without a fallback, so a
    /// star with no entry here throws KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, Caption> Captions = new()
    {
        ["olivia"] = new("My first day at your gym. Let's get strong!", "Мой первый день в вашем зале. Станем сильнее!"),
        ["lucy"] = new("Forty kilometres without leaving the room.", "Сорок километров, не выходя из зала."),
        ["sandra"] = new("Is this really the top speed?", "И это уже максимальная скорость?"),
        ["vic"] = new("Twenty-nine, thirty… just warming up.", "Двадцать девять, тридцать… Это только разминка."),
        ["ruth"] = new("By my count, I'm halfway across the ocean.", "По моим подсчётам, я уже на середине океана."),
        ["jessica"] = new("Could you add two more plates?", "Накинете ещё пару блинов?"),
        ["lola_lillian"] = new("Catch, sister! We never drop it.", "Лови, сестрёнка! Мы мяч не роняем."),
        ["genevieve"] = new("It takes years to make it look easy.", "На эту лёгкость уходят годы."),
        ["stella"] = new("The bag started it.", "Груша первая начала."),
        ["ruby"] = new("Meet my kettlebell. Her name is Plum.", "Знакомьтесь, моя гиря. Её зовут Слива."),
        ["leslie"] = new("And one, and two! Turn the music up!", "И раз, и два! Сделайте музыку погромче!"),
        ["xing"] = new("Holding still is the hardest move of all.", "Замереть — самый трудный элемент."),
        ["alex"] = new("Three balls today, three teapots tomorrow.", "Сегодня три мяча, завтра три чайника."),
        ["kira"] = new("A second wheel would only slow me down.", "Второе колесо мне бы только мешало."),
        ["melissa"] = new("My whole world goes round!", "У меня всё крутится и вертится!"),
        ["ginger"] = new("Yes, it's solid iron. Care to try?", "Да, это настоящий чугун. Хотите попробовать?"),
        ["tina"] = new("I can see my house from up here!", "Отсюда видно мой дом!"),
        ["rebecca"] = new("The best seat in the whole circus.", "Лучшее место во всём цирке."),
        ["alice"] = new("Welcome! Your locker key and a smile.", "Добро пожаловать! Вот ключик от шкафчика и улыбка."),
    };

    /// <summary>
    /// Alice is tested before the numbers, so she stands in the loft whatever her own number is.
    /// </summary>
    public static Photo Shoot(string name, Member member)
    {
        // Leaves 15 units free on each side. A still 760 wide is scaled by 570 / 760 = 0.75; one
        // narrower than 570 keeps its size, as the factor is capped at 1.
        const float room = Photo.Width - 30;
        var still = member.Still();
        var bounds = Picture.Measure(still);
        var scale = MathF.Min(1, room / bounds.Width);
        var gym = member == Roster.Alice || member.Number < FirstOfStudio ? Loft(member.Colour)
            : member.Number < FirstOfCircus ? Studio(member.Colour)
            : BigTop();
        // The middle is multiplied by the scale because At scales before it moves: a middle of 40
        // at scale 0.75 lands on 30, so a shift of -30 centres it.
        return new Photo(name, [gym, still.At(-bounds.MidX * scale, 0, 0, scale)], Captions[member.Id]);
    }

    /// <summary>
    /// Odd brick rows move 80 sideways, half the spacing, so brick 5 lands at -90, -776. The houses
    /// outside add the same amount to top and height, so they all end at -300, on the sill.
    /// </summary>
    private static Art Loft(string mat) =>
    [
        Scenery.Wash("#E8906A", "#FFC9A0"),
        Flat(Many(44, i => Box(i % 4 * 160 - 330 + i / 4 % 2 * 80, i / 4 * 64 - 840, 96, 34, 6)), White, 0.16f),
        Flat("M-190-300V-600A190 190 0 0 1 190-600V-300Z", Sky),
        Scenery.Cloud(-80, -640, 0.8f),
        Flat(Many(5, i => Box(i * 76 - 188, -380 - i * 7 % 4 * 30, 70, 80 + i * 7 % 4 * 30)), Lighter(Lilac)),
        Line("M-190-300V-600A190 190 0 0 1 190-600V-300ZM0-790V-300M-190-540H190", Cream, 14),
        Lamp().At(240, -740).Paired(),
        Floor("#EDB878", mat),
        Flat("M-150-138H190L330 150H-90Z", White, 0.16f),
        Plant().At(254, -126),
        Kit(Coral),
    ];

    /// <summary>
    /// The mirror's frame is drawn after its glints to cover their cut ends. Flipping the kit puts
    /// it on the right, away from the plant.
    /// </summary>
    private static Art Studio(string mat) =>
    [
        Scenery.Wash("#4FCBDE", "#C8F6F6"),
        Flat(Box(-262, -700, 524, 500, 20), "#E4FBFF"),
        Flat("M-120-700H-30L-262-330V-480ZM20-700H50L-262-204V-250ZM262-520V-400L136-200H60Z", White),
        Line(Box(-262, -700, 524, 500, 20), Lilac, 12),
        Scenery.Bunting(-830),
        Floor("#F6DDB8", mat),
        Plant().At(-262, -126),
        Kit(Teal).Flipped(),
    ];

    /// <summary>
    /// Spotlights come before the bunting, so the beams do not tint the pennants.
    /// </summary>
    private static Art BigTop() =>
    [
        Scenery.Wash("#B8284A", "#F0566A"),
        Flat(Scenery.Rays(0, -1000, 26), "#FFD9A0", 0.75f),
        Scenery.Crowd(-130, Violet),
        Scenery.Ground(-130, "#F4C77E"),
        Line("M-310-110Q0-170 310-110", Red, 30),
        Scenery.Spotlights(White),
        Scenery.Bunting(-850),
        Scenery.FrontRow("#7A2A5A"),
    ];

    /// <summary>
    /// Hung at -740, the cord starts at -860, just above the photo's top edge of -850.
    /// </summary>
    private static Art Lamp() =>
        [Line("M0-120V-30", Charcoal, 4), Dot(0, 6, 52, Cream, 0.3f), Dot(0, 4, 14, Cream), Flat("M-40 2C-36-46 36-46 40 2Z", Teal)];

    /// <summary>
    /// Leaves turn about a point 50 up, below the pot's rim at 62, so the pot must be painted last
    /// to hide their roots.
    /// </summary>
    private static Art Plant() =>
    [
        Repeat(5, i => Flat("M0 0Q-34-80 0-150Q34-80 0 0Z", i % 2 == 0 ? Green : Darker(Green, 0.2f)).At(0, -50, i * 22 - 44)),
        Flat("M-36-62H36L26 0H-26Z", White),
    ];

    /// <summary>A bag and a bottle, left on the floor in front.</summary>
    private static Art Kit(string colour) =>
    [
        FloorShadow(-190, 110).At(0, 178),
        Tube("M-240 110Q-206 56-172 110", Charcoal, 6),
        Solid(Box(-284, 102, 156, 76, 32), colour, new Patch("M-248 90h14v99h-14ZM-178 90h14v99h-14Z", White)),
        Gear.Bottle(Gold).At(-96, 182, 0, 0.75f),
    ];

    /// <summary>
    /// The cream strip from -160 to -140 stays visible as a skirting board. Seams spread towards
    /// the viewer: the middle one stays at 0, while the outer ones run from 320 to 600.
    /// </summary>
    private static Art Floor(string boards, string mat) =>
    [
        Scenery.Ground(-160, Cream),
        Scenery.Ground(-140, boards),
        Line(Many(9, i => $"M{i * 80 - 320}-138L{i * 150 - 600} 220"), Darker(boards, 0.12f), 3),
        Flat("M-250-60H250L296 60H-296Z", mat),
    ];
}
