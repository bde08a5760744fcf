namespace Zorvik.UI.Components;

/// <summary>Everything that can be tapped. It starts at the size of its image, which sinks when pressed while the tap area stays.</summary>
public class SceneButton(Image image) : Component, IHideable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const string defaultTapSound = "Sounds/tap_interface";

    public float buttonDownScale = 0.9f;
    public float buttonDownOffset = 7;
    public float animationTime = 0.1f;

    /// <summary>Seconds of real time after a click in which further clicks are ignored; zero lets every click through.</summary>
    public float throttleTime = 1;
    public string tapSound = "";

    /// <summary>Off, the button ignores <see cref="Hide"/> and <see cref="Show"/>.</summary>
    public bool isHideableActive = true;

    private const float DisabledShade = 0.5f;
    private const float DisabledTextAlpha = 0.6f;
    private const float FadeInSeconds = 0.15f;
    private const float FadeOutSeconds = 0.2f;
    private const float PopInScale = 0.2f;
    /// <summary>How long a button takes to come back when shown, as the map's do once a window has gone.</summary>
    internal const float PopInSeconds = 0.25f;

    private bool throttled;
    private Sprite? ownFace;

    public event Action? onClick;

    public Image Face => image;

    /// <summary>Stands in for the face while the button is greyed out: a coloured face would only turn muddy.</summary>
    public Sprite? GreyedFace { get; init; }

    public bool IsInteractable { get; private set; } = true;

    public void OnPointerDown(PointerEvent pointer) => MoveFace(buttonDownScale, -buttonDownOffset);

    public void OnPointerUp(PointerEvent pointer) => MoveFace(1, 0);

    public void OnPointerClick(PointerEvent pointer)
    {
        Game.Sounds.PlayFX(tapSound.Length > 0 ? tapSound : defaultTapSound);
        if (throttled)
            return;

        if (IsInteractable)
            Guard.Run(onClick);
        else if (!SayWhyGreyed())
            return;

        throttled = throttleTime > 0;
        if (throttled)
            After(throttleTime, () => throttled = false).Unscaled();
    }

    public void SetText(string value) => Object.Find<Label>(includeInactive: true)?.Text = value;

    public void SetInteractable(bool value, bool isGrayScale = true)
    {
        IsInteractable = value;
        if (!isGrayScale || !IsCreated)
            return;

        ShowGreyedFace(!value);
        foreach (var picture in Object.FindAll<Image>(includeInactive: true))
            picture.Color = value ? Color.White : Color.Grey(DisabledShade);
        foreach (var label in Object.FindAll<Label>(includeInactive: true))
            label.Alpha = value ? 1 : DisabledTextAlpha;
    }

    public void Show(bool value) => Hide(!value);

    public void Hide(bool value)
    {
        if (!isHideableActive)
            return;

        if (!value)
            PopIn();
        else if (IsCreated)
            image.FadeTo(0, FadeOutSeconds).Then(() => Active = false);
    }

    public void RemoveAllListeners() => onClick = null;

    protected override void Build() => this.Sized(image.Object.Size).With(image.Stretch());

    /// <summary>Answers a tap on the greyed button; false where there is nothing to say, and the tap only sounds.</summary>
    protected virtual bool SayWhyGreyed() => false;

    protected override void OnDestroy() => RemoveAllListeners();

    private void ShowGreyedFace(bool isShown)
    {
        if (GreyedFace is null || isShown == (image.Sprite == GreyedFace))
            return;

        (image.Sprite, ownFace) = isShown ? (GreyedFace, image.Sprite) : (ownFace, null);
    }

    private void MoveFace(float scale, float y)
    {
        image.ScaleTo(scale, animationTime);
        image.MoveTo(new Vector2(0, y), animationTime);
    }

    private void PopIn()
    {
        Active = true;
        image.Alpha = 0;
        image.FadeTo(1, FadeInSeconds);
        this.Scaled(PopInScale).ScaleTo(1, PopInSeconds).Eased(Ease.OutBack);
    }
}
