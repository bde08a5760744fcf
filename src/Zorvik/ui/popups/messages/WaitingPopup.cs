/*
 * Gives the system message window its picture, a spinner turning around a still advert icon, while
 * the base class handles texts and closing.
 */
namespace Zorvik.UI.Popups;

/// <summary>Asks for patience while an advert loads.</summary>
public sealed class WaitingPopup : SystemMessagePopup
{
    private const float TurnSeconds = 1.6f;

    protected override ISceneNode Picture()
    {
        var spinner = Kit.Decoration("Spinner").Sized(300);
        // A full turn at even speed ends where it began, so the loop shows no jerk.
        spinner.RotateTo(-360, TurnSeconds).Eased(Ease.Linear).Looped();
        return Kit.Layer(spinner, Kit.Picture("Icons/IconAds", 120));
    }
}
