/*
 * Shows one photo of the album as a button, with a lock or a gift badge over it. Build wires the
 * button once, while Init runs again whenever the pool hands the tile another photo; a click
 * passes on whatever Init stored last.
 */
namespace Zorvik.UI.Popups;

/// <summary>A tile of the album: a photo's preview, under a lock while the photo has no slot.</summary>
public sealed class PhotoItem : Component
{
    /// <summary>
    /// The album gives its free-slot pictures this size too, so that they line up with the tiles.
    /// </summary>
    public static readonly Vector2 Size = new(250, 330);

    internal readonly SceneButton button = new(Kit.Picture("Album/Print"));
    /// <summary>
    /// Lets taps through to the button, since tapping a locked tile has to open the slot offer.
    /// </summary>
    internal readonly Image locker = new() { Color = Theme.Ink.WithAlpha(0.62f), HitTestable = false };
    internal readonly Image giftBadge = Kit.Badge(Kit.Caption("photo_gift"), Hue.Gold);

    private readonly AsyncPicture photoImage = new() { WaitsUntilSeen = true };
    /// <summary>
    /// Null until Init, which therefore has to come before any click.
    /// </summary>
    private PhotoData photoData = null!;
    private Action<PhotoData, PhotoState>? callback;

    public PhotoState photoState { get; private set; } = null!;

    public void Init(PhotoData data, PhotoState state, Action<PhotoData, PhotoState>? onClick)
    {
        (photoData, photoState, callback) = (data, state, onClick);
        photoImage.Show(data.resourcePreviewKey);
        locker.Active = !state.IsViewable;
        giftBadge.Active = state.isPromoPhoto;
    }

    public void Click() => callback?.Invoke(photoData, photoState);

    protected override void Build()
    {
        button.buttonDownScale = 0.95f;
        button.onClick += Click;
        locker.Stretch().With(Kit.Picture("Icons/IconLock", 120));
        giftBadge.HitTestable = false;
        this.Sized(Size).With(button.Wearing(photoImage.Sized(216, 288).At(0, 4).With(locker), giftBadge.Docked(Anchor.Bottom, 0, 10)));
    }
}
