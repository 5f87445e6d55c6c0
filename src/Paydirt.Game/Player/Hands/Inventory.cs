namespace Paydirt.Game.Player.Hands;

// OUTLINE
internal sealed class Inventory : Component
{
    public static Signal<ItemTypes> OnChangeActiveItem { get; } = new();

    public bool Contains(ItemTypes type) => false;
}
