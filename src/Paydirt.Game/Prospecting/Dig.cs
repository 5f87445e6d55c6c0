namespace Paydirt.Game.Prospecting;

/// <summary>One stroke of the shovel, already scaled by its level.</summary>
internal readonly record struct Dig(Vector3 Point, float Radius, float Force, Vector3 Direction);
