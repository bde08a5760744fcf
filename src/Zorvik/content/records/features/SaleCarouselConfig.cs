namespace Zorvik.Data;

/// <summary>Sales that follow one another, by their ids.</summary>
public sealed class SaleCarouselConfig
{
    public int id;
    public List<int> sales = [];
}
