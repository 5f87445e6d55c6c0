namespace Paydirt.Game.Frame;

/// <summary>The two moments at which tools and stations read their levels again.</summary>
internal static class UpgradeListening
{
    /// <summary>After a load, and at once after a purchase.</summary>
    public static void ListenForUpgrades(this Subscriptions subscriptions, Action readLevels)
    {
        subscriptions.Listen(SaveSystem.OnFinishLoading, readLevels);
        subscriptions.Listen(BuyButton.OnBuyButtonClick, (_, _) => readLevels());
    }

    /// <summary>After a load, and a second after a purchase.</summary>
    public static void ListenForUpgradesLate(this Subscriptions subscriptions, Component listener, Action readLevels)
    {
        subscriptions.Listen(SaveSystem.OnFinishLoading, readLevels);
        subscriptions.Listen(BuyButton.OnBuyButtonClick, (_, _) => listener.After(1, readLevels));
    }
}
