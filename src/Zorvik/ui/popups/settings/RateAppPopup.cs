/*
 * Turns a click on a star into a rating, tracks it and branches on it. Four or five stars close
 * the popup, mark the app as rated and open the store's page. One to three store a date a day
 * ahead and, after a short delay, replace the popup with the message-only feedback form.
 */
namespace Zorvik.UI.Popups;

/// <summary>Asks for one to five stars. A high rating leads to the store's page, a low one to the short feedback form.</summary>
public sealed class RateAppPopup : BasePopup
{
    internal readonly SceneToggle[] stars = [.. Enumerable.Range(0, StarCount).Select(_ => Kit.StarToggle())];

    private const int StarCount = 5;
    private const int HighestLowRating = 3;
    private const float ResultDelaySeconds = 0.2f;

    protected override SceneObject Layout() => Kit.Window(
        "rate_app",
        Kit.Stage(Hue.Gold, 420, Kit.Picture("Cast/GuideBust", 380)),
        Kit.Heading("rate_app_question"),
        Kit.Body("rate_app_message").Colored(Theme.Muted),
        Kit.Row(stars));

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var star in stars)
            star.onClick += () => OnStarSelected(star);
    }

    private void OnStarSelected(SceneToggle selected)
    {
        var rating = Array.IndexOf(stars, selected) + 1;
        // A click on the fourth star gives 4 and lights indexes 0 to 3. Every star is set anew,
        // whatever its own toggle did on the click.
        foreach (var (index, star) in stars.Index())
            star.IsOn = index < rating;
        Game.Stats.Track(Stats.rate_game, new RateUsTrackEvent { rate = rating });

        if (rating > HighestLowRating)
        {
            GoToStore();
            return;
        }

        StoredSettings.SetInt(SavePrefKeys.AppRateNextDateKey, Epoch.Current + (int)TimeSpan.SecondsPerDay);
        After(ResultDelaySeconds, ShowResultPopup).Unscaled();
    }

    private void GoToStore()
    {
        Close();
        StoredSettings.SetInt(SavePrefKeys.AppRatedKey, 1);
        // A date left by an earlier low rating has no use once the app counts as rated.
        StoredSettings.DeleteKey(SavePrefKeys.AppRateNextDateKey);
        Game.UiManager.OpenLink(GameSettings.StorePage);
    }

    private void ShowResultPopup()
    {
        // The player may have closed the popup during the delay, and the form should not open
        // after that.
        if (IsClosed)
            return;

        Close();
        Game.UiManager.OpenPopup(PopupType.Feedback, new FeedbackPopupData { type = FeedbackType.RateApp });
    }
}
