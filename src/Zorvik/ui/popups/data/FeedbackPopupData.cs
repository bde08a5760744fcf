namespace Zorvik.UI.Popups;

/// <summary>Which feedback form to show.</summary>
public sealed class FeedbackPopupData
{
    public FeedbackType type;
}
