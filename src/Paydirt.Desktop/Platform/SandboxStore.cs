using System.Globalization;

namespace Paydirt.Desktop.Platform;

/// <summary>The store of a Test build: it sells whatever the game lists, at once, and takes no money.</summary>
internal sealed class SandboxStore : IPurchases
{
    private IReadOnlyDictionary<string, float>? _prices;

    public bool IsSandbox => true;

    public bool IsInitialized => _prices is not null;

    public void Initialize(IReadOnlyDictionary<string, float> dollarPrices) => _prices = dollarPrices;

    public string PriceTextOf(string product) =>
        string.Create(CultureInfo.InvariantCulture, $"US$ {_prices?.GetValueOrDefault(product):F2}");

    public Task<Purchase> Buy(string product) => Task.FromResult(_prices?.ContainsKey(product) == true
        ? new Purchase(Succeeded: true, "No money was taken.", product)
        : new Purchase(Succeeded: false, $"\"{product}\" is not on sale.", Product: null));
}
