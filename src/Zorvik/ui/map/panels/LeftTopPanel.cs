namespace Zorvik.UI.Map;

/// <summary>Gives the two balance icons the currencies of the gym on screen.</summary>
public sealed class LeftTopPanel(Image dropsIcon, Image coinsIcon) : Component
{
    protected override void OnCreate() => this.FollowGym(OnGymChanged);

    private void OnGymChanged(GymType gym)
    {
        var isCommon = Game.Equipments.IsCommonGym(gym);
        dropsIcon.SetPicture(isCommon ? "Icons/IconDrop" : "Icons/IconEventDrop");
        coinsIcon.SetPicture(isCommon ? "Icons/IconCoin" : "Icons/IconEventCoin");
    }
}
