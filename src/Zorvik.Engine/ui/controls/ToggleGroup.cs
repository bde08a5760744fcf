namespace Zorvik.Engine;

/// <summary>Toggles of which at most one is on. A click on that one leaves it on.</summary>
public sealed class ToggleGroup
{
    private Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = chosen;
        chosen = toggle;
        if (previous != toggle)
            previous?.IsOn = false;
    }
}
