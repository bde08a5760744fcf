namespace Zorvik.UI.Popups;

/// <summary>The life that all popups share: coming in, being closed, fading out. A popup adds its layout and its behaviour.</summary>
public abstract class BasePopup : Component
{
    protected const int NotComputed = -1;

    /// <summary>Scales in and out. Unless <see cref="Layout"/> sets it, this is the layout's window, if it has one.</summary>
    protected SceneObject? popupContent;
    protected readonly Image dimmer = new() { Color = Theme.Dim };
    protected readonly List<ISceneNode> topTransforms = [];
    protected readonly List<ISceneNode> bottomTransforms = [];
    protected int bottomSafeOffset = NotComputed;
    protected int topSafeOffset = NotComputed;
    protected string appearanceFx = "Sounds/window_appearance";

    private const int CloseButtonDrop = 42;
    private const float AppearScale = 0.7f;
    private const float AppearSeconds = 0.2f;
    private const float SlideDistance = 200;
    private const float SlideSeconds = 0.3f;
    private const float VanishScale = 0.6f;
    private const float VanishSeconds = 0.12f;
    private const float AsyncDestroySeconds = 0.5f;
    private const float StrayTapSeconds = 0.8f;
    private const float StrayTapGapSeconds = 0.35f;

    private readonly CanvasGroup canvasGroup = new();
    private PopupType popupType;
    private Action<BasePopup, bool>? baseOnClose;
    private Action? onClosed;

    /// <summary>The <see cref="CloseButton"/> of the layout, unless <see cref="Layout"/> names another button.</summary>
    public SceneButton? closeButton { get; protected set; }

    /// <summary>While set, neither the close button nor the back key closes the popup.</summary>
    public bool IsCloseLocked { get; protected set; }

    /// <summary>Whether the popup is growing and sliding into place, from its first frame on; one without that animation never is.</summary>
    public bool IsComingIn { get; private set; }

    /// <summary>Whether the popup has left the stack, though it may still be fading.</summary>
    public bool IsClosed { get; private set; }

    public void Init(int sortingOrder, Action<BasePopup, bool> onClose, PopupType type)
    {
        (baseOnClose, popupType) = (onClose, type);
        this.Having(new Canvas { SortingOrder = sortingOrder }, canvasGroup);
    }

    /// <summary>Receives the opener's record, after the creation step and before the first frame.</summary>
    public virtual void SetData(object? popupData) { }

    public PopupType GetPopupType() => popupType;

    public void HideCloseButton() => closeButton?.Active = false;

    /// <summary>Runs <paramref name="action"/> however the popup is closed; the place to undo a subscription.</summary>
    public void WhenClosed(Action action) => onClosed += action;

    /// <summary>Runs when the popup is closed, just before <see cref="Destroy"/>.</summary>
    public virtual void Exit() { }

    public virtual void Destroy()
    {
        canvasGroup.Interactable = false;
        if (popupContent is null)
        {
            Object.Destroy();
            return;
        }

        popupContent.ScaleTo(VanishScale, VanishSeconds).Eased(Ease.OutBack);
        canvasGroup.FadeTo(0, VanishSeconds).Then(Object.Destroy);
    }

    internal void Leave()
    {
        IsClosed = true;
        Guard.Run(Exit);
        Guard.Run(onClosed);
        Destroy();
    }

    /// <summary>What stands on the dimmed screen: usually a <c>Kit.Window</c>, or a <c>Kit.Layer</c> for a full-screen view.</summary>
    protected abstract SceneObject Layout();

    protected sealed override void Build()
    {
        var layout = Layout();
        popupContent ??= layout.Find<Window>();
        closeButton ??= layout.Find<CloseButton>(includeInactive: true);
        this.Stretch().With(dimmer.Stretch(), layout);
    }

    protected override void OnCreate()
    {
        if (topSafeOffset == NotComputed)
            topSafeOffset = Math.Max(ScreenExtension.TopSafeArea, 0) / 2;
        if (bottomSafeOffset == NotComputed)
            bottomSafeOffset = ScreenExtension.BottomSafeArea / 2 - CloseButtonDrop;
        if (closeButton is null)
            return;

        closeButton.Object.LocalY += bottomSafeOffset;
        closeButton.onClick += OnUserClickClose;
    }

    protected override void OnFirstFrame()
    {
        // Building a popup and drawing it for the first time are both slow, so each gets a frame of its own.
        canvasGroup.Alpha = 0;
        After(0, () => canvasGroup.Alpha = IsClosed ? canvasGroup.Alpha : 1).Unscaled();

        Game.Sounds.PlayFX(appearanceFx);
        dimmer.Alpha = 0;
        dimmer.FadeTo(Theme.Dim.A, AppearSeconds);
        popupContent?.Scaled(AppearScale).ScaleTo(1, AppearSeconds).Eased(Ease.OutBack);

        // Its slides take the longest.
        IsComingIn = true;
        After(SlideSeconds, () => IsComingIn = false).Unscaled();
        if (closeButton is not null)
            AppearButton(closeButton, isBottom: true);
        topTransforms.ForEach(element => AppearButton(element, isBottom: false));
        bottomTransforms.ForEach(element => AppearButton(element, isBottom: true));
    }

    protected virtual void OnUserClickClose()
    {
        if (IsCloseLocked)
            return;

        Game.Sounds.PlayFX("Sounds/window_close");
        Close(userAction: true);
    }

    /// <summary>Closes the popup from its own code: silently, and whatever the lock says.</summary>
    protected void Close(bool userAction = false)
    {
        var close = baseOnClose;
        baseOnClose = null;
        close?.Invoke(this, userAction);
    }

    /// <summary>For a popup that can appear under a finger still tapping away at the clicker: the controls wait until it stops.</summary>
    protected void IgnoreStrayTaps(params Component[] controls)
    {
        Array.ForEach(controls, control => control.Enabled = false);
        StartRoutine(EnableOnceQuiet());

        IEnumerator<Wait> EnableOnceQuiet()
        {
            var quietAt = FrameTime.RealNow + StrayTapSeconds;
            while (FrameTime.RealNow < quietAt)
            {
                if (Input.PointerPressed)
                    quietAt = Math.Max(quietAt, FrameTime.RealNow + StrayTapGapSeconds);
                yield return Wait.Frame;
            }

            Array.ForEach(controls, control => control.Enabled = true);
        }
    }

    /// <summary>Slides a control into its place from below or from above.</summary>
    protected static void AppearButton(ISceneNode button, bool isBottom)
    {
        var place = button.Object.Position;
        button.At(place + new Vector2(0, isBottom ? -SlideDistance : SlideDistance)).MoveTo(place, SlideSeconds).Eased(Ease.OutBack);
    }

    protected virtual IEnumerator<Wait> AsyncDestroy()
    {
        yield return Wait.Seconds(AsyncDestroySeconds);
        Object.Destroy();
    }
}
