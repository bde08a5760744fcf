/*
 * Checks when the player's state reaches the save file: merging of requests, the pause between
 * small saves, the lock, recovery from a failed write, and loading. Saving runs in the background,
 * so tests call FinishSaving or run the game before they look. Saved reads the state back through
 * SaveManager, which shows what was written and not what the game holds in memory.
 */
namespace Zorvik.Tests.Player;

public sealed class SavingTests
{
    [Fact]
    public void SavesAskedForInFlightBecomeOneMoreAndEveryCallbackRuns()
    {
        using var game = TestGame.StartRules();
        var (writes, callbacks) = (0, 0);
        // Only writes of the player's own file count, as other saves may go through the same file
        // system.
        game.Files.BeforeWrite = path => writes += path == SaveManager.GetFileName(PlayerManager.SaveId) ? 1 : 0;

        game.Rules.SaveAsync(() => callbacks++);
        game.Rules.ChangeGems(5);
        game.Rules.SaveAsync(() => callbacks++);
        game.Rules.SaveAsync(() => callbacks++);
        game.FinishSaving();

        // The first write is under way when the gems change, so one more write carries the 105
        // gems and serves both later requests.
        Assert.Equal((2, 3, 105), (writes, callbacks, Saved(game).gems));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(-3600, true)]
    public void SmallChangesAreSavedAtMostEveryThreeSeconds(int secondsLater, bool isSaved)
    {
        using var game = TestGame.StartRules();
        // The forced save sets the moment from which the pause is measured.
        game.Rules.TryToSave(force: true);
        game.FinishSaving();

        // Exactly three seconds is enough. A clock set back by an hour must also allow the save,
        // or changes would be held until the clock had caught up.
        game.Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        game.Rules.ChangeDrops(7);
        game.FinishSaving();

        Assert.Equal(isSaved ? 7 : 0, Saved(game).drops);
    }

    [Fact]
    public void ALockOutlastsASaveInFlightAndWhatItHeldBackIsSavedAfterwards()
    {
        using var game = TestGame.StartRules();
        game.Rules.SaveAsync();
        // The save in flight finishes under the lock, and its end must neither lift the lock nor
        // let the new gems through.
        game.Rules.LockSaving(true);
        game.Run(seconds: 1);
        game.Rules.ChangeGems(5);
        game.Run(seconds: 1);
        Assert.Equal(100, Saved(game).gems);

        game.Rules.LockSaving(false);
        game.Run(seconds: 1);
        Assert.Equal(105, Saved(game).gems);
    }

    [Fact]
    public void AFailedSaveDoesNotBlockTheNext()
    {
        using var game = TestGame.StartRules();
        game.ExpectError("SaveAsync result False");
        game.Files.FillDisk();
        game.Rules.ChangeGems(1);
        game.FinishSaving();

        // Clearing the hook lets writes succeed again. The next save holds the whole state, so it
        // also brings the gem that the failed one lost, giving 102.
        game.Files.BeforeWrite = null;
        game.Rules.ChangeGems(1);
        game.FinishSaving();

        Assert.Equal(102, Saved(game).gems);
    }

    [Fact]
    public void StartingFromTheLocalSaveChangesNothingUnlessItLoads()
    {
        using var game = TestGame.StartRules(player => player.gems = 7);
        var before = game.Player;
        Assert.True(StartFromLocalSave(game));
        var loaded = game.Player;
        Assert.NotSame(before, loaded);
        // Loading puts a new player object in place, and the circus must be tied to that object's
        // state, or it would go on changing the old one.
        Assert.Equal((7, loaded.circusState), (loaded.gems, game.Circus.PlayerState));

        game.Files.Contents.Clear();
        Assert.False(StartFromLocalSave(game));
        Assert.Same(loaded, game.Player);
    }

    private static bool StartFromLocalSave(TestGame game)
    {
        // Null means that Init has not answered yet, which keeps waiting apart from a failed load.
        bool? outcome = null;
        game.Rules.Init(success => outcome = success);
        game.RunUntil(() => outcome.HasValue);
        return outcome == true;
    }

    private static PlayerState Saved(TestGame game)
    {
        PlayerState? saved = null;
        Game.SaveManager.LoadAsync<PlayerState>(PlayerManager.SaveId, (state, _) => saved = state);
        game.RunUntil(() => saved is not null);
        return saved!;
    }
}
