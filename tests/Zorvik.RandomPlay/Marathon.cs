/*
 * Plays random games on several threads and sums up what happened. The workers draw seeds from one
 * shared queue until it is empty, so a slow game holds up only its own thread. They meet in three
 * shared counters, which the report reads after every worker has been joined. A game that breaks
 * costs its seed a place among the clean ones, and the run goes on.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Zorvik.Enums;
using Zorvik.Testing;

namespace Zorvik.RandomPlay;

/// <summary>Many random games side by side, and the report on them.</summary>
internal sealed class Marathon(int actionsPerGame)
{
    private readonly ConcurrentDictionary<PopupType, int> gamesByPopup = [];
    private readonly ConcurrentBag<int> failedSeeds = [];
    private int cleanGames;

    /// <summary>True when no game broke.</summary>
    public bool Run(IEnumerable<int> seeds, int threads)
    {
        var stopwatch = Stopwatch.StartNew();
        var waiting = new ConcurrentQueue<int>(seeds);

        // Threads of their own, because a game blocks while the pool does its background work.
        var workers = Enumerable.Range(0, threads).Select(_ => new Thread(() => PlayAll(waiting))).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());

        Report(stopwatch.Elapsed);
        return failedSeeds.IsEmpty;
    }

    private void PlayAll(ConcurrentQueue<int> seeds)
    {
        while (seeds.TryDequeue(out var seed))
        {
            try
            {
                // Each popup that Play yields adds one to its count, and the game is counted as
                // clean only once the sequence has ended without a failure.
                foreach (var popup in RandomPlayer.Play(seed, actionsPerGame))
                    gamesByPopup.AddOrUpdate(popup, 1, (_, games) => games + 1);
                Interlocked.Increment(ref cleanGames);
            }
            catch (RandomPlayFailure failure)
            {
                // The seed is kept because it is what replays the game. Only RandomPlayFailure is
                // caught here, and it must carry an inner exception, whose stack trace is printed.
                failedSeeds.Add(seed);
                Console.WriteLine($"FAILED {seed}: {failure.Message}\n{failure.InnerException!.StackTrace}\n");
            }
        }
    }

    private void Report(TimeSpan time)
    {
        var reached = gamesByPopup.OrderBy(entry => entry.Value).Select(entry => $"{entry.Key} {entry.Value}");
        Console.WriteLine($"Popups reached, and in how many games: {string.Join(", ", reached)}");
        Console.WriteLine($"Popups not reached: {string.Join(", ", Enum.GetValues<PopupType>().Except(gamesByPopup.Keys))}");
        // The cast comes before the product, since 3,000 games of 1,000,000 actions already exceed
        // an int.
        Console.WriteLine($"{cleanGames} clean games, {(long)cleanGames * actionsPerGame:N0} actions, {time.TotalSeconds:0} s.");
        if (!failedSeeds.IsEmpty)
            Console.WriteLine($"Failed seeds: {string.Join(' ', failedSeeds.Order())}");
    }
}
