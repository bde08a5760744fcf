namespace Zorvik.UI;

/// <summary>The subscriptions that many views need. Each ends with its component; for any other event, use <c>WhenDestroyed</c>.</summary>
public static class PlayerEvents
{
    /// <summary>Calls <paramref name="show"/> with the gym on screen, now and whenever it changes.</summary>
    public static void FollowGym(this Component view, Action<GymType> show)
    {
        var player = Game.PlayerManager;
        player.OnGymChanged += show;
        view.WhenDestroyed(() => player.OnGymChanged -= show);
        show(player.PlayerState.CurrentGym);
    }

    /// <summary>
    /// Calls <paramref name="refresh"/> now and whenever the gym on screen, its drops, its coins or the gems change, except that a
    /// change made while gains are held back waits for their reveal.
    /// </summary>
    public static void FollowBalances(this Component view, Action refresh)
    {
        var (player, gains) = (Game.PlayerManager, Game.UiManager.Gains);
        foreach (var wallet in (IGymManager[])[player, player.Circus])
            view.FollowWallet(wallet, OnChanged);

        player.OnGemsUpdated += OnGems;
        gains.OnRevealed += refresh;
        view.WhenDestroyed(() =>
        {
            player.OnGemsUpdated -= OnGems;
            gains.OnRevealed -= refresh;
        });
        view.FollowGym(_ => refresh());

        void OnGems(int gems) => OnChanged();

        void OnChanged()
        {
            if (!gains.IsHolding)
                refresh();
        }
    }

    /// <summary>Calls <paramref name="refresh"/> now and whenever a quest advances, is paid or is replaced.</summary>
    public static void FollowQuests(this Component view, Action refresh)
    {
        var quests = Game.Quests;
        quests.OnQuestsChanged += refresh;
        view.WhenDestroyed(() => quests.OnQuestsChanged -= refresh);
        refresh();
    }

    /// <summary>Calls <paramref name="refresh"/> now and whenever the daily bonus becomes ready or is collected.</summary>
    public static void FollowDailyBonus(this Component view, Action refresh)
    {
        var player = Game.PlayerManager;
        player.OnDailyBonusChanged += refresh;
        view.WhenDestroyed(() => player.OnDailyBonusChanged -= refresh);
        refresh();
    }

    /// <summary>Keeps the drops and coins of the gym on screen, and the gems, written in three labels.</summary>
    public static void ShowBalances(this Component view, Label drops, Label coins, Label gems) => view.FollowBalances(() =>
    {
        var player = Game.PlayerManager;
        drops.Text = player.GetCurrentGymDrops().Short();
        coins.Text = player.GetCurrentGymCoins().Short();
        gems.Text = player.PlayerState.gems.Short();
    });

    private static void FollowWallet(this Component view, IGymManager wallet, Action refresh)
    {
        wallet.OnDropsUpdated += OnChanged;
        wallet.OnCoinsUpdated += OnChanged;
        view.WhenDestroyed(() =>
        {
            wallet.OnDropsUpdated -= OnChanged;
            wallet.OnCoinsUpdated -= OnChanged;
        });

        void OnChanged(BigInteger balance)
        {
            if (wallet == Game.CurrentGymManager)
                refresh();
        }
    }
}
