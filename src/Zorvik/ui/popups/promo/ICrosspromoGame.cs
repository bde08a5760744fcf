namespace Zorvik.UI.Popups;

/// <summary>A mini-game that advertises another game.</summary>
public interface ICrosspromoGame
{
    void Run(Action? onComplete);
}
