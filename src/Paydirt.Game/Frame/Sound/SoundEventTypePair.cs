/*
 * Gives SoundEventRegistry the key and value of one entry.
 */
namespace Paydirt.Game.Frame.Sound;

internal sealed record SoundEventTypePair(SoundEventType Type, SoundEvent Event);
