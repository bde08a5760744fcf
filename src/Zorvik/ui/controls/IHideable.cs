namespace Zorvik.UI.Components;

/// <summary>A control that the map puts away while something else needs the screen.</summary>
public interface IHideable
{
    void Hide(bool value);
}
