namespace Zorvik.Tests.UI;

public sealed class BoosterResultScreens : ScreensTest<BoosterResultScreens>
{
    protected override ScreenRow[] Rows =>
    [
        Popup(PopupType.EnergyDrinkResult, () => new BigInteger(128_450_000)),
        Popup(PopupType.EnergyDrinkResult, () => BigInteger.Zero) with { Name = "EnergyDrinkResult.Nothing" },
        Instructor,
        Instructor with { Name = "ActivateInstructor.Working", Player = player => player.instructorStates.Add(WorkingInstructor()) },
    ];

    private static ScreenRow Instructor =>
        Popup(PopupType.ActivateInstructor, () => new ActivateInstructorPopupData { activateCallback = (_, _) => { } });

    internal static InstructorState WorkingInstructor(int factor = 4, int seconds = 5000) => new()
    {
        gymType = GymType.Gym1,
        IsActive = true,
        baseFactor = factor,
        endTime = Epoch.CurrentTicks + Epoch.SecondsToTicks(seconds),
    };
}
