/*
 * Supplies rows for popups that carry a message, for a toast and for the preloader with its
 * errors. Texts are looked up inside the delegates, since the language is set only when a row's
 * game starts, after Rows has been read. The preloader rows share ShowPreloader, which returns the
 * screen for a row to add athletes, an error or a notice.
 */
namespace Zorvik.Tests.UI;

public sealed class MessageScreens : ScreensTest<MessageScreens>
{
    protected override ScreenRow[] Rows =>
    [
        Popup(PopupType.Confirm, () => new ConfirmPopupData
        {
            message = Text("time_rewound", Epoch.SecondsToTimeString(4 * 3600)),
            image = "Icons/AlarmClock4Big",
            label = Text("for_free"),
            buttonIcon = "Icons/IconAds",
        }),
        Popup(PopupType.DisableAds, () => new ConfirmPopupData
        {
            header = Text("disable_ads_popup_title"),
            label = Text("disable_ads_button_title"),
        }),
        Popup(PopupType.Waiting, () => new WaitingPopupData { header = Text("video_loading"), message = Text("wait_video_message") }),
        Popup(PopupType.BadNetwork, () => new BadNetworkPopupData { header = Text("warning"), message = Text("check_internet_connection") })
            with { Then = game => game.Run(2) },
        new("Toast", game => game.Ui.ShowNotifyBags(3)) { Then = game => game.Run(1) },
        new("Preloader", game => ShowPreloader(game)),
        new("Preloader.Athletes", game => ShowPreloader(game).ShowGirls()) { Then = game => game.Run(1) },
        PreloaderError("Error", "startup_failed"),
        PreloaderError("DamagedAccount", "account_damaged"),
        PreloaderError("DamagedAccountAndSave", "account_and_save_damaged"),
        PreloaderError("DamagedAccountAndSave.Remote", "account_and_save_damaged_remote"),
        PreloaderError("DamagedProfile", "profile_damaged"),
        PreloaderError("DamagedProfile.Remote", "profile_damaged_remote"),
        new("Preloader.SilentServer", game => ShowPreloader(game).SetNotice(Text("server_silent"))),
    ];

    /// <summary>
    /// The name only labels the row and its picture; the key picks the text on the screen.
    /// </summary>
    private static ScreenRow PreloaderError(string name, string key) =>
        new($"Preloader.{name}", game => ShowPreloader(game).ShowError(Text(key)));

    private static PreloaderScreen ShowPreloader(TestGame game)
    {
        // Switched off before the preloader is added, so that the map does not show along with it.
        game.Ui.Active = false;
        var screen = game.Add(new PreloaderScreen());
        // Comes to 45.67 percent, not a whole number, so a label that shows percentages has to
        // round it.
        screen.SetProgress(0.4567f);
        game.Run(1);
        return screen;
    }
}
