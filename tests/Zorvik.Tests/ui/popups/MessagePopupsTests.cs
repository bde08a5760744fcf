namespace Zorvik.Tests.UI;

public sealed class MessagePopupsTests
{
    [Theory]
    [InlineData("confirm", false, true, true, "True after closing", true)]
    [InlineData("confirm", false, true, false, "True while open", false)]
    [InlineData("close", false, true, true, null, true)]
    [InlineData("close", true, true, true, "False while open", true)]
    [InlineData("close", true, false, true, "False while open", false)]
    [InlineData("back", true, false, true, null, true)]
    public void The_record_decides_what_a_confirm_popup_answers_and_whether_it_closes(
        string action, bool isCloseConfirmed, bool isCloseActive, bool isConfirmClosesPopup, string? expectedAnswer, bool closes)
    {
        using var game = TestGame.Start();
        string? answer = null;
        var popup = game.Open<ConfirmPopup>(PopupType.Confirm, new ConfirmPopupData
        {
            isCloseConfirmed = isCloseConfirmed,
            isCloseActive = isCloseActive,
            isConfirmClosesPopup = isConfirmClosesPopup,
            confirmAction = yes => answer = $"{yes} {(game.Ui.HasOpenedPopups() ? "while open" : "after closing")}",
        });

        Leave(game, popup, action);

        Assert.Equal((expectedAnswer, closes), (answer, popup.IsClosed));
    }

    [Theory]
    [InlineData("confirm", true)]
    [InlineData("close", false)]
    [InlineData("back", false)]
    public void A_question_of_the_services_is_answered_exactly_once_however_it_goes_away(string action, bool expected)
    {
        using var game = TestGame.Start();
        var answers = new List<bool>();
        Game.Presenter.AskConfirmation("", "Sure?", "Yes", null, answers.Add);

        Leave(game, game.Popup<ConfirmPopup>(), action);
        game.Run(1);

        Assert.Equal([expected], answers);
    }

    [Theory]
    [InlineData("close", true)]
    [InlineData("back", false)]
    public void Only_the_close_button_cancels_a_wait(string action, bool expected)
    {
        using var game = TestGame.Start();
        var isCancelled = false;
        var popup = game.Open<WaitingPopup>(PopupType.Waiting, new WaitingPopupData { closeAction = () => isCancelled = true });

        Leave(game, popup, action);

        Assert.Equal((expected, true), (isCancelled, popup.IsClosed));
    }

    [Fact]
    public void The_signal_bars_turn_red_one_per_second_and_back()
    {
        using var game = TestGame.Start();
        var popup = game.Open<BadNetworkPopup>(PopupType.BadNetwork, new BadNetworkPopupData());
        var bars = popup.Object.FindAll<Image>().Where(image => image.Sprite == Kit.Art("SignalBar")).ToList();

        var seen = new List<string>();
        for (var second = 0; second < 10; second++, game.Run(1))
            seen.Add(string.Concat(bars.Select(bar => bar.Color == Color.White ? '.' : '#')));

        Assert.Equal(["....", "#...", "##..", "###.", "####", "###.", "##..", "#...", "....", "#..."], seen);
    }

    private static void Leave(TestGame game, BasePopup popup, string action)
    {
        if (action == "back")
            game.PressBack();
        else
            game.Tap(action == "close" ? popup.closeButton! : ((ConfirmPopup)popup).confirmButton);
    }
}
