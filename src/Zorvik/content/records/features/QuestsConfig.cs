namespace Zorvik.Data;

/// <summary>The pool from which quests are drawn.</summary>
public sealed class QuestsConfig
{
    /// <summary>Lifetime of a set of quests.</summary>
    public int refreshCooldownMin;
    public QuestConfig[] questConfigs = [];
}
