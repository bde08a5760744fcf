namespace Zorvik.Testing;

/// <summary>Shortcuts for playing on the map.</summary>
public static class MapPlay
{
    /// <summary>Gives the player that many working pieces, counted from the gym's first.</summary>
    public static void EquipFrom(this PlayerState player, GymEquipmentType first, int count)
    {
        for (var i = 0; i < count; i++)
            player.Equip(first + i);
    }

    extension(TestGame game)
    {
        /// <summary>The one component of that class in the scene, shown or not.</summary>
        public T Control<T>()
            where T : class => game.Root.FindAll<T>(includeInactive: true).Single();

        /// <summary>Goes to a gym as the list of gyms would; a circus event starts if need be, without its windows.</summary>
        public void GoTo(GymType gym)
        {
            var circus = game.Player.circusState;
            if (gym == GymType.Gym4 && !circus.isActive)
                (circus.isActive, circus.startTime) = (true, Epoch.Current);

            Game.UiManager.ChangeGym(gym);
            game.Run(0.5f);
        }
    }
}
