/*
 * Wires the settings window to the sound settings, the language and feedback popups and the info
 * text. The text is printed in its short form at first; the tenth click on it prints it again with
 * the device id and copies it to the clipboard.
 */
namespace Zorvik.UI.Popups;

/// <summary>The sound switches, the ways to the language and to feedback, and what support needs to know about this copy.</summary>
public sealed partial class SettingsPopup : BasePopup
{
    private const int TapsToCopy = 10;
    private const string BuildTimePath = "BuildTime";

    private int clickCounter;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        languageButton.onClick += OnClickLanguage;
        feedbackButton.onClick += OnClickFeedback;
        musicToggle.onClick += OnClickMusic;
        soundToggle.onClick += OnClickSfx;
        copyButton.On(PointerEventType.Click, OnClickCopy);
        PrintInfo(isExtended: false);
        (musicToggle.IsOn, soundToggle.IsOn) = (!SoundsManager.IsMusic, !SoundsManager.IsSfx);
    }

    private static void OnClickLanguage() => Game.UiManager.OpenPopup(PopupType.Languages);

    private static void OnClickFeedback() =>
        Game.UiManager.OpenPopup(PopupType.Feedback, new FeedbackPopupData { type = FeedbackType.Feedback });

    /// <summary>
    /// The toggle is on while muted, so the setting is its opposite. It is stored before
    /// Game.Sounds is told of the change.
    /// </summary>
    private void OnClickMusic()
    {
        SoundsManager.IsMusic = !musicToggle.IsOn;
        Game.Sounds.OnMuteMusic();
    }

    private void OnClickSfx()
    {
        SoundsManager.IsSfx = !soundToggle.IsOn;
        Game.Sounds.OnMuteSFX();
    }

    private void OnClickCopy()
    {
        // Only the tenth click gets through. The counter is not reset, so further clicks do
        // nothing until the popup is created anew.
        if (++clickCounter != TapsToCopy)
            return;

        PrintInfo(isExtended: true);
        Clipboard.Text = infoText.Text;
    }

    /// <summary>
    /// Entries without a value drop out together with their label. The later labels bring their own
    /// line break, so a missing entry leaves no empty line between its neighbours.
    /// </summary>
    private void PrintInfo(bool isExtended)
    {
        var buildTime = PackagedResources.Contains(BuildTimePath) ? PackagedResources.LoadText(BuildTimePath) : null;
        // Null when the platform offers no user service or nobody is signed in, and then both
        // social entries disappear.
        var user = Runtime.Current.TryGet<ILocalUser>() is { IsSignedIn: true } signedIn ? signedIn : null;
        infoText.Text = string.Concat(
            Entry("Player id: ", Game.NetworkManager.PlayerId),
            $"\nVersion: {Device.Current.AppVersion}p",
            Entry("\nBuild time: ", buildTime?.Trim()),
            Entry("\nDevice id: ", isExtended ? Device.Current.UniqueId : null),
            Entry("\nSocial id: ", user?.Id),
            Entry("\nSocial nick: ", user?.UserName));

        static string Entry(string label, string? value) => string.IsNullOrEmpty(value) ? "" : label + value;
    }
}
