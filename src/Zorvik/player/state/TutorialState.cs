namespace Zorvik.Managers.Player;

/// <summary>How far the player is in the tutorial.</summary>
public sealed class TutorialState
{
    /// <summary>Null once the tutorial is finished.</summary>
    public TutorialSection? section = TutorialSection.Intro;

    public static TutorialState Finished() => new() { section = null };
}
