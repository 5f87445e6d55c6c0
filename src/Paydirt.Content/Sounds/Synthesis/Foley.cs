using NWaves.Filters.BiQuad;

namespace Paydirt.Content.Sounds.Synthesis;

/// <summary>
/// The small noises that every effect is put together from. Times are seconds, pitches are hertz, and a
/// <c>ring</c> is the time that a sound takes to die away.
/// </summary>
internal static class Foley
{
    // What a struck thing rings with, as multiples of its lowest pitch.
    private static readonly float[] s_wood = [1, 1.58f, 2.43f, 3.9f];
    private static readonly float[] s_metal = [1, 1.47f, 2.09f, 2.76f, 3.61f];
    private static readonly float[] s_bell = [1, 2, 3.01f, 4.2f];
    private static readonly float[] s_glass = [1, 2.32f];

    /// <summary>Something heavy meeting something soft: a low tone that sags as it dies.</summary>
    public static void Thud(this Take take, float at, float pitch, float ring = 0.15f, float gain = 1) =>
        take.Glide(at, ring, pitch * 1.5f, pitch * 0.6f, t => gain * Struck(t, ring, attack: 0.004f));

    /// <summary>A bubble rises in pitch as it nears the surface.</summary>
    public static void Bubble(this Take take, float at, float pitch, float ring = 0.07f, float gain = 1) =>
        take.Glide(at, ring, pitch, pitch * 2.1f, t => gain * Struck(t, ring, attack: 0.003f));

    public static void Knock(this Take take, float at, float pitch, float ring = 0.09f, float gain = 1)
    {
        take.Strike(at, pitch, s_wood, ring, gain);
        take.Puff(at, 0.02f, pitch * 3, gain * 0.5f);
    }

    public static void Clink(this Take take, float at, float pitch, float ring = 0.2f, float gain = 1)
    {
        take.Strike(at, pitch, s_metal, ring, gain);
        take.Puff(at, 0.008f, 3500, gain * 0.3f);
    }

    public static void Tink(this Take take, float at, float pitch, float ring = 0.3f, float gain = 1) =>
        take.Strike(at, pitch, s_glass, ring, gain);

    public static void Chime(this Take take, float at, string note, float ring = 0.7f, float gain = 1) =>
        take.Strike(at, Note.Pitch(note), s_bell, ring, gain);

    /// <summary>A burst of noise around a pitch.</summary>
    public static void Puff(this Take take, float at, float ring, float pitch, float gain = 1) =>
        take.Hiss(at, ring, pitch, pitch, t => gain * Struck(t, ring, attack: ring / 20));

    /// <summary>Noise that swells and falls while its pitch travels: cloth, leaves, a scrape.</summary>
    public static void Swish(this Take take, float at, float seconds, float from, float to, float gain = 1) =>
        take.Hiss(at, seconds, from, to, t => gain * Swell(t / seconds));

    /// <summary>Grains crunching or trickling, ever fainter.</summary>
    public static void Grit(this Take take, float at, float seconds, int grains, float pitch, float gain = 1) =>
        take.Scatter(grains, at, at + seconds, (when, progress) => take.Puff(
            when, take.Range(0.006f, 0.022f), take.About(pitch, 0.5f), gain * take.Range(0.2f, 1) * (1 - progress)));

    /// <summary>Small pieces of metal tumbling out: a rush, then stragglers.</summary>
    public static void Tumble(this Take take, float seconds, int pieces, float pitch, float gain = 1) =>
        take.Scatter(pieces, 0, seconds, (_, progress) => take.Clink(
            seconds * MathF.Pow(progress, 1.8f), take.About(pitch, 0.4f), take.Range(0.04f, 0.12f),
            gain * take.Range(0.25f, 1) * (1 - 0.7f * progress)));

    /// <summary>From 0 up to 1 and back as <paramref name="progress"/> runs from 0 to 1.</summary>
    public static float Swell(float progress) => 0.5f - 0.5f * MathF.Cos(progress * MathF.Tau);

    public static float Sine(float cycles) => MathF.Sin(cycles % 1 * MathF.Tau);

    private static float Struck(float time, float ring, float attack) =>
        MathF.Min(1, time / attack) * MathF.Exp(-4 * time / ring) * (1 - time / ring);

    private static void Strike(this Take take, float at, float pitch, float[] modes, float ring, float gain)
    {
        // Higher modes are weaker and die sooner.
        foreach (float mode in modes.Where(mode => pitch * mode < 12000))
        {
            float modeRing = ring / MathF.Sqrt(mode);
            take.Add(at, modeRing, t => gain / mode / mode * Sine(pitch * mode * t) * Struck(t, modeRing, 0.001f));
        }
    }

    private static void Glide(
        this Take take, float at, float seconds, float from, float to, Func<float, float> shape) =>
        take.Add(at, seconds, t => shape(t) * Sine(t * float.Lerp(from, to, t / seconds / 2)));

    private static void Hiss(this Take take, float at, float seconds, float from, float to, Func<float, float> shape)
    {
        var band = new BandPassFilter(from / Take.Rate, q: 1.2);
        var top = new LowPassFilter(MathF.Min(9000, 2.5f * MathF.Max(from, to)) / Take.Rate, q: 0.7);

        // A low band is a narrow one and holds less of the noise; this evens that out.
        float evening = 100 / MathF.Sqrt((from + to) / 2);
        take.Add(at, seconds, t =>
        {
            if (from != to)
                band.Change(float.Lerp(from, to, t / seconds) / Take.Rate, q: 1.2);
            return evening * shape(t) * top.Process(band.Process(take.Noise()));
        });
    }
}
