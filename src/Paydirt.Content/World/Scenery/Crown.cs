namespace Paydirt.Content.World.Scenery;

/// <summary>The ball that a tree's leaves roughly fill.</summary>
internal readonly record struct Crown(Vector3 Center, float Radius);
