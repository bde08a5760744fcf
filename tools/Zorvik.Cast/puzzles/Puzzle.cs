using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zorvik.Cast;

/// <summary>
/// The pictures of a guest's drag game, drawn in a photo's frame. The game's tray covers what lies right of x 180. Each picture keeps the
/// middle of the screen as its origin, which tells the game where it belongs.
/// </summary>
internal abstract partial class Puzzle(Look guest)
{
    private const float ScreenUnits = 1080 / Photo.Width;

    private static readonly SKRect WholeScreen = SKRect.Create(-540, -960, 1080, 1920);

    public static IReadOnlyList<Puzzle> All { get; } = [new ArcheryPuzzle(), new DancePuzzle(), new BeachPuzzle(), new VictoryPuzzle()];

    protected abstract Art Backdrop { get; }

    protected abstract Pose Pose { get; }

    /// <summary>What is missing from the picture, each thing in its place.</summary>
    protected abstract (string Name, Art Art)[] Wanted { get; }

    protected abstract (string Name, Art Art)[] Unwanted { get; }

    /// <summary>The colour of the silhouettes, which must stand out from the backdrop.</summary>
    protected virtual string Hint => Ink;

    protected virtual float GuestX => -60;

    public IEnumerable<(string Path, Picture Picture)> Pictures()
    {
        var prefix = $"PromoGames/{guest.Name}";
        return
        [
            ($"{prefix}GameIcon", Picture.Fitted(HeadArt.Portrait(guest, Mood.Wink), 130, 130)),
            ($"{prefix}Backdrop", new Picture(OnScreen(Backdrop), WholeScreen)),
            ($"{prefix}Character", InPlace(OnGuest([FloorShadow(0, 130), BodyRig.Draw(guest, Pose)]))),
            .. Wanted.Concat(Unwanted).Select(thing => (prefix + thing.Name, InPlace(thing.Art))),
            .. Wanted.Select(thing => ($"{prefix}{thing.Name}Shape", InPlace(Silhouette(thing.Art)))),
        ];
    }

    /// <summary>Places what is drawn around the guest's feet, at the size of her rig.</summary>
    protected Art OnGuest(Art art) => art.At(GuestX, -10, 0, 0.88f);

    private static Art OnScreen(Art art) => art.At(0, -(Photo.Top + Photo.Height / 2) * ScreenUnits, 0, ScreenUnits);

    private static Picture InPlace(Art art) => new(OnScreen(art), Picture.Measure(OnScreen(art)));

    [GeneratedRegex("(?<=(fill|stroke)=\")#[0-9A-Fa-f]+")]
    private static partial Regex Colours();

    private Art Silhouette(Art art) => new Art(Colours().Replace(art.Svg, Hint)).Faded(0.5f);
}
