namespace Paydirt.Engine.Physics.Geometry;

/// <summary>The path of a sphere along a unit direction; with no radius, a ray.</summary>
internal readonly record struct Sweep(Vector3 Origin, float Radius, Vector3 Direction, float Length)
{
    /// <summary>Metres; farther than anything in a scene.</summary>
    public const float Longest = 1000;

    public Bounds Bounds =>
        new Bounds(Vector3.Min(Origin, At(Length)), Vector3.Max(Origin, At(Length))).Expanded(Radius);

    public Vector3 At(float distance) => Origin + Direction * distance;
}
