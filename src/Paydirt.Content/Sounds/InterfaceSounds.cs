/*
 * Synthesises the clips for the interface once, when the class is first used. Each recipe lays
 * sounds into a take at times in seconds from its start, and the given length must leave room for
 * the last of them. The notes belong to the key of the music.
 */
using Paydirt.Content.Sounds.Synthesis;

namespace Paydirt.Content.Sounds;

/// <summary>Buttons, money and good news.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The second knock follows after 22 milliseconds, higher and much softer, so the two are heard
    /// as one click.
    /// </summary>
    public static AudioClip Click { get; } = Sound.Once(0.08f, Loudness.Soft, take =>
    {
        take.Knock(0, 720, ring: 0.05f);
        take.Knock(0.022f, 1080, ring: 0.04f, gain: 0.35f);
    });

    /// <summary>Coins laid on a counter. The shop plays it at half volume, a new station at full.</summary>
    public static AudioClip Buy { get; } = Sound.Once(0.8f, Loudness.Bold, take =>
    {
        take.Knock(0, 210, ring: 0.14f, gain: 0.8f);
        take.Tumble(0.22f, pieces: 6, pitch: 2900, gain: 0.5f);
        // From D up to G, the home note; the till makes the same step an octave higher.
        take.Chime(0.1f, "D5", ring: 0.4f, gain: 0.7f);
        take.Chime(0.2f, "G5", ring: 0.6f, gain: 0.8f);
    }, playedAt: 0.7f);

    public static AudioClip Upgrade { get; } = Sound.Once(1.1f, Loudness.Bold, take =>
    {
        string[] notes = ["G4", "B4", "D5", "G5"];
        // The notes start at 0, 0.075, 0.15 and 0.225, and the chime at 0.3 is the next step of
        // that rhythm. A fifth note would land on it.
        for (int i = 0; i < notes.Length; i++)
            take.Pluck(i * 0.075f, notes[i], 0.55f);
        take.Chime(0.3f, "D6", ring: 0.75f, gain: 0.6f);
        take.Reverberate(wetness: 0.5f);
    }, playedAt: 0.5f);

    /// <summary>The till: its drawer, its bell and the change.</summary>
    public static AudioClip Sell { get; } = Sound.Once(0.9f, Loudness.Bold, take =>
    {
        take.Knock(0, 380, gain: 0.7f);
        take.Grit(0, 0.07f, grains: 6, pitch: 2200, gain: 0.8f);
        take.Tumble(0.45f, pieces: 10, pitch: 3100, gain: 0.35f);
        take.Chime(0.07f, "D6", ring: 0.3f, gain: 0.6f);
        take.Chime(0.14f, "G6", ring: 0.75f, gain: 0.8f);
    }, playedAt: 0.5f);

    /// <summary>
    /// Chords on C, D and G, 0.36 apart, lead home. The last one rings until 2.52 and the top chime
    /// until 2.69, within the 2.8.
    /// </summary>
    public static AudioClip FinishTutorial { get; } = Sound.Once(2.8f, Loudness.Bold, take =>
    {
        take.Strum(0, ["C3", "G3", "C4", "E4", "E5"], 0.3f, gain: 0.6f);
        take.Strum(0.36f, ["D3", "A3", "D4", "F#4", "F#5"], 0.3f, gain: 0.7f);
        take.Strum(0.72f, ["G2", "D3", "G3", "B3", "D4", "G5"], 1.8f, gain: 0.8f);
        take.Chime(0.95f, "B5", ring: 1.2f, gain: 0.5f);
        take.Chime(1.07f, "D6", ring: 1.2f, gain: 0.45f);
        take.Chime(1.19f, "G6", ring: 1.5f, gain: 0.4f);
        take.Reverberate(wetness: 0.6f);
    });
}
