namespace Paydirt.Content.Player;

/// <summary>What a hand item is built into and wired to.</summary>
/// <param name="Container">Lies at the eyes and looks along the view; an item is a child of it.</param>
/// <param name="View">The player's camera, which tools aim along.</param>
/// <param name="Body">The player's capsule, whose origin is its middle.</param>
internal sealed record Hands(SceneObject Container, Transform View, SceneObject Body, InteractionHandler Interaction);
