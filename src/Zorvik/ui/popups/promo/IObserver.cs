namespace Zorvik.UI.Popups;

/// <summary>Hears from an <see cref="IObservable"/>.</summary>
public interface IObserver
{
    void Update(IObservable observable);
}
