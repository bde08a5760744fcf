namespace Zorvik.UI.Components;

/// <summary>Keeps a text beside its icon, and centres it while the icon is hidden.</summary>
public sealed class IconButton(Image icon, Label text) : Component
{
    public void ChangeIconVisibility(bool value)
    {
        icon.Active = value;
        text.Alignment = value ? Alignment.MiddleLeft : Alignment.MiddleCenter;
    }
}
