namespace Zorvik.UI.Tutorial;

/// <summary>The guide, who steps in front of the whole game to say something until she is tapped.</summary>
public sealed partial class TutorialView : Component
{
    private const float BackSeconds = 0.5f;
    private const float StripSeconds = 0.3f;
    private const float GirlSeconds = 0.6f;

    /// <summary>Taps are ignored for this long, so that one meant for the game does not dismiss her unread.</summary>
    private const float EntranceSeconds = 0.7f;

    public void ShowSection(string text, Action<TutorialView> onCompleteAction)
    {
        var alpha = back.Alpha;
        back.Alpha = 0;
        back.FadeTo(alpha, BackSeconds);
        SlideIn(stripTop, Vector2.UnitY, StripSeconds);
        SlideIn(stripBot, -Vector2.UnitY, StripSeconds);
        SlideIn(girl, -Vector2.UnitX, GirlSeconds);
        cloud.SetText(text);
        cloud.FadeIn(GirlSeconds);
        After(EntranceSeconds, () => eventTrigger.On(PointerEventType.Click, () => onCompleteAction(this))).Unscaled();
    }

    private static void SlideIn(SceneObject part, Vector2 side, float seconds)
    {
        var place = part.Position;
        part.At(place + side * part.Size).MoveTo(place, seconds);
    }
}
