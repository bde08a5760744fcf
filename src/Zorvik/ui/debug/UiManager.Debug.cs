namespace Zorvik.UI;

public sealed partial class UiManager
{
    /// <summary>Null from the manager's creation on: the panel is for development only.</summary>
    public DebugPanel? debugPanel { get; private set; } = new();

    private void RemoveDebugPanel()
    {
        debugPanel?.Object.Destroy();
        debugPanel = null;
    }
}
