/*
 * Synthesises the sounds of walking and handling things. Steps and sloshes come as several takes
 * from one recipe, in which About and Range vary the numbers so that repeated sounds differ; the
 * others are single clips. Soundscape gives these clips to the SoundSystem, and Footing pairs the
 * two kinds of step with the ground they belong to.
 */
using Paydirt.Content.Sounds.Synthesis;

namespace Paydirt.Content.Sounds;

/// <summary>The prospector's boots and hands.</summary>
internal static class PlayerSounds
{
    /// <summary>A padded heel and the brush of dry blades.</summary>
    public static AudioClip[] GrassSteps { get; } = Sound.Takes(4, 0.28f, Loudness.Faint, take =>
    {
        take.Thud(0, take.About(85), ring: 0.11f, gain: 0.3f);
        take.Swish(0, take.About(0.13f), take.About(2200), 3400, gain: 0.2f);
        // The second brush starts at about 0.08, while the first still sounds, so the step rolls
        // on from the heel.
        take.Swish(take.About(0.08f), 0.17f, take.About(3600), 2400, gain: 0.11f);
        take.Grit(0.02f, 0.18f, grains: 9, pitch: 4200, gain: 0.25f);
    }, playedAt: 0.75f);

    /// <summary>A harder heel, then gravel crunching under the sole.</summary>
    public static AudioClip[] DirtSteps { get; } = Sound.Takes(4, 0.24f, Loudness.Faint, take =>
    {
        take.Thud(0, take.About(115), ring: 0.09f, gain: 0.35f);
        take.Puff(0, 0.08f, take.About(480), gain: 0.7f);
        take.Grit(0, 0.09f, grains: 14, pitch: 1300, gain: 0.9f);
        // Starts shortly before the first crunch ends at 0.09, so the gravel sounds without a gap.
        take.Grit(take.About(0.075f), 0.13f, grains: 18, pitch: 1700, gain: 0.7f);
    }, playedAt: 0.75f);

    public static AudioClip[] CanisterSloshes { get; } = Sound.Takes(3, 0.5f, Loudness.Faint, take =>
    {
        take.Swish(0, 0.32f, 350, take.About(900), gain: 0.45f);
        // The bubbles fade as the slosh settles, from full gain to 0.4 as progress goes from 0 to
        // 1.
        take.Scatter(6, 0.06f, 0.34f, (at, progress) =>
            take.Bubble(at, take.Range(210, 460), ring: 0.12f, gain: 1 - 0.6f * progress));
        take.Clink(0.12f, take.About(240), ring: 0.25f, gain: 0.15f);
    });

    public static AudioClip CollectItem { get; } = Sound.Once(0.45f, Loudness.Clear, take =>
    {
        take.Swish(0, 0.1f, 900, 2200, gain: 0.12f);
        take.Knock(0.02f, 330, gain: 0.5f);
        // The same step from D to G as in the buying sound, here plucked.
        take.Pluck(0.03f, "D5", 0.08f);
        take.Pluck(0.11f, "G5", 0.15f);
    });

    public static AudioClip ChangeItem { get; } = Sound.Once(0.24f, Loudness.Soft, take =>
    {
        take.Swish(0, 0.16f, 700, 2000, gain: 0.4f);
        // Falls inside the swish, which ends at 0.16, so the item seems to arrive as the movement
        // dies away.
        take.Knock(0.12f, 290, gain: 0.7f);
    });

    /// <summary>The last earth falls away and the gold glints.</summary>
    public static AudioClip OreUncovered { get; } = Sound.Once(1.3f, Loudness.Bold, take =>
    {
        take.Grit(0, 0.25f, grains: 16, pitch: 1200, gain: 0.6f);
        string[] notes = ["G5", "B5", "D6", "G6"];
        // The chimes start at 0.03, 0.105, 0.18 and 0.255 with gains of 1, 0.88, 0.76 and 0.64.
        // The gain would fall below zero at a tenth note.
        for (int i = 0; i < notes.Length; i++)
            take.Chime(0.03f + i * 0.075f, notes[i], ring: 0.9f, gain: 1 - i * 0.12f);
        take.Reverberate(wetness: 0.6f);
    });
}
