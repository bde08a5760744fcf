namespace Zorvik.UI.Popups;

/// <summary>One reward of a circus prize: its icon and how many there are.</summary>
public sealed class CircusReward(string icon) : Component
{
    internal readonly Label count = Kit.Heading();

    public void SetReward(RewardData rewardData) => SetCount(rewardData.data.intParameter);

    /// <summary>A reward of nothing is not shown.</summary>
    public void SetCount(int value)
    {
        count.Text = $"{value}";
        Active = value > 0;
    }

    protected override void Build() =>
        this.Sized(190, 100).With(Kit.Picture(icon, 84).Docked(Anchor.Left), count.Aligned(Alignment.MiddleLeft).Stretch(90, 0, 0, 0));
}
