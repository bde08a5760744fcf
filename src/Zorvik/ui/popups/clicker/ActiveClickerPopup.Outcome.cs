namespace Zorvik.UI.Popups;

// What a win and a loss lead to.
public sealed partial class ActiveClickerPopup
{
    private void Win()
    {
        isGameActive = false;
        Pause(withHeart: false);
        SetBonusButtonsInteractable(false);

        // The time bought for the game becomes spent in the save that holds its prize.
        Player.WithSavingLocked(() =>
        {
            Close();
            var photoState = GrantPhoto();
            ClimbLadder();
            if (photoState is not null && Game.ConfigsManager.photosConfig.GetPhotoById(levelData!.photoId) is { } photoData)
                TryOpenPhoto(photoData, photoState);
        });
        Player.SaveAsync();

        SavePoints(isWin: true);
        history.RecordWin();
        SendEndStats(win: true, close: false);
    }

    private PhotoState? GrantPhoto()
    {
        if (levelData is null)
        {
            Log.e($"{Girl} has no {data.mode} level {data.level}, so winning it grants no photo");
            return null;
        }

        var photoState = Player.AddPhotoOrPuzzles(levelData.photoId, puzzlesCount: 0, isUnlocked: true);
        SendPhotoStats(levelData.photoId);
        return photoState;
    }

    private void ClimbLadder()
    {
        if (IsChampionship)
        {
            Player.LevelUpChampionshipByType(Girl);
            Player.SetChampionshipStateEndedByType(Girl, true);
        }
        else
        {
            Player.ActiveClickerLevelUp(Girl);
            Player.SetPuzzleStateEndedByType(Girl, true);
        }
    }

    private void TryOpenPhoto(PhotoData photoData, PhotoState photoState)
    {
        if (!photoState.isInSlot)
        {
            var slots = new BuySlotsPopupData { callback = () => TryOpenPhoto(photoData, photoState) };
            Game.UiManager.OpenPopup<BuySlotsPopup>(PopupType.BuySlots, slots, popup => popup.ExpectStrayTaps());
            return;
        }

        var photo = new PhotoPreviewPopupData { photoData = photoData, photoState = photoState, onClosed = isTutorGame ? null : OpenAlbum };
        Game.UiManager.OpenPopup<PhotoPreviewPopup>(PopupType.PhotoPreview, photo, popup => popup.ExpectStrayTaps());
    }

    private void OpenAlbum() =>
        Game.UiManager.OpenPopup(PopupType.Album, new AlbumPopupData { section = AlbumSection.Info, equipmentType = Girl });

    private void ShowLosePopup()
    {
        isGameActive = false;
        Player.EndClickerGame();
        Game.Sounds.PlayFX("Sounds/lose_active_clicker");
        RestoreMapMusic();
        SendEndStats(win: false, close: false);

        // When all popups are closed at once, as on quitting, the loss counts but its screen must not come up.
        if (Player.IsInCommonGym && !IsClosed)
            Game.UiManager.OpenPopup(PopupType.ActiveClickerLose);
        else
            Close();
        SavePoints(isWin: false);
    }

    private void SavePoints(bool isWin)
    {
        if (!UsesPointsLock)
            return;

        pointsLock.SavePoints(isWin, CurrentPoints);
        data.onClose?.Invoke();
    }

    private void SkipTimerClick()
    {
        var secondsLeft = pointsLock.SecondsLeft;
        if (secondsLeft == 0)
            return;

        pointsLock.Skip();
        lockPanel.Active = false;
        SendSkipStats(secondsLeft);

        // The map must drop its countdown even if the game is then left with the back key, which tells nobody.
        data.onClose?.Invoke();
    }
}
