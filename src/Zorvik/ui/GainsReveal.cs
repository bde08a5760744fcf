namespace Zorvik.UI;

/// <summary>Keeps back what the player would see of gains that an animation has yet to reveal: balances, toasts and messages.</summary>
public sealed class GainsReveal
{
    private readonly List<Action> heldShows = [];
    private int holds;

    /// <summary>Raised when the last hold ends, before the shows that were held back.</summary>
    public event Action? OnRevealed;

    public bool IsHolding => holds > 0;

    /// <summary>Starts a hold. The returned action ends it, and does nothing the second time.</summary>
    public Action Hold()
    {
        holds++;
        var isEnded = false;
        return () =>
        {
            if (isEnded)
                return;

            isEnded = true;
            if (--holds == 0)
                Reveal();
        };
    }

    /// <summary>Shows now, or when the holds have ended.</summary>
    public void Show(Action show)
    {
        if (IsHolding)
            heldShows.Add(show);
        else
            show();
    }

    private void Reveal()
    {
        OnRevealed?.Invoke();
        var shows = heldShows.ToArray();
        heldShows.Clear();
        foreach (var show in shows)
            show();
    }
}
