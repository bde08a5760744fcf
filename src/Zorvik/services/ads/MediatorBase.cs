/*
 * Connects AdsManager to a network: AdsManager sets the listener before Initialize, so reports can
 * arrive from the start, and checks CanShow before Show.
 */
namespace Zorvik.Ads;

/// <summary>The adapter of an advertising network.</summary>
public abstract class MediatorBase
{
    protected IMediatorListener? listener;

    public abstract Task Initialize(AdType types);

    public abstract void Show(string placement, AdType type);

    public abstract bool CanShow(AdType type);

    public virtual void SetListener(IMediatorListener listener) => this.listener = listener;
}
