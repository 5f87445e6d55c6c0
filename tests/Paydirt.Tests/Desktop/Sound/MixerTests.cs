/*
 * Pulls samples straight out of the mixer, as a sound device would, and checks the wave. Tests
 * queue voices with Play, and Listen moves the mixer on by the number of samples it asks for.
 * Consecutive calls therefore hear consecutive stretches.
 */
using Paydirt.Desktop.Sound;

namespace Paydirt.Tests.Desktop.Sound;

public sealed class MixerTests
{
    private const int Second = AudioClip.SampleRate;

    private readonly Mixer _mixer = new();

    [Fact]
    public void A_loop_runs_on_at_its_pitch_and_stops_without_a_click()
    {
        var voice = new Voice(Hum(0.2f), loops: true) { Pitch = 0.25f };
        _mixer.Play(voice);

        float[] playing = Listen(Second);
        voice.IsStopped = true;
        float[] all = [.. playing, .. Listen(Second)];

        // A quarter of 100 Hz is 25 Hz, so the wave rises through zero about 25 times in a second.
        Assert.InRange(playing.Zip(playing[1..]).Count(pair => pair is ( < 0, >= 0)), 24, 26);
        // The hum swings up to 0.2, so cutting it off short could leave a step far above 0.005.
        Assert.InRange(all.Zip(all[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
        Assert.All(Listen(100), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_pile_of_loud_sounds_never_clips()
    {
        // Hum makes a new clip each time, so these do not count as copies of one clip, and their
        // peaks would add up to 90.
        for (int i = 0; i < 100; i++)
            _mixer.Play(new Voice(Hum(0.9f), loops: false));

        Assert.InRange(Listen(Second).Max(MathF.Abs), 0.5f, 1);
    }

    [Fact]
    public void Copies_of_a_clip_that_start_together_are_no_louder_than_one()
    {
        var clip = Hum(0.02f);
        _mixer.Play(new Voice(clip, loops: false));
        // A second outlasts the clip of 0.1 seconds, so nothing of it is left when the copies
        // start.
        float[] one = Listen(Second);

        for (int i = 0; i < 10; i++)
            _mixer.Play(new Voice(clip, loops: false));

        Assert.Equal(one, Listen(Second));
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_up_neither_the_game_nor_the_device()
    {
        using var gate = new ManualResetEventSlim();
        var patience = TimeSpan.FromSeconds(20);
        // The clip's samples wait for the gate, so the mixer must give silence until it opens. The
        // voice loops, so that it cannot end before the polling below hears it.
        _mixer.Play(new Voice(new AudioClip("slow", 1, () => gate.Wait(patience) ? Hum(0.2f).Samples : []), true));

        Assert.Equal(0, Listen(100).Max());
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => Listen(100).Max() > 0, patience));
    }

    // Ten whole waves of 100 Hz, already made.
    private static AudioClip Hum(float peak)
    {
        var clip = new AudioClip("hum", 0.1f, () =>
            [.. Enumerable.Range(0, Second / 10).Select(i => peak * MathF.Cos(MathF.Tau * 100 * i / Second))]);
        // Reading the samples makes them now, so that a test does not begin with the silence of an
        // unfinished clip.
        _ = clip.Samples;
        return clip;
    }

    private float[] Listen(int samples)
    {
        float[] heard = new float[samples];
        _mixer.Fill(heard);
        return heard;
    }
}
