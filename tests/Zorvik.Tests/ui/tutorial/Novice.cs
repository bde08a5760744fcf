/*
 * Plays the tutorial on a TestGame by looking at the screen and answering it. PlayTo repeats one
 * cycle: Read waits for the screen to settle, the caller's look runs, the position is compared,
 * and Move makes a single move, leaving popups to Answer. Position, Hand and Dialog are looked up
 * afresh at each use, so they stay right after Restart has replaced Game.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

/// <summary>A new player who taps only where the hand points or the text says.</summary>
internal sealed class Novice(TestGame game) : IDisposable
{
    /// <summary>Long enough for whatever a step shows to come to rest and take taps.</summary>
    private const float ReadingSeconds = 1.05f;
    /// <summary>
    /// Turns a step that can't be passed into a failure that names its position, instead of an
    /// endless loop.
    /// </summary>
    private const int MostMoves = 400;

    public TestGame Game { get; private set; } = game;

    /// <summary>Whether the instructor and the energy drink are bought or turned down.</summary>
    public bool SpendsGems { get; set; } = true;

    /// <summary>Such as "LevelUp.3"; null once the tutorial is over.</summary>
    public string? Position => Tutorial is { Active: true, currentSection: { } section } ? $"{section}.{Tutorial.currentStep}" : null;

    public TutorialHandAnimation? Hand => Game.Root.Find<TutorialHandAnimation>();

    public TutorialView? Dialog => Game.Root.Find<TutorialView>();

    /// <summary>
    /// The full name is needed because Game alone means the TestGame property here.
    /// </summary>
    private static TutorialManager? Tutorial => Zorvik.Game.TutorialManager;

    /// <summary>
    /// The options are copied with the tutorial switched on, so the caller's own object stays as it
    /// was.
    /// </summary>
    public static Novice Start(TestGameOptions? options = null) => new(TestGame.Start((options ?? new()) with { HasTutorial = true }));

    /// <summary>Starts at a section, with the first two athletes at work and nothing to pay with unless told otherwise.</summary>
    public static Novice StartAt(TutorialSection section, Action<PlayerState>? player = null, Action<ConfigsManager>? configure = null) =>
        Start(new TestGameOptions
        {
            Configure = configure,
            Player = profile =>
            {
                profile.tutorialState!.section = section;
                profile.EquipFrom(Equipment1, 2);
                // Runs last, so a test can add to or override the section and equipment set above.
                player?.Invoke(profile);
            },
        });

    /// <summary>Plays to a position, or to the end. <paramref name="look"/> runs before every move.</summary>
    public void PlayTo(string? position, Action? look = null)
    {
        for (var moves = 0; moves < MostMoves; moves++)
        {
            Read();
            // Comes before the comparison, so look also sees the final position, or null at the
            // end.
            look?.Invoke();
            if (Position == position)
                return;

            // The tutorial ended before the wanted position was reached, so more moves would be
            // pointless.
            Assert.NotNull(Position);
            Move();
        }

        Assert.Fail($"Stuck at {Position}");
    }

    public void Restart()
    {
        Game = Game.Restart();
        Read();
    }

    public void TapAtHand() => Game.Tap(Hand!.Object.ScreenPosition);

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Returns only when a whole interval begins and ends with the same position and dialog. If a
    /// dialog closes within the first 1.05 seconds, at least one more interval is run.
    /// </summary>
    public void Read()
    {
        (string?, TutorialView?) before;
        do
        {
            before = (Position, Dialog);
            Game.Run(ReadingSeconds);
        }
        while ((Position, Dialog) != before);
    }

    /// <summary>
    /// The order of the cases matters: a dialog takes the tap even when a hand is in view, and a
    /// hand outranks an open popup. When no case fits, nothing is done and PlayTo simply reads
    /// again.
    /// </summary>
    private void Move()
    {
        if (Dialog is not null)
            Game.Tap(Vector2.Zero);
        else if (Hand is not null && Position == "AutoCollectMoney.0")
            FollowSwipe();
        else if (Hand is not null)
            TapAtHand();
        else if (Game.TopPopup is { } popup)
            Answer(popup);
        else if (Position != "LevelUp.3" && !Game.Map.IsIdleMode())
            Game.Tap(Game.Control<MapScreen>().exitUpgradeModeButton);
        else if (Position is "LevelUp.3" or "Girl2.0" or "EnergyDrink.1")
            Hold(Equipment1, seconds: 2);
        else if (Position == "Sell.0")
            FillGym();
    }

    private void FollowSwipe()
    {
        var hand = Hand!.Object;
        Game.Press(hand.ScreenPosition);
        // The pointer goes to wherever the hand is in each frame. The loop ends when the hand is
        // destroyed, or after four seconds so that a lasting hand can't hang the test.
        for (var frame = 0; frame < 4 / HeadlessHost.FrameSeconds && !hand.IsDestroyed; frame++)
            Game.MovePointer(hand.ScreenPosition, HeadlessHost.FrameSeconds);
        Game.Release();
    }

    private void Answer(BasePopup popup)
    {
        // The first match wins, so the clicker's Info mode must stand before its general case.
        // With SpendsGems off, the instructor's offer and the energy drink fall through to the
        // default, which closes them.
        switch (popup)
        {
            case ActiveClickerPopup { Mode: ActiveClickerPopupMode.Info } clicker:
                Game.Tap(clicker.rules.okButton);
                break;
            case ActiveClickerPopup clicker:
                // With 25 points missing it asks for 10, with 4 missing for 4; later moves supply
                // the rest.
                Game.TapHeart(Math.Min(10, clicker.NeededPoints - clicker.CurrentPoints));
                break;
            case ActivateInstructorPopup offer when SpendsGems:
                Game.Tap(offer.gemsButton);
                break;
            case ConfirmPopup question when SpendsGems || question is not EnergyDrinkPopup:
                Game.Tap(question.confirmButton);
                break;
            case ActivateEquipmentPopup introduction:
                Game.Tap(introduction.okButton);
                break;
            case EquipmentUpgradeInfoPopup:
                // She reads until the hand comes.
                break;
            case PhotoPreviewPopup { closeButton.Active: false }:
                Game.Tap(Vector2.Zero);
                break;
            default:
                Game.Tap(popup.closeButton!);
                break;
        }
    }

    private void FillGym()
    {
        // Equipment3 comes first and Equipment4 after it; while the next one can't be activated,
        // the first station is held instead.
        var next = Game.Station(Game.Station(Equipment3).State.IsActivated ? Equipment4 : Equipment3);
        if (next.CanBeActivated())
            Game.Tap(next);
        else
            Hold(Equipment1, seconds: 2);
    }

    private void Hold(GymEquipmentType station, float seconds)
    {
        Game.Press(Game.Station(station).Object.ScreenBounds.Center);
        Game.Run(seconds);
        Game.Release();
    }
}
