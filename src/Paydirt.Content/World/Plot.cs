namespace Paydirt.Content.World;

/// <summary>A level rectangle of ground, from its corner of least X and Z to the opposite one.</summary>
internal readonly record struct Plot(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public float Height => Min.Y;

    /// <summary>How far outside the rectangle a point lies, seen from above; negative inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var beyond = Vector3.Abs(point - Center) - Size / 2;
        return Vector3.Max(beyond, Vector3.Zero).WithY(0).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Z), 0);
    }
}
