namespace Zorvik.Enums;

/// <summary>The full feedback form, or the short one that follows a rating.</summary>
public enum FeedbackType
{
    Feedback,
    RateApp,
}
