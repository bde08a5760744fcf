namespace Zorvik.UI.Map;

/// <summary>Advertises one running sale on the map. It is away while it has none, and during the tutorial.</summary>
public sealed class OfferButton : Component
{
    internal readonly SceneButton sceneButton;
    internal readonly SaleTimer timer;

    private readonly Image saleIcon = Kit.Picture();
    private readonly Label timerText = Kit.Caption().Font(Theme.SmallestFont);

    private OfferPopupData? sale;
    private bool isWanted;

    public OfferButton()
    {
        sceneButton = MapButtons.Round(saleIcon, Hue.Gold);
        timer = new SaleTimer(timerText);
    }

    public void Init(SaleState saleState, SaleConfig saleConfig)
    {
        sale = new OfferPopupData { saleState = saleState, saleConfig = saleConfig };
        saleIcon.SetPicture(GetIcon(saleConfig.saleType));
        timer.Follow(saleState, saleConfig);
    }

    /// <summary>During the tutorial this takes effect only when it ends.</summary>
    public void SetActive(bool isActive)
    {
        isWanted = isActive;
        if (TutorialGate.IsOpen())
            Active = isActive;
    }

    // The button moves about within this object, which keeps its place in the column.
    protected override void Build()
    {
        // Room for "23:59:59" with a margin, and still within the screen at the end of the column.
        const float CountdownWidth = 156;
        var countdown = Kit.Decoration("Pill").Sized(CountdownWidth, 42).Having(timer).With(timerText.Stretch());
        sceneButton.Wearing(countdown.Anchored(Anchor.Bottom).At(0, 12)).Having(new AttentionSeeker());
        this.Sized(124, 140).With(sceneButton.At(0, 4));
    }

    protected override void OnCreate()
    {
        sceneButton.onClick += Click;
        Active = false;
        this.WaitsForTutorial(() => Active = isWanted);
    }

    private static string GetIcon(SaleType saleType) => saleType switch
    {
        SaleType.SaleX2 => "Icons/SaleX2Icon",
        SaleType.Sale50 => "Icons/Sale50Icon",
        SaleType.SmallStarterPack => "Icons/SmallStarterIcon",
        SaleType.MediumStarterPack => "Icons/MediumStarterIcon",
        SaleType.BigStarterPack => "Icons/BigStarterIcon",
        _ => "Icons/DefaultOfferIcon",
    };

    private void Click()
    {
        if (sale is null)
            return;

        if (sale.saleConfig.saleType is SaleType.SaleX2 or SaleType.Sale50)
            Game.UiManager.OpenGemShop();
        else
            Game.UiManager.OpenPopup(PopupType.Offer, sale);
    }
}
