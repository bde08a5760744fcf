namespace Zorvik.Testing;

public sealed partial class TestGame
{
    /// <summary>Opens a clicker game directly and puts away the rules, should they come up.</summary>
    public ActiveClickerPopup OpenClicker(GymEquipmentType girl, int level = 1, ActiveClickerMode mode = ActiveClickerMode.Puzzles)
    {
        Ui.OpenPopup(PopupType.ActiveClicker, new ActiveClickerPopupData { gymEquipmentType = girl, level = level, mode = mode });
        return Clicker();
    }

    /// <summary>The clicker that is open or opening, with its rules put away.</summary>
    public ActiveClickerPopup Clicker()
    {
        var clicker = Popup<ActiveClickerPopup>();
        if (clicker.Mode == ActiveClickerPopupMode.Info)
            Tap(clicker.rules.okButton);
        return clicker;
    }

    /// <summary>Taps the clicker's heart that many times, at 15 taps a second.</summary>
    public void TapHeart(int times)
    {
        var gauge = Popup<ActiveClickerPopup>().speedometerView;
        for (var tap = 0; tap < times; tap++)
        {
            Tap(gauge.Object.ScreenPosition);
            Run(2 * FrameSeconds);
        }
    }

    /// <summary>Presses Start, taps up to that score, and waits for the clock to run out and the offer to take taps.</summary>
    public BuyTimesPopup RunOutOfTime(int atPoints)
    {
        var clicker = Clicker();
        Tap(clicker.startButton);
        TapHeart(atPoints - clicker.CurrentPoints);
        RunUntil(IsOpen<BuyTimesPopup>);
        Run(1);
        return Popup<BuyTimesPopup>();
    }
}
