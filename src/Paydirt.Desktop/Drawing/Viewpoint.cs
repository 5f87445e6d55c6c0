namespace Paydirt.Desktop.Drawing;

/// <summary>A camera as it stands in one frame, and what falls within its picture.</summary>
internal readonly struct Viewpoint
{
    private const float SmallestVisibleRadiusInPixels = 0.7f;

    public Viewpoint(Camera camera, PixelSize size)
    {
        var transform = camera.Transform;
        (Eye, Right, Up, Forward) = (transform.Position, transform.Right, transform.Up, transform.Forward);
        float fieldOfView = float.DegreesToRadians(camera.FieldOfView);
        float aspect = (float)size.Width / size.Height;
        Spread = new Vector2(aspect, 1) * MathF.Tan(fieldOfView / 2);
        MetresPerPixel = 2 * Spread.Y / size.Height;

        View = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up);
        // OpenGL's depth runs from -1 to 1 where the standard library's runs from 0.
        Projection =
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView, aspect, Camera.NearClip, Camera.FarClip)
            * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Half the picture's width and height, one metre ahead.</summary>
    public Vector2 Spread { get; }

    /// <summary>One metre ahead.</summary>
    public float MetresPerPixel { get; }

    public Matrix4x4 View { get; }

    public Matrix4x4 Projection { get; }

    /// <summary>False for a box that is out of the picture or too small to make out.</summary>
    public bool Sees(Vector3 center, Vector3 extents)
    {
        var offset = center - Eye;
        return extents.Length() >= offset.Length() * MetresPerPixel * SmallestVisibleRadiusInPixels
            && ReachesInside(Forward * Spread.X + Right) && ReachesInside(Forward * Spread.X - Right)
            && ReachesInside(Forward * Spread.Y + Up) && ReachesInside(Forward * Spread.Y - Up);

        bool ReachesInside(Vector3 inward) =>
            Vector3.Dot(offset, inward) + Vector3.Dot(extents, Vector3.Abs(inward)) >= 0;
    }
}
