namespace Zorvik.UI.Popups;

/// <summary>A header and a message under a moving picture; tells its opener when the player closes it.</summary>
public abstract class SystemMessagePopup : BasePopup
{
    private readonly Label headerText = Kit.Title();
    private readonly Label messageText = Kit.Body();
    private Action? closeAction;

    public override void SetData(object? popupData)
    {
        var data = (SystemMessageData)popupData!;
        (headerText.Text, messageText.Text, closeAction) = (data.header, data.message, data.closeAction);
    }

    protected abstract ISceneNode Picture();

    protected override SceneObject Layout() => Kit.Window(headerText, Kit.Stage(Hue.Blue, 360, Picture()), messageText);

    protected override void OnUserClickClose()
    {
        closeAction?.Invoke();
        base.OnUserClickClose();
    }
}
