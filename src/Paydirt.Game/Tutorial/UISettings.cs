/*
 * Holds a step's switches for the hotbar and the interaction button.
 */
namespace Paydirt.Game.Tutorial;

internal readonly record struct UISettings(bool Hotbar, bool IsInteractionButtonEnabled);
