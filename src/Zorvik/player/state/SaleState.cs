namespace Zorvik.Managers.Player;

/// <summary>The running offer of one carousel.</summary>
public sealed class SaleState
{
    public int carouselId;
    public int saleId;

    /// <summary>Epoch seconds.</summary>
    public int endTime;

    public bool IsEnded => endTime <= Epoch.Current;
}
