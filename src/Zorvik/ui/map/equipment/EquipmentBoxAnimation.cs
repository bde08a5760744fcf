namespace Zorvik.UI.Map;

/// <summary>The delivery box of a piece that has not been bought: it stands still until the player can pay, then begs to be opened.</summary>
public sealed class EquipmentBoxAnimation : Component
{
    private readonly SkeletonGraphic boxAnimation = new("Map/Box");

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
        this.Having(boxAnimation);
        StandStill();
    }

    private void StandStill() => boxAnimation.Play("idle").TimeScale = 0;
}
