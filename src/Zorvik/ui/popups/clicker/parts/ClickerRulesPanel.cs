/*
 * Builds the clicker's rules window over a dark backdrop and shows or hides both together.
 * SetShown switches the whole component, while infoGroup carries the opacity of backdrop and
 * window alike. The owner reacts to okButton, since nothing here handles its click.
 */
namespace Zorvik.UI.Popups;

/// <summary>The window that explains the clicker, over the dimmed game.</summary>
public sealed class ClickerRulesPanel : Component
{
    internal readonly SceneButton okButton = Kit.Button("active_clicker_rules_ok");

    private const float FadeSeconds = 0.2f;
    private const float BackAlpha = 0.8f;

    private readonly CanvasGroup infoGroup = new();
    private readonly Image infoBack = new() { Color = Color.Black.WithAlpha(BackAlpha) };

    public void SetShown(bool isShown)
    {
        (Active, infoGroup.Alpha) = (isShown, 0);
        if (isShown)
            infoGroup.FadeTo(1, FadeSeconds);
    }

    protected override void Build()
    {
        // The rule about drops is left out when the configuration turns them off.
        var window = Kit.Window(
            "active_clicker_rules_title",
            Kit.Stage(Hue.Purple, 340, Kit.Picture("Icons/IconHeart", 250).At(-20, 10), TappingHand()),
            Kit.Well(
                Rule("Icons/IconHeart", "active_clicker_rules_tap"),
                Rule("Icons/IconCamera", "active_clicker_rules_goal"),
                Rule("Icons/IconUpgrade", "active_clicker_rules_upgrade"),
                Game.ConfigsManager.commonConfig.activeClickerDrop ? Rule("Clicker/Juice", "active_clicker_rules_drops") : null),
            okButton);
        // With the corner button inactive, okButton is the button left in the window.
        window.Object.Find<CloseButton>()!.Active = false;
        this.Stretch().Having(infoGroup).With(infoBack.Stretch(), window.At(0, -40));
    }

    private static Image Rule(string icon, string key) =>
        Kit.RowCell(150, Kit.Picture(icon, 104), Kit.Body(key).Font(Theme.CaptionFont).Boxed(620, 116).Aligned(Alignment.MiddleLeft));

    private static Image TappingHand()
    {
        // The hand glides from (90, -70) to (70, -40) and back without end, 0.2 seconds each way.
        var hand = Kit.Picture("Icons/PointingHand", 170).Rotated(25).At(90, -70);
        hand.MoveTo(new Vector2(70, -40), 0.2f).Eased(Ease.InOutSine).Looped(yoyo: true);
        return hand;
    }
}
