namespace Zorvik.UI;

public sealed partial class UiManager
{
    /// <summary>Opens a page in the browser, and says so when no browser would take it.</summary>
    public async void OpenLink(string? url)
    {
        if (!await Links.Open(url))
            ShowNotify(Game.Locales.Get("link_not_opened"), icon: null);
    }
}
