using Paydirt.Content.Sounds.Synthesis;

namespace Paydirt.Content.Sounds;

/// <summary>The tractor, and what it runs into.</summary>
internal static class TractorSounds
{
    /// <summary>Made at full speed; at a quarter of the pitch it is a two-cylinder idle.</summary>
    public static AudioClip Engine { get; } = Sound.Loop(3, Loudness.Clear, take =>
    {
        const int firings = 108;
        for (int i = 0; i < firings; i++)
        {
            float at = (i + take.Range(0, 0.05f)) * take.Length / firings;
            Fire(take, at, pitch: 250, ring: 0.034f, gain: take.About(i % 2 == 0 ? 1 : 0.7f));
        }

        take.Muffle(aboveHertz: 2600);
    });

    /// <summary>Tyres scrubbing over grit, with a wavering squeal.</summary>
    public static AudioClip Screech { get; } = Sound.Loop(3, Loudness.Soft, take =>
    {
        take.Scatter(14, 0, take.Length, (at, _) => take.Swish(at, 0.8f, take.About(900), take.About(1300), 0.2f));
        take.Scatter(260, 0, take.Length, (at, _) => take.Puff(at, 0.015f, take.Range(700, 2400), take.Range(0, 0.6f)));
        take.Add(0, take.Length, t =>
            0.08f * Foley.Sine(860 * t + 0.7f * Foley.Sine(7 * t) + 0.25f * Foley.Sine(23 * t)));
    });

    /// <summary>The whine of the hydraulic pump. Whole numbers of hertz close the loop.</summary>
    public static AudioClip Scoop { get; } = Sound.Loop(2, Loudness.Soft, take =>
    {
        foreach (int harmonic in (int[])[1, 2, 3, 5, 7])
        {
            take.Add(0, take.Length, t => (1 + 0.2f * Foley.Sine(24 * t)) / (harmonic + 1)
                * Foley.Sine(harmonic * (147 * t + 0.06f * Foley.Sine(3 * t))));
        }

        take.Scatter(12, 0, take.Length, (at, _) => take.Swish(at, 0.7f, 1700, 1900, gain: 0.07f));
    });

    /// <summary>Coughs that come further and further apart, and a last sigh.</summary>
    public static AudioClip EmptyTank { get; } = Sound.Once(2.4f, Loudness.Bold, take =>
    {
        foreach (float at in (float[])[0, 0.08f, 0.17f, 0.38f, 0.48f, 0.78f, 0.91f, 1.28f, 1.7f])
            Fire(take, at, pitch: 135 - 30 * at, ring: 0.15f, gain: take.About(1 - 0.3f * at, 0.2f));
        take.Swish(1.7f, 0.65f, 1500, 450, gain: 0.12f);
    });

    /// <summary>Two turns of a ratchet, and the part drops home.</summary>
    public static AudioClip Repair { get; } = Sound.Once(1.2f, Loudness.Bold, take =>
    {
        for (int tooth = 0; tooth < 10; tooth++)
            take.Clink(tooth * 0.032f + tooth / 5 * 0.1f, 1500 + tooth % 5 * 70, ring: 0.035f, gain: 0.7f);
        take.Thud(0.52f, 140, gain: 0.8f);
        take.Clink(0.52f, 392, ring: 0.35f, gain: 0.6f);
        take.Chime(0.6f, "D6", ring: 0.6f, gain: 0.45f);
    }, playedAt: 0.5f);

    public static AudioClip[] RockHits { get; } = Sound.Takes(3, 0.55f, Loudness.Bold, take =>
    {
        take.Thud(0, take.About(90), ring: 0.25f, gain: 0.6f);
        take.Clink(0, take.About(230, 0.2f), ring: 0.3f, gain: 0.5f);
        take.Puff(0, 0.09f, 900, gain: 0.9f);
        take.Knock(take.About(0.17f), take.About(320), gain: 0.3f);
        take.Grit(0.02f, 0.42f, grains: 22, pitch: 1300, gain: 0.9f);
    });

    public static AudioClip[] BushHits { get; } = Sound.Takes(3, 0.55f, Loudness.Clear, take =>
    {
        take.Swish(0, 0.22f, take.About(1800), 3400, gain: 0.3f);
        take.Swish(0.1f, 0.42f, take.About(3200), 1800, gain: 0.16f);
        take.Grit(0.02f, 0.45f, grains: 36, pitch: 3200, gain: 0.7f);
        take.Scatter(3, 0.03f, 0.24f, (at, _) => take.Knock(at, take.Range(700, 1200), ring: 0.03f, gain: 0.6f));
    });

    /// <summary>A rail cracks, splinters and clatters down.</summary>
    public static AudioClip[] FenceHits { get; } = Sound.Takes(3, 0.85f, Loudness.Bold, take =>
    {
        take.Thud(0, take.About(110), gain: 0.8f);
        take.Knock(0, take.About(260), ring: 0.16f);
        take.Grit(0, 0.14f, grains: 18, pitch: 2000, gain: 1.6f);
        take.Scatter(6, 0.16f, 0.68f, (at, progress) =>
            take.Knock(at, take.Range(210, 520), ring: 0.13f, gain: 0.7f - 0.45f * progress));
    });

    // One firing of a cylinder: the thump in the exhaust, its breath, and the tick of a valve.
    private static void Fire(Take take, float at, float pitch, float ring, float gain)
    {
        take.Thud(at, pitch, ring, gain);
        take.Puff(at, ring, pitch * 3, gain * 0.55f);
        take.Puff(at + ring / 3, ring / 4, pitch * 9, gain * 0.25f);
    }
}
