namespace Paydirt.Content.Sounds.Synthesis;

/// <summary>Notes as musicians write them: "A4", "F#5".</summary>
internal static class Note
{
    /// <summary>In hertz.</summary>
    public static float Pitch(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        int octave = note[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);
    }
}
