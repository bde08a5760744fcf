/*
 * Offers two languages as buttons and marks the one in use. Choice draws each button while the
 * popup is being constructed, and OnCreate wires both to Choose, which switches the language and
 * closes the popup.
 */
using static Zorvik.Managers.LocalizationManager;

namespace Zorvik.UI.Popups;

/// <summary>The choice of language, each under its flag and its own name.</summary>
public sealed class LanguagesPopup : BasePopup
{
    internal readonly SceneButton englishButton = Choice(Language.English, "English");
    internal readonly SceneButton russianButton = Choice(Language.Russian, "Русский");

    protected override SceneObject Layout() => Kit.Window("language", Kit.Row(englishButton, russianButton).Spaced(Theme.Gap));

    protected override void OnCreate()
    {
        base.OnCreate();
        englishButton.onClick += () => Choose(Language.English);
        russianButton.onClick += () => Choose(Language.Russian);
    }

    private static SceneButton Choice(Language language, string ownName)
    {
        // Read once per button. The green cell and the tick are not updated later, which is enough
        // because a choice closes the popup.
        var isCurrent = language == Game.Locales.GetCurrentLanguage();
        // Half of the width without the gap, so both cells and the gap fill the content width.
        return new SceneButton(Kit.Cell((Theme.ContentWidth - Theme.Gap) / 2, 380, isCurrent ? Hue.Green : null).With(
            Kit.Picture($"Settings/Flag{language}").At(0, 44),
            Kit.Heading().Saying(ownName).Wide(340).At(0, -116),
            isCurrent ? Kit.Picture("Icons/OkLabel", 104).At(130, -34) : null));
    }

    private void Choose(Language language)
    {
        Game.Locales.ChangeCurrentLanguage(language);
        Close();
    }
}
