namespace Zorvik.UI.Popups;

/// <summary>One prize on the reel. It stands at the reel's centre and reads outwards.</summary>
public sealed class WheelReelSector : Component
{
    internal readonly Image image = Kit.Picture(null, 176);
    internal readonly Label text = Kit.Caption().Font(Theme.TitleFont).Boxed(310, 76);

    private static readonly Color GemsOutline = Color.Hex(0x6502A9);

    public void SetPrize(RewardData prize, bool isJackpot)
    {
        var amount = prize.data.intParameter;
        (text.Text, var icon) = prize.rewardType switch
        {
            RewardType.RewindTime => (Epoch.MinutesToTimeString(amount), "Icons/AlarmClock4"),
            RewardType.Bags => ($"+{amount}", "Icons/DailyBag"),
            RewardType.Gems when isJackpot => (Game.Locales.Get("wheel_jackpot", new BigInteger(amount).Short()), "Icons/ShopGems5"),
            RewardType.Gems => (new BigInteger(amount).Short(), "Icons/ShopGems3"),
            RewardType.Drops => (prize.data.bigIntParameter.Short(), "Icons/DailyDrops"),
            _ => ($"Unknown: {prize.rewardType}", "Icons/ThumbUpBig"),
        };
        image.SetPicture(icon);

        // One line reads best along a spoke; a prize too long for it, such as a jackpot of thousands, takes two.
        text.Wrap = false;
        text.Wrap = text.Overflows;

        if (prize.rewardType == RewardType.Gems)
            (text.Color, text.OutlineColor) = isJackpot ? (Color.Black, Color.White) : (Color.White, GemsOutline);
    }

    protected override void Build()
    {
        text.Wrap = false;
        this.With(image.At(0, 212), text.At(0, 330));
    }
}
