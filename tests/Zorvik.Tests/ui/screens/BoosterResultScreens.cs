/*
 * Supplies ScreensTest with the results of an energy drink and the states of the instructor popup.
 * Most rows open a popup with ready data, while the empty drink result is reached by playing the
 * tutorial's drink without a tap. WorkingInstructor also serves the gym screens.
 */
namespace Zorvik.Tests.UI;

public sealed class BoosterResultScreens : ScreensTest<BoosterResultScreens>
{
    protected override ScreenRow[] Rows =>
    [
        Popup(PopupType.EnergyDrinkResult, () => new BigInteger(128_450_000)),
        new("EnergyDrinkResult.Nothing", LetTheTutorialsDrinkRunOut)
        {
            HasTutorial = true,
            Player = player =>
            {
                player.tutorialState!.section = TutorialSection.EnergyDrink;
                player.EquipFrom(GymEquipmentType.Equipment1, 2);
            },
        },
        Instructor,
        Instructor with { Name = "ActivateInstructor.Working", Player = player => player.instructorStates.Add(WorkingInstructor()) },
        Instructor with { Name = "ActivateInstructor.LongTimer", Player = HudScreens.LongBoosts },
    ];

    /// <summary>The tutorial's can, with not a single tap while it lasts.</summary>
    private static void LetTheTutorialsDrinkRunOut(TestGame game)
    {
        game.Run(2);
        game.Tap(game.Control<EnergyDrinkButton>());
        game.Tap(game.Popup<EnergyDrinkPopup>().confirmButton);
        // The limit follows the configured length of the drink: with 30 seconds the wait gives up
        // after 40.
        game.RunUntil(() => game.IsOpen<InspectionResultPopup>(), timeoutSeconds: game.Configs.energyDrinkConfig.energyDrinkTimeSec + 10);
        game.Run(1);
    }

    /// <summary>
    /// Each access builds a new row. The callback does nothing, so the popup can be shown without
    /// activating an instructor.
    /// </summary>
    private static ScreenRow Instructor =>
        Popup(PopupType.ActivateInstructor, () => new ActivateInstructorPopupData { activateCallback = (_, _) => { } });

    /// <summary>
    /// The end is counted in ticks from the moment of the call, so call it while the player is
    /// being prepared, not while the rows are listed. The default 5000 seconds show as 1:23:20.
    /// </summary>
    internal static InstructorState WorkingInstructor(int factor = 4, int seconds = 5000) => new()
    {
        gymType = GymType.Gym1,
        IsActive = true,
        baseFactor = factor,
        endTime = Epoch.CurrentTicks + Epoch.SecondsToTicks(seconds),
    };
}
