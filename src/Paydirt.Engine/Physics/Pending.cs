/*
 * Declares an empty static class, with no members and no state.
 */
namespace Paydirt.Engine.Physics;

internal static class Pending;
