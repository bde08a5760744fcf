namespace Zorvik.UI.Popups;

/// <summary>Shows how many drops were collected while an energy drink ran.</summary>
public sealed partial class InspectionResultPopup : BasePopup
{
    public override void SetData(object? popupData)
    {
        valueText.Text = ((BigInteger)popupData!).Short();
        okButton.onClick += OnUserClickClose;
    }
}
