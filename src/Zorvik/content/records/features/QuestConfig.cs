namespace Zorvik.Data;

/// <summary>One quest of the pool.</summary>
public sealed class QuestConfig
{
    public int id;
    public RewardData reward = new();
    public QuestTask task = new();

    /// <summary>Active quests always come from different groups.</summary>
    public int group;
}
