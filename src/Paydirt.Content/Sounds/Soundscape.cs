/*
 * Puts both sound systems, with a source for each, on a single root, and hangs the areas of bare
 * earth beneath it. The clips are rendered when they are first read here.
 */
namespace Paydirt.Content.Sounds;

/// <summary>Puts the music and the player's own sounds into the scene.</summary>
internal static class Soundscape
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Sound");
        root.Add(new SoundSystem
        {
            _playerAudioSource = root.Add(new AudioSource()),
            _footsteps = PlayerSounds.GrassSteps,
            _fuelFootsteps = PlayerSounds.CanisterSloshes,
            _collectItem = PlayerSounds.CollectItem,
            _changeActiveItem = PlayerSounds.ChangeItem,
            _onCleanOreInGround = PlayerSounds.OreUncovered,
            _buySound = InterfaceSounds.Buy,
            _finishTutorial = InterfaceSounds.FinishTutorial,
            _click = InterfaceSounds.Click,
        });

        // Kept disabled while set to play on enabling, so the tune waits until something enables
        // the source, and then starts by itself.
        var tune = new AudioSource { Clip = Music.Valley, Loop = true, PlayOnEnable = true, Enabled = false };
        root.Add(new MusicSystem { _musicSource = root.Add(tune) });
        root.Adopt(Footing.DirtAreas());
        return root;
    }
}
