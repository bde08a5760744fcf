/*
 * Plays the skeleton of an unopened box according to what the player can afford. Build leaves it
 * frozen, SetCanBeBought moves it between that frozen pose and the begging loop, and OpenBox plays
 * the exit and passes its end on to the caller.
 */
namespace Zorvik.UI.Map;

/// <summary>The box of a piece not yet bought: it stands still until the player can pay, then begs to be opened.</summary>
public sealed class EquipmentBoxAnimation(GymEquipmentType type) : Component
{
    private readonly SkeletonGraphic boxAnimation = new("Map/Box");
    private readonly Image contents = Kit.Picture(Game.Equipments.GetEquipmentImage(type), 94);

    public enum BoxState
    {
        Opened,
        ReadyToBuy,
        NotReadyToBuy,
    }

    public BoxState CurrentState { get; private set; }

    public void SetCanBeBought(bool value)
    {
        var state = value ? BoxState.ReadyToBuy : BoxState.NotReadyToBuy;
        // CurrentState starts at Opened, the enum's zero value, so the first call passes this
        // check with either answer. Later calls that bring no change leave the running animation
        // alone.
        if (state == CurrentState)
            return;

        CurrentState = state;
        if (value)
            boxAnimation.Play("inactive", completed: () => boxAnimation.Play("active", loop: true));
        else
            StandStill();
    }

    public void OpenBox(Action? onOpened)
    {
        CurrentState = BoxState.Opened;
        boxAnimation.Play("out", completed: onOpened);
    }

    protected override void Build()
    {
        this.Having(boxAnimation).With(new SceneObject("Label").Having(new PartFollower(boxAnimation, "body")).With(contents.At(0, 66)));
        StandStill();
    }

    private void StandStill() => boxAnimation.Play("idle").TimeScale = 0;
}
