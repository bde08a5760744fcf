using Zorvik.Data;
using Zorvik.Enums;
using Zorvik.Helpers;

namespace Zorvik.Server;

/// <summary>The configuration that players get: the built-in defaults, which leave half of the game off, and these overrides.</summary>
public static class ServedConfiguration
{
    /// <summary>The circus pieces stand in slots 7 to 12, while its shop rows are copies that name 1 to 6.</summary>
    private const int CircusSlotOffset = 6;

    /// <summary>Profiles store photo ids, so they must never shift: 1042 is always the second photo of piece 4.</summary>
    private const int AddedPhotoIdBase = 1000;

    public static ConfigRecords Create()
    {
        var config = new ConfigRecords();
        var common = config.commonConfig;

        common.disableTutorial = false;
        common.disableGalleryIcon = false;
        common.disableHandOffer = false;
        common.hidePreloaderGirls = false;
        common.disableInfoBeforeActivation = false;
        common.disableScreenHeads = false;
        common.disableInstructorImage = false;
        common.disableGirlAnimationInUpgrade = false;
        common.iconGirl = true;
        common.openAllBags = true;
        common.actionPopupCircus = true;
        common.activeClickerLose = true;
        config.crossPromoGameConfig.isPromoGamesActive = true;

        common.secureHash = "zorvik-balance-1";

        // No advert network is connected, so these two could otherwise never be had.
        config.cocktailOfferConfig.price = new Price { type = PriceType.Gems, value = 3 };
        config.activeClickerConfig.bonusTimePrice = new Price { type = PriceType.Gems, value = 5 };

        SetStorePrices(config.inappConfigs);
        AimShopAtCircusSlots(config.gymCircusConfig);
        GiveEveryCharacterHerOwnPhotos(config.activeClickerConfig, config.photosConfig);
        return config;
    }

    /// <summary>One unit of the platform's currency for each cent, rounded up to tens.</summary>
    private static void SetStorePrices(InappConfig[] catalogue)
    {
        foreach (var row in catalogue.Where(row => row.price.type == PriceType.Real))
            row.quelpaPrice = (int)MathF.Ceiling(row.price.realValue * 10) * 10;
    }

    private static void AimShopAtCircusSlots(GymCircusConfig circus)
    {
        foreach (var reward in circus.dropsShopList.Concat(circus.coinsShopList).Select(row => row.MainReward))
        {
            if (reward.rewardType is RewardType.AutoCollect or RewardType.IncreaseIncomeOne or RewardType.LevelsForEquipment)
                reward.data.intParameter += CircusSlotOffset;
        }
    }

    /// <summary>Each level that plays for another character's photo gets one of its own, with the same number and puzzle pieces.</summary>
    private static void GiveEveryCharacterHerOwnPhotos(ActiveClickerConfig clicker, PhotosConfig album)
    {
        foreach (var ladder in clicker.equipmentsDatas)
        {
            foreach (var level in ladder.levels.Concat(ladder.championships))
            {
                if (album.GetPhotoById(level.photoId) is not { } borrowed || borrowed.type == ladder.gymEquipmentType)
                    continue;

                var own = Counterpart(borrowed, ladder.gymEquipmentType);
                album.photos.Add(own);
                level.photoId = own.id;
            }
        }
    }

    private static PhotoData Counterpart(PhotoData photo, GymEquipmentType character) => new()
    {
        id = AddedPhotoIdBase + 10 * (int)character + photo.innerId,
        type = character,
        prefix = $"girl_{EquipmentsHelper.GetInstance().GetEquipmentStringId(character)}_photo_",
        innerId = photo.innerId,
        puzzlesNeeded = photo.puzzlesNeeded,
    };
}
