/*
 * Measures the synthesised samples themselves, without playing them. The catalogue is found by
 * reflection over the static properties in the namespace of Music, so a new sound there is checked
 * without being listed here. Only loops are listed by hand, because they must join end to start,
 * while other clips must begin and end near silence.
 */
using Paydirt.Content.Sounds;
using Paydirt.Content.Sounds.Synthesis;

namespace Paydirt.Tests.Content.Sounds;

public sealed class SoundCatalogueTests
{
    private static readonly AudioClip[] s_loops =
    [
        Music.Valley, StationSounds.Water, StationSounds.ForgeFire,
        TractorSounds.Engine, TractorSounds.Screech, TractorSounds.Scoop,
    ];

    /// <summary>Each sound of the game, with all its takes.</summary>
    internal static IEnumerable<AudioClip[]> Sounds => typeof(Music).Assembly.GetTypes()
        .Where(type => type.Namespace == typeof(Music).Namespace)
        .SelectMany(type => type.GetProperties())
        .Select(property => property.GetValue(null) is AudioClip clip ? [clip] : (AudioClip[])property.GetValue(null)!);

    private static IEnumerable<AudioClip> AllClips => Sounds.SelectMany(takes => takes);

    [Fact]
    public void Every_clip_is_clean_and_at_a_sensible_level()
    {
        // A listed loop that the catalogue lacks would otherwise escape the checks below
        // unnoticed.
        Assert.Superset(s_loops.ToHashSet(), AllClips.ToHashSet());
        Assert.All(AllClips, clip =>
        {
            float[] samples = clip.Samples;
            Assert.Equal(clip.Length, (float)samples.Length / AudioClip.SampleRate, tolerance: 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.04f, 0.91f);
            // An average away from zero would mean a constant offset in the wave.
            Assert.InRange(samples.Average(), -0.001f, 0.001f);
            if (s_loops.Contains(clip))
                AssertSeamless(samples);
            else
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
        });
    }

    [Theory]
    [InlineData("E2", 82.41f)]
    [InlineData("F#4", 369.99f)]
    [InlineData("B5", 987.77f)]
    public void The_guitar_is_in_tune(string note, float hertz)
    {
        float[] samples = Sound.Once(1, Loudness.Clear, take => take.Pluck(0, note, 1)).Samples;

        // Tries 61 pitches from 30 cents below the note to 30 above. There are 1200 cents to an
        // octave, so for F#4 the highest is 369.99 * 2^(30/1200), about 376.5 Hz.
        int strongestCents = Enumerable.Range(-30, 61).MaxBy(cents => StrengthAt(hertz * Math.Pow(2, cents / 1200.0)));

        Assert.InRange(strongestCents, -3, 3);

        // Turns each sample by the phase of the tested pitch and adds them up: a wave at that
        // pitch piles up, while others largely cancel out.
        double StrengthAt(double pitch) => samples
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * pitch * i / AudioClip.SampleRate))
            .Aggregate(Complex.Add).Magnitude;
    }

    // Across the seam the wave steps no further than it does nearby, and it does not dip in level.
    private static void AssertSeamless(float[] samples)
    {
        // A fiftieth of a second of samples, or 20 ms, at each end.
        const int near = AudioClip.SampleRate / 50;
        float[] tail = samples[^near..], head = samples[..near];
        float Steepest(float[] stretch) => stretch.Zip(stretch[1..], (a, b) => MathF.Abs(a - b)).Max();

        Assert.InRange(MathF.Abs(head[0] - tail[^1]), 0, MathF.Max(Steepest(tail), Steepest(head)));
        Assert.All([tail, head], end => Assert.True(end.Average(MathF.Abs) > samples.Average(MathF.Abs) / 5));
    }
}
