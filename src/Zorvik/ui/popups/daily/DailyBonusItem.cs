namespace Zorvik.UI.Popups;

/// <summary>One day of the calendar, counted from 1.</summary>
public sealed class DailyBonusItem(int day) : Component
{
    public static readonly Color CollectedColor = new(0.0667f, 0.745f, 0.0667f);

    internal readonly Label valueText = Kit.Caption().Font(Theme.HeadingFont).Boxed(160, 64);
    internal readonly Image itemImage = Kit.Picture(null, 112);
    internal readonly Image checkBox = Kit.Decoration("CheckBox").Sized(72).With(Kit.Decoration("Check").Sized(64));
    internal readonly Image currentBorder = Kit.Frame().Stretch(-12);

    private readonly Image bg = Kit.Cell(184, 236);
    private readonly Label dayText = Kit.Note().Font(Theme.SmallestFont).Boxed(160, 42);

    public void SetReward(RewardData reward)
    {
        var look = RewardLook.Of(reward);
        valueText.Text = look.Value;
        itemImage.SetPicture(look.Picture);
        checkBox.Active = currentBorder.Active = false;
    }

    public void SetCollected(bool value)
    {
        // Only the day that has just been collected is still framed.
        if (value && currentBorder.Active)
            checkBox.Scaled(2.5f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);

        (checkBox.Active, valueText.Active) = (value, !value);
        (bg.Color, dayText.Color) = value ? (CollectedColor, Color.White) : (Color.White, Theme.Muted);
    }

    public void SelectDay(bool value) => currentBorder.Active = value;

    protected override void Build() => this.Sized(bg.Object.Size).With(
        bg,
        currentBorder,
        dayText.Saying(Game.Locales.Get("daily_bonus_day", day)).At(0, 84),
        itemImage.At(0, 6),
        valueText.At(0, -70),
        checkBox.At(0, -64));
}
