/*
 * Declares a static class with no members, so it holds no state.
 */
namespace Paydirt.Engine.Ui;

internal static class Pending;
