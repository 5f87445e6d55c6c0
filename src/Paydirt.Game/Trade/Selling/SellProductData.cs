using System.Text.Json.Serialization;

namespace Paydirt.Game.Trade.Selling;

/// <summary>A bar or a gem, with the key of its name and what one fetches.</summary>
internal sealed record SellProductData(ProductTypes Category, string Name, int Price)
{
    [JsonIgnore]
    public Sprite? Icon { get; init; }
}
