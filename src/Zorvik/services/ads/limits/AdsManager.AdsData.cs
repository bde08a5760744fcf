/*
 * Keeps the progress of one advert record as JSON in the stored settings. The constructor loads
 * it, subclasses change it and write it back with Store, and Reset replaces it and deletes the
 * stored text. CooldownAdsData keeps the epoch second at which a rest ends, so the rest goes on
 * while the game is closed.
 */
using System.Text.Json;

namespace Zorvik.Ads;

public sealed partial class AdsManager
{
    /// <summary>How often one kind of advert may be watched. Its progress lives in the stored settings.</summary>
    public class AdsData
    {
        public readonly AdsType adsType;

        private readonly string key;

        /// <summary>
        /// A separate key lets several records share one kind, as ChampionshipAdsData does for each
        /// character.
        /// </summary>
        public AdsData(AdsType adsType, string? key = null)
        {
            this.adsType = adsType;
            this.key = key ?? adsType.ToString();
            Progress = Load() ?? new AdsProgress();
        }

        private protected AdsProgress Progress { get; private set; }

        /// <summary>Counts one watched advert.</summary>
        public virtual void Increment() { }

        public virtual bool CanShow() => true;

        public virtual void Reset()
        {
            Progress = new AdsProgress();
            StoredSettings.DeleteKey(key);
            StoredSettings.Save();
        }

        private protected void Store() => StoredSettings.SetString(key, GameJson.Serialize(Progress));

        private AdsProgress? Load()
        {
            try
            {
                // Empty text and malformed JSON both give null, and the constructor then starts
                // from zero counts.
                return StoredSettings.GetString(key) is { Length: > 0 } text ? GameJson.Deserialize<AdsProgress>(text) : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }

        private protected sealed class AdsProgress
        {
            public int currentCount;
            public int completeCooldownTimeSec;
            public int buyCounter;
        }
    }

    /// <summary>A kind of advert that rests after it was watched.</summary>
    public abstract class CooldownAdsData(AdsType adsType, int cooldownMin, string? key = null) : AdsData(adsType, key)
    {
        /// <summary>Negative when the rest is over.</summary>
        public int GetCooldownTimeSec() => Progress.completeCooldownTimeSec - Epoch.Current;

        /// <summary>
        /// A fresh record holds 0, far below the current epoch second, so it can show at once. At a
        /// difference of exactly 0 the rest still holds.
        /// </summary>
        public override bool CanShow() => GetCooldownTimeSec() < 0;

        public override void Increment() => StartCooldown();

        protected void StartCooldown()
        {
            // A cooldown of 1440 minutes ends 86400 seconds from now; starting again during a rest
            // moves the end later.
            Progress.completeCooldownTimeSec = Epoch.Current + cooldownMin * (int)TimeSpan.SecondsPerMinute;
            Store();
        }

        /// <summary>For a record that was just loaded.</summary>
        protected void ResetIfCooldownPassed()
        {
            // An end of 0 means that no rest was started. Reset is virtual: FreeGemsAdsData gets
            // its count back to zero here, while InterstitialAdsData begins a new rest.
            if (Progress.completeCooldownTimeSec > 0 && GetCooldownTimeSec() < 0)
                Reset();
        }
    }
}
