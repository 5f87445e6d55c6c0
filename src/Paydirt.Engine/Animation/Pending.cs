/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace Paydirt.Engine.Animation;

internal static class Pending;
