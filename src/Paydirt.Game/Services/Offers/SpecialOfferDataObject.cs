namespace Paydirt.Game.Services.Offers;

/// <summary>A pack that the store sells for real money. Its codes are localization keys.</summary>
internal sealed record SpecialOfferDataObject
{
    public required SpecialOfferType Type { get; init; }

    public required string NameCode { get; init; }

    public required string DescCode { get; init; }

    public required string InAppProductName { get; init; }

    /// <summary>In US dollars.</summary>
    public required float Price { get; init; }

    public Item[] Items { get; init; } = [];

    /// <summary>How many there are of each of the <see cref="Items"/>.</summary>
    public int[] Counts { get; init; } = [];

    public required int GameCurrencyBonus { get; init; }

    public string[] BonusesDescriptionsCode { get; init; } = [];
}
