namespace Zorvik.Network;

/// <summary>Whether there is a network, and the wait behind a popup while there is none.</summary>
public static class NetworkHelper
{
    /// <summary>Shared by all waits, so that together they open one popup.</summary>
    private static PopupGuard Popup => Runtime.Current.Shared<PopupGuard>();

    public static bool IsBadNetwork(bool withPopup = false)
    {
        if (Web.IsReachable)
            return false;

        if (withPopup)
            ShowPopup();
        return true;
    }

    /// <summary>Ends once the network is reachable and the popup that said otherwise is closed.</summary>
    public static IEnumerator<Wait> CheckNetwork()
    {
        if (IsBadNetwork())
            yield return Wait.Until(IsNetworkBack);
    }

    /// <inheritdoc cref="CheckNetwork"/>
    public static Task CheckNetworkAsync() => IsBadNetwork() ? Game.NetworkManager.Until(IsNetworkBack) : Task.CompletedTask;

    public static bool HasError(WebAnswer answer) => answer.Error is not null;

    private static bool IsNetworkBack()
    {
        if (Popup.isPopupShown)
            return false;
        if (Web.IsReachable)
            return true;

        Popup.isPopupShown = true;
        ShowPopup();
        return false;
    }

    private static void ShowPopup() => Game.Presenter.ShowBadNetwork(
        Game.Locales.Get("warning"),
        Game.Locales.Get("check_internet_connection"),
        onClosed: () => Popup.isPopupShown = false);

    private sealed class PopupGuard
    {
        public bool isPopupShown;
    }
}
