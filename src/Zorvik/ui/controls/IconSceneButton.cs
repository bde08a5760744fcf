namespace Zorvik.UI.Components;

/// <summary>A button with an icon, usually a currency, before its text. The two stay centred together.</summary>
public sealed class IconSceneButton(Image image, Image icon, Label caption) : SceneButton(image)
{
    private const float IconGap = 8;
    private const float IconShare = 0.76f;
    private const float LargestIcon = 80;

    private Vector2 offsetMin;
    private Vector2 offsetMax;

    private string? iconPath;

    public Image Icon => icon;

    /// <summary>Every price in adverts wears the advert's sign, whichever window it is in.</summary>
    public bool OffersAdvert => icon.Active && iconPath == Price.IconOf(PriceType.Ads);

    /// <summary>Without a path the icon is hidden and the text takes its place.</summary>
    public void SetIcon(string? iconId)
    {
        icon.SetPicture(iconId);
        icon.Active = icon.Sprite is not null;
        iconPath = iconId;
    }

    public void SetPrice(Price price)
    {
        SetText(price.GetLabel());
        SetIcon(price.GetIcon());
    }

    protected override void Build()
    {
        base.Build();
        (offsetMin, offsetMax) = (caption.Object.OffsetMin, caption.Object.OffsetMax);
        Face.With(caption, icon);
    }

    /// <summary>An advert's button is greyed when no advert can be shown, and a tap on it would otherwise go unanswered.</summary>
    protected override bool SayWhyGreyed()
    {
        if (!OffersAdvert || Game.Ads.HasRewardedAdverts)
            return false;

        Game.UiManager.ShowNotify(Game.Locales.Get("adverts_unavailable"), Price.IconOf(PriceType.Ads));
        return true;
    }

    // The text and the button's size may both be changed by anyone at any time.
    protected override void OnLateFrame()
    {
        var side = Math.Min(caption.Object.Height * IconShare, LargestIcon);
        var iconRoom = icon.Active ? side + IconGap : 0;
        caption.Object.SetOffsets(offsetMin + new Vector2(iconRoom, 0), offsetMax);
        icon.Sized(side).At(caption.Object.LocalPosition - new Vector2((caption.PreferredSize.X + side) / 2 + IconGap, 0));
    }
}
