namespace Paydirt.Game.Frame.Sound;

/// <summary>Plays one-shots that honour the player's sound setting.</summary>
internal static class SoundEffects
{
    public static void PlayEffect(this AudioSource source, AudioClip clip, float volume = 1)
    {
        if (SoundSystem.IsActive)
            source.PlayOneShot(clip, volume);
    }

    /// <summary>Plays the cycle's next clip. While sound is off the cycle stays where it is.</summary>
    public static void PlayEffect(this AudioSource source, ClipCycle clips, float volume = 1)
    {
        if (SoundSystem.IsActive)
            source.PlayOneShot(clips.Next(), volume);
    }
}
