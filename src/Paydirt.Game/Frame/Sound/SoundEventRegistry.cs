namespace Paydirt.Game.Frame.Sound;

/// <summary>Sound events by their type; each type may be listed once.</summary>
internal sealed class SoundEventRegistry(params IEnumerable<SoundEventTypePair> soundList)
{
    private readonly Dictionary<SoundEventType, SoundEvent> _events =
        soundList.ToDictionary(pair => pair.Type, pair => pair.Event);

    public SoundEvent? GetSoundEvent(SoundEventType type) => _events.GetValueOrDefault(type);
}
