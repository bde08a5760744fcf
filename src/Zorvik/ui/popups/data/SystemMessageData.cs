namespace Zorvik.UI.Popups;

/// <summary>The localized texts of a system dialog and what its close button does.</summary>
public abstract class SystemMessageData
{
    public string header = "";
    public string message = "";
    public Action? closeAction;
}
