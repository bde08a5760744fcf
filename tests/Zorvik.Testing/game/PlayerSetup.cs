namespace Zorvik.Testing;

/// <summary>Shortcuts for shaping the profile that a <see cref="TestGame"/> starts with.</summary>
public static class PlayerSetup
{
    /// <summary>Gives the player a working piece of equipment whose cycle starts now.</summary>
    public static GymEquipmentState Equip(this PlayerState player, GymEquipmentType type, int level = 1, bool automated = false)
    {
        var piece = player.GetGymEquipmentStateByType(type)!;
        piece.detailsLevel = Math.Max(piece.detailsLevel, 0);
        piece.LevelUp(level - piece.level);
        piece.Activate();
        if (automated)
            piece.Automate();
        return piece;
    }

    /// <summary>Gives the player all the decor and every piece of a gym, automated.</summary>
    public static void FillGym(this PlayerState player, GymType gym, int level = 100)
    {
        var configs = new ConfigRecords();
        player.decorsMask = configs.decorConfig.decorsList.Sum(decor => decor.mask);
        foreach (var type in configs.gymsConfig.GetGymData(gym)!.equipments)
            player.Equip(type, level, automated: true);
    }
}
