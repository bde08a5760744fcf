namespace Zorvik;

/// <summary>What takes the place of the platform services that a desktop does not have.</summary>
internal static class StandIns
{
    /// <summary>Provides every service that the host has not brought itself.</summary>
    public static void ProvideTo(Runtime runtime)
    {
        Offer<IPublishingPlatform>(runtime, new LocalPlatform(EncryptedFiles.Store));
        Offer<IAnalyticsSdk>(runtime, new SilentAnalyticsSdk());
        Offer<INotificationService>(runtime, new NotificationSchedule());
        Offer<IStore>(runtime, new SandboxStore(AskForTestPurchase));
    }

    private static void Offer<T>(Runtime runtime, T standIn)
        where T : class => runtime.Provide(runtime.TryGet<T>() ?? standIn);

    private static void AskForTestPurchase(StoreProduct product, Action<bool> onAnswer) => Game.Presenter.AskConfirmation(
        Game.Locales.Get("test_purchase"),
        Game.Locales.Get("test_purchase_message", product.Title, product.PriceLabel),
        Game.Locales.Get("test_purchase_confirm"),
        product.ImagePath,
        onAnswer);
}
