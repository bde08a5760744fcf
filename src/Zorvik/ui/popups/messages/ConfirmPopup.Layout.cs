/*
 * Builds the message window: title, picture on a stage, text and one button. The thumbs-up picture
 * stays unless the data or a ready-made variant brings another.
 */
namespace Zorvik.UI.Popups;

public partial class ConfirmPopup
{
    internal readonly IconSceneButton confirmButton = Kit.PriceButton().Wide(520);

    private const float StageMargin = 60;
    private const float LowestStage = 340;

    private readonly Label headerText = Kit.Title();
    private readonly Label messageText = Kit.Body();
    private readonly Image image = Kit.Picture("Icons/ThumbUpBig", 360);
    private readonly Image stage = Kit.Stage(Hue.Blue, 420);

    /// <summary>The variant that brings its own picture and message.</summary>
    public static ConfirmPopup ForDisablingAds()
    {
        // The text survives SetData as long as the data has no message of its own.
        var popup = new ConfirmPopup { messageText = { Text = Game.Locales.Get("disable_ads_popup_message") } };
        popup.image.SetPicture("Icons/DisableInterstitialIcon");
        return popup;
    }

    protected override SceneObject Layout() => Kit.Window(headerText, stage.With(image), messageText, confirmButton);

    private void ShowPicture(string path, bool atNativeSize)
    {
        image.SetPicture(path);
        if (atNativeSize)
            image.SetNativeSize();
        // Measured only after the picture has its final size. A picture 400 high gives a stage of
        // 460; one of 200 would give 260 and is raised to 340.
        stage.Object.Height = Math.Max(image.Object.Height + StageMargin, LowestStage);
    }
}
