namespace Paydirt.Game.Player.Hands;

/// <summary>Describes something that can be taken and carried in the hotbar.</summary>
internal sealed record Item
{
    public required ItemTypes Type { get; init; }

    public required string LocalName { get; init; }

    public required string LocalDesc { get; init; }

    public Sprite? Icon { get; init; }

    /// <summary>The hotbar may hold only one of these.</summary>
    public bool InventorySingleMode { get; init; } = true;

    /// <summary>Taking it fills a hotbar slot.</summary>
    public bool IsInventoryItem { get; init; } = true;
}
