/*
 * Plays the full tutorial and then the second gym's hint, and calls Look whenever the screen has
 * settled. Look adds to two sets that both games share: the overlaps found, and the positions
 * where a tip stood over a window. The asserts come last, so one failure lists all the overlaps
 * together.
 */
using static Zorvik.Managers.LocalizationManager;

namespace Zorvik.Tests.UI;

/// <summary>Where the guide's tips stand over the windows that they explain: clear of their titles, their balances and the buttons within reach.</summary>
public sealed class TutorialTipTests
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Russian)]
    public void No_tip_lies_over_a_title_or_a_button_of_the_window_that_it_explains(Language language)
    {
        var (covered, explained) = (new SortedSet<string>(), new SortedSet<string>());
        using (var novice = Novice.Start(new TestGameOptions { IsNewPlayer = true, Prepare = game => game.Device.SystemLanguage = language.ToString() }))
            novice.PlayTo(null, look: () => Look(novice.Game, novice.Position!, covered, explained));

        // The first game is disposed of before this one starts, as both are reached through the
        // static Game.TutorialManager.
        using (var novice = Gym2HintTests.OpenSixthBox(language))
        {
            foreach (var part in (string[])["Gym2.Button", "Gym2.Row"])
            {
                novice.Game.Run(2);
                Look(novice.Game, part, covered, explained);
                novice.TapAtHand();
            }
        }

        Assert.True(covered.Count == 0, string.Join('\n', covered));
        // Without this, a run in which no tips were found would pass with an empty list of
        // overlaps.
        Assert.Superset(new SortedSet<string> { "Upgrade.4", "Gym2.Row" }, explained);
    }

    /// <summary>Where a step dims the screen, the buttons that it leaves beneath are out of reach, and only seen.</summary>
    private static bool IsWithinReach(TestGame game, SceneObject button) =>
        (button.GetInParents<ScrollView>() is not { } list || list.Object.ScreenBounds.Overlaps(button.ScreenBounds)) && game.CanTap(button);

    /// <summary>
    /// Does nothing without an open window. Only buttons are excused when out of reach; other
    /// readable parts always count. The set keeps an overlap seen at several looks just once.
    /// </summary>
    private static void Look(TestGame game, string position, SortedSet<string> covered, SortedSet<string> explained)
    {
        if (game.TopPopup is not { } window)
            return;

        foreach (var tip in Game.TutorialManager!.Object.FindAll<TutorialTask>())
        {
            explained.Add(position);
            covered.UnionWith(
                from part in ScreenFaults.ReadableParts(window)
                where part.Kind != "button" || IsWithinReach(game, part.Node)
                where tip.Object.ScreenBounds.Overlaps(part.Node.ScreenBounds)
                select $"{position}: the tip covers a {part.Kind} of {window.GetPopupType()}, {part.Node}");
        }
    }
}
