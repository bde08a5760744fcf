namespace Zorvik.Testing;

public sealed partial class TestGame
{
    private const float PopupPatienceSeconds = 5;

    /// <summary>Long enough for a popup's window and buttons to slide into their places.</summary>
    private const float PopupEntranceSeconds = 0.4f;

    private BasePopup? settledPopup;

    public UiManager Ui => Manager.uiManager;

    /// <summary>The popup that is drawn above all others.</summary>
    public BasePopup? TopPopup => Root.FindAll<BasePopup>().LastOrDefault(popup => !popup.IsClosed);

    /// <summary>The texts that can be read on the node and below it, without their tags.</summary>
    public static List<string> TextsOf(ISceneNode node) => [.. node.Object.FindAll<Label>().Select(label => label.PlainText)];

    /// <summary>The open popup of that class. Runs frames until it is there and stands still, and fails if it never comes.</summary>
    public T Popup<T>()
        where T : BasePopup
    {
        RunUntil(IsOpen<T>, PopupPatienceSeconds);
        var popup = Ui.GetPopup<T>()!;
        if (popup != settledPopup)
            Run(PopupEntranceSeconds);
        settledPopup = popup;
        return popup;
    }

    /// <summary>Opens a popup directly, as whatever leads to it would.</summary>
    public T Open<T>(PopupType type, object? data = null)
        where T : BasePopup
    {
        Ui.OpenPopup(type, data);
        return Popup<T>();
    }

    public bool IsOpen<T>()
        where T : BasePopup => Ui.GetPopup<T>() is not null;
}
