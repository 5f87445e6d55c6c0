/*
 * Keys the events in SoundEventRegistry; Undefined is TimedSoundPlayer's default.
 */
namespace Paydirt.Game.Frame.Sound;

internal enum SoundEventType
{
    Undefined = -1,
    Death,
    Idle,
    SpottedVictim,
    ReadyForAttack,
    Attack,
    Whining,
}
