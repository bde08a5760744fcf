namespace Zorvik.Network;

/// <summary>Creates the bridge to the publishing platform and finds it again.</summary>
public static class QuelpaHelper
{
    public static IQuelpaManager Instance => QuelpaManager.Instance;

    internal static IPublishingPlatform Sdk => Runtime.Current.Get<IPublishingPlatform>();

    public static QuelpaManager Init() => Runtime.Current.Root.AddChild(new QuelpaManager());
}
