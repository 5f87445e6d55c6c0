namespace Paydirt.Content.Sounds.Synthesis;

/// <summary>A plucked string: a wave that runs round a delay line, a little duller each time.</summary>
internal static class Guitar
{
    private const float SecondsToSilence = 4.5f;
    private const float DampingTime = 0.18f;
    private const float PluckPoint = 0.17f;

    /// <summary>Lets a note sound for <paramref name="seconds"/>, then lays a finger on the string.</summary>
    public static void Pluck(this Take take, float at, string note, float seconds, float gain = 1)
    {
        float pitch = Note.Pitch(note);

        // Averaging two samples delays by half of one; an all-pass supplies the fraction that puts the note in tune.
        float period = Take.Rate / pitch - 0.5f;
        float[] line = PulledString(take, (int)(period - 0.1f));
        float fraction = period - line.Length;
        float tuning = (1 - fraction) / (1 + fraction);
        float sustain = MathF.Pow(0.001f, 1 / (pitch * SecondsToSilence));

        int place = 0;
        float lastHeard = 0, lastDulled = 0, tuned = 0;
        take.Add(at, seconds + DampingTime, t =>
        {
            float heard = line[place];
            float dulled = sustain * (heard + lastHeard) / 2;
            tuned = tuning * (dulled - tuned) + lastDulled;
            (line[place], lastHeard, lastDulled) = (tuned, heard, dulled);
            place = place + 1 == line.Length ? 0 : place + 1;
            return gain * heard * MathF.Min(1, t / 0.003f) * Scalar.SmoothStep(1 - (t - seconds) / DampingTime);
        });
    }

    public static void Strum(this Take take, float at, string[] notes, float seconds, float gain = 1)
    {
        for (int i = 0; i < notes.Length; i++)
            take.Pluck(at + i * 0.028f, notes[i], seconds, gain);
    }

    // A string drawn aside by a fingertip, which is never quite smooth, and whose nail adds a little edge.
    private static float[] PulledString(Take take, int length)
    {
        float[] shape = new float[length];
        float roughness = 0;
        for (int i = 0; i < length; i++)
        {
            float along = (float)i / length;
            roughness += (take.Noise() - roughness) * 0.25f;
            shape[i] = MathF.Min(along / PluckPoint, (1 - along) / (1 - PluckPoint))
                + 0.5f * Foley.Swell(MathF.Min(1, along / PluckPoint)) + 0.3f * roughness;
        }

        float mean = shape.Average();
        return Array.ConvertAll(shape, height => height - mean);
    }
}
