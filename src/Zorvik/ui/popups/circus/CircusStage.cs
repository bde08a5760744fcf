/*
 * Builds the stage shared by the circus windows: the given picture in the middle, a performer on
 * either side, the right one mirrored.
 */
namespace Zorvik.UI.Popups;

/// <summary>The top of a circus window: two performers present something under falling confetti.</summary>
public static class CircusStage
{
    private const float Height = 440;

    public static Image Create(Hue hue, string picture) => Kit.Stage(
        hue,
        Height,
        Kit.Layer(Kit.ConfettiRain().Sized(Theme.ContentWidth, 0).Anchored(Anchor.Top)).Having(new Clip()),
        Kit.Picture(picture, 340),
        Performer(GymEquipmentType.Equipment19).Docked(Anchor.Bottom, -280, 8),
        Performer(GymEquipmentType.Equipment21).Docked(Anchor.Bottom, 280, 8).Scaled(-1, 1));

    /// <summary>
    /// The D format puts the enum's number, not its name, into the picture's path.
    /// </summary>
    private static Image Performer(GymEquipmentType type) => Kit.Picture($"Icons/GirlFull{type:D}").Sized(240, Height - 24);
}
