/*
 * Covers the quest popup, its rows and the mark on the quests button, from progress to reward,
 * swap and daily renewal. Start gives the player three known quests whose order the tests rely on
 * when they index rows. Progress is reported through Game.Quests, and the effect is read from the
 * rows and from the player's own quest list, which is reordered as quests are completed.
 */
using static Zorvik.Managers.LocalizationManager;

namespace Zorvik.Tests.UI;

public sealed class QuestsTests
{
    private const int OpenTwoBags = 7;
    private const int CollectDrops = 31;
    private const int SellTheGym = 25;

    [Fact]
    public void A_quest_goes_from_progress_to_reward_and_leaves_the_list()
    {
        using var game = Start();
        var (button, gems) = (game.Control<QuestsButton>(), game.Player.gems);
        game.Tap(button);
        var rows = game.Popup<QuestsPopup>().items;
        // 999 of 1,000 would be 0.999, yet the bar stands at 0.99, short of full while the quest
        // is unfinished.
        Assert.Equal([0.99f, 0, 0], rows.Select(row => row.progressBar.FillAmount));

        Game.Quests.SetProgress(QuestTaskType.OpenBag, 1);
        // The quest is at 1 of 2, so this tap on the claim button must pay nothing.
        game.Tap(rows[1].getButton);
        Assert.Equal(["Open 2 bags", "x3", "1/2", "Claim"], TestGame.TextsOf(rows[1]));
        Assert.Equal((gems, false), (game.Player.gems, button.ExclamationMark.Active));

        // SetProgress adds to what is there: 1 and 1 reach the goal of 2, which lights the mark.
        Game.Quests.SetProgress(QuestTaskType.OpenBag, 1);
        Assert.True(button.ExclamationMark.Active);
        game.Tap(rows[1].getButton);

        Assert.Equal((gems + 3, false), (game.Player.gems, button.ExclamationMark.Active));
        Assert.Equal([true, true, false], rows.Select(row => row.Active));
        // The claimed quest moves behind the open ones, so the third row is the one that is
        // hidden.
        Assert.Equal([CollectDrops, SellTheGym, OpenTwoBags], game.Player.quests.Select(quest => quest.questId));
    }

    [Fact]
    public void A_quest_can_be_swapped_once_and_the_others_still_count_after_the_list_was_sorted()
    {
        using var game = Start();
        // Opening the popup sorts the completed quest to the end. Row 0 then holds the bag quest
        // and row 1 the sale of the gym, which is the one swapped below.
        game.Player.quests[0].completed = true;
        var rows = game.Open<QuestsPopup>(PopupType.Quests).items;

        game.Tap(rows[1].refreshButton);
        Game.Quests.SetProgress(QuestTaskType.OpenBag, 1);

        Assert.NotEqual(SellTheGym, game.Player.quests[1].questId);
        Assert.False(rows[1].refreshButton.Active);
        Assert.Contains("1/2", TestGame.TextsOf(rows[0]));
    }

    [Fact]
    public void A_quest_without_a_row_is_hidden_and_an_open_window_rolls_over_to_new_quests()
    {
        using var game = Start();
        // No quest config has this id, so the row has nothing to show and must hide without
        // disturbing the other two.
        game.Player.quests[0].questId = 999;
        var popup = game.Open<QuestsPopup>(PopupType.Quests);
        Assert.Equal([false, true, true], popup.items.Select(row => row.Active));

        // Board leaves one hour on the quests, so two hours pass the renewal while the popup is
        // open. The timer then starts again from 24 hours.
        game.Skip(TimeSpan.FromHours(2));

        Assert.Equal([true, true, true], popup.items.Select(row => row.Active));
        Assert.Matches("in (24:00:00|23:59:5.)$", popup.timerText.Text);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Russian)]
    public void Every_kind_of_task_has_its_picture_and_a_text_that_fits(Language language)
    {
        using var game = Start();
        Game.Locales.ChangeCurrentLanguage(language);
        var row = game.Open<QuestsPopup>(PopupType.Quests).items[0];

        // One row is refilled for each pair of task and target, so a text or picture left over
        // from the previous pair would show as well. The number 602 must appear in the first text.
        foreach (var type in Enum.GetValues<QuestTaskType>())
        {
            foreach (var target in Game.Equipments.GymEquipmentsTypesForCommonGyms)
            {
                row.SetQuest(new QuestConfig { task = { type = type, value = 602 } }, new QuestState { goal = 602, target = (int)target });
                Assert.Contains("602", TestGame.TextsOf(row)[0]);
                ScreenFaults.AssertNone(game, row);
            }
        }
    }

    /// <summary>A player with these quests and an hour left for them.</summary>
    internal static Action<PlayerState> Board(params QuestState[] quests) =>
        player => (player.quests, player.questsRefreshTime) = (quests, Epoch.Current + 3600);

    /// <summary>
    /// The order matters: CollectDrops is row 0, OpenTwoBags row 1 and SellTheGym row 2 until
    /// something sorts the list.
    /// </summary>
    private static TestGame Start() => TestGame.Start(Board(
        new QuestState { questId = CollectDrops, value = 999, goal = 1000 },
        new QuestState { questId = OpenTwoBags, goal = 2 },
        new QuestState { questId = SellTheGym, goal = 1 }));
}
