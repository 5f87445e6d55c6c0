namespace Paydirt.Engine.Audio;

/// <summary>Where the game's sound goes.</summary>
public interface IAudioOutput
{
    /// <summary>Sounds the voice, following its gain and pitch, until it runs out or is stopped.</summary>
    void Play(Voice voice);
}
