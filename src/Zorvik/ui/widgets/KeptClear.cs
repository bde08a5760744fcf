namespace Zorvik.UI.Components;

/// <summary>Marks what no toast may lie over, besides the buttons: a balance or a window's title.</summary>
public sealed class KeptClear : Component
{
}
