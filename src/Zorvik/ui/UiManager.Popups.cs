namespace Zorvik.UI;

public sealed partial class UiManager
{
    public const string PopupsResourcesPath = "UI/Popups/";
    public const int PopupsInitialOrder = SortingOrders.Popups;
    public const int PopupsOrderStep = 5;

    // Oldest first: the last one is on top.
    private readonly List<BasePopup> popups = [];

    private int popupsLoading;

    public event Action<PopupType>? OnPopupOpened;

    public event Action<PopupType>? OnPopupClosed;

    /// <summary>Follows <see cref="OnPopupClosed"/> when the player closed the popup with its own button.</summary>
    public event Action<PopupType>? OnPopupClosedByUser;

    /// <summary>A popup was asked for and is not on the stack yet.</summary>
    public bool IsOpeningPopup => popupsLoading > 0;

    /// <summary>Opens a popup above the others. It exists a frame or more later, but the map's controls leave at once.</summary>
    public void OpenPopup<T>(PopupType popupType, object? data = null, Action<T>? onOpened = null)
        where T : BasePopup
    {
        if (PopupCatalog.Find(popupType) is not { } info)
            return;

        popupsLoading++;
        StartRoutine(OpenPopupAsync(info, data, onOpened));
        mapScreen?.HideInterface(true);
    }

    /// <inheritdoc cref="OpenPopup{T}"/>
    public void OpenPopup(PopupType popupType, object? data = null) => OpenPopup<BasePopup>(popupType, data);

    /// <summary>The answer to any price that the player cannot pay: the shop, at its gem packs.</summary>
    public void OpenGemShop() => OpenPopup(PopupType.Shop, new ShopPopupData { section = ShopSection.Real, isAutoOpened = true });

    public bool HasOpenedPopups() => popups.Count > 0;

    /// <summary>The popup that the player sees in front, if any.</summary>
    public BasePopup? TopPopup => popups.Count > 0 ? popups[^1] : null;

    /// <summary>Whether another popup stands above this one.</summary>
    public bool IsCovered(BasePopup popup) => !popup.IsClosed && popups is [.., var top] && top != popup;

    /// <summary>The oldest open popup of that class.</summary>
    public T? GetPopup<T>()
        where T : BasePopup => popups.OfType<T>().FirstOrDefault();

    /// <summary>Closes the top popup, unless it is locked.</summary>
    public void ClosePopup()
    {
        if (popups is [.., { IsCloseLocked: false } top])
            ClosePopup(top, userAction: false);
    }

    /// <summary>Closes every popup of that class, locked or not.</summary>
    public void ClosePopup<T>()
        where T : BasePopup
    {
        foreach (var popup in popups.OfType<T>().ToList())
            ClosePopup(popup, userAction: false);
    }

    public void ClosePopups() => ClosePopup<BasePopup>();

    public void ClosePopup(BasePopup popup, bool userAction)
    {
        popups.Remove(popup);
        if (popup.IsDestroyed || popup.IsClosed)
            return;

        EngineLog.Info("pop-" + popup.Object.Name);
        popup.Leave();
        RestoreMapInterface();
        OnPopupClosed?.Invoke(popup.GetPopupType());
        if (userAction)
            OnPopupClosedByUser?.Invoke(popup.GetPopupType());
    }

    private IEnumerator<Wait> OpenPopupAsync<T>(PopupInfo info, object? data, Action<T>? onOpened)
        where T : BasePopup
    {
        var load = PackagedResources.LoadAsync<Template>(PopupsResourcesPath + info.name);
        yield return Wait.For(load);
        popupsLoading--;

        if (CreatePopup(load, info, data) is not { IsClosed: false } popup)
        {
            RestoreMapInterface();
            yield break;
        }

        popups.Add(popup);
        KeepToastsClear();
        onOpened?.Invoke((T)popup);
        OnPopupOpened?.Invoke(info.type);
    }

    // A popup that fails must not stay behind half made, covering the game.
    private BasePopup? CreatePopup(Task<Template?> load, PopupInfo info, object? data)
    {
        BasePopup? popup = null;
        try
        {
            var template = load.GetAwaiter().GetResult() ?? throw new InvalidOperationException("Its template is missing.");
            popup = template.Instantiate<BasePopup>(popupsRoot);
            popup.Init(PopupsInitialOrder + PopupsOrderStep * popups.Count, ClosePopup, info.type);
            popup.SetData(data);
            return popup;
        }
        catch (Exception error)
        {
            Log.e($"The popup {info.type} failed to open", error);
            popup?.Object.Destroy();
            return null;
        }
    }

    private void RestoreMapInterface()
    {
        if (!HasOpenedPopups() && mapScreen is not null && mapScreen.IsIdleMode() && !Game.PlayerManager.IsEnergyDrinkActive)
            mapScreen.HideInterface(false);
    }
}
