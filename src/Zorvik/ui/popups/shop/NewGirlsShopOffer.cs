/*
 * Presents one athlete with her picture, a pitch and a price button, all derived from an in-app
 * row whose main reward holds her type as a number. SetGirl fills the banner and passes a click to
 * the caller's buy action, and ProductOf describes the same row as a store product.
 */
namespace Zorvik.UI.Popups;

/// <summary>The banner that offers to unlock one athlete for real money.</summary>
public sealed class NewGirlsShopOffer : Component
{
    internal readonly SceneButton buyButton = Kit.Button().Sized(222, 112).Lettered(Theme.CaptionFont);

    private const float Height = 190;

    private readonly Image icon = Kit.Picture(null, 216);
    private readonly Label cloudText = Kit.Body().Font(Theme.CaptionFont);

    public static StoreProduct ProductOf(InappConfig row)
    {
        var title = Game.Locales.Get("new_girl_product", Game.Equipments.GirlName(GirlOf(row)));
        return new(row.inappId, title, row.price.GetLabel(), PictureOf(row));
    }

    /// <summary>
    /// Meant for one call per banner, since each call adds a click handler and the earlier one
    /// stays.
    /// </summary>
    public void SetGirl(InappConfig row, Action<ShopConfig> buy)
    {
        var girl = GirlOf(row);
        cloudText.Text = Game.Locales.Get("new_girls_offer", Game.Equipments.GirlName(girl));
        icon.SetPicture(PictureOf(row));
        buyButton.SetText(row.price.GetLabel());
        buyButton.onClick += () =>
        {
            // Checked at the click, because she may have been unlocked while the banner was on
            // screen.
            if (Game.PlayerManager.PlayerState.GetGymEquipmentStateByType(girl) is { IsLocked: true })
                buy(row);
        };
    }

    protected override void Build() => this.Sized(Theme.ContentWidth, Height).With(
        Kit.Stage(Hue.Gold, Height),
        icon.Docked(Anchor.Left, 0, 4),
        cloudText.Boxed(360, 160).Docked(Anchor.Left, 214),
        buyButton.Docked(Anchor.Right, -16, -2));

    private static GymEquipmentType GirlOf(InappConfig row) => (GymEquipmentType)row.MainReward.data.intParameter;

    private static string PictureOf(InappConfig row) => "Girls/NewGirlsOffer_" + Game.Equipments.GetEquipmentStringId(GirlOf(row));
}
