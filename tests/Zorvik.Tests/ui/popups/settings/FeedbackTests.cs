/*
 * Checks the feedback form and the rating popup that can lead to it, up to the letter stored on
 * the server. Send opens the form from the settings, fills it by typing and submits it;
 * AssertThanked and StoredLetter then check the two ends of a successful submission. The rating
 * tests reach the same form, or the store, by tapping stars. Both also check the stored settings
 * that decide when the rating is asked again.
 */
using System.Text.Json;

namespace Zorvik.Tests.UI;

public sealed class FeedbackTests
{
    /// <summary>
    /// 28 characters, one more than the 27 of the message that is thanked but not sent below. A
    /// shorter letter would no longer reach the server.
    /// </summary>
    private const string Letter = "Please bring more treadmills";

    /// <summary>
    /// Each case has one faulty field and the other two in order, so the warning can only come from
    /// that field.
    /// </summary>
    [Theory]
    [InlineData("", "Hi", Letter, "email_warning")]
    [InlineData("ann@gym", "Hi", Letter, "email_warning")]
    [InlineData("@gym.org", "Hi", Letter, "email_warning")]
    [InlineData("ann@@gym.org", "Hi", Letter, "email_warning")]
    [InlineData("a nn@gym.org", "Hi", Letter, "email_warning")]
    [InlineData("ann@gym.org", "", Letter, "subject_warning")]
    [InlineData("ann@gym.org", "Hi", "", "message_warning")]
    public void An_incomplete_form_is_refused_until_a_field_is_selected_again(string email, string subject, string message, string key)
    {
        using var game = TestGame.Start();

        var form = Send(game, email, subject, message);

        Assert.Contains(Game.Locales.Get(key), TestGame.TextsOf(form));
        Assert.Empty(game.CallsTo("feedback"));
        // Selecting any field is enough to clear the warning; the text need not be corrected
        // first.
        game.Tap(form.messageInput);
        Assert.False(form.warningText.Active);
    }

    [Fact]
    public void A_very_short_message_is_thanked_but_not_sent()
    {
        using var game = TestGame.Start();

        Send(game, "ann@gym.org", "Hi", "It is a very good game, yes");

        AssertThanked(game);
        Assert.Empty(game.CallsTo("feedback"));
    }

    [Fact]
    public void After_a_server_failure_the_text_is_kept_and_can_be_sent_again()
    {
        using var game = TestGame.Start();
        game.ExpectError("Network. ");
        // Only the feedback call gets the failure. For other addresses null leaves the call to its
        // normal handling.
        game.Intercept = call => call.Url.EndsWith("feedback") ? Task.FromResult(new WebAnswer(500, "")) : null;
        var form = Send(game, "ann@gym.org", "Hi", Letter);
        Assert.Equal((false, Letter), (form.IsClosed, form.messageInput.Text));

        // With the intercept gone, the second tap sends the text that the form kept, without
        // typing it again.
        game.Intercept = null;
        game.Tap(form.sendButton);

        AssertThanked(game);
        Assert.Equal(["feedback", "Hi", Letter, "ann@gym.org"], StoredLetter(game).Values);
    }

    [Fact]
    public void Long_and_foreign_text_reaches_the_database_as_the_form_shows_it()
    {
        using var game = TestGame.Start();
        // Quotes, markup, braces, a backslash and characters outside the Latin alphabet must all
        // arrive as plain text. 300 repeats of 44 UTF-16 units make 13,200, far more than the
        // 1,900 that the form is required to keep.
        var message = string.Concat(Enumerable.Repeat("Очень \"хорошо\" 很好 💪 <color=red>{0}\\ '); --\n", 300));

        var form = Send(game, "аня@зал.рф", new string('Ж', 5000), message);

        AssertThanked(game);
        Assert.StartsWith(message[..1900], form.messageInput.Text);
        // Compared with the form and not with what was typed, because the inputs may hold less
        // than they were given.
        Assert.Equal(["feedback", form.subjectInput.Text, form.messageInput.Text, "аня@зал.рф"], StoredLetter(game).Values);
    }

    [Fact]
    public void A_low_rating_leads_to_one_short_form_and_is_asked_again_in_a_day()
    {
        using var game = TestGame.Start();
        var stars = game.Open<RateAppPopup>(PopupType.RateApp).stars;

        game.Tap(stars[0]);
        // The second tap corrects the first: three stars are lit and both ratings are reported,
        // but just one form opens.
        game.Tap(stars[2]);
        Assert.Equal([true, true, true, false, false], stars.Select(star => star.IsOn));
        // A day is 86,400 seconds; the lower bound allows the clock to tick over once between the
        // write and the check.
        Assert.InRange(StoredSettings.GetInt("app_rate_next_date") - Epoch.Current, 86_399, 86_400);
        var form = game.Popup<FeedbackPopup>();
        Assert.False(game.CanTap(form.emailInput));
        game.Tap(form.messageInput);
        game.Type(Letter);
        game.Tap(form.sendButton);

        AssertThanked(game);
        Assert.Equal(["rate_us", "", Letter, ""], StoredLetter(game).Values);
        Assert.Equal([1, 3], game.Tracked<RateUsTrackEvent>().Select(report => report.rate));
    }

    [Fact]
    public void A_high_rating_leads_to_the_store_and_is_never_asked_again()
    {
        using var game = TestGame.Start();
        // A date is stored beforehand so that the check below can see it removed.
        StoredSettings.SetInt("app_rate_next_date", 1);

        game.Tap(game.Open<RateAppPopup>(PopupType.RateApp).stars[3]);
        game.Run(1);

        Assert.Null(game.TopPopup);
        Assert.Equal((1, false), (StoredSettings.GetInt("app_rated"), StoredSettings.HasKey("app_rate_next_date")));
        Assert.EndsWith("/store/apps/details?id=com.zorvik.game", Assert.Single(game.Links.Opened));
    }

    private static FeedbackPopup Send(TestGame game, string email, string subject, string message)
    {
        game.Tap(game.Open<SettingsPopup>(PopupType.Settings).feedbackButton);
        var form = game.Popup<FeedbackPopup>();
        foreach (var (input, text) in new[] { (form.emailInput, email), (form.subjectInput, subject), (form.messageInput, message) })
        {
            game.Tap(input);
            game.Type(text);
        }

        // Draws the filled form once, so that text which can't be rendered fails here, before it
        // is sent.
        game.Render().Dispose();
        game.Tap(form.sendButton);
        // Gives the answer time to arrive and outlasts the pause in which a button ignores taps,
        // so a caller can press send again.
        game.Run(1.1f);
        return form;
    }

    private static void AssertThanked(TestGame game)
    {
        Assert.Contains(Game.Locales.Get("thank_you"), TestGame.TextsOf(game.Popup<ConfirmPopup>()));
        Assert.False(game.IsOpen<FeedbackPopup>());
    }

    /// <summary>
    /// The ordered dictionary keeps the order of the stored JSON, which lets callers compare the
    /// values as a list: kind, subject, message, e-mail. The first entry must exist, so a letter
    /// that was not stored fails here.
    /// </summary>
    private static OrderedDictionary<string, string> StoredLetter(TestGame game) =>
        JsonSerializer.Deserialize<OrderedDictionary<string, string>>(game.StoredJournal("feedback")[0])!;
}
