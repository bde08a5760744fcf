namespace Zorvik.Managers.Player;

public sealed partial class PlayerState
{
    public bool HasDoping() => dopingFactor > 1;

    public void ResetDoping()
    {
        dopingFactor = 1;
        timeOfDopingEnd = 0;
    }

    public InstructorState? GetInstructorByGym(GymType gymType)
    {
        // Asked in every pass of the economy, where a lambda would allocate.
        foreach (var instructor in instructorStates)
        {
            if (instructor.gymType == gymType)
                return instructor;
        }

        return null;
    }

    public bool HasInstructor(GymType gymType) => GetInstructorByGym(gymType) is { IsActive: true };

    /// <summary>The gym's instructor; a gym without one gets an inactive one with the given base factor.</summary>
    public InstructorState CreateInstructor(int factor, GymType gymType)
    {
        var instructor = GetInstructorByGym(gymType);
        if (instructor is null)
        {
            instructor = new InstructorState { gymType = gymType, baseFactor = factor };
            instructorStates.Add(instructor);
        }

        return instructor;
    }

    /// <summary>Hires the instructor of the gym on screen, or extends her time.</summary>
    public InstructorState BuyInstructor(int factor, ShopConfig instructorConfig)
    {
        var instructor = CreateInstructor(factor, CurrentGym);
        instructor.Activate(factor, instructorConfig);
        return instructor;
    }
}
