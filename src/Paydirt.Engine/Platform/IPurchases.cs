namespace Paydirt.Engine.Platform;

/// <summary>A store that sells the game's products for real money.</summary>
public interface IPurchases
{
    /// <summary>It only pretends to sell, takes no money and needs no network.</summary>
    bool IsSandbox { get; }

    bool IsInitialized { get; }

    /// <param name="dollarPrices">The game's products with their list prices.</param>
    void Initialize(IReadOnlyDictionary<string, float> dollarPrices);

    /// <summary>The price as the store writes it for this player.</summary>
    string PriceTextOf(string product);

    Task<Purchase> Buy(string product);
}
