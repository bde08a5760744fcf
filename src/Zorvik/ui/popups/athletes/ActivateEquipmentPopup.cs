/*
 * Fills the introduction of an athlete from her type and plays her idle animation. SetData needs
 * an ActivateEquipmentPopupData and runs once for a popup, as it adds a click handler and changes
 * the mask's size by a difference. The texts and the still picture are found by the type's number,
 * the animation by a name from Game.Equipments, and FramingOf supplies the corrections for
 * athletes who do not fit the standard frame.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.UI.Popups;

/// <summary>Introduces the athlete of a piece that is about to be bought. Only its OK button goes on with the purchase.</summary>
public sealed partial class ActivateEquipmentPopup : BasePopup
{
    private static readonly string[] UnknownParams = ["0.0 ft", "999 lbs", "90/90/90"];

    public override void SetData(object? popupData)
    {
        var data = (ActivateEquipmentPopupData)popupData!;
        var type = data.type;
        nameText.Text = Game.Equipments.GirlName(type);
        descriptionText.Text = Game.Locales.Get($"girl_description{type:D}");
        equipmentNameText.Text = Game.Locales.Get($"equipment_name{type:D}");

        // The translation holds height, weight and measurements, separated by commas. With fewer
        // than three parts, all three fall back to the placeholders, even those that were present;
        // parts beyond the third are ignored.
        var parts = Game.Locales.Get($"girl_params{type:D}").Split(',', StringSplitOptions.TrimEntries);
        if (parts.Length < UnknownParams.Length)
            parts = UnknownParams;
        (heightText.Text, weightText.Text, paramsText.Text) = (parts[0], parts[1], parts[2]);

        girlImage.SetPicture($"Icons/GirlFull{type:D}");
        girlImage.SetNativeSize();
        CreateGirlAnimation(type);
        // The popup closes first, so whatever the action opens does not find it still on the
        // stack. Closing it in another way never runs the action.
        okButton.onClick += () =>
        {
            Close();
            data.confirmAction?.Invoke();
        };
    }

    /// <summary>
    /// Athletes who are not listed stand at the origin, unscaled, in the standard mask.
    /// </summary>
    private static Framing FramingOf(GymEquipmentType type) => type switch
    {
        Equipment1 => new(X: -30),
        Equipment4 => new(Scale: 0.9f, Taller: 145),
        Equipment5 => new(X: -20),
        Equipment6 => new(Y: 40),
        Equipment8 => new(Narrower: 60),
        Equipment12 => new(X: -35, Scale: 0.9f, Taller: 145),
        Equipment19 => new(X: 107, Y: -40, Scale: 0.9f, Taller: 100),
        Equipment20 => new(X: -157, Y: -40, Scale: 0.9f, Taller: 100),
        Equipment21 => new(X: -40, Y: -10),
        Equipment22 => new(Y: -30, Scale: 0.9f),
        Equipment23 => new(Y: -40),
        Equipment24 => new(X: -30, Y: 110),
        _ => new(),
    };

    private void CreateGirlAnimation(GymEquipmentType type)
    {
        // A missing animation is only logged: the cloud stays without an athlete, while the texts
        // and the button still work.
        if (ResourceEngine.Load<Template>(Game.Equipments.GetGirlAnimationName(type)) is not { } template)
        {
            Log.w($"No animation for girl: {type}");
            return;
        }

        var framing = FramingOf(type);
        // Taller by 145, the mask grows from 576 to 721; narrower by 60, it shrinks from 596 to
        // 536.
        animationMask.Size += new Vector2(-framing.Narrower, framing.Taller);
        if (framing.Taller > 0)
            UseBigCloud();
        LookAt(new Vector2(framing.X, framing.Y));
        // The position must be the one given to LookAt, or she would stand off her mat and off
        // centre.
        template.Instantiate<GirlAnimation>(animationPlace).Scaled(framing.Scale).At(framing.X, framing.Y).ShowIdle();
    }

    /// <summary>Where an athlete stands in the cloud, and how the mask around her changes. A taller mask takes the big cloud.</summary>
    private sealed record Framing(float X = 0, float Y = 0, float Scale = 1, float Taller = 0, float Narrower = 0);
}
