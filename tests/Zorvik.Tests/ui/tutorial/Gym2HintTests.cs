/*
 * Follows the hint that leads from the sixth station to the second gym: to its end, to a list that
 * is closed too soon, and through a tutorial that is still running. OpenSixthBox sets up the first
 * two cases with a finished tutorial and a tap through the sixth station's box; the third
 * activates the station directly in the Sell section.
 */
using static Zorvik.Enums.GymEquipmentType;
using static Zorvik.Managers.LocalizationManager;

namespace Zorvik.Tests.UI;

public sealed class Gym2HintTests
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Russian)]
    public void The_sixth_box_leads_to_the_second_gym_once(Language language)
    {
        using var novice = OpenSixthBox(language);
        var game = novice.Game;

        foreach (var part in (string[])["Button", "Row"])
        {
            // The wait comes before the tap because the hand and the list need time to settle in
            // place.
            game.Run(2);
            game.Screenshot($"tutorial/{language}/Gym2.{part}");
            ScreenFaults.AssertNone(game, Game.TutorialManager!);
            Assert.False(game.Ui.IsBackButtonAvailable);
            novice.TapAtHand();
        }

        game.RunUntil(() => game.TopPopup is null);
        Assert.Equal(GymType.Gym2, game.Player.CurrentGym);
        Assert.True(game.Ui.IsBackButtonAvailable);
        Assert.Null(Game.TutorialManager);
    }

    [Fact]
    public void The_hint_lets_go_when_the_list_is_gone()
    {
        using var novice = OpenSixthBox();
        var game = novice.Game;
        game.Run(1);
        novice.TapAtHand();
        game.Popup<GymsPopup>();

        game.Ui.ClosePopups();
        game.Run(2);

        Assert.True(game.Ui.IsBackButtonAvailable);
        Assert.True(game.CanTap(game.Station(Equipment1)));
        // Closing the list without a choice doesn't use the hint up: the screen is free again, but
        // the hint is still due.
        Assert.True(Game.PlayerManager.NeedToShowGym2Hint());
    }

    [Fact]
    public void The_hint_waits_for_the_end_of_the_tutorial()
    {
        using var novice = Novice.StartAt(TutorialSection.Sell);
        Game.PlayerManager.ActivateGymEquipment(Equipment6);
        // Equipment6 is active, yet no hand shows until CompleteTutorial has run.
        Assert.Null(novice.Hand);

        Game.PlayerManager.CompleteTutorial();
        novice.Game.Run(1);
        novice.TapAtHand();

        Assert.NotNull(novice.Game.Popup<GymsPopup>());
    }

    /// <summary>
    /// Five stations are equipped from Equipment1 on, so the sixth is the next to open. The caller
    /// disposes of the result.
    /// </summary>
    internal static Novice OpenSixthBox(Language language = Language.English)
    {
        var novice = Novice.Start(new TestGameOptions
        {
            Prepare = game => game.Device.SystemLanguage = language.ToString(),
            Player = player =>
            {
                (player.tutorialState, player.drops) = (TutorialState.Finished(), BigInteger.Pow(10, 21));
                player.circusState.ScheduleFirstStart(delayed: true);
                player.EquipFrom(Equipment1, 5);
            },
        });
        novice.Game.Tap(novice.Game.Station(Equipment6));
        novice.Game.Tap(novice.Game.Popup<ActivateEquipmentPopup>().okButton);
        return novice;
    }
}
