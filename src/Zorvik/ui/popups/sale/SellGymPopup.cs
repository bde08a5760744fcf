/*
 * Prices the gym when the popup first shows, types the explanation out to a looping sound, and on
 * a click closes and starts the sale through ShowSellGymCurtains.
 */
namespace Zorvik.UI.Popups;

/// <summary>The receptionist explains the sale of the gym on screen and names its price.</summary>
public sealed partial class SellGymPopup : BasePopup
{
    private const float TypingSeconds = 3;

    private AudioSource? typeSound;

    /// <summary>Makes the free sale available at once.</summary>
    public void DisableTimer() => StoredSettings.SetInt(
        Game.PlayerManager.IsInCommonGym ? SavePrefKeys.TimeOfFreeSellGymKey : SavePrefKeys.TimeOfFreeSellGymCircusKey, 0);

    /// <summary>
    /// The sound loops, so leaving before the typing has ended must stop it here.
    /// </summary>
    public override void Exit() => StopTypeSound();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Calculated once, so that the click hands over the same sum that the message named.
        var (coins, drops) = Game.CurrentGymManager.CalculateGoldCoinsForTheGym();
        headerText.Text = GymSale.Header;
        messageText.Text = GymSale.Message(coins);
        cloudText.TypeOut(GymSale.Explanation, TypingSeconds).Then(StopTypeSound);
        if (!IsClosed)
            typeSound = Game.Sounds.PlayFX("Sounds/text_loop", doLoop: true);

        sellButton.onClick += () =>
        {
            Close();
            Game.UiManager.ShowSellGymCurtains(coins, drops);
        };
    }

    private void StopTypeSound() => typeSound?.Stop();
}
