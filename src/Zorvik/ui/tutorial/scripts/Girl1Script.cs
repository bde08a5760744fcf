namespace Zorvik.UI.Tutorial;

/// <summary>Collecting the first drops.</summary>
internal sealed class Girl1Script : SectionScript
{
    private const int DropsToCollect = 20;

    /// <summary>Time to watch the athlete come out of her box.</summary>
    private const float ArrivalSeconds = 1;

    public override Action[] Steps => [() => Pause(ArrivalSeconds, Talk), CollectDrops];

    public override bool IsGoalMet => Drops >= DropsToCollect;

    private void CollectDrops() => With(TutorialManager.TagEquipment1, station =>
    {
        ShowCloud(DropsToCollect);
        PointAt(station, 0.2f, 0);
        HighlightDrops();
        Triggers.AsSoonAs(() => IsGoalMet, PassAndAdvance);
    });
}
