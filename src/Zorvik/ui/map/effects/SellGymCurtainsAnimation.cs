/*
 * Plays the sale of a gym as a chain in which each stage starts the next. Show closes the
 * curtains, runs the caller's callback once they are shut, and goes on to StartAnimation, which
 * counts up the takings, pulses and blinks them and ends in Hide. Hide opens the curtains and
 * destroys the object, so an instance serves for one showing. The current gym decides between
 * coins and tickets, both in OnCreate and in Show, so it should be the same at both moments.
 */
namespace Zorvik.UI.Map;

/// <summary>The curtains that close over a gym while it is sold, and count up what the sale has brought.</summary>
public sealed partial class SellGymCurtainsAnimation : Component
{
    private const float GirlDropSeconds = 0.6f;
    private const float GirlFadeSeconds = 0.5f;
    private const float GirlExitSeconds = 0.7f;
    private const float TakingsPopSeconds = 0.25f;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.5f;
    private const int Blinks = 3;
    private const float BlinkInterval = 0.2f;
    private const float BlinkSeconds = 0.1f;
    private const float PauseBeforeOpening = 0.5f;

    private static readonly Color BlinkColor = new(0, 1, 0);

    private BigInteger totalCoins;
    private Color textColor;

    /// <summary>The seconds that the count takes.</summary>
    public float AnimationTime { get; init; } = 3;

    /// <summary>Plays the whole scene, then destroys it. <paramref name="onCurtainsClosed"/> is the moment for the sale.</summary>
    public void Show(BigInteger coins, Action onCurtainsClosed)
    {
        var isCommonGym = Game.PlayerManager.IsInCommonGym;
        receivedText.Text = Game.Locales.Get(isCommonGym ? "you_received_gold_coins" : "you_received_gold_tickets");
        if (!isCommonGym)
            iconCoin.Sprite = Game.Resources.GetSprite(TicketIcon);

        (totalCoins, textColor) = (coins, countText.Color);
        // Stands in the counter until StartAnimation begins the count.
        countText.Text = "0";
        Game.Sounds.PlayFX("Sounds/open_curtain");
        curtainsAnimation.Play("actionin", completed: () =>
        {
            Guard.Run(onCurtainsClosed);
            StartAnimation();
        });
        // Runs alongside the closing curtains, not after them.
        DropGirlIn();
    }

    protected override void OnCreate()
    {
        coinsParticles.Active = Game.PlayerManager.IsInCommonGym;
        ticketsParticles.Active = !coinsParticles.Active;
        // The configuration flag picks one of two looks: the gold stage within the takings, or the
        // seller.
        textBg.Active = Game.ConfigsManager.commonConfig.disableSellGymPopup;
        girlImage.Enabled = !textBg.Active;
    }

    private void DropGirlIn()
    {
        // The place given by the layout has to be read before the next line moves the girl up, or
        // there would be nowhere to drop her back to.
        var restingY = girlImage.Object.LocalY;
        girlImage.Object.LocalY = Screen.Height / 2;
        girlImage.Alpha = 0;
        girlImage.MoveLocalYTo(restingY, GirlDropSeconds).Eased(Ease.OutBack);
        girlImage.FadeTo(1, GirlFadeSeconds);
    }

    private void StartAnimation()
    {
        ShowTakings(true);
        countText.CountUp(0, totalCoins, AnimationTime);

        // With the default 3 seconds this makes 6 passes of 0.5 seconds, as long as the count. The
        // doubling keeps the number of passes even, so the yoyo ends at the starting scale. The
        // cast comes first and drops fractions: 2.5 seconds give 4 passes, or 2 seconds.
        var finale = new Sequence(this).Append(counter.ScaleTo(PulseScale, PulseSeconds).Looped((int)AnimationTime * 2, yoyo: true));
        for (var blink = 0; blink < Blinks; blink++)
            finale.AppendWait(BlinkInterval).AppendCall(BlinkText);
        // Three blinks add 0.6 seconds and this pause 0.5, so by default Hide comes about 4.1
        // seconds after the count starts.
        finale.AppendWait(PauseBeforeOpening).Then(Hide);
    }

    /// <summary>
    /// BlinkSeconds has to stay below BlinkInterval, so that the colour saved in Show is back
    /// before the next blink.
    /// </summary>
    private void BlinkText()
    {
        countText.Color = BlinkColor;
        After(BlinkSeconds, () => countText.Color = textColor);
    }

    private void Hide()
    {
        ShowTakings(false);
        Game.Sounds.PlayFX("Sounds/close_curtain");
        curtainsAnimation.Play("actionOut");
        // The girl's exit times the end of the scene: the object goes when her 0.7 seconds are up,
        // whatever the curtain animation has reached by then.
        girlImage.MoveLocalYTo(Screen.Height, GirlExitSeconds).Eased(Ease.InBack).Then(() =>
        {
            Game.Sounds.PlayFX("Sounds/get_gold_coins");
            Object.Destroy();
        });
    }

    private void ShowTakings(bool isShown)
    {
        takings.ScaleTo(isShown ? 1 : 0, TakingsPopSeconds).Eased(isShown ? Ease.OutBack : Ease.InBack);
        // Switching both emitters spares a check of the gym, since the other currency's shower is
        // inactive.
        coinsParticles.IsEmitting = ticketsParticles.IsEmitting = isShown;
    }
}
