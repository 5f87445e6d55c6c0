/*
 * Declares an empty static class, which can have no instances.
 */
namespace Paydirt.Engine.Storage;

internal static class Pending;
