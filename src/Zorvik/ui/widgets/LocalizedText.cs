namespace Zorvik.UI.Components;

/// <summary>Shows a key's text in the label on the same object, in the current language, until another text is put there.</summary>
public sealed class LocalizedText(string localeId) : Component
{
    private string shown = "";

    private Label Label => Object.Get<Label>()!;

    protected override void Build()
    {
        if (string.IsNullOrEmpty(localeId))
            return;

        var locales = Game.Locales;
        Label.Text = shown = locales.Get(localeId);
        locales.OnLangChange += ChangeText;
        WhenDestroyed(() => locales.OnLangChange -= ChangeText);
    }

    private void ChangeText()
    {
        if (Label.Text == shown)
            Label.Text = shown = Game.Locales.Get(localeId);
    }
}
