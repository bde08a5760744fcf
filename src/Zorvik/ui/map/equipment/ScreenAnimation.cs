/*
 * Runs the level screen from entrance to exit. Init supplies the pictures and must come first;
 * ShowIn then plays the board in, shows the texts and raises the head, and isAnimationReady opens
 * once that is done. Upgrade shakes the head and plays the board only when that flag is set, but
 * throws a piece of clothing regardless. Thrown pictures go back to clothesPool for reuse.
 */
using System.Globalization;

namespace Zorvik.UI.Map;

/// <summary>A station's level screen: a board with the level and the next one's price, over which the athlete looks.</summary>
public sealed partial class ScreenAnimation : Component
{
    private const float HeadRise = 50;
    private const float HeadRiseSeconds = 0.3f;
    private const float HeadSink = 30;
    private const float FadeSeconds = 0.2f;
    private const float ClothFlightSeconds = 0.9f;

    private static readonly Color TooDear = Color.Grey(0.5f);

    /// <summary>The screen offers its level-up for an advert.</summary>
    public bool isUpgradeByAds;

    private readonly Queue<Image> clothesPool = [];
    private Sprite[] clothes = [];
    private bool isAnimationReady;
    private bool showHead;
    private Tween? headShake;

    public void Init(Sprite? girlHead, Sprite[] girlClothes)
    {
        showHead = !Game.ConfigsManager.commonConfig.disableScreenHeads;
        clothes = girlClothes;
        headImage.Sprite = girlHead;
        // A missing head only turns the picture off. showHead comes from the configuration alone,
        // so ShowIn still takes the path through RaiseHead.
        headImage.Enabled = girlHead is not null;
        headImage.SetNativeSize();
        headImage.Active = false;
    }

    public void ShowIn()
    {
        // Closed during the entrance, so that a level-up cannot start "action" before "in" has
        // finished and its completion has shown the texts.
        isAnimationReady = false;
        info.Active = false;
        screenAnimation.Play("in", completed: () =>
        {
            info.Active = true;
            Rest();
            if (showHead)
                RaiseHead();
            else
                isAnimationReady = true;
        });
    }

    public void ShowOut(Action? onComplete)
    {
        info.Active = false;
        if (showHead)
        {
            // The shake moves the head vertically too and would compete with the sinking that
            // starts next.
            headShake?.Kill();
            headImage.MoveLocalYTo(HeadY - HeadSink, FadeSeconds);
            headImage.FadeTo(0, FadeSeconds);
        }

        screenAnimation.Play("out", completed: onComplete);
    }

    /// <summary>Celebrates a level-up.</summary>
    public void Upgrade()
    {
        if (isAnimationReady)
        {
            if (showHead)
                ShakeHead();
            screenAnimation.Play("action", completed: Rest);
        }

        if (showHead && clothes.Length > 0)
            ThrowCloth();
    }

    public void SetPriceAndLevel(BigInteger price, int level, int prevLevel, int nextLevel, bool canBuy)
    {
        levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        // The share of the way between two level marks: level 30 between 25 and 50 gives 5 / 25 =
        // 0.2. nextLevel must lie above prevLevel, and the cast keeps the division from being cut
        // to a whole number.
        levelProgressBar.FillAmount = (float)(level - prevLevel) / (nextLevel - prevLevel);
        priceText.Text = price.Short();
        priceText.Color = canBuy ? Color.White : TooDear;
        priceIcon.Sprite = PriceTag.CurrencyIcon;
        ShowAffordable(canBuy);
    }

    private void Rest() => screenAnimation.Play("idle", loop: true);

    private void RaiseHead()
    {
        headImage.Active = true;
        // An earlier ShowOut leaves the head sunk and transparent, and a killed shake may leave it
        // tilted, so opacity, rotation and height are all set anew before the rise.
        headImage.Alpha = 0;
        headImage.Object.Rotation = 0;
        headImage.Object.LocalY = HeadY - HeadRise;
        headImage.MoveLocalYTo(HeadY, HeadRiseSeconds).Eased(Ease.OutBack);
        headImage.FadeTo(1, FadeSeconds).Then(() => isAnimationReady = true);
    }

    private void ShakeHead()
    {
        const float TurnSeconds = 0.2f;
        headShake?.Kill();
        headShake = new Sequence(headImage)
            .Append(headImage.RotateTo(Dice.Range(5f, 10f), TurnSeconds))
            .Join(headImage.MoveLocalYTo(HeadY - Dice.Range(8f, 14f), 2 * TurnSeconds))
            .Append(headImage.RotateTo(Dice.Range(-4f, -2f), TurnSeconds))
            .Append(headImage.RotateTo(Dice.Range(2f, 4f), TurnSeconds))
            .Append(headImage.RotateTo(0, TurnSeconds))
            .Join(headImage.MoveLocalYTo(HeadY, TurnSeconds));
    }

    private void ThrowCloth()
    {
        var cloth = GetCloth().At(Vector2.Zero).Rotated(Dice.Range(0f, 360f));
        cloth.Active = true;
        // A picture from the pool was faded to nothing on its last flight, and this makes it
        // opaque again. Place, rotation and velocity are renewed for the same reason.
        cloth.Color = Color.White;
        cloth.Sprite = Dice.Pick(clothes);
        cloth.SetNativeSize();
        cloth.Object.GetOrAdd<FallingBody>().Velocity = new Vector2(Dice.Range(-0.4f, 0.4f), Dice.Range(5f, 5.8f));
        // The picture is hidden and queued only after its 0.9 seconds of flight and 0.2 of fading,
        // so one still in the air is not taken again.
        cloth.FadeTo(0, FadeSeconds).Delayed(ClothFlightSeconds).Then(() => clothesPool.Enqueue(cloth.Hidden()));
    }

    private Image GetCloth() =>
        clothesPool.TryDequeue(out var cloth) ? cloth : clothesContainer.AddChild(new Image { HitTestable = false });
}
