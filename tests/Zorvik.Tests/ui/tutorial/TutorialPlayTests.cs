/*
 * Plays the whole tutorial in three ways: by following the hand, with a restart at each new step,
 * and with random taps in between. Novice.PlayTo(null) drives them all, and its look callback adds
 * the checks or the disturbance before each move. Every run ends by comparing the completed
 * sections with SectionIds, so a section that is lost, repeated or out of order fails the test.
 */
using System.Text.Json.Nodes;
using static Zorvik.Managers.LocalizationManager;

namespace Zorvik.Tests.UI;

public sealed class TutorialPlayTests
{
    /// <summary>
    /// In order of completion, since the sequences are compared item by item.
    /// </summary>
    private static readonly int[] SectionIds = [1010, 1020, 1030, 1040, 1042, 1045, 1050, 1060, 1070, 1080, 1090, 1100, 1110];

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Russian)]
    public void A_new_player_who_follows_the_hand_sells_her_first_gym(Language language)
    {
        using var novice = Novice.Start(new TestGameOptions
        {
            IsNewPlayer = true,
            Prepare = game => game.Device.SystemLanguage = language.ToString(),
        });
        var game = novice.Game;
        var seen = new HashSet<string>();

        novice.PlayTo(null, look: () =>
        {
            var view = ((Component?)novice.Dialog ?? (Component?)novice.Hand ?? game.TopPopup)?.GetType().Name;
            // A step can show several views in turn, so the key joins position, view and popup.
            // Each new combination is checked once, and the set's size numbers the screenshots in
            // order of appearance.
            if (!seen.Add($"{novice.Position}.{view}.{game.TopPopup?.GetPopupType()}"))
                return;

            game.Screenshot($"tutorial/{language}/{seen.Count:00}.{novice.Position ?? "End"}");
            ScreenFaults.AssertNone(game, Game.TutorialManager!);
            AssertTargetIsInSight(novice);
        });

        Assert.True(game.Player.coins > 0);
        Assert.True(game.Ui.IsBackButtonAvailable);
        Assert.True(game.CanTap(game.Station(GymEquipmentType.Equipment1)));
        Assert.False(game.Player.circusState.isActive);
        Assert.True(game.CanTap(game.Control<CrossPromoGameIcon>()));
        AssertServerSawEverySectionOnce(game);
    }

    [Fact]
    public void A_restart_at_every_step_still_leads_to_the_end()
    {
        using var novice = Novice.Start(new TestGameOptions { IsNewPlayer = true });
        var restartedAt = new HashSet<string>();

        novice.PlayTo(null, look: () =>
        {
            // A loop, because a restart may resume at a different step, which then needs its own
            // restart. It stops at a position already in the set or at the end of the tutorial.
            while (novice.Position is { } position && restartedAt.Add(position))
                novice.Restart();
        });

        // Guards against a run that passes without having restarted in the later steps of these
        // sections.
        Assert.Superset(new HashSet<string> { "Intro.2", "LevelUp.3", "ActiveClicker.1", "AutoCollect.1", "Sell.2" }, restartedAt);
        AssertServerSawEverySectionOnce(novice.Game);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_player_who_also_taps_all_over_the_screen_never_gets_stuck(int seed)
    {
        using var novice = Novice.Start(new TestGameOptions { Seed = seed });
        // The game and the taps share the seed, so a failing run can be repeated.
        var random = new Random(seed);

        novice.PlayTo(null, look: () =>
        {
            for (var taps = 0; taps < 25 && novice.Position is not null; taps++)
            {
                novice.Game.Tap(Screen.Bounds.Min + Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()));
                novice.Game.Run(random.NextSingle() / 10);
            }

            // The random taps may have moved the tutorial on, and PlayTo compares the position and
            // moves right after this.
            novice.Read();
        });

        Assert.Equal(SectionIds, novice.Game.Tracked<TutorialTrackEvent>().Select(record => record.step_complete));
    }

    private static void AssertTargetIsInSight(Novice novice)
    {
        // Over a dialog the hand only marks what was just done; the dialog takes the tap.
        if (novice.Dialog is not null || novice.Hand?.Object.ScreenPosition is not { } fingertip)
            return;

        // The bounds of each label's parent are tested, not those of the label alone, against the
        // object under the fingertip.
        var target = Input.ObjectAt(fingertip)?.ScreenBounds ?? default;
        foreach (var text in Game.TutorialManager!.Object.FindAll<Label>())
            Assert.False(text.Object.Parent!.ScreenBounds.Overlaps(target), $"The text of {novice.Position} covers its target");
    }

    private static void AssertServerSawEverySectionOnce(TestGame game)
    {
        // The journal is read only once no events are pending; otherwise the last sections could
        // be missing from it. Each stored batch is a JSON array that mixes actions, so the
        // tutorial's records are picked out.
        game.RunUntil(() => Game.Stats.Pending.Count == 0, timeoutSeconds: 60);
        var passed = game.StoredJournal("analytics")
            .SelectMany(batch => JsonNode.Parse(batch)!.AsArray())
            .Where(record => (string?)record!["action"] == "tutorial")
            .Select(record => (int)record!["data"]!["step_complete"]!);
        Assert.Equal(SectionIds, passed);
        Assert.False(game.StoredPlayer().IsTutorialActive);
    }
}
