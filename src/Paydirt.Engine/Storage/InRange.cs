namespace Paydirt.Engine.Storage;

/// <summary>Repairs for loaded values that parse but cannot be right.</summary>
public static class InRange
{
    // Far beyond anything that play can reach, and far enough from the types' limits that adding never overflows.
    private const int LargestCount = 100_000_000;
    private const float LargestAmount = 1e12f;
    private const float FarthestCoordinate = 10_000;

    public static int Count(int value) => Math.Clamp(value, 0, LargestCount);

    public static float Amount(float value) => Math.Clamp(value, 0, LargestAmount);

    /// <summary>The values cut or padded to a length.</summary>
    public static T[] Slots<T>(T[] values, int length) where T : struct
    {
        Array.Resize(ref values, length);
        return values;
    }

    public static int[] Counts(int[] values, int length) => Array.ConvertAll(Slots(values, length), Count);

    public static float[] Amounts(float[] values, int length) => Array.ConvertAll(Slots(values, length), Amount);

    /// <summary>A place far outside any world has no sensible stand-in, so it makes the file damaged.</summary>
    public static Vector3 Place(Vector3 position) => position.Length() <= FarthestCoordinate
        ? position
        : throw new InvalidDataException($"{position} lies outside the world.");
}
