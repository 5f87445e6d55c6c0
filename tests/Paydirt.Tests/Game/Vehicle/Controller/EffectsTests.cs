/*
 * Checks the tractor's engine, empty-tank and screech sounds, and the rule that decides when a
 * wheel skids, on a TestTrack. xUnit builds a new instance of the class for each test case, so
 * each gets its own track and Dispose ends that track's playthrough. The tests drive through Drive
 * or set the controller directly, let game time pass, and then read the voices that the game's
 * audio holds.
 */
using Paydirt.Content.Sounds;

namespace Paydirt.Tests.Game.Vehicle.Controller;

public sealed class EffectsTests : IDisposable
{
    private readonly TestTrack _track = new();

    private bool IsEngineHeard => _track.Game.Audio.IsAudible(TractorSounds.Engine);

    public void Dispose() => _track.Dispose();

    [Fact]
    public void An_empty_tank_sputters_once_and_rolls_to_rest_and_a_refuel_brings_the_engine_back()
    {
        _track.Drive(3);
        Assert.InRange(_track.Rig.Effects.audioEngine.Pitch, 0.7f, 0.8f);

        // A held pedal reports the empty tank in every frame.
        for (int frame = 0; frame < 240; frame++)
        {
            // The 240 frames last four seconds, so the count of 1 below shows that repeated
            // reports do not replay the sputter.
            _track.Tractor.OnEmptyFuel();
            _track.Game.Frame(1 / 60f);
        }

        Assert.Equal(1, _track.Game.Audio.Count(TractorSounds.EmptyTank));
        Assert.Equal(0, _track.Tractor.getForwardVelocity(), 0.1f);
        Assert.False(IsEngineHeard);

        _track.Tractor.Exit();
        // Drive enters with an engine value of 1 by default, which stands for the refuelled tank
        // here.
        _track.Drive(3);
        Assert.True(IsEngineHeard);
        Assert.Equal(6, _track.Tractor.getForwardVelocity(), 0.2f);
    }

    [Fact]
    public void With_sound_off_it_skids_in_silence_and_the_engine_follows_the_setting_and_the_pause()
    {
        var settings = Scene.Spawn(new SceneObject("Settings").Add(new Settings())).Data;
        settings.Sound = false;
        _track.Drive(3);
        _track.Tractor.applyHandbrake = true;
        _track.Tractor.StartRotateLadle();
        _track.Game.Wait(0.3f);
        Assert.NotNull(Scene.Find<Trail>());
        // The trail found above proves that the tractor is skidding, so these zero gains cannot
        // come from having nothing to play.
        Assert.All(_track.Game.Audio.Voices, voice => Assert.Equal(0, voice.Gain));

        settings.Sound = true;
        _track.Game.Wait(0.1f);
        Assert.True(IsEngineHeard);
        Assert.True(_track.Game.Audio.IsAudible(TractorSounds.Screech));

        PauseUI.OnEnterPauseUI.Raise();
        _track.Game.Wait(0.1f);
        Assert.False(IsEngineHeard);
        PauseUI.OnExitPauseUI.Raise();
        _track.Game.Wait(0.1f);
        Assert.True(IsEngineHeard);

        _track.Tractor.Exit();
        Assert.False(_track.Game.Audio.IsAudible(TractorSounds.Screech));
    }

    /// <summary>
    /// With the rim at 3, a forward speed of 1.5 is a spin but 2.5 is not. A rim at 0 while moving
    /// at 2 is locked, and 2 sideways is a slide even when rim and forward speed agree.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1.5f, true)]
    [InlineData(3, 0, 2.5f, false)]
    [InlineData(0, 0, 2, true)]
    [InlineData(3, 2, 3, true)]
    [InlineData(0.5f, 0.9f, 0.2f, false)]
    public void A_wheel_skids_when_it_spins_locks_or_slides(float rim, float sideways, float forward, bool skids) =>
        Assert.Equal(skids, _track.Rig.Effects.IsSkidding(rim, new Vector3(sideways, 0, forward)));
}
