namespace Zorvik.UI.Popups;

/// <summary>When the sale of a gym is offered, and in which words.</summary>
public static class GymSale
{
    public const int ActiveEquipmentsToSell = 4;

    public static string Header => Text("sell_gym_header");

    public static string Explanation => Text("sell_gym_cloud");

    public static bool IsAnyReady(IEnumerable<GymType> gyms) =>
        gyms.Any(gym => Game.PlayerManager.PlayerState.GetAmountOfActiveEquipment(gym) >= ActiveEquipmentsToSell);

    /// <summary>Whether that change of a piece can change <see cref="IsAnyReady"/>.</summary>
    public static bool DependsOn(GymEquipmentParam param) => param is GymEquipmentParam.Activity or GymEquipmentParam.Reset;

    public static string Message(BigInteger coins) => Text("sell_gym_message", coins.Short());

    /// <summary>The plain question that stands in for the <see cref="SellGymPopup"/> where the configuration switches that off.</summary>
    public static ConfirmPopupData ShortForm()
    {
        var (coins, drops) = Game.CurrentGymManager.CalculateGoldCoinsForTheGym();
        return new ConfirmPopupData
        {
            header = Header,
            message = Message(coins),
            image = "Icons/CoinsEfficiencyBig",
            label = Game.Locales.Get("ok"),
            isCloseConfirmed = true,
            confirmAction = isConfirmed =>
            {
                if (isConfirmed)
                    Game.UiManager.ShowSellGymCurtains(coins, drops);
            },
        };
    }

    private static string Text(string key, params object?[] args) =>
        Game.Locales.Get(Game.PlayerManager.IsInCommonGym ? key : key + "_circus", args);
}
