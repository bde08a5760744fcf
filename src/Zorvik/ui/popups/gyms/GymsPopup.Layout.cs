/*
 * Stacks the curtain over the window with the gym rows. The window has its own layer, so the list
 * can be switched off while the curtain goes on playing.
 */
namespace Zorvik.UI.Popups;

public sealed partial class GymsPopup
{
    internal readonly SceneButton circusGift = Kit.RoundButton("Icons/DefaultOfferIcon", Hue.Purple);
    /// <summary>
    /// Takes the taps while it is active, so ShowList has to switch it off before the list can be
    /// used.
    /// </summary>
    internal readonly SkeletonGraphic curtainsAnimation = new("Map/Curtains") { HitTestable = true };

    private readonly GymView[] gymViews = [.. Enum.GetValues<GymType>().Select(gym => new GymView(gym))];
    private readonly SceneObject content = Kit.Layer();

    protected override SceneObject Layout() => Kit.Layer(
        content.With(Kit.Window(
            "gyms_header",
            Kit.Column(
                GetGymView(GymType.Gym1),
                GetGymView(GymType.Gym2),
                Kit.Box(Theme.ContentWidth, GymView.Height, GetGymView(GymType.Gym4), circusGift.Sized(124).Docked(Anchor.TopLeft, -8, 8)),
                GetGymView(GymType.Gym3)).Spaced(20))),
        curtainsAnimation);
}
