namespace Zorvik.UI.Popups;

/// <summary>One day of the calendar, counted from 1.</summary>
public sealed class DailyBonusItem(int day) : Component
{
    public static readonly Color CollectedColor = new(0.0667f, 0.745f, 0.0667f);

    internal readonly Label valueText = Kit.Heading().Font(44).Boxed(160, 60);
    internal readonly Image itemImage = Kit.Picture(null, 108);
    internal readonly Image checkBox = Kit.Picture("Icons/OkLabel", 76);
    internal readonly Image currentBorder = Kit.Frame().Stretch(-12);

    private readonly Image bg = Kit.Cell(184, 236);

    // Covers all but the top of a collected day's green, which leaves it looking like a calendar's page.
    private readonly Image leaf = Kit.Decoration("CalendarLeaf");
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

        (checkBox.Active, leaf.Active, valueText.Active) = (value, value, !value);
        (bg.Color, dayText.Color) = value ? (CollectedColor, Color.White) : (Color.White, Theme.Muted);
    }

    public void SelectDay(bool value) => currentBorder.Active = value;

    protected override void Build() => this.Sized(bg.Object.Size).With(
        bg.With(leaf.Docked(Anchor.Bottom, 0, 5).Hidden()),
        currentBorder,
        dayText.Saying(Game.Locales.Get("daily_bonus_day", day)).At(0, 88),
        itemImage.At(0, 8),
        valueText.At(0, -70),
        checkBox.At(0, -66));
}
