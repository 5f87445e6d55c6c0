using Paydirt.Content.Ui;

namespace Paydirt.Content.Player;

/// <summary>The definition of everything that can be taken.</summary>
internal static class Items
{
    /// <summary>By <see cref="ItemTypes"/>.</summary>
    public static IReadOnlyList<Item> All { get; } = Array.ConvertAll(Enum.GetValues<ItemTypes>(), Define);

    public static Item Of(ItemTypes type) => All[(int)type];

    // Bars go to the player's resources, so any number of them can be taken.
    private static Item Define(ItemTypes type)
    {
        bool isCarried = type is not (ItemTypes.GoldenBar or ItemTypes.SilverBar);
        return new Item
        {
            Type = type,
            LocalName = $"Item_{type}",
            LocalDesc = $"Item_{type}_Desc",
            Icon = type == ItemTypes.Empty ? null : Icons.Of(type),
            InventorySingleMode = isCarried,
            IsInventoryItem = isCarried,
        };
    }
}
