/*
 * Synthesises the sounds of the work stations when the class is first used. Loops serve lasting
 * noises such as water and fire, single clips serve one-off events, and sets of takes serve sounds
 * that repeat quickly. Recipes layer a few simple sounds, and Scatter strews many of them over a
 * span, passing the time and the progress to each. Numbers drawn inside a recipe vary from sound
 * to sound or from take to take, depending on where they are drawn.
 */
using Paydirt.Content.Sounds.Synthesis;

namespace Paydirt.Content.Sounds;

/// <summary>Washing, shaking, sorting, weighing and smelting, in the order in which a find meets them.</summary>
internal static class StationSounds
{
    /// <summary>Water swirling round the pan: slow washes under a stream of bubbles.</summary>
    public static AudioClip Water { get; } = Sound.Loop(5, Loudness.Clear, take =>
    {
        // Twelve washes of about 1.15 seconds in a loop of 5 overlap, nearly three at a time on
        // average, which keeps the water from breaking into separate strokes.
        take.Scatter(12, 0, take.Length, (at, _) =>
            take.Swish(at, take.Range(0.9f, 1.4f), take.Range(450, 800), take.Range(900, 1900), gain: 0.2f));
        take.Scatter(330, 0, take.Length, (at, _) =>
        {
            // One draw sets pitch and ring together, so large bubbles are both lower and longer:
            // size 0 gives 1700 and 0.025, size 0.5 about 760 and 0.055, size 1 gives 340 and
            // 0.085.
            float size = take.Range(0, 1);
            take.Bubble(at, 1700 * MathF.Pow(0.2f, size), 0.025f + 0.06f * size, take.Range(0.05f, 0.5f));
        });
    });

    public static AudioClip PourOnTable { get; } = Sound.Once(1, Loudness.Clear, take =>
    {
        take.Thud(0, 130, gain: 0.6f);
        // The knocks thin out to a fifth of their gain as the last stones land.
        take.Scatter(26, 0, 0.75f, (at, progress) =>
            take.Knock(at, take.Range(380, 950), ring: 0.05f, gain: take.Range(0.3f, 0.8f) * (1 - 0.8f * progress)));
        take.Grit(0, 0.85f, grains: 70, pitch: 2000, gain: 0.6f);
    });

    public static AudioClip[] TableShakes { get; } = Sound.Takes(3, 0.55f, Loudness.Soft, take =>
    {
        // There and back: the swish of 0.24 fills the time until the second stroke, whose grit
        // ends at 0.5, inside the take.
        foreach (float stroke in (float[])[0, 0.25f])
        {
            take.Knock(stroke, take.About(170), ring: 0.1f, gain: 0.45f);
            take.Swish(stroke, 0.24f, take.About(1200), 2300, gain: 0.2f);
            take.Grit(stroke + 0.03f, 0.22f, grains: 30, pitch: 2100, gain: 0.8f);
        }
    }, playedAt: 0.3f);

    public static AudioClip[] Plops { get; } = Sound.Takes(5, 0.18f, Loudness.Soft, take =>
    {
        take.Puff(0, 0.04f, 2000, gain: 0.2f);
        take.Bubble(0.005f, take.Range(380, 720), ring: 0.14f);
        // A smaller, higher bubble follows the main one, at a moment that differs between takes.
        take.Bubble(take.Range(0.05f, 0.08f), take.Range(800, 1200), gain: 0.25f);
    }, playedAt: 0.1f);

    public static AudioClip[] CanCatches { get; } = Sound.Takes(5, 0.24f, Loudness.Faint, take =>
    {
        take.Clink(0, take.Range(1300, 2100), ring: 0.2f);
        // The low clink keeps one pitch in all the takes, so they sound like the same can while
        // the find above it varies.
        take.Clink(0, 620, ring: 0.16f, gain: 0.4f);
    }, playedAt: 0.1f);

    public static AudioClip CorkClose { get; } = Sound.Once(0.26f, Loudness.Clear, take =>
    {
        take.Swish(0, 0.1f, 1700, 800, gain: 0.25f);
        // Thud and knock fall together at 0.08, near the end of the swish, as the cork seats.
        take.Thud(0.08f, 250, ring: 0.13f);
        take.Knock(0.08f, 430, gain: 0.4f);
    }, playedAt: 0.5f);

    public static AudioClip CorkOpen { get; } = Sound.Once(0.24f, Loudness.Clear, take =>
    {
        take.Swish(0, 0.07f, 900, 1800, gain: 0.15f);
        // The pop and the bubble start together, just before the swish ends at 0.07.
        take.Puff(0.06f, 0.025f, 1400, gain: 0.7f);
        take.Bubble(0.06f, 400, ring: 0.12f);
    }, playedAt: 0.5f);

