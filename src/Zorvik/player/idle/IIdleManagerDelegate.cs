namespace Zorvik.Interfaces;

/// <summary>What the idle engine needs from its owner. Whatever ends a boost also recomputes every cached income.</summary>
public interface IIdleManagerDelegate
{
    void UpdateProgress(GymEquipmentType type, float progress, BigInteger accumulatedDrops);

    void ResetDoping();

    /// <summary>The boost of the gym's instructor has ended.</summary>
    void ResetInstructorFactor(GymType gymType);

    /// <summary>The working time of the gym's instructor has ended.</summary>
    void DeactivateInstructor(GymType gymType);

    /// <summary>Reports all the drops that wait in a gym after a pass.</summary>
    void UpdateGymDrops(GymType gymType, BigInteger drops);

    InstructorState? GetInstructorState(GymType gymType);

    List<GymEquipmentState> GetStatesByGymType(GymType gymType);
}
