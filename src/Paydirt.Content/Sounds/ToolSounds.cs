using Paydirt.Content.Sounds.Synthesis;

namespace Paydirt.Content.Sounds;

/// <summary>The detector, the shovel and the bucket.</summary>
internal static class ToolSounds
{
    /// <summary>Round and short: it is heard for hours, many times a second near a find.</summary>
    public static AudioClip Beep { get; } = Sound.Once(0.09f, Loudness.Clear, take =>
    {
        float pitch = Note.Pitch("B5");
        take.Add(0, take.Length, t => Scalar.SmoothStep(t / 0.008f) * Scalar.SmoothStep((take.Length - t) / 0.04f)
            * (Foley.Sine(pitch * t) + 0.1f * Foley.Sine(3 * pitch * t)));
    }, playedAt: 0.1f);

    /// <summary>The blade bites, slides in, and the thrown earth patters down.</summary>
    public static AudioClip[] Digs { get; } = Sound.Takes(3, 0.7f, Loudness.Clear, take =>
    {
        take.Thud(0.005f, take.About(105), ring: 0.18f, gain: 0.6f);
        take.Clink(0, take.About(1150), ring: 0.1f, gain: 0.16f);
        take.Swish(0, 0.17f, take.About(2600), 800, gain: 0.45f);
        take.Grit(0, 0.2f, grains: 34, pitch: 1400, gain: 1.1f);
        take.Puff(take.About(0.33f), 0.16f, 320, gain: 0.45f);
        take.Grit(0.32f, 0.32f, grains: 24, pitch: 950, gain: 0.8f);
    });

    /// <summary>A heavy clump scraped up and landing in tin.</summary>
    public static AudioClip GatherOre { get; } = Sound.Once(0.7f, Loudness.Bold, take =>
    {
        take.Swish(0, 0.22f, 600, 1500, gain: 0.25f);
        take.Grit(0.02f, 0.2f, grains: 20, pitch: 1200, gain: 0.5f);
        take.Thud(0.2f, 115, ring: 0.22f, gain: 0.6f);
        take.Clink(0.2f, 285, ring: 0.42f, gain: 0.6f);
        take.Clink(0.31f, 410, ring: 0.22f, gain: 0.25f);
        take.Grit(0.22f, 0.35f, grains: 20, pitch: 1600, gain: 0.4f);
    });

    public static AudioClip GatherPiece { get; } = Sound.Once(0.6f, Loudness.Clear, take =>
    {
        take.Clink(0, 340, ring: 0.35f, gain: 0.7f);
        take.Tumble(0.42f, pieces: 12, pitch: 1700, gain: 0.7f);
    });
}
