namespace Zorvik.UI.Popups;

/// <summary>Chooses which locked athlete of the second gym the shop offers, and keeps to her for a day.</summary>
public static class NewGirlDraw
{
    private const int OfferSeconds = (int)TimeSpan.SecondsPerDay;

    /// <summary><see cref="GymEquipmentType.None"/> once nobody is locked.</summary>
    public static GymEquipmentType GetNewGirlForOffer()
    {
        var blocked = Game.PlayerManager.GetBlockedGirlsInGym(GymType.Gym2).ConvertAll(state => state.type);
        if (blocked.Count == 0)
            return GymEquipmentType.None;

        var previous = (GymEquipmentType)StoredSettings.GetInt(SavePrefKeys.NewOfferGirlKey, (int)GymEquipmentType.None);
        var stillHolds = StoredSettings.GetInt(SavePrefKeys.NewOfferRefreshDateKey) >= Epoch.Current;
        return stillHolds && blocked.Contains(previous) ? previous : Draw(blocked, except: previous);
    }

    private static GymEquipmentType Draw(List<GymEquipmentType> blocked, GymEquipmentType except)
    {
        // The last one left is offered again.
        if (blocked.Count > 1)
            blocked.Remove(except);

        var girl = Dice.Pick(blocked);
        StoredSettings.SetInt(SavePrefKeys.NewOfferGirlKey, (int)girl);
        StoredSettings.SetInt(SavePrefKeys.NewOfferRefreshDateKey, Epoch.Current + OfferSeconds);
        return girl;
    }
}
