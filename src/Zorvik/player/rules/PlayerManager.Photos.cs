/*
 * Keeps the album: how many puzzle pieces each photo has and whether it is unlocked. Won pieces
 * enter through UnlockAndShowPhoto, which finds the photo for the girl's clicker level, fills it
 * through AddPhotoOrPuzzles and raises the level once it is complete. Leftover pieces are spent by
 * a further call from the callback of the photo popup, so photos are shown one after another.
 */
namespace Zorvik.Managers;

public sealed partial class PlayerManager
{
    public event Action? OnPhotoOpened;

    /// <summary>Adds puzzle pieces to a photo, which joins the album if it is new.</summary>
    public PhotoState AddPhotoOrPuzzles(int photoId, int puzzlesCount, bool isUnlocked, bool isPromoPhoto = false)
    {
        var photo = FindPhoto(photoId);
        if (photo is null)
        {
            photo = new PhotoState { id = photoId };
            PlayerState.photoStates.Add(photo);
        }

        // The pieces add up without a cap here, so a caller must pass no more than are missing.
        // The flags below are replaced, not merged, and an earlier like is cleared.
        photo.puzzlesCount += puzzlesCount;
        photo.isUnlocked = isUnlocked;
        photo.isPromoPhoto = isPromoPhoto;
        photo.isLiked = false;
        PlayerState.CheckPhotoSlots();
        SaveNow();
        OnPhotoOpened?.Invoke();
        return photo;
    }

    /// <summary>Fills in the missing pieces of a photo that the player has begun.</summary>
    public void CompletelyPhoto(int photoId)
    {
        // A photo that is not in the album yet is left alone, not created.
        if (FindPhoto(photoId) is { } photo && Configs.photosConfig.GetPhotoById(photoId) is { } data)
        {
            photo.puzzlesCount = data.puzzlesNeeded;
            photo.isUnlocked = true;
            SaveNow();
        }
    }

    public void BuyPhotoSlots(int slots)
    {
        PlayerState.photoSlots += slots;
        PlayerState.CheckPhotoSlots();
        SaveNow();
    }

    /// <summary>Moves won puzzle pieces into the girl's current photo; what is left over goes to her next one.</summary>
    public void UnlockAndShowPhoto(GymEquipmentType type, int puzzles)
    {
        var ladder = Configs.activeClickerConfig.GetEquipmentDataByType(type);
        // Without a ladder, a level or a photo the method ends before any piece is spent.
        if (ladder?.GetLevelDataByLevel(GetOrCreatePuzzleStateByType(type).level) is not { } level
            || Configs.photosConfig.GetPhotoById(level.photoId) is not { } data)
        {
            return;
        }

        // If a photo needs 10 pieces and has 7, then 5 won ones give missing 3, so it is complete
        // and 3 are used. With 2 won, both are used and it stays locked.
        var missing = data.puzzlesNeeded - (FindPhoto(data.id)?.puzzlesCount ?? 0);
        var isComplete = puzzles >= missing;
        var used = Math.Min(puzzles, missing);
        var photo = AddPhotoOrPuzzles(data.id, used, isComplete);
        if (isComplete)
        {
            TrackNewPhoto((int)type, data.id);
            // The level must rise before the callback runs, or the next call would find the same
            // full photo and use 0 pieces.
            ActiveClickerLevelUp(type);
        }

        var rest = AddPuzzles(type, -used);
        Game.Presenter.ShowPhoto(data, photo, () =>
        {
            if (isComplete && rest > 0)
                UnlockAndShowPhoto(type, rest);
        });
    }

    private static void TrackNewPhoto(int locationId, int photoId) =>
        Game.Stats.Track(Stats.add_photo, new AddPhotoTrackEvent { location_id = locationId, photo_id = photoId });

    private PhotoState? FindPhoto(int photoId) => PlayerState.photoStates.Find(photo => photo.id == photoId);
}
