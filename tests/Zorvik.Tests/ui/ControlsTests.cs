namespace Zorvik.Tests.UI;

public sealed class ControlsTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 3)]
    public void A_button_ignores_clicks_for_its_throttle_time(float throttleTime, int expectedClicks)
    {
        using var game = EmptyScreen();
        var (button, clicks) = (game.Add(Kit.Button("ok")), 0);
        button.throttleTime = throttleTime;
        button.onClick += () => clicks++;

        for (var i = 0; i < 3; i++)
        {
            game.Tap(button);
            game.Run(0.55f);
        }

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void A_disabled_button_is_grey_and_still_sinks_but_raises_nothing()
    {
        using var game = EmptyScreen();
        var button = game.Add(Kit.Button("ok"));
        button.onClick += () => Assert.Fail("A disabled button was clicked.");
        button.SetInteractable(false);

        game.Press(button);
        game.Run(0.2f);
        Assert.Equal((Color.Grey(0.5f), 0.9f, -7f), (button.Face.Color, button.Face.Object.Scale.X, button.Face.Object.LocalY));

        game.Release();
        game.Run(0.2f);
        Assert.Equal((1f, 0f), (button.Face.Object.Scale.X, button.Face.Object.LocalY));
    }

    [Fact]
    public void A_button_that_is_shown_while_it_fades_stays()
    {
        using var game = EmptyScreen();
        var button = game.Add(Kit.Button("ok"));
        button.Hide(true);
        game.Run(0.1f);
        button.Show(true);
        game.Run(1);
        Assert.Equal((true, 1f), (button.Active, button.Face.Alpha));

        button.Hide(true);
        game.Run(0.3f);
        Assert.False(button.Active);
    }

    [Fact]
    public void A_toggle_has_flipped_when_its_listeners_hear_the_click()
    {
        using var game = EmptyScreen();
        var (toggle, heard) = (Kit.CheckBox(), new List<bool>());
        toggle.IsOn = true;
        game.Add(toggle).onClick += () => heard.Add(toggle.IsOn);

        game.Tap(toggle);
        game.Run(1.1f);
        game.Tap(toggle);

        Assert.Equal([false, true], heard);
    }

    [Fact]
    public void One_tab_is_selected_at_a_time_and_only_a_change_is_announced()
    {
        using var game = EmptyScreen();
        var (bar, heard) = (game.Add(Kit.Tabs(Kit.Tab("Icons/TabAll"), Kit.Tab("Icons/TabGems"))), new List<int>());
        bar.OnTabChanged += (_, index) => heard.Add(index);

        bar.SelectTab(0);
        bar.SelectTab(0);
        game.Tap(bar.tabs[1]);
        game.Tap(bar.tabs[1]);

        Assert.Equal([0, 1], heard);
        Assert.Equal([false, true], bar.tabs.Select(tab => tab.Selected));
    }

    [Fact]
    public void A_keyed_label_follows_the_language_unless_it_was_given_another_text()
    {
        using var game = EmptyScreen();
        var (keyed, replaced) = (Kit.Button("instructor"), Kit.Button("instructor"));
        replaced.SetText("20");
        var row = game.Add(Kit.Row(keyed, replaced));
        game.Step();

        Game.Locales.ChangeCurrentLanguage(LocalizationManager.Language.Russian);

        Assert.Equal(["Инструктор", "20"], TestGame.TextsOf(row));
    }

    [Theory]
    [InlineData(7, 5, "5/5", "#####")]
    [InlineData(1, 1, "1/2", "#.")]
    [InlineData(2, 3, "2/3", "##.")]
    public void The_segmented_bar_lights_one_segment_per_step(int current, int max, string text, string segments)
    {
        using var game = EmptyScreen();
        var bar = game.Add(new UpgradeProgress());
        bar.SetProgress(0, 6);

        bar.SetProgress(current, max);

        Assert.Equal([text], TestGame.TextsOf(bar));
        Assert.Equal(segments, string.Concat(bar.Object.Find<Row>()!.Object.FindAll<Image>().Select(image => image.Alpha > 0 ? '#' : '.')));
    }

    [Fact]
    public void The_hopping_drop_stands_still_while_hidden_and_hops_again_when_shown()
    {
        using var game = EmptyScreen();
        var drop = new AnimatedDropEquipment();
        game.Add(Kit.Picture("Icons/IconDrop").Having(drop));
        Assert.False(drop.Active);

        drop.Show(true);
        game.Run(0.3f);
        drop.Show(false);
        Assert.Single(HeightsOf(drop, game));

        drop.Show(true);
        Assert.InRange(HeightsOf(drop, game).Max(), 18, 20);
    }

    [Fact]
    public void A_wiggling_button_that_is_hidden_mid_move_is_back_in_its_place()
    {
        using var game = EmptyScreen();
        var button = game.Add(Kit.Button("ok").At(100, 200).Having(new AttentionSeeker()));
        for (var round = 0; round < 4; round++)
        {
            button.Active = true;
            game.RunUntil(() => button.Object.Rotation != 0 || button.Object.Position != new Vector2(100, 200), timeoutSeconds: 3.2f);
            button.Active = false;
            Assert.Single(HeightsOf(button, game));
            Assert.Equal((new Vector2(100, 200), 0f), (button.Object.Position, button.Object.Rotation));
        }
    }

    [Fact]
    public void Trails_follow_a_moving_finger_and_go_when_it_lifts()
    {
        using var game = EmptyScreen();
        var (streak, line) = (game.Add(new Trail()), game.Add(new TouchTrail()).Object.Get<Line>()!);
        game.Press(Vector2.Zero);
        game.Run(0.2f);
        Assert.Null(streak.Object.Find<TrailLine>());

        game.MovePointer(new Vector2(300, 0), seconds: 0.3f);
        Assert.NotNull(streak.Object.Find<TrailLine>());
        Assert.True(line.Points.Distinct().Count() > 5);

        game.Release();
        game.Run(0.5f);
        Assert.Null(streak.Object.Find<TrailLine>());
        Assert.Single(line.Points.Distinct());
    }

    [Theory]
    [InlineData(0.05f, "Loading 5%", 0.1f)]
    [InlineData(0.4567f, "Loading 45.7%", 0.4567f)]
    [InlineData(1.5f, "Loading 150%", 1)]
    public void The_loading_bar_is_never_shorter_than_a_tenth_nor_longer_than_its_track(float progress, string text, float share)
    {
        using var game = EmptyScreen();
        var screen = game.Add(new PreloaderScreen());

        screen.SetProgress(progress);

        var bar = screen.Object.FindAll<Image>().Single(image => image.Sprite == Kit.Art("BarGold")).Object;
        Assert.Contains(text, TestGame.TextsOf(screen));
        Assert.Equal(share, bar.Width / bar.Parent!.Width, precision: 4);
    }

    private static TestGame EmptyScreen()
    {
        var game = TestGame.Start();
        game.Ui.Active = false;
        return game;
    }

    private static HashSet<float> HeightsOf(ISceneNode node, TestGame game)
    {
        var heights = new HashSet<float>();
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            heights.Add(node.Object.LocalY);
        }

        return heights;
    }
}
