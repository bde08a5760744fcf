/*
 * Performs the random player's pointer and keyboard actions. Most of them get their point from
 * Aim, which lists the reachable controls through FrontControls, draws two candidates through
 * AimAtOneOf and counts the winner in tapsByControl. Every choice comes from the shared dice, so
 * adding, removing or reordering a draw changes all that follows for the same seed. The choices
 * are passed to Note.
 */
using System.Runtime.CompilerServices;

namespace Zorvik.Testing;

// What the player does with the mouse and the keyboard.
public sealed partial class RandomPlayer
{
    private const int MostDrumTaps = 40;
    private const int MostClickerTaps = 150;
    private const int AimingAttempts = 8;

    /// <summary>
    /// Awkward input: a lone space, mismatched tags around a placeholder, characters that need
    /// escaping, a joined emoji, a combining accent with a right-to-left mark, and a very long
    /// word.
    /// </summary>
    private static readonly string[] Words =
        ["a", " ", "coach@example.org", "Привет", "<b>{0}</color>", "\"\\\n\t", "🏋️‍♀️", "e\u0301\u200f", new('w', 600)];

    private readonly DrawOrder drawOrder = new();
    private readonly Dictionary<string, int> tapsByControl = [];

    /// <summary>
    /// Each read draws a new point, so a caller that needs the same one twice has to keep it, as
    /// TapAnywhere does.
    /// </summary>
    private Vector2 Anywhere => dice.PointIn(Screen.Bounds);

    private void TapControl() => game.Tap(Aim());

    private void TapAnywhere()
    {
        var point = Anywhere;
        Note(point);
        game.Tap(point);
    }

    /// <summary>Both controls are chosen first, so the second tap comes before the screen has answered the first.</summary>
    private void TapTwice()
    {
        var first = Aim();
        var second = dice.OneIn(2) ? first : Aim();
        game.Tap(first);
        game.Tap(second);
    }

    /// <summary>
    /// Aims once, so later taps hit the same point even if the screen has changed beneath it. UpTo
    /// favours small numbers: about half the drums have six taps or fewer.
    /// </summary>
    private void Drum() => Drum(Aim(), (int)dice.UpTo(MostDrumTaps));

    private void Drum(Vector2 point, int taps)
    {
        Note($"{taps} times");
        for (var tap = 0; tap < taps; tap++)
            game.Tap(point);
    }

    /// <summary>Left to chance, a clicker game would hardly ever be won or lost before it is closed.</summary>
    private void PlayClicker(ActiveClickerPopup clicker)
    {
        Drum(clicker.speedometerView.Object.ScreenPosition, dice.Next(MostClickerTaps));
        if (dice.OneIn(3))
            Linger();
    }

    private void Hold()
    {
        game.Press(Aim());
        Wait(dice.Between(0, 3));
        game.Release();
    }

    private void Drag()
    {
        // The factor lets a drag end beyond the edge of the screen.
        var (from, to) = (Aim(), Anywhere * 1.2f);
        Note(to);
        game.Drag(from, to, dice.Between(0.05f, 0.5f));
    }

    private void TurnWheel()
    {
        var notches = dice.Next(-30, 20);
        Note(notches);
        game.Runtime.Input.TurnWheel(Anywhere / 2, notches);
        game.Step();
    }

    private void Write()
    {
        // Typing goes ahead even when the scene has no input field, so the keys also reach screens
        // that expect no text.
        if (game.Root.FindAll<TextInput>().ToList() is [_, ..] fields)
            game.Tap(dice.Pick(fields).Object.ScreenBounds.Center);

        for (var strokes = dice.Next(1, 6); strokes > 0; strokes--)
        {
            var (word, key, modifiers) = (dice.Pick(Words), dice.Pick(Enum.GetValues<Key>()), (KeyModifiers)dice.Next(4));
            // Noting the index keeps line breaks and the 600-letter word out of the notes.
            Note($"word {Words.IndexOf(word)}, {modifiers} {key}");
            game.Type(word);
            game.PressKey(key, modifiers);
        }
    }

    private void PressBack()
    {
        Note(game.TopPopup?.GetPopupType());
        game.PressBack();
    }

    private void PressBackWhileHolding()
    {
        // The back key may close what is being held, so the release can arrive after its control
        // has gone.
        game.Press(Aim());
        PressBack();
        Hesitate();
        game.Release();
    }

    private void Linger()
    {
        var seconds = (float)dice.UpTo(20);
        Note(seconds);
        game.Run(seconds, SlowFrameSeconds);
    }

    /// <summary>Taps where the tutorial's hand points, if there is one.</summary>
    private void FollowGuide()
    {
        if (game.Root.Find<TutorialHandAnimation>() is not { } hand)
        {
            TapControl();
            return;
        }

        Note(hand.Object.ScreenPosition);
        game.Tap(hand.Object.ScreenPosition);
    }

    /// <summary>A point of some control that is in reach. Of two, the one that has been tried less wins.</summary>
    private Vector2 Aim([CallerMemberName] string action = "")
    {
        var controls = FrontControls();
        var choices = new[] { AimAtOneOf(controls), AimAtOneOf(controls) };
        // A control not yet tried counts as zero, and a tie goes to the first candidate.
        var (control, point) = choices.MinBy(aim => tapsByControl.GetValueOrDefault(aim.Control));
        tapsByControl[control] = tapsByControl.GetValueOrDefault(control) + 1;
        Note($"{point:0} {control}", action);
        return point;
    }

    private (string Control, Vector2 Point) AimAtOneOf(List<SceneObject> controls)
    {
        for (var attempt = 0; attempt < AimingAttempts && controls.Count > 0; attempt++)
        {
            var control = dice.Pick(controls);
            var point = dice.PointIn(control.ScreenBounds);
            // Another object may cover the point, so it counts only if the hit lands on the
            // control or below it. The sibling index and label tell apart controls with equal
            // paths; a label that changes starts a new count.
            if (Input.ObjectAt(point)?.IsUnder(control) == true)
                return ($"{control.Path} {control.SiblingIndex} {control.Find<Label>()?.PlainText}", point);
        }

        // After eight misses, or with no controls at all, any point will do. These aims share the
        // empty name and so one count.
        return ("", Anywhere);
    }

    /// <summary>Whatever listens to the pointer, from the front back to the first thing that shields the whole screen.</summary>
    private List<SceneObject> FrontControls()
    {
        List<SceneObject> controls = [];
        drawOrder.Collect();
        for (var i = drawOrder.Count - 1; i >= 0; i--)
        {
            var node = drawOrder[i].Object;
            if (!drawOrder[i].HitTestable || !HitTester.CatchesPointer(node) || !node.ScreenBounds.Overlaps(Screen.Bounds))
                continue;

            // Comes before the shielding test, so that a full-screen control is itself listed
            // before the loop stops.
            if (node.Get<IPointerHandler>() is not null)
                controls.Add(node);
            // Holding two opposite corners means covering the screen, but only without a clip,
            // which could cut the object down to a part of it.
            if (node.Contains(Screen.Bounds.Min) && node.Contains(Screen.Bounds.Max) && drawOrder[i].Clip == DrawOrder.NoClip)
                break;
        }

        return controls;
    }
}
