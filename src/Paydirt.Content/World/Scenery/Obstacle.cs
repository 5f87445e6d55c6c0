namespace Paydirt.Content.World.Scenery;

/// <summary>Something that cannot be walked through: a box standing on a site, or a trunk as wide as the box.</summary>
internal readonly record struct Obstacle(Site Site, Vector3 Size, bool IsRound = false);
