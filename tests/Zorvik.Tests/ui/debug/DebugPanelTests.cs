/*
 * Checks that the debug panel is kept from players, that its buttons act on the running game and
 * that its gestures are recognised. The first two tests start a whole game and read the result
 * from its player, its static managers and the panel's own labels. The gesture test needs only a
 * headless host holding one panel, and sets the pauses between taps by running that host.
 */
namespace Zorvik.Tests.UI;

public sealed class DebugPanelTests
{
    [Fact]
    public void Players_get_neither_the_panel_nor_its_button()
    {
        using var game = TestGame.Start();

        Assert.Null(game.Root.Find<DebugPanel>(includeInactive: true));
        Assert.False(game.Control<DebugButton>().Active);
    }

    [Fact]
    public void The_buttons_change_the_game_and_closing_uncovers_the_map()
    {
        using var game = TestGame.Start(player =>
        {
            (player.drops, player.gems, player.coins) = (0, 0, 21);
            player.Equip(GymEquipmentType.Equipment1);
        });
        var panel = game.Add(new DebugPanel { lastError = new string('e', 400) });
        var quests = game.Control<QuestsButton>();
        game.Step();
        panel.SetActive(true);
        game.Step();
        game.Screenshot("DebugPanel");
        Assert.False(game.CanTap(quests));

        Press("Double drops", "Double gems", "Double gems", "Double coins");
        // Doubling zero gives 1, so one press leaves 1 drop and two presses take the gems from 0
        // to 1 to 2, while 21 coins become 42.
        Assert.Equal(["Drops 1", "Gems 2", "Coins 42"], TestGame.TextsOf(panel)[..3]);
        Assert.Equal(new string('e', 300) + "...", TestGame.TextsOf(panel)[^1]);

        Press("Rewind 4h", "x0.001 speed", "Toggle Circus (INACTIVE)");
        Assert.Equal(0.001f, Game.PlayerManager.debugSpeedModifier);
        Assert.Contains("Toggle Circus (ACTIVE)", TestGame.TextsOf(panel));

        Press("Reset player", "Close");
        game.Ui.ClosePopups();
        game.Run(1);
        Assert.Equal(0, game.Player.coins);
        Assert.True(game.CanTap(quests));

        void Press(params string[] captions)
        {
            foreach (var caption in captions)
            {
                game.Tap(panel.Object.FindAll<Label>().Single(label => label.Text == caption));
                game.Step();
            }
        }
    }

    [Fact]
    public void The_gestures_are_a_long_hold_and_a_quick_run_of_taps()
    {
        using var host = new HeadlessHost();
        var panel = host.Add(new DebugPanel());
        host.Step();
        bool Tap(float pause)
        {
            host.Run(pause);
            host.Press(Vector2.Zero);
            var isComplete = panel.GetClicks(3);
            host.Release();
            return isComplete;
        }

        // The pause of 1.1 seconds breaks the run, so the third tap counts as the first of a new
        // one. Two more taps, each after 0.9 seconds, then complete it.
        Assert.Equal([false, false, false, false, true], [Tap(0.1f), Tap(0.1f), Tap(1.1f), Tap(0.9f), Tap(0.9f)]);

        host.Press(Vector2.Zero);
        Assert.False(panel.HoldSeconds(1));
        host.RunUntil(() => panel.HoldSeconds(1), 1.1f);
        host.Release();
        Assert.False(panel.HoldSeconds(1));
    }
}
