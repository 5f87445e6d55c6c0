/*
 * Couples a trigger and another collider with an entry flag, compared by value.
 */
namespace Paydirt.Engine.Physics.Simulation;

internal readonly record struct Crossing(Collider Trigger, Collider Other, bool IsEntry);
