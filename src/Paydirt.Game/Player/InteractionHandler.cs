/*
 * Offers static signals that listeners can subscribe to without holding an instance, some with a
 * payload and some bare. The instance methods have empty bodies, and Gather returns null on each
 * call, so its caller must cope without an ore.
 */
namespace Paydirt.Game.Player;

// OUTLINE
internal sealed class InteractionHandler : Component
{
    public static Signal<InteractionTypes> OnStartAction { get; } = new();

    public static Signal<Item[]> OnCollect { get; } = new();

    public static Signal OnCantHandleSameItems { get; } = new();

    public static Signal OnGatherOre { get; } = new();

    public static Signal OnGatherPieces { get; } = new();

    public static Signal OnEnterWashingStation { get; } = new();

    public static Signal OnEnterShakingStation { get; } = new();

    public void SetInteractionType(InteractionTypes type) { }

    public void OnBucketLostTarget() { }

    public void OnShovelLostTarget() { }

    public void OnCanisterLostTarget() { }

    public GoldenOre? Gather() => null;
}
