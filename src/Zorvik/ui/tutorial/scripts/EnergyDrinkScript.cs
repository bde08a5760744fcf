namespace Zorvik.UI.Tutorial;

/// <summary>The energy drink, which the player may try or turn down.</summary>
internal sealed class EnergyDrinkScript : SectionScript
{
    public override Action[] Steps => [OpenOffer, WaitForDrink];

    private static void WaitForDrink()
    {
        BigInteger? gain = null;
        Triggers.WhenDrinkEnds(drops => gain = drops);
        Triggers.WhenDrinkIsCancelled(PassAndAdvance);
        Triggers.WhenClosedByUser(PopupType.Waiting, PassAndAdvance);
        Triggers.WhenClosedByUser(PopupType.EnergyDrinkResult, () => Tutorial.ShowGirlView(Verdict(gain ?? 0), PassAndAdvance));
        StartOverWhenLeft(isUnderWay: () => Player.IsEnergyDrinkActive || gain is not null);
    }

    /// <summary>Alice's words on the can: praise for what it brought, or a hint when it brought nothing.</summary>
    internal static string Verdict(BigInteger gain) => gain.Sign > 0
        ? Game.Locales.Get("tutorial_EnergyDrink_0_success", gain.Short())
        : Game.Locales.Get("tutorial_EnergyDrink_0_nothing");

    private void OpenOffer() => With(TutorialManager.TagEnergyDrink, button =>
    {
        ShowTask(TutorialTask.BelowSideButtons);
        PointAt(button, 0.6f, 0.2f);
        Triggers.WhenAnyOpens(_ => Advance());
    });
}
