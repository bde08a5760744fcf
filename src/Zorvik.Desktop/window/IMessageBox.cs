namespace Zorvik.Desktop;

/// <summary>A message in a window of the system's own; it returns once the player has dismissed it.</summary>
internal interface IMessageBox
{
    void Show(string title, string message);
}
