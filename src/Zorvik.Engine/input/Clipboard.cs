namespace Zorvik.Engine;

/// <summary>The system's clipboard, provided by the host.</summary>
public interface IClipboard
{
    /// <summary>Empty when the clipboard holds no text.</summary>
    string Text { get; set; }
}

/// <summary>The running engine's <see cref="IClipboard"/>.</summary>
public static class Clipboard
{
    public static string Text
    {
        get => Runtime.Current.Get<IClipboard>().Text;
        set => Runtime.Current.Get<IClipboard>().Text = value;
    }
}
