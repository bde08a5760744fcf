namespace Zorvik.Engine;

/// <summary>The global audio pause.</summary>
public static class Audio
{
    /// <summary>While set, every source holds its place and nothing is heard.</summary>
    public static bool IsPaused
    {
        get => Runtime.Current.Shared<State>().IsPaused;
        set
        {
            Runtime.Current.Shared<State>().IsPaused = value;
            Runtime.Current.TryGet<Mixer>()?.IsPaused = value;
        }
    }

    private sealed class State
    {
        public bool IsPaused { get; set; }
    }
}
