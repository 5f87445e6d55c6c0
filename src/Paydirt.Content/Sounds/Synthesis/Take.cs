using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Paydirt.Content.Sounds.Synthesis;

/// <summary>A clip in the making. In a loop, what runs past the end comes in at the start, leaving no seam.</summary>
internal sealed class Take(float length, bool loops, int seed)
{
    public const float Rate = AudioClip.SampleRate;

    private const float HighestPeak = 0.9f;

    private readonly float[] _samples = new float[(int)MathF.Round(length * Rate)];
    private readonly Random _random = new(seed);

    public float Length => length;

    public float Range(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    /// <summary>The value, off by up to a fraction of itself either way.</summary>
    public float About(float value, float spread = 0.1f) => value * Range(1 - spread, 1 + spread);

    public float Noise() => Range(-1, 1);

    /// <summary>Mixes in a wave, which is asked for each sample in order, by its own time in seconds.</summary>
    public void Add(float at, float seconds, Func<float, float> wave)
    {
        int start = (int)(at * Rate);
        int count = Math.Min((int)(seconds * Rate), loops ? int.MaxValue : _samples.Length - start);
        for (int i = 0; i < count; i++)
            _samples[(start + i) % _samples.Length] += wave(i / Rate);
    }

    /// <summary>Spreads events unevenly over a stretch, telling each its time and how far along it is.</summary>
    public void Scatter(int count, float from, float to, Action<float, float> add)
    {
        for (int i = 0; i < count; i++)
        {
            float progress = Range(i, i + 1) / count;
            add(float.Lerp(from, to, progress), progress);
        }
    }

    public void Muffle(float aboveHertz) => Run(new LowPassFilter(aboveHertz / Rate, q: 0.7));

    public void Reverberate(float wetness) => Run(new Room(wetness));

    /// <summary>Cleans the ends and brings the loudest moment to the given level, short of clipping.</summary>
    public float[] Master(float loudness)
    {
        Run(new HighPassFilter(45 / Rate, q: 0.7));
        if (!loops)
            FadeEnds();

        float gain = MathF.Min(loudness / LoudestMoment(), HighestPeak / _samples.Max(MathF.Abs));
        foreach (ref float sample in _samples.AsSpan())
            sample *= gain;
        return _samples;
    }

    private void Run(IOnlineFilter filter)
    {
        // A loop's filter hears the end first, so that it starts in the state that it will come round to.
        if (loops)
        {
            foreach (float sample in _samples.AsSpan(Math.Max(0, _samples.Length - 4 * AudioClip.SampleRate)))
                filter.Process(sample);
        }

        foreach (ref float sample in _samples.AsSpan())
            sample = filter.Process(sample);
    }

    private void FadeEnds()
    {
        const int fadeIn = 24;
        int fadeOut = _samples.Length / 6;
        for (int i = 0; i < fadeIn; i++)
            _samples[i] *= (float)i / fadeIn;
        for (int i = 0; i < fadeOut; i++)
            _samples[^(i + 1)] *= Scalar.SmoothStep((float)i / fadeOut);
    }

    // The root mean square over about 50 ms, without the deep bass that the ear makes little of.
    private float LoudestMoment()
    {
        var ear = new HighPassFilter(120 / Rate, q: 0.5);
        float power = 0, loudest = 0;
        foreach (float sample in _samples)
        {
            float heard = ear.Process(sample);
            power += (heard * heard - power) / (0.05f * Rate);
            loudest = MathF.Max(loudest, power);
        }

        return MathF.Sqrt(loudest);
    }
}
