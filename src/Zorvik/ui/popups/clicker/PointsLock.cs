using static Zorvik.SavePrefKeys;

namespace Zorvik.UI.Popups;

/// <summary>The points of an athlete's lost puzzle game: parked until midnight (UTC), then the start of her next game.</summary>
public sealed class PointsLock(GymEquipmentType type)
{
    private const int NoLock = 0;
    private const int Skipped = -1;

    /// <summary>The points that a puzzle game starts from.</summary>
    public int SavedPoints { get => Read(SavedPointsSuffix); private set => Write(SavedPointsSuffix, value); }

    public int ParkedPoints { get => Read(TmpSavedPointsSuffix); private set => Write(TmpSavedPointsSuffix, value); }

    /// <summary>The epoch second at which the lock ends.</summary>
    public int ClickerTimer { get => Read(ClickerTimerSuffix); private set => Write(ClickerTimerSuffix, value); }

    public int SecondsLeft => Math.Max(ClickerTimer - Epoch.Current, 0);

    /// <summary>The points to start from, which include the parked ones once the lock is over.</summary>
    public int LoadPoints()
    {
        if (SecondsLeft == 0 && ParkedPoints > SavedPoints)
            SavedPoints = ParkedPoints;
        return SavedPoints;
    }

    public void SavePoints(bool isWin, int points)
    {
        if (isWin)
            (ParkedPoints, SavedPoints, ClickerTimer) = (0, 0, NoLock);
        else
            (ParkedPoints, ClickerTimer) = (points, Epoch.Tomorrow);
    }

    /// <summary>Ends the lock at the cost of the parked points.</summary>
    public void Skip()
    {
        ClickerTimer = Skipped;
        StoredSettings.DeleteKey(ForClicker(type, TmpSavedPointsSuffix));
    }

    private int Read(string suffix) => StoredSettings.GetInt(ForClicker(type, suffix));

    private void Write(string suffix, int value) => StoredSettings.SetInt(ForClicker(type, suffix), value);
}
