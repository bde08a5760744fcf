namespace Zorvik.Ads;

/// <summary>The adapter for no network at all: it never has an advert.</summary>
public sealed class EmptyMediator : MediatorBase
{
    public override async Task Initialize(AdType types) => await Task.Yield();

    public override void Show(string placement, AdType type)
    {
    }

    public override bool CanShow(AdType type) => false;
}
