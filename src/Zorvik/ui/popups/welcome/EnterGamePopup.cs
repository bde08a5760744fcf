/*
 * Shows the uncollected drops and sells a multiplication of them for gems. SetData fills in the
 * amount, picks the offer and wires both buttons. A paid click goes through Multiply, which
 * changes the player's state first, then starts the count and reports the purchase. The field
 * drops holds the amount on show, so the count can start from it after the state has moved on.
 */
namespace Zorvik.UI.Popups;

/// <summary>Greets a returning player with the drops that wait in the gyms, and offers to multiply them for gems.</summary>
public sealed partial class EnterGamePopup : BasePopup
{
    public const float AnimationTime = 1.8f;

    private const int DefaultFactor = 5;
    private const int DefaultPrice = 10;
    private const float CountingFont = 100;
    private const float PulseScale = 1.2f;

    private BigInteger drops;

    private static PlayerState Player => Game.PlayerManager.PlayerState;

    public override void SetData(object? popupData)
    {
        drops = ((EnterGamePopupData)popupData!).uncollectedDrops;
        valueText.Text = drops.Short();
        okButton.onClick += OnUserClickClose;

        // The configuration may also hold an option paid with an advert, which is never offered.
        var option = Game.ConfigsManager.increasingDropsConfig.increaseDropsOptions.FirstOrDefault(row => row.price.type == PriceType.Gems);
        // Without a gem option in the configuration the offer is x5 for 10 gems.
        var factor = option?.MainReward.data.intParameter ?? DefaultFactor;
        var price = (int)(option?.price.value ?? DefaultPrice);
        gemsButton.SetText($"x{factor}");
        gemsCountText.Text = $"{price}";
        // Captures the values that were just written on the button, so the player pays the price
        // shown.
        gemsButton.onClick += () => Multiply(factor, price);
    }

    private static void TrackStats(bool isAds, int factor, int price)
    {
        // Called after the increase, so the two soft amounts describe the new total and not the
        // one the player came back to.
        var report = new EnterIncreaseDropsTrackEvent { factor = factor, is_ads = isAds, s_hard = price };
        (report.g_soft0, report.g_soft1) = Player.GetUncollectedDropsAmount().Decompose();
        Game.Stats.Track(Stats.enter_increase_drops, report);
    }

    private void Multiply(int factor, int price)
    {
        if (Player.gems < price)
        {
            Game.UiManager.OpenGemShop();
            return;
        }

        // Payment and reward share one lock on saving, so that a save doesn't fall between them.
        Game.PlayerManager.WithSavingLocked(() =>
        {
            Game.PlayerManager.ChangeGems(-price);
            Game.PlayerManager.IncreaseUncollectedDrops(factor);
        });
        RunIncreaseAnimation();
        TrackStats(isAds: false, factor, price);
    }

    private void RunIncreaseAnimation()
    {
        HideCloseButton();
        // With both buttons gone the offer can't be clicked again during the count. ShowResult
        // brings back only okButton and messageText.
        gemsButton.Active = okButton.Active = messageText.Active = message2Text.Active = false;
        var fontSize = valueText.FontSize;
        // The state already holds the new total, while drops still holds the old one.
        var end = Player.GetUncollectedDropsAmount();
        valueText.Font(CountingFont).CountUp(drops, end, AnimationTime);
        fountain.Play();
        // Two loops of 0.9 seconds, out and back, last as long as the 1.8 seconds of the count, so
        // the result appears when the number has arrived.
        image.ScaleTo(PulseScale, AnimationTime / 2).Looped(2, yoyo: true).Then(() =>
        {
            valueText.Font(fontSize);
            ShowResult(end);
        });
    }

    private void ShowResult(BigInteger total)
    {
        drops = total;
        fountain.Stop();
        messageText.Text = Game.Locales.Get("return_message_upgraded", total.Short());
        messageText.Active = true;
        okButton.Sized(Theme.ButtonSize).Show(true);
    }
}
