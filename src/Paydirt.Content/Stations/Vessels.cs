namespace Paydirt.Content.Stations;

/// <summary>Makes round, hollow things hold pieces.</summary>
internal static class Vessels
{
    private const int Sides = 10;
    private const float FloorThickness = 0.06f;

    /// <summary>A floor at the object's origin, and walls that may rise unseen above its model's rim.</summary>
    public static void Basin(this SceneObject vessel, float radius, float wallHeight)
    {
        vessel.Layer = Layers.Vessel;
        vessel.Add(new RigidBody { IsKinematic = true });
        vessel.Add(new BoxCollider
        {
            Center = new Vector3(0, -FloorThickness / 2, 0),
            Size = new Vector3(2.2f * radius, FloorThickness, 2.2f * radius),
        });
        vessel.Staves(PhysicsMaterial.Default, foot: new Vector2(radius, -0.02f), top: new Vector2(radius, wallHeight));
    }

    /// <summary>A round wall of boxes, whose inside runs between two points given as radius and height.</summary>
    public static void Staves(this SceneObject vessel, PhysicsMaterial lining, Vector2 foot, Vector2 top)
    {
        const float Thickness = 0.02f;
        var (middle, slope) = ((foot + top) / 2, top - foot);
        float lean = float.RadiansToDegrees(MathF.Atan2(slope.X, slope.Y));
        for (int i = 0; i < Sides; i++)
        {
            float yaw = 360f * i / Sides;
            var place = Rotations.Euler(0, yaw, 0).Rotate(new Vector3(0, middle.Y, middle.X));
            var stave = vessel.Child("Stave", place, new Vector3(lean, yaw, 0));
            stave.Layer = Layers.Vessel;
            stave.Add(new BoxCollider
            {
                Center = new Vector3(0, 0, Thickness / 2),
                Size = new Vector3(2 * top.X * MathF.Tan(MathF.PI / Sides), slope.Length(), Thickness),
                Material = lining,
            });
        }
    }
}
