using System.Text.Json.Serialization;

namespace Zorvik.Tracking;

/// <summary>The payload of an analytics record; the names of its fields are the keys that the server receives.</summary>
/// <remarks>
/// <c>g_</c> is an amount gained and <c>s_</c> one spent. <c>hard</c> is gems, <c>soft</c> drops, <c>premium_soft</c> gold coins,
/// <c>event_drops</c> circus drops and <c>tickets</c> circus coins. A big amount X travels as mantissa X0 and exponent X1.
/// </remarks>
[JsonDerivedType(typeof(AdFinishTrackEvent), nameof(AdFinishTrackEvent))]
[JsonDerivedType(typeof(AdStartTrackEvent), nameof(AdStartTrackEvent))]
[JsonDerivedType(typeof(AddPhotoTrackEvent), nameof(AddPhotoTrackEvent))]
[JsonDerivedType(typeof(BonusGameEndTrackEvent), nameof(BonusGameEndTrackEvent))]
[JsonDerivedType(typeof(BonusGameIntermediateResult), nameof(BonusGameIntermediateResult))]
[JsonDerivedType(typeof(BonusGameStartTrackEvent), nameof(BonusGameStartTrackEvent))]
[JsonDerivedType(typeof(BuyPhotoTrackEvent), nameof(BuyPhotoTrackEvent))]
[JsonDerivedType(typeof(BuyShopItemTrackEvent), nameof(BuyShopItemTrackEvent))]
[JsonDerivedType(typeof(BuyTicketTrackEvent), nameof(BuyTicketTrackEvent))]
[JsonDerivedType(typeof(BuyTimeTrackEvent), nameof(BuyTimeTrackEvent))]
[JsonDerivedType(typeof(CloseBonusGameTrackEvent), nameof(CloseBonusGameTrackEvent))]
[JsonDerivedType(typeof(CollectEventDropsTrackEvent), nameof(CollectEventDropsTrackEvent))]
[JsonDerivedType(typeof(CollectSoftTrackEvent), nameof(CollectSoftTrackEvent))]
[JsonDerivedType(typeof(EmptyTrackEvent), nameof(EmptyTrackEvent))]
[JsonDerivedType(typeof(EndCircusTrackEvent), nameof(EndCircusTrackEvent))]
[JsonDerivedType(typeof(EnterIncreaseDropsTrackEvent), nameof(EnterIncreaseDropsTrackEvent))]
[JsonDerivedType(typeof(GalleryResizeTrackEvent), nameof(GalleryResizeTrackEvent))]
[JsonDerivedType(typeof(GetBagTrackEvent), nameof(GetBagTrackEvent))]
[JsonDerivedType(typeof(GetCircusRewardTrackEvent), nameof(GetCircusRewardTrackEvent))]
[JsonDerivedType(typeof(GetDetailTrackEvent), nameof(GetDetailTrackEvent))]
[JsonDerivedType(typeof(GetDopeTrackEvent), nameof(GetDopeTrackEvent))]
[JsonDerivedType(typeof(InstructorTrackEvent), nameof(InstructorTrackEvent))]
[JsonDerivedType(typeof(LocationStatusTrackEvent), nameof(LocationStatusTrackEvent))]
[JsonDerivedType(typeof(LoginTrackEvent), nameof(LoginTrackEvent))]
[JsonDerivedType(typeof(OpenBagTrackEvent), nameof(OpenBagTrackEvent))]
[JsonDerivedType(typeof(PromoGameTrackEvent), nameof(PromoGameTrackEvent))]
[JsonDerivedType(typeof(RateUsTrackEvent), nameof(RateUsTrackEvent))]
[JsonDerivedType(typeof(ResetCounterTrackEvent), nameof(ResetCounterTrackEvent))]
[JsonDerivedType(typeof(SellCircusTrackEvent), nameof(SellCircusTrackEvent))]
[JsonDerivedType(typeof(SellGymTrackEvent), nameof(SellGymTrackEvent))]
[JsonDerivedType(typeof(StartCircusTrackEvent), nameof(StartCircusTrackEvent))]
[JsonDerivedType(typeof(TakeAdsRewardTrackEvent), nameof(TakeAdsRewardTrackEvent))]
[JsonDerivedType(typeof(TakeDailyRewardTrackEvent), nameof(TakeDailyRewardTrackEvent))]
[JsonDerivedType(typeof(TakeQuestRewardTrackEvent), nameof(TakeQuestRewardTrackEvent))]
[JsonDerivedType(typeof(TakeRewardTrackEvent), nameof(TakeRewardTrackEvent))]
[JsonDerivedType(typeof(TutorialTrackEvent), nameof(TutorialTrackEvent))]
[JsonDerivedType(typeof(UpgradeEquipmentTrackEvent), nameof(UpgradeEquipmentTrackEvent))]
[JsonDerivedType(typeof(UpgradeLocationTrackEvent), nameof(UpgradeLocationTrackEvent))]
[JsonDerivedType(typeof(UserBlockedTrackEvent), nameof(UserBlockedTrackEvent))]
[JsonDerivedType(typeof(WheelOfFortuneTrackEvent), nameof(WheelOfFortuneTrackEvent))]
public abstract class TrackEvent;
