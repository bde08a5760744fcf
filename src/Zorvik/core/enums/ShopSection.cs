/*
 * Having no converter of its own, a tab is written as its number by GameJson's Plain options.
 */
namespace Zorvik.Enums;

/// <summary>The shop's tabs.</summary>
public enum ShopSection
{
    All = 0,
    Drops = 1,
    Coins = 2,
    Gems = 3,
    Real = 4,
    Bags = 5,
    Decor = 6,
}
