/*
 * Declares an empty static class, which has no members or state.
 */
namespace Paydirt.Engine.Localization;

internal static class Pending;
