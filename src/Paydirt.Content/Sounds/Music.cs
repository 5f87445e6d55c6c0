/*
 * Holds the two tunes as text and renders them to clips when the class is first used. A Waltz is
 * made from a tempo and a row of sections, gives the length in seconds and plays itself into a
 * take. The valley's tune loops, while the tour's plays once and ends on a chord of its own. In
 * the text a bar is a chord name and six places; a dot leaves a place without a new note, and a
 * plus joins notes that start together.
 */
using Paydirt.Content.Sounds.Synthesis;

namespace Paydirt.Content.Sounds;

/// <summary>The game's tunes. Both are in G, as are the chimes, so whatever sounds together agrees.</summary>
internal static class Music
{
    /// <summary>
    /// Chords alone until the last two places, whose notes lead up into the verse.
    /// </summary>
    private const string Opening = "G . . . . . . | C . . . . . . | G . . . . . . | D . . . . G4 A4";

    private const string Verse = """
        G  B4 . . A4 B4 . | G D5 . . . B4 .    | C E5 . . D5 E5 . | G D5 . . . . .
        Em B4 . . A4 G4 . | C E4 . G4 . A4 .   | G B4 . . A4 G4 . | D A4 . . . G4 A4
        G  B4 . . A4 B4 . | G D5 . . . G5 .    | C E5 . . G5 E5 . | G D5 . . . B4 .
        Am C5 . . B4 A4 . | D F#4 . A4 . B4 A4 | G G4 . . . . .   | G . . . . B4 D5
        """;

    private const string Bridge = """
        Em E5 . . . G5 .  | Bm F#5 . . E5 D5 .  | C E5 . . D5 C5 . | G B4 . . . D5 .
        Am C5 . . . E5 .  | Em B4 . . A4 G4 .   | C E4 . G4 . C5 . | D A4 . . . B4 D5
        Em E5 . . . G5 .  | Bm F#5 . . E5 F#5 . | C G5 . E5 . A5 . | G G5 . . . D5 .
        C  E5 . . D5 C5 . | Am A4 . C5 . E5 .   | D D5 . . . . .   | D . . C5 . A4 .
        """;

    /// <summary>
    /// The verse's melody again, now with a second voice beneath it.
    /// </summary>
    private const string Reprise = """
        G  B4+G4 . . A4 B4 .  | G D5+B4 . B4 D5 G5 . | C E5+C5 . . D5 E5 G5 | G D5+B4 . . . . .
        Em B4+G4 . D5 B4 G4 . | C E4 . G4 . A4 .     | G B4+G4 . D5 B4 G4 . | D A4+F#4 . . . G4 A4
        G  B4+G4 . . A4 B4 .  | G D5+B4 . . . G5 A5  | C G5+E5 . . A5 G5 E5 | G D5+B4 . . . B4 .
        Am C5+A4 . E5 C5 A4 . | D F#4 . A4 . B4 A4   | G G4 . . . . .       | G . . . . . .
        """;

    /// <summary>
    /// Ends on D, which leads back to the opening's G when the clip loops.
    /// </summary>
    private const string Rest = """
        Em . . B5 . G5 . | C E5 . . . . . | G . . G5 . D5 . | D A4 . . . . .
        Em . . G5 . E5 . | C C5 . . . . . | Am . . E5 . C5 . | D D5 . . . . .
        """;

    /// <summary>
    /// Also ends on D, so the tour needs its closing G chord.
    /// </summary>
    private const string Fanfare = """
        G G4 . B4 . D5 .     | G G5 . . D5 B4 D5 | C E5 . G5 . E5 .      | G D5 . . B4 D5 .
        C E5+C5 . G5 . A5 G5 | G B5+G5 . G5 . D5 . | Am E5+C5 . . G5 E5 . | D A5+F#5 . F#5 . D5 F#5
        """;

    private const float LastChordSeconds = 2.2f;

    /// <summary>
    /// Both waltzes must stand above the clips: static initialisers run in the order of the text,
    /// and a clip placed higher would find null.
    /// </summary>
    private static readonly Waltz s_valley = new(beatsPerMinute: 84, Opening, Verse, Bridge, Reprise, Rest);
    private static readonly Waltz s_tour = new(beatsPerMinute: 176, Fanfare);

    public static AudioClip Valley { get; } = Sound.Loop(s_valley.Seconds, Loudness.Soft, take =>
    {
        s_valley.Play(take);
        take.Muffle(aboveHertz: 4200);
        take.Reverberate(wetness: 0.6f);
    });

    /// <summary>
    /// The clip is longer than the tune by the last chord, which begins just where the tune stops.
    /// </summary>
    public static AudioClip Tour { get; } = Sound.Once(s_tour.Seconds + LastChordSeconds, Loudness.Bold, take =>
    {
        s_tour.Play(take);
        take.Strum(s_tour.Seconds, ["G2", "D3", "G3", "B3", "D4", "B4", "G5"], LastChordSeconds, gain: 0.6f);
        take.Muffle(aboveHertz: 5200);
        take.Reverberate(wetness: 0.5f);
    }, playedAt: 0.5f);
}
