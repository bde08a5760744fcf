namespace Zorvik.Testing;

/// <summary>An advertising network that a test drives. Until it <see cref="HasAdverts"/> the game behaves as without one.</summary>
public sealed class FakeMediator : MediatorBase
{
    public bool HasAdverts { get; set; }

    /// <summary>The placement of every advert that the game has started.</summary>
    public List<string> Shown { get; } = [];

    public override Task Initialize(AdType types) => Task.CompletedTask;

    public override bool CanShow(AdType type) => HasAdverts;

    public override void Show(string placement, AdType type) => Shown.Add(placement);

    /// <summary>An advert arrives; the game hears of it on the next frame.</summary>
    public void Load()
    {
        HasAdverts = true;
        listener!.OnRewardedLoaded();
    }

    /// <summary>The running advert is closed, watched to its end or not; the game hears of it on the next frame.</summary>
    public void Finish(bool watched = true)
    {
        if (watched)
            listener!.OnRewardedReceiveReward();
        listener!.OnRewardedDismissed();
    }
}
