namespace Zorvik.Tests;

public sealed class TestPurchaseTests
{
    [Theory]
    [InlineData("confirm", 1)]
    [InlineData("close", 0)]
    [InlineData("back", 0)]
    public void The_sandbox_says_that_nothing_is_charged_and_grants_only_on_a_confirm(string answer, int grants)
    {
        using var game = TestGame.Start();
        var granted = 0;

        Game.Store.Purchase(new StoreProduct("gems", "A sack of gems", "500 GOLD", "Icons/GemsBig"), () => granted++);
        var question = game.Popup<ConfirmPopup>();
        game.Screenshot("test-purchase");
        Assert.Contains(question.Object.FindAll<Label>(), label => label.Text.Contains("no money is charged"));
        if (answer == "back")
            game.PressBack();
        else
            game.Tap(answer == "confirm" ? question.confirmButton : question.closeButton!);
        game.Run(1);

        Assert.Equal(grants, granted);
    }
}
