namespace Paydirt.Game.Prospecting;

// OUTLINE
internal sealed class GoldenOre : Component
{
    public static Signal OnSetCleanStatus { get; } = new();

    public bool IsClean => false;

    public OreProccessingStates State => default;

    public void CollectOreToBucket() { }

    public void CollectPiecesToBucket() { }

    public void EnableOutline() { }

    public void DisableOutline() { }
}
