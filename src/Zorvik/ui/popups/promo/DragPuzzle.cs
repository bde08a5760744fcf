using static Zorvik.Enums.PromoGameType;
using static Zorvik.UI.Popups.DragPuzzle.Role;

namespace Zorvik.UI.Popups;

/// <summary>The content of one drag game: whose it is, and the things in its tray from the top down.</summary>
public sealed record DragPuzzle(PromoGameType Guest, IReadOnlyList<DragPuzzle.Thing> Things)
{
    public enum Role
    {
        /// <summary>Belongs in the picture, behind the character.</summary>
        Behind,

        /// <summary>Belongs on the character, and moves with her.</summary>
        Worn,
        Wrong,
    }

    public static IReadOnlyList<DragPuzzle> All { get; } =
    [
        new(Tamsk, [new("Pan", Wrong), new("Bow", Behind), new("Target", Behind), new("Duck", Wrong), new("Quiver", Behind)]),
        new(Wq, [new("Speaker", Behind), new("Pillow", Wrong), new("Mic", Behind), new("Ball", Behind), new("Cactus", Wrong)]),
        new(Orvane, [new("Ring", Behind), new("Snowman", Wrong), new("Board", Behind), new("Mitten", Wrong), new("Hat", Worn)]),
        new(Drimwell, [new("Cone", Wrong), new("Cup", Worn), new("Medal", Worn), new("Boot", Wrong), new("Balloons", Behind)]),
    ];

    public string TitleKey => $"promo_{Guest.GetEnumMemberValue()}_title";

    public string TaskKey => $"promo_{Guest.GetEnumMemberValue()}_task";

    public string PathOf(string resource) => $"PromoGames/{Guest}{resource}";

    /// <summary>Something in the tray, named as its picture is.</summary>
    public sealed record Thing(string Name, Role Role);
}
