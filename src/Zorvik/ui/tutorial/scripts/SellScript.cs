namespace Zorvik.UI.Tutorial;

/// <summary>Filling the gym, selling it, and the farewell.</summary>
internal sealed class SellScript : SectionScript
{
    public override Action[] Steps => [FillGym, CallReceptionist, Sell, Talk, Talk];

    private static void FillGym()
    {
        Tutorial.ShowAdminCloud(Game.Locales.Get("tutorial_unlock_equipments"));
        Triggers.AsSoonAs(() => GymSale.IsAnyReady([GymType.Gym1]), TalkOnceMapIsFree);
    }

    // The receptionist takes no tap under a popup or during an energy drink, and the next step leaves nothing else in reach.
    private static void TalkOnceMapIsFree()
    {
        if (Ui.HasOpenedPopups() || Ui.IsOpeningPopup || Player.IsEnergyDrinkActive)
        {
            Triggers.Later(0, TalkOnceMapIsFree);
            return;
        }

        Tutorial.ClearElements();
        Talk();
    }

    private static void Sell()
    {
        var offer = Ui.GetPopup<SellGymPopup>()!;
        offer.HideCloseButton();
        offer.DisableTimer();
        ShowTask(TutorialTask.BelowWindow);
        PointAt(offer.sellButton, 1, 0.4f);
        Triggers.WhenClicked(offer.sellButton, () =>
        {
            PostponeCircus();
            Tutorial.PassSection();
            Tutorial.ClearElements();
            Tutorial.NextStep();
            Triggers.WhenEquipmentChanges(ResumeAfterCurtains);
        });
    }

    // The curtains count up the coins, which the guide would stand in front of.
    private static void ResumeAfterCurtains()
    {
        if (Ui.Object.Find<SellGymCurtainsAnimation>() is { } curtains)
            Triggers.WhenGone(curtains, Tutorial.ShowCurrentStep);
        else
            Tutorial.ShowCurrentStep();
    }

    private static void PostponeCircus() => Player.PlayerState.circusState.ScheduleFirstStart(delayed: true);

    private void CallReceptionist() => With(TutorialManager.TagAdmin, receptionist =>
    {
        PointAt(receptionist, 1.7f, 1);
        Triggers.WhenOpens(PopupType.SellGym, Advance);

        // Where the configuration asks a plain question instead, the player answers it unguided.
        Triggers.WhenOpens(PopupType.Confirm, () =>
        {
            PostponeCircus();
            Tutorial.SkipSection();
        });
    });
}
