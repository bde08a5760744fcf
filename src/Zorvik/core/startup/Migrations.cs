namespace Zorvik;

/// <summary>Brings the records of earlier versions up to date.</summary>
public static class Migrations
{
    /// <summary>The one instructor of old records, whose factor was part of the global one, becomes the first gym's.</summary>
    public static void InstructorMigration(PlayerManager playerManager)
    {
        var player = playerManager.PlayerState;
        if (player.instructorState is not { IsActive: true } instructor || player.instructorStates.Count > 0)
            return;

        instructor.gymType = GymType.Gym1;
        player.instructorStates.Add(instructor);
        playerManager.RemoveGlobalIncomeFactorFromGym(instructor.Factor, GymType.Gym1);
        playerManager.SaveAsync();
    }
}
