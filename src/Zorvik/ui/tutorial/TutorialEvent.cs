namespace Zorvik.UI.Tutorial;

/// <summary>An event of the tutorial. A listener that fails does not keep the others from hearing it.</summary>
public sealed class TutorialEvent
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke() => Guard.Run(listeners);
}
