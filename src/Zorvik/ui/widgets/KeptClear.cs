namespace Zorvik.UI.Components;

/// <summary>Marks what no toast may lie over, besides the buttons: a balance, a window's title, or the title of a card tapped as a whole.</summary>
public sealed class KeptClear : Component
{
}
