namespace Zorvik.UI.Popups;

/// <summary>What the album and the viewer ask about a photo of the player's.</summary>
public static class AlbumPhotos
{
    extension(PhotoState photo)
    {
        public PhotoData Data => Game.ConfigsManager.photosConfig.GetPhotoById(photo.id)
            ?? throw new InvalidOperationException($"The configuration has no photo {photo.id}.");

        /// <summary>A photo needs a slot to be looked at, unless it came from a promoted game.</summary>
        public bool IsViewable => photo.isInSlot || photo.isPromoPhoto;

        public int MissingPieces => photo.isUnlocked ? 0 : Math.Max(photo.Data.puzzlesNeeded - photo.puzzlesCount, 0);
    }
}
