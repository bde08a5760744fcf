namespace Zorvik.UI.Popups;

/// <summary>Shows how many drops were collected while an energy drink ran.</summary>
public sealed partial class InspectionResultPopup : BasePopup
{
    public override void SetData(object? popupData)
    {
        var collected = (BigInteger)popupData!;
        valueText.Text = collected.Short();
        if (collected.Sign <= 0)
        {
            // Nothing to praise: the words say what happened and what to do with the next can.
            header.Text = Game.Locales.Get("energy_drink_result_none");
            message.Text = Game.Locales.Get("energy_drink_result_none_message");
        }

        okButton.onClick += OnUserClickClose;
    }
}
