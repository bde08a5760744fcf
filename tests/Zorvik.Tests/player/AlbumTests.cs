/*
 * Checks the rules for album photos, puzzles, championships and promo games. Each test starts a
 * TestGame, whose two optional callbacks adjust the player's state and the balance before the
 * rules run. The test then calls the rules and reads the player's state, or what the presenter was
 * asked to show. Photos gather puzzles until they are complete, and a finished promo game unlocks
 * a photo directly.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.Player;

public sealed class AlbumTests
{
    [Fact]
    public void TheOldestPhotosFillTheSlotsAndPromoPhotosNeedNone()
    {
        using var game = TestGame.StartRules(player => player.photoSlots = 2);
        // Photo 2 is a promo photo and takes no slot, so the two slots go to 1 and 3. Photo 4
        // waits until another slot is bought.
        for (var id = 1; id <= 4; id++)
            game.Rules.AddPhotoOrPuzzles(id, 1, isUnlocked: false, isPromoPhoto: id == 2);
        Assert.Equal([true, false, true, false], game.Player.photoStates.Select(photo => photo.isInSlot));

        game.Rules.BuyPhotoSlots(1);

        Assert.True(game.Player.photoStates[3].isInSlot);
    }

    [Fact]
    public void PuzzlesAddUpUntilThePhotoIsBoughtWhole()
    {
        using var game = TestGame.StartRules(balance: balance => balance.photosConfig.GetPhotoById(1)!.puzzlesNeeded = 9);
        var photo = game.Rules.AddPhotoOrPuzzles(1, 1, isUnlocked: false);
        photo.isLiked = true;

        // New puzzles add to the count, 1 + 2 = 3, and clear the like.
        game.Rules.AddPhotoOrPuzzles(1, 2, isUnlocked: false);
        Assert.Equal((3, false), (photo.puzzlesCount, photo.isLiked));

        game.Rules.CompletelyPhoto(1);
        Assert.Equal((9, true), (photo.puzzlesCount, photo.isUnlocked));
    }

    [Fact]
    public void SparePuzzlesGoToTheNextPhotoWhenTheViewerCloses()
    {
        using var game = TestGame.StartRules(balance: balance => balance.photosConfig.photos.ForEach(photo => photo.puzzlesNeeded = 4));

        game.Rules.UnlockAndShowPhoto(Equipment1, game.Rules.AddPuzzles(Equipment1, 5));
        // Five puzzles fill the first photo's four. Closing its viewer passes the spare one to the
        // next photo, which is shown in turn and closed by the second call.
        game.Shown.Photo!.Value.Close();
        game.Shown.Photo!.Value.Close();

        Assert.Equal([(4, true), (1, false)], game.Player.photoStates.Select(photo => (photo.puzzlesCount, photo.isUnlocked)));
        var ladder = game.Rules.GetOrCreatePuzzleStateByType(Equipment1);
        Assert.Equal((2, 0), (ladder.level, ladder.puzzlesCount));
    }

    [Fact]
    public void EachChampionshipLevelMustBeUnlockedAnew()
    {
        using var game = TestGame.StartRules();
        game.Rules.IncreaseChampionshipAdWatchByType(Equipment1);
        Assert.True(game.Rules.UnlockChampionshipByType(Equipment1).isUnlocked);

        // Levelling up also resets the advert count, and it reuses the single state instead of
        // adding another.
        game.Rules.LevelUpChampionshipByType(Equipment1);

        var state = Assert.Single(game.Player.championshipStates);
        Assert.Equal((2, false, 0), (state.level, state.isUnlocked, state.adViewsCount));
    }

    /// <summary>
    /// The pause lasts 3600 seconds, so 3599 keeps game 2 and 3601 moves on to 3. After game 4 the
    /// turn wraps round and skips the finished 1, giving 2. An unknown 9 restarts at 1. The value
    /// 100 means that no game is running: it is left at once if a game remains, and is the result
    /// when all four are finished.
    /// </summary>
    [Theory]
    [InlineData(100, 0, new[] { 1, 2 }, 3)]
    [InlineData(2, 3599, new int[0], 2)]
    [InlineData(2, 3601, new int[0], 3)]
    [InlineData(4, 3601, new[] { 1 }, 2)]
    [InlineData(9, 3601, new int[0], 1)]
    [InlineData(2, 3601, new[] { 1, 2, 3, 4 }, 100)]
    public void PromoGamesTakeTurnsAfterAPause(int current, int endedSecondsAgo, int[] finished, int expected)
    {
        using var game = TestGame.StartRules(
            player => (player.currentPromoGame, player.promoEndTime, player.finishedPromoGames) =
                (current, Epoch.Current - endedSecondsAgo, [.. finished]),
            balance => balance.crossPromoGameConfig.isPromoGamesActive = true);

        Assert.Equal(expected, game.Player.currentPromoGame);
        // A new end time an hour ahead is set only when the turn passes to an actual game.
        Assert.Equal(expected != current && expected != 100, game.Player.promoEndTime == Epoch.Current + 3600);
    }

    [Fact]
    public void FinishingAPromoGameGrantsAndShowsItsPhoto()
    {
        using var game = TestGame.StartRules(balance: balance => balance.crossPromoGameConfig.promos[0].photoId = 1);

        game.Rules.FinishPromoGame(1);

        Assert.True(game.Shown.Photo?.State is { id: 1, isUnlocked: true, isPromoPhoto: true });
        Assert.Equal([1], game.Player.finishedPromoGames);
    }
}
