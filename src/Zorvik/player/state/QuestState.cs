namespace Zorvik.Managers.Player;

/// <summary>One quest on the board.</summary>
public sealed class QuestState
{
    public int questId;
    public BigInteger value;
    public BigInteger goal;

    /// <summary>The number of the piece that the task is bound to; 0 for none.</summary>
    public int target;

    /// <summary>The quest came from a swap by hand and cannot be swapped again.</summary>
    public bool refreshed;

    /// <summary>The reward was taken.</summary>
    public bool completed;

    /// <summary>The goal is reached and the reward still waits.</summary>
    public bool IsClaimable => !completed && value >= goal;
}
