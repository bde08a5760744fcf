/*
 * Builds the settings window: two mute switches side by side, two wide buttons and the info text
 * in a well. The well carries copyButton, a click trigger without a picture of its own, which
 * OnFirstFrame connects to the copying.
 */
namespace Zorvik.UI.Popups;

public sealed partial class SettingsPopup
{
    internal readonly SceneToggle musicToggle = MuteToggle("Icons/IconMusic", "settings_music", Hue.Blue);
    internal readonly SceneToggle soundToggle = MuteToggle("Icons/IconSound", "settings_sound", Hue.Gold);
    internal readonly SceneButton languageButton = Kit.PriceButton("language", "Icons/IconLanguage", Hue.Purple).Wide(Theme.ContentWidth);
    internal readonly SceneButton feedbackButton = Kit.PriceButton("feedback", "Icons/IconMail").Wide(Theme.ContentWidth);
    internal readonly Label infoText = Kit.Body().Font(Theme.NoteFont).Colored(Theme.Muted).Wide(Theme.CellWidth);

    private readonly EventTrigger copyButton = new();

    protected override SceneObject Layout()
    {
        // The text can hold a player's nickname, and angle brackets in it should appear as typed
        // instead of being read as markup.
        infoText.IsRich = false;
        return Kit.Window(
            "settings",
            Kit.Row(musicToggle, soundToggle).Spaced(Theme.Gap),
            Kit.Column(languageButton, feedbackButton),
            Kit.Well(infoText).Having(copyButton));
    }

    /// <summary>Ticked, and so crossed out, while its channel is muted.</summary>
    private static SceneToggle MuteToggle(string icon, string captionKey, Hue hue)
    {
        var face = Kit.Cell((Theme.ContentWidth - Theme.Gap) / 2, 350, hue)
            .With(Kit.Picture(icon, 170).At(0, 44), Kit.Heading(captionKey).Wide(340).At(0, -112));
        // The second picture is the cross shown while ticked. A throttle of zero lets quick taps
        // in a row switch back and forth.
        return new SceneToggle(face, Kit.Picture("Settings/Muted", 210).At(0, 44)) { throttleTime = 0 };
    }
}
