/*
 * Holds one current promo game and its end time in PlayerState. CheckPromoGames withdraws the game
 * when the feature is off and otherwise offers the next one when none is current or the pause
 * after the last is over. FinishPromoGame moves the end time to now, which starts that pause
 * early.
 */
namespace Zorvik.Managers;

// The cross-promotion games take turns on the map until each has been finished.
public sealed partial class PlayerManager
{
    public void CheckPromoGames()
    {
        var config = Configs.crossPromoGameConfig;
        if (!config.isPromoGamesActive)
        {
            WithdrawPromoGame();
            return;
        }

        // With an end time of 1000 and a delay of 60 the next game comes from 1061 on. The sum is
        // made in 64 bits, so a long delay can't overflow it.
        if (PlayerState.currentPromoGame == PlayerState.NoPromoGame || PlayerState.promoEndTime + (long)config.delaySec < Epoch.Current)
            OfferNextPromoGame(config);

        SaveNow();
    }

    /// <summary>The player has won the game: its photo is granted whole and shown.</summary>
    public void FinishPromoGame(int id)
    {
        PlayerState.promoEndTime = Epoch.Current;
        PlayerState.finishedPromoGames.Add(id);
        if (Configs.crossPromoGameConfig.GetPromoGameData(id) is not { } game
            || Configs.photosConfig.GetPhotoById(game.photoId) is not { } data)
        {
            SaveNow();
            return;
        }

        // Adds no pieces and unlocks the photo by the flag alone. This call also saves, so only
        // the early return above needs its own save.
        var photo = AddPhotoOrPuzzles(data.id, 0, isUnlocked: true, isPromoPhoto: true);
        Game.Presenter.ShowPhoto(data, photo, () => { });
        TrackNewPhoto(locationId: 0, data.id);
    }

    private void OfferNextPromoGame(CrossPromoGameConfig config)
    {
        // When no unfinished game is left this gives NoPromoGame, and the end time becomes 0.
        var next = Carousel.After(config.carousel, PlayerState.currentPromoGame)
            .Except(PlayerState.finishedPromoGames)
            .FirstOrDefault(PlayerState.NoPromoGame);
        PlayerState.currentPromoGame = next;
        PlayerState.promoEndTime = next == PlayerState.NoPromoGame ? 0 : Epoch.Current + config.durationSec;
    }

    private void WithdrawPromoGame()
    {
        PlayerState.currentPromoGame = PlayerState.NoPromoGame;
        PlayerState.promoEndTime = 0;
    }
}
