/*
 * Supplies rows for the settings, language, feedback and rating popups. Both feedback rows come
 * from one method and differ in their FeedbackType, so the second is renamed to keep names unique.
 */
namespace Zorvik.Tests.UI;

public sealed class SettingsScreens : ScreensTest<SettingsScreens>
{
    protected override ScreenRow[] Rows =>
    [
        Popup(PopupType.Settings) with { Then = game => game.Tap(game.Popup<SettingsPopup>().musicToggle) },
        Popup(PopupType.Languages),
        Feedback(FeedbackType.Feedback) with { Then = game => game.Tap(game.Popup<FeedbackPopup>().sendButton) },
        Feedback(FeedbackType.RateApp) with { Name = "Feedback.Short" },
        Popup(PopupType.RateApp),
    ];

    private static ScreenRow Feedback(FeedbackType type) => Popup(PopupType.Feedback, () => new FeedbackPopupData { type = type });
}
