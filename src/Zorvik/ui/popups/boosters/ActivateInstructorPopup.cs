/*
 * Fills the instructor offer and keeps its clock running. SetData looks up who is working in the
 * player's current gym and derives the picture, the factor, the message and the gem button from
 * that. A one-second repeat then runs UpdateInstructorTime, which shows the time left and stops
 * the repeat once nobody is working. A click on the gem button hands the factor and the option to
 * the opener's callback.
 */
namespace Zorvik.UI.Popups;

/// <summary>Offers to hire the instructor, or to keep a working one longer. The opener takes the payment and closes the popup.</summary>
public sealed partial class ActivateInstructorPopup : BasePopup
{
    // The instructor who was working when the popup opened.
    private InstructorState? instructorState;
    private Routine? countdown;

    private static InstructorConfig Config => Game.ConfigsManager.instructorConfig;

    /// <summary>
    /// The player's own factor is the floor: with 2 there and 3 in the configuration, the offer is
    /// 3. A working instructor's factor takes the place of the configured one.
    /// </summary>
    private int OfferedFactor => Math.Max(Game.PlayerManager.PlayerState.instructorFactor, instructorState?.Factor ?? Config.incomeFactor);

    public override void SetData(object? popupData)
    {
        var data = (ActivateInstructorPopupData)popupData!;
        var player = Game.PlayerManager.PlayerState;
        instructorState = player.GetInstructorByGym(player.CurrentGym) is { IsActive: true } working ? working : null;

        instructorImage.SetPicture(PicturePath());
        factorText.Text = $"x{OfferedFactor}";
        var messageKey = instructorState is null ? "instructor_header_inactive" : "instructor_header_active";
        messageText.Text = Game.Locales.Get(messageKey, OfferedFactor);
        OfferGemsOption(data.activateCallback);

        // Assigned before the first update, because that update stops it at once when nobody is
        // working.
        countdown = Repeat(1, UpdateInstructorTime);
        UpdateInstructorTime();
    }

    public void UpdateInstructorTime()
    {
        if (instructorState is { IsActive: true })
        {
            message2Text.Text = Game.Locales.Get("instructor_message_active", Epoch.SecondsToCountdown(instructorState.GetLastTimeSec()));
            return;
        }

        message2Text.Text = Game.Locales.Get("instructor_message_inactive");
        countdown?.Stop();
    }

    private static string PicturePath() =>
        Game.ConfigsManager.commonConfig.disableInstructorImage ? "Icons/IconInstructor"
        : Game.PlayerManager.IsInCommonGym ? "Cast/InstructorBust"
        : "Cast/InstructorCircusBust";

    // The configuration may also hold an option paid with an advert, which is never offered.
    private void OfferGemsOption(Action<int, ShopConfig> activate)
    {
        // The first option priced in gems wins; without one the button is hidden and gets no
        // handler.
        var option = Config.instructorOptions.FirstOrDefault(row => row.price.type == PriceType.Gems);
        gemsButton.Active = option is not null;
        if (option is null)
            return;

        var duration = Epoch.MinutesToTimeString(option.MainReward.data.intParameter);
        gemsPrice.Text = $"{option.price.value}";
        gemsButton.SetText(instructorState is null ? duration : Game.Locales.Get("add", duration));
        // OfferedFactor is worked out at the click, not when the popup opens.
        gemsButton.onClick += () => activate(OfferedFactor, option);
    }
}
