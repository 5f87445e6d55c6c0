/*
 * Checks when a source stops and how loud its voice is, by the game's clock and the camera's place
 * alone.
 */
namespace Paydirt.Tests.Engine.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Empty();
    /// <summary>
    /// Lasts one second, and its loader throws, so a test fails if the samples are ever asked for.
    /// </summary>
    private readonly AudioClip _clip = new("clip", 1, () => throw new InvalidOperationException("Nobody listens."));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_clip_ends_on_the_games_clock_sooner_at_a_higher_pitch()
    {
        // Pitch 2 halves the second, so the end falls between the checks at 0.45 and 0.55.
        var source = Spawn(new AudioSource { Clip = _clip, Pitch = 2, PlayOnEnable = true });

        _game.Wait(0.45f);
        Assert.True(source.IsPlaying);
        _game.Wait(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_fades_with_distance_and_dies_with_its_object()
    {
        var ear = Spawn(new Camera()).Transform;
        var source = Spawn(new AudioSource { Clip = _clip, Loop = true, Volume = 0.8f, Reach = 10 });
        source.Play();
        float GainAt(float metres)
        {
            ear.Position = Vector3.UnitX * metres;
            _game.Wait(1);
            return Assert.Single(_game.Audio.Voices).Gain;
        }

        // Half the reach leaves a quarter of the volume. Beyond the reach the voice stays listed,
        // with a gain of 0.
        Assert.Equal([0, 0.2f, 0.8f], [GainAt(12), GainAt(5), GainAt(0)]);
        Assert.True(_game.Audio.IsAudible(_clip));
        source.Object.Destroy();
        _game.Frame();
        Assert.False(_game.Audio.IsAudible(_clip));
    }

    private static T Spawn<T>(T component) where T : Component => Scene.Spawn(new SceneObject("Test").Add(component));
}
