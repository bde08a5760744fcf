namespace Zorvik.Testing;

// The game forgets a record once the server has it, so a watcher notes each one on its way.
public sealed partial class TestGame
{
    private readonly AnalyticsWatcher analytics = new();

    /// <summary>Every analytics record of this run, sent or not.</summary>
    public IReadOnlyList<TrackData> Records => analytics.Look();

    /// <summary>The payloads of one kind among <see cref="Records"/>.</summary>
    public List<T> Tracked<T>()
        where T : TrackEvent => [.. Records.Select(record => record.data).OfType<T>()];

    private sealed class AnalyticsWatcher : Component
    {
        private readonly List<TrackData> seen = [];

        public List<TrackData> Look()
        {
            var pending = Game.Stats.Pending;
            if (pending.Count > 0 && pending[^1] != seen.LastOrDefault())
                seen.AddRange([.. pending.Except(seen)]);
            return seen;
        }

        protected override void OnLateFrame() => Look();
    }
}
