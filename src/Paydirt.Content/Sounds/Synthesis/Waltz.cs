namespace Paydirt.Content.Sounds.Synthesis;

/// <summary>
/// A fingerpicked tune in three-four time. A bar is written as its chord and the melody's six eighth notes, where a
/// dot lets the note before it ring on.
/// </summary>
internal sealed class Waltz(float beatsPerMinute, params string[] sections)
{
    private const int EighthsInBar = 6;
    private const string Tie = ".";

    // The bass, the bass for a chord's second bar, then the three strings that the fingers pick.
    private static readonly Dictionary<string, string[]> s_chords = new()
    {
        ["G"] = ["G2", "D3", "G3", "B3", "D4"],
        ["C"] = ["C3", "G2", "G3", "C4", "E4"],
        ["D"] = ["D3", "A2", "F#3", "A3", "D4"],
        ["Em"] = ["E2", "B2", "G3", "B3", "E4"],
        ["Am"] = ["A2", "E3", "A3", "C4", "E4"],
        ["Bm"] = ["B2", "F#2", "F#3", "B3", "D4"],
    };

    // Which string of the chord sounds on each eighth after the bass; the two patterns take turns.
    private static readonly int[][] s_picking = [[2, 3, 4, 3, 2], [2, 4, 3, 4, 3]];

    private readonly string[][] _bars =
    [
        .. sections.SelectMany(section => section.Split('|', '\n'))
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)),
    ];

    public float Seconds => _bars.Length * EighthsInBar * Eighth;

    private float Eighth => 30 / beatsPerMinute;

    public void Play(Take take)
    {
        for (int bar = 0; bar < _bars.Length; bar++)
            Accompany(take, bar);
        PlayMelody(take);
    }

    private void Accompany(Take take, int bar)
    {
        string[] chord = s_chords[_bars[bar][0]];
        bool isRepeated = bar > 0 && _bars[bar - 1][0] == _bars[bar][0];
        int first = bar * EighthsInBar;
        take.Pluck(Timing(take, first), chord[isRepeated ? 1 : 0], EighthsInBar * Eighth, take.About(0.7f));
        for (int eighth = 1; eighth < EighthsInBar; eighth++)
        {
            // A string rings until it is picked again or the chord changes.
            float seconds = Math.Min(2, EighthsInBar - eighth) * Eighth;
            float gain = take.About(eighth % 2 == 0 ? 0.36f : 0.27f, 0.2f);
            take.Pluck(Timing(take, first + eighth), chord[s_picking[bar % 2][eighth - 1]], seconds, gain);
        }
    }

    private void PlayMelody(Take take)
    {
        string[] melody = [.. _bars.SelectMany(bar => bar.Skip(1))];
        for (int eighth = 0; eighth < melody.Length; eighth++)
        {
            if (melody[eighth] == Tie)
                continue;

            int held = 1 + melody.Skip(eighth + 1).Take(EighthsInBar).TakeWhile(note => note == Tie).Count();
            float gain = take.About(eighth % EighthsInBar == 0 ? 1 : 0.8f);
            float at = Timing(take, eighth);

            // Notes joined by a plus are pinched together, the lower one more gently.
            foreach (string note in melody[eighth].Split('+'))
            {
                take.Pluck(at, note, held * Eighth, gain);
                (at, gain) = (at + 0.015f, gain * 0.5f);
            }
        }
    }

    // Off-beats come a touch late, and no hand is a metronome.
    private float Timing(Take take, int eighth) => (eighth + eighth % 2 * 0.1f) * Eighth + take.Range(0.01f, 0.024f);
}
