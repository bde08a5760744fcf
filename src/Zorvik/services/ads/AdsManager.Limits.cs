namespace Zorvik.Ads;

// The register of limits and cooldowns. A kind without a record has none.
public sealed partial class AdsManager
{
    private readonly Dictionary<string, AdsData> adsDatas = [];

    /// <summary>A key that is taken keeps its record.</summary>
    public void SetWithKey(string key, AdsData data) => adsDatas.TryAdd(key, data);

    public T? GetByKey<T>(string key)
        where T : AdsData => adsDatas.GetValueOrDefault(key) as T;

    public T? GetByType<T>(AdsType type)
        where T : AdsData => GetByKey<T>(type.ToString());

    public void Increment(AdsType type) => GetByType<AdsData>(type)?.Increment();

    public void Reset(AdsType type) => GetByType<AdsData>(type)?.Reset();

    public void ResetAll()
    {
        foreach (var data in adsDatas.Values)
            data.Reset();
    }
}
