/*
 * Distinguishes plain movement from the actions that change the held state.
 */
namespace Paydirt.Engine.Input;

public enum PointerAction
{
    Move,
    Press,
    Release,
}
