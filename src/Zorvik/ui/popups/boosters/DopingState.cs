namespace Zorvik.UI.Popups;

/// <summary>What the doping window offers.</summary>
public enum DopingState
{
    Free,

    /// <summary>The free dose is on cooldown.</summary>
    Paid,

    /// <summary>Doping runs; a paid dose makes it longer and stronger.</summary>
    Extension,
}
