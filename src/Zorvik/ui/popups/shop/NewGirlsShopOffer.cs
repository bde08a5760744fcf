namespace Zorvik.UI.Popups;

/// <summary>The banner that offers to unlock one athlete for real money.</summary>
public sealed class NewGirlsShopOffer : Component
{
    internal readonly SceneButton buyButton = Kit.Button().Sized(230, 112);

    private const float Height = 190;

    private readonly Image icon = Kit.Picture(null, 214);
    private readonly Label cloudText = Kit.Note().Colored(Theme.Ink);

    public static StoreProduct ProductOf(InappConfig row) =>
        new(row.inappId, Game.Locales.Get("new_girl_product", Game.Equipments.GirlName(GirlOf(row))), row.price.GetLabel(), PictureOf(row));

    public void SetGirl(InappConfig row, Action<ShopConfig> buy)
    {
        var girl = GirlOf(row);
        cloudText.Text = Game.Locales.Get("new_girls_offer", Game.Equipments.GirlName(girl));
        icon.SetPicture(PictureOf(row));
        buyButton.SetText(row.price.GetLabel());
        buyButton.onClick += () =>
        {
            if (Game.PlayerManager.PlayerState.GetGymEquipmentStateByType(girl)?.detailsLevel == GymEquipmentState.LockedDetailsLevel)
                buy(row);
        };
    }

    protected override void Build() => this.Sized(Theme.ContentWidth, Height).With(
        Kit.Stage(Hue.Gold, Height),
        icon.Docked(Anchor.BottomLeft, 4),
        Kit.Decoration("Cloud").Sized(356, 174).Docked(Anchor.Left, 218, -2).With(cloudText.Stretch(22, 14, 22, 32)),
        buyButton.Docked(Anchor.Right, -10, -2));

    private static GymEquipmentType GirlOf(InappConfig row) => (GymEquipmentType)row.MainReward.data.intParameter;

    private static string PictureOf(InappConfig row) => "Girls/NewGirlsOffer_" + Game.Equipments.GetEquipmentStringId(GirlOf(row));
}
