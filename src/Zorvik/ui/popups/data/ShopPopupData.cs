namespace Zorvik.UI.Popups;

/// <summary>Where the shop opens, and why.</summary>
public sealed class ShopPopupData
{
    public ShopSection section;

    /// <summary>The shop opens because a price cannot be paid.</summary>
    public bool isAutoOpened;
}