    public static AudioClip SortingPour { get; } = Sound.Once(1.2f, Loudness.Clear, take =>
    {
        take.Tumble(1, pieces: 46, pitch: 1900, gain: 0.6f);
        // These fade to nothing with progress, unlike the knocks on the shaking table.
        take.Scatter(12, 0, 0.7f, (at, progress) => take.Knock(at, take.Range(300, 600), gain: 0.5f * (1 - progress)));
    });

    /// <summary>Faint, because dozens come in a rush.</summary>
    public static AudioClip[] SilverClinks { get; } = Sound.Takes(5, 0.16f, Loudness.Faint, take =>
    {
        // Drawn once for the take, so that the second clink stays a fixed semitone or so above the
        // first.
        float pitch = take.Range(2100, 3100);
        take.Clink(0, pitch, ring: 0.13f);
        take.Clink(take.Range(0.025f, 0.045f), pitch * 1.06f, ring: 0.08f, gain: 0.35f);
    });

    public static AudioClip[] OreHits { get; } = Sound.Takes(4, 0.22f, Loudness.Faint, take =>
    {
        take.Clink(0, take.Range(850, 1250), ring: 0.14f);
        take.Knock(0, 390, gain: 0.6f);
        // A softer second touch with a pitch of its own, so the two hits do not sound like an
        // echo.
        take.Clink(take.Range(0.06f, 0.09f), take.Range(1100, 1500), ring: 0.1f, gain: 0.35f);
    });

    public static AudioClip ForcepsHit { get; } = Sound.Once(0.2f, Loudness.Soft, take =>
    {
        take.Clink(0, 2500, ring: 0.04f, gain: 0.6f);
        take.Tink(0.03f, 3300, ring: 0.15f);
    });

    /// <summary>A gem bounces twice, like glass.</summary>
    public static AudioClip[] GemHits { get; } = Sound.Takes(3, 0.6f, Loudness.Clear, take =>
    {
        // Shared by the three tinks, which keeps them one gem. The gaps shrink from 0.11 to 0.07,
        // as bounces do, and the last rings a fifth higher.
        float pitch = take.Range(1900, 2700);
        take.Tink(0, pitch, ring: 0.35f);
        take.Tink(0.11f, pitch * 1.01f, gain: 0.5f);
        take.Tink(0.18f, pitch * 1.5f, ring: 0.4f, gain: 0.3f);
    }, playedAt: 0.3f);

    public static AudioClip PourOnScales { get; } = Sound.Once(1.4f, Loudness.Clear, take =>
    {
        take.Tumble(1.2f, pieces: 64, pitch: 2400, gain: 0.6f);
        // The pan's own note is a D, which fits the key of the music; it fades out as the pouring
        // ends.
        take.Scatter(7, 0, 0.7f, (at, progress) => take.Clink(at, 587, ring: 0.6f, gain: 0.25f * (1 - progress)));
    }, playedAt: 0.5f);

    public static AudioClip WeighingDone { get; } = Sound.Once(1.3f, Loudness.Bold, take =>
    {
        take.Chime(0, "B5", ring: 0.6f, gain: 0.8f);
        // A fourth above the first chime, and rung longer, so that the pair ends upwards.
        take.Chime(0.14f, "E6", ring: 1.1f);
        take.Reverberate(wetness: 0.4f);
    }, playedAt: 0.5f);

    /// <summary>The breath of the coals, and their crackle.</summary>
    public static AudioClip ForgeFire { get; } = Sound.Loop(6, Loudness.Soft, take =>
    {
        // About four of these low breaths overlap at any time, so the fire never sounds like
        // single gusts.
        take.Scatter(20, 0, take.Length, (at, _) =>
            take.Swish(at, take.Range(1, 1.6f), take.Range(110, 220), take.Range(160, 380), gain: 0.14f));
        // A very faint hiss, with a gain of 0.02, above the low breath.
        take.Scatter(8, 0, take.Length, (at, _) => take.Swish(at, 2, 1800, 2600, gain: 0.02f));
        // The fourth power makes nearly all the crackles faint and a few loud: a draw of 0.5 gives
        // a gain of about 0.09, while 1 gives 1.4. Only about one in six gets past half of that.
        take.Scatter(110, 0, take.Length, (at, _) =>
            take.Puff(at, take.Range(0.004f, 0.016f), take.Range(1200, 4200), 1.4f * MathF.Pow(take.Range(0, 1), 4)));
    });

    public static AudioClip[] HammerBlows { get; } = Sound.Takes(3, 0.8f, Loudness.Clear, take =>
    {
        // One pitch for the whole blow, so the rebound at about 0.15 rings like the strike, only
        // softer. The overtone at 1.83 times the pitch is no whole multiple, which makes it sound
        // like metal.
        float pitch = take.About(1175, 0.03f);
        take.Thud(0, 170, ring: 0.08f, gain: 0.7f);
        take.Clink(0, pitch, ring: 0.75f);
        take.Clink(0, pitch * 1.83f, ring: 0.4f, gain: 0.5f);
        take.Clink(take.About(0.15f), pitch, ring: 0.4f, gain: 0.22f);
    });
}
