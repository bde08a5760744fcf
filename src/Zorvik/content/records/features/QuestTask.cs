namespace Zorvik.Data;

/// <summary>What a quest asks for.</summary>
public sealed class QuestTask
{
    public QuestTaskType type;

    /// <summary>The goal.</summary>
    public BigInteger value;

    /// <summary>The number of the <see cref="GymEquipmentType"/> that counts; absent when any does.</summary>
    public int? target;
}
