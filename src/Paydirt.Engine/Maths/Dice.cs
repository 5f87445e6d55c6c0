namespace Paydirt.Engine.Maths;

/// <summary>The run's one seeded random source.</summary>
public static class Dice
{
    /// <summary>Uniform from 0 to 1.</summary>
    public static float Roll() => Runtime.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Roll();

    /// <summary>A whole number from <paramref name="min"/> up to, and without, <paramref name="end"/>.</summary>
    public static int Whole(int min, int end) => end <= min ? min : Runtime.Current.Random.Next(min, end);

    /// <summary>An offset within plus and minus <paramref name="reach"/> on each axis.</summary>
    public static Vector3 Offset(Vector3 reach) =>
        new(Range(-reach.X, reach.X), Range(-reach.Y, reach.Y), Range(-reach.Z, reach.Z));

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];
}
