namespace Zorvik.Managers;

// Stores what the quests and sales managers decide. Sales are written with the next save.
public sealed partial class PlayerManager
{
    public void SetQuests(QuestState[] questStates, int questsNextRefreshTime)
    {
        PlayerState.quests = questStates;
        PlayerState.questsRefreshTime = questsNextRefreshTime;
        SaveNow();
    }

    public void SetQuest(QuestState questState, int toSlot)
    {
        PlayerState.quests[toSlot] = questState;
        SaveNow();
    }

    public void AddSale(int carouselId, SaleConfig saleConfig) =>
        PlayerState.sales.Add(new SaleState
        {
            carouselId = carouselId,
            saleId = saleConfig.id,
            endTime = Saturating.ToInt((long)Epoch.Current + saleConfig.duration),
        });

    public void RemoveSale(int saleId)
    {
        if (PlayerState.sales.Find(sale => sale.saleId == saleId) is { } sale)
            PlayerState.sales.Remove(sale);
    }

    /// <summary>Remembers that a one-time sale was bought.</summary>
    public void SaveSale(int saleId)
    {
        if (!PlayerState.boughtSales.Contains(saleId))
            PlayerState.boughtSales.Add(saleId);
    }
}
