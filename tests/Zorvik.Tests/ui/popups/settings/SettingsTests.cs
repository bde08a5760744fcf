/*
 * Checks the settings popup: the sound switches, how often they are saved, the change of language
 * and the information text. Whatever has to outlast a session is read again after a restart, from
 * a new game over the same storage. Muting is judged by the audio source that plays a known clip,
 * and the language by scanning the labels on screen.
 */
namespace Zorvik.Tests.UI;

public sealed class SettingsTests
{
    [Fact]
    public void Each_switch_mutes_its_channel_at_once_and_is_remembered()
    {
        using var game = TestGame.Start();
        var popup = game.Open<SettingsPopup>(PopupType.Settings);

        game.Tap(popup.musicToggle);
        // The first clip stands for the music channel and the second for the sound effects, so
        // each switch is seen to leave the other channel alone.
        Assert.Equal((true, false), (IsMuted(game, "theme_map"), IsMuted(game, "tap_interface")));
        game.Tap(popup.musicToggle);
        game.Tap(popup.soundToggle);
        Assert.Equal((false, true), (IsMuted(game, "theme_map"), IsMuted(game, "tap_interface")));

        using var next = game.Restart();
        popup = next.Open<SettingsPopup>(PopupType.Settings);
        // A switch that is on means a muted channel: music was tapped twice and is off, sound was
        // tapped once and is on.
        Assert.Equal((false, true), (popup.musicToggle.IsOn, popup.soundToggle.IsOn));
    }

    [Fact]
    public void Quick_taps_write_the_settings_once_a_second_and_the_last_one_outlives_the_quit()
    {
        using var game = TestGame.Start();
        var popup = game.Open<SettingsPopup>(PopupType.Settings);
        var writes = 0;
        game.Files.BeforeWrite = path =>
        {
            if (path == StoredSettings.FileName)
                Interlocked.Increment(ref writes);
        };

        // Nine is odd, so the switch ends on. The pauses add up to 1.8 seconds, during which a
        // write per tap would give nine writes and not the three allowed.
        for (var tap = 1; tap <= 9; tap++)
        {
            game.Tap(popup.soundToggle);
            game.Run(0.2f);
        }

        // The count is checked before the restart, because quitting may write the last state once
        // more.
        Assert.InRange(writes, 1, 3);
        using var next = game.Restart();
        Assert.True(next.Open<SettingsPopup>(PopupType.Settings).soundToggle.IsOn);
    }

    [Fact]
    public void Every_text_on_screen_follows_a_new_language_at_once()
    {
        using var game = TestGame.Start(player =>
        {
            (player.drops, player.coins) = (5_000_000, 20_000);
            player.Equip(GymEquipmentType.Equipment1, level: 200);
        });
        game.Tap(game.Control<ShopButton>());
        game.Tap(game.Popup<ShopPopup>().settingsButton);
        var settings = game.Popup<SettingsPopup>();

        game.Tap(settings.languageButton);
        game.Tap(game.Popup<LanguagesPopup>().russianButton);
        game.Run(0.2f);

        Assert.Same(settings, game.TopPopup);
        game.PressBack();
        game.Run(0.05f);
        // The information text is left out because its contents are not translated.
        var texts = game.Root.FindAll<Label>().Where(label => label != settings.infoText).Select(label => label.PlainText).ToList();
        Assert.Contains("Настройки", texts);
        // Fails on three or more Latin letters in a row, other than a word starting with USD, and
        // on English number suffixes such as "5 M".
        Assert.All(texts, text => Assert.DoesNotMatch(@"(?!USD)\b[A-Za-z]{3,}|\d [KMBT]\b", text));
    }

    [Fact]
    public void The_tenth_tap_on_the_information_adds_the_device_and_copies_it()
    {
        using var game = TestGame.Start();
        // The user and the build time are provided before the popup opens, so that its text
        // includes them. The nick must stay visible as typed, markup included, and the line break
        // after "Monday" must not add a blank line.
        game.Runtime.Provide<ILocalUser>(new SignedInUser("42", "<b>Ann"));
        PackagedResources.RegisterAsset("BuildTime", () => new TextAsset("BuildTime", "Monday\n"));
        var info = game.Open<SettingsPopup>(PopupType.Settings).infoText;
        var head = $"Player id: {Game.NetworkManager.PlayerId}\nVersion: 1.0.0p\nBuild time: Monday";
        const string Social = "\nSocial id: 42\nSocial nick: <b>Ann";

        // Nine taps change nothing. The tenth adds the device id and copies the text, and the
        // eleventh doesn't copy it again.
        for (var tap = 1; tap < 10; tap++)
            game.Tap(info);
        Assert.Equal((head + Social, ""), (info.PlainText, Clipboard.Text));

        game.Tap(info);
        Assert.Equal($"{head}\nDevice id: {game.Device.UniqueId}{Social}", Clipboard.Text);

        Clipboard.Text = "";
        game.Tap(info);
        Assert.Empty(Clipboard.Text);
    }

    /// <summary>
    /// Single makes the check fail if the clip is missing or plays on two sources.
    /// </summary>
    private static bool IsMuted(TestGame game, string clip) =>
        game.Root.FindAll<AudioSource>().Single(source => source.Clip.Name == clip).Mute;

    private sealed record SignedInUser(string Id, string UserName) : ILocalUser
    {
        public bool IsSignedIn => true;

        public Task<bool> Authenticate() => Task.FromResult(true);
    }
}
