/*
 * Drives lists, toggles, text fields and an immediate panel with simulated drags, taps and keys.
 * Positions are measured from the middle of the screen with y upwards, and controls are centred
 * there unless moved. The host must take a step after a list is added so that its rows are laid
 * out before input arrives; the list helper does this.
 */
namespace Zorvik.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_flung_list_glides_on_and_a_press_stops_it()
    {
        var view = AddList(out _);
        host.Drag(new Vector2(0, -150), new Vector2(0, 150));
        var released = view.Offset;
        host.Run(.1f);
        host.Press(Vector2.Zero);
        var stopped = view.Offset;
        host.Run(.5f);

        // The finger moves 300 upwards; the range leaves room for what is lost before a drag is
        // recognised and for a little gliding.
        Assert.InRange(released, 260, 320);
        Assert.True(stopped > released + 50);
        Assert.Equal(stopped, view.Offset);
    }

    [Fact]
    public void A_list_stays_within_its_ends()
    {
        var view = AddList(out _);
        host.Drag(new Vector2(0, 150), new Vector2(0, -150));
        // Pulled past its start, the list follows at half the finger's 300 at most, then springs
        // back to 0.
        Assert.InRange(view.Offset, -150, -50);
        host.Run(1);
        Assert.Equal(0, view.Offset);

        host.Wheel(view, -100);
        host.Run(1);
        // Twenty rows of 100 make 2000, less the 400 in view leaves 1600 as the furthest offset.
        Assert.Equal(1600, view.Offset, .01f);

        view.Offset = 9000;
        host.Step();
        Assert.Equal(1600, view.Offset);

        view.Content.DestroyChildren();
        // An empty list has nothing to scroll, so the offset must return to 0 from the far end.
        host.Run(1);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void Dragging_a_list_clicks_nothing_and_rows_out_of_view_cannot_be_tapped()
    {
        AddList(out var rows);
        host.Drag(rows[2], new Vector2(0, 100));
        Assert.False(host.CanTap(rows[19]));

        host.ScrollTo(rows[19]);
        host.Tap(rows[19]);
        // Only the tapped row is on, so the earlier drag that began on row 2 did not count as a
        // click.
        Assert.Equal([rows[19]], rows.Where(row => row.IsOn));
    }

    [Fact]
    public void One_toggle_of_a_group_is_on()
    {
        var (group, changes) = (new ToggleGroup(), new List<string>());
        var (a, b) = (host.Add(new Toggle { Group = group }.Sized(100)), host.Add(new Toggle { Group = group }.Sized(100).At(200, 0)));
        a.ValueChanged += on => changes.Add($"a {on}");
        b.ValueChanged += on => changes.Add($"b {on}");

        a.IsOn = true;
        host.Tap(b);
        host.Tap(b);

        // The old toggle goes off before the new one reports on. The second tap on b changes
        // nothing, as a tap cannot leave the group without a choice.
        Assert.Equal(["a True", "a False", "b True"], changes);
    }

    /// <summary>
    /// The bar typed at the end marks the caret, or replaces the selection if there is one. The
    /// emoji takes two chars but goes with one Backspace, and Backspace at the very start removes
    /// nothing. Tags are edited as plain characters.
    /// </summary>
    [Theory]
    [InlineData("Привет, мир", "Привет, ми|", Key.Backspace)]
    [InlineData("ok 💪", "ok |", Key.Backspace)]
    [InlineData("abc", "|bc", Key.Home, Key.Delete, Key.Backspace)]
    [InlineData("abc", "a|bc", Key.Left, Key.Left)]
    [InlineData("abc", "abcabc|", Key.SelectAll, Key.Cut, Key.Paste, Key.Paste)]
    [InlineData("abc", "|", Key.SelectAll)]
    [InlineData("ab\nab", "ab|\nab", Key.Up)]
    [InlineData("ab", "ab\n|", Key.Enter, Key.Up, Key.Down)]
    [InlineData("<color=red>", "<color=red|>", Key.Left)]
    public void Keys_edit_the_text(string typed, string expected, params Key[] keys)
    {
        var input = host.Add(new TextInput { Multiline = true }.Sized(800, 300));
        host.Tap(input);
        host.Type(typed);
        foreach (var key in keys)
            host.PressKey(key);
        host.Type("|");

        Assert.Equal(expected, input.Text);
    }

    [Fact]
    public void A_line_takes_pasted_text_cleaned_and_up_to_its_limit_and_keeps_the_caret_in_view()
    {
        var input = host.Add(new TextInput().Sized(300, 100));
        Clipboard.Text = "one\r\ntwo\0" + new string('x', TextInput.MaxLength);
        host.Tap(input);
        host.PressKey(Key.Paste);

        // The line break becomes one space and the null character is dropped, which leaves 7
        // characters before the x's. The limit applies to the cleaned text.
        Assert.Equal("one two" + new string('x', TextInput.MaxLength - 7), input.Text);
        // The field's right edge is at 150, so the end of the long text, where the caret is, must
        // lie just inside it.
        Assert.InRange(input.Label.Object.ScreenBounds.Right, 100, 150);
    }

    [Fact]
    public void Dragging_selects_tab_moves_on_and_back_only_leaves_the_field()
    {
        var first = host.Add(new TextInput { Text = "old text" }.Sized(800, 100));
        var second = host.Add(new TextInput().Sized(800, 100).At(0, -200));
        host.Step();
        // Starts right of the text and ends near the field's left edge at -400, which selects
        // everything, so typing replaces it.
        host.Drag(new Vector2(300, 0), new Vector2(-390, 0));
        host.Type("new");
        host.PressKey(Key.Tab);
        host.Type("next");
        host.PressBack();
        // The field used this press to give up focus, so the game does not see it. With no field
        // focused, "lost" goes nowhere and the second press gets through.
        Assert.False(Input.BackPressed);

        host.Type("lost");
        host.PressBack();
        Assert.Equal(("new", "next", true), (first.Text, second.Text, Input.BackPressed));
    }

    [Fact]
    public void An_immediate_panel_shows_what_it_last_stated_and_reports_a_click_once()
    {
        var panel = host.Add(new Counter());
        host.Step();
        // The first label found is the button's caption, so tapping it clicks the button.
        host.Tap(panel.Object.Find<Label>()!);
        host.Run(.1f);

        Assert.Equal(["Count 1", "Clicked"], panel.Object.FindAll<Label>().Select(label => label.Text));
    }

    private ScrollView AddList(out Toggle[] rows)
    {
        rows = [.. Enumerable.Range(0, 20).Select(_ => new Toggle().Sized(400, 100))];
        var view = host.Add(new ScrollView(new Column { Fit = Fit.Height }.With(rows)).Sized(400));
        host.Step();
        return view;
    }

    private sealed class Counter : ImmediatePanel
    {
        private int count;

        protected override void OnDraw()
        {
            BeginRow();
            // True in one drawing per click. The caption was already built from the old count, so
            // the new number appears at the next drawing, while the branch below sees it
            // immediately.
            if (DrawButton($"Count {count}", height: 100))
                count++;
            EndRow();
            if (count == 0)
                DrawTextArea("Not yet", height: 100);
            else
                DrawLabel("Clicked");
        }
    }
}
