using System.Text.Json;

namespace Zorvik.Tracking;

/// <summary>Turns an attribution SDK's report into the link that the login record carries. No such SDK is connected.</summary>
public sealed class AttributionManager
{
    private const int PollMsec = 100;
    private const string OrganicCampaign = "google-play";

    private readonly AttributionCallback receiver = Runtime.Current.Root.AddChild(new AttributionCallback());
    private ConversionData? conversionData;
    private bool isFinished;

    public string RefLink => conversionData switch
    {
        { status: ConversionData.NonOrganic } data =>
            $"utm_campaign={data.campaign}&utm_medium={data.sub1}&utm_source={data.sub2}&utm_content={data.sub3}",
        { status: ConversionData.Organic } => $"utm_campaign={OrganicCampaign}&utm_medium=organic",
        _ => "",
    };

    /// <summary>The link, after waiting about <paramref name="waitMsec"/> at the most for the report.</summary>
    public async Task<string> GetRefLink(int waitMsec)
    {
        // Each step is measured from the start, so the rounding to whole frames does not add up.
        var start = FrameTime.RealNow;
        for (var waited = 0; waited < waitMsec && !isFinished; waited += PollMsec)
        {
            var stepEnd = start + TimeSpan.FromMilliseconds(waited + PollMsec).TotalSeconds;
            await receiver.Until(() => FrameTime.RealNow >= stepEnd);
        }

        return RefLink;
    }

    public void onAppOpenAttribution(string conversionText)
    {
        isFinished = true;
        try
        {
            conversionData = GameJson.Deserialize<ConversionData>(conversionText);
        }
        catch (JsonException error)
        {
            EngineLog.Warning($"Unreadable conversion data: {error.Message}");
        }
    }

    public void onAppOpenAttributionFailure(string error) { }

    public void onConversionDataFail(string error) { }

    public void onConversionDataSuccess(string conversionText) { }

    public void SendEvent(string eventName, Dictionary<string, string> parameters) { }

    public void TryRequestAuthorizationTracking() { }

    public string GetUserUniqueId() => "";

    public string GetProviderId() => "attribution";
}
