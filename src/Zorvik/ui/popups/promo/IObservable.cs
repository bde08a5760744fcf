namespace Zorvik.UI.Popups;

/// <summary>Something that tells its observers when it has changed.</summary>
public interface IObservable
{
    /// <summary>False when it was observing already.</summary>
    bool AddObserver(IObserver observer);

    /// <summary>False when it was not observing.</summary>
    bool RemoveObserver(IObserver observer);

    void NotifyObservers();
}
