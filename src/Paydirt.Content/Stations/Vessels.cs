namespace Paydirt.Content.Stations;

/// <summary>Makes round, hollow things hold pieces.</summary>
internal static class Vessels
{
    private const int Sides = 10;

    /// <summary>A level floor at the object's origin, and a ring of walls that may rise unseen above its model's rim.</summary>
    public static void Basin(this SceneObject vessel, float radius, float wallHeight, float thickness = 0.06f)
    {
        vessel.Layer = Layers.Vessel;
        vessel.Add(new RigidBody { IsKinematic = true });
        vessel.Add(new BoxCollider
        {
            Center = new Vector3(0, -thickness / 2, 0),
            Size = new Vector3(2 * radius + thickness, thickness, 2 * radius + thickness),
        });

        float width = 2 * (radius + thickness) * MathF.Tan(MathF.PI / Sides);
        for (int side = 0; side < Sides; side++)
        {
            var wall = vessel.Child("Wall", eulerAngles: new Vector3(0, 360f * side / Sides, 0));
            wall.Layer = Layers.Vessel;
            wall.Add(new BoxCollider
            {
                Center = new Vector3(0, (wallHeight - thickness) / 2, radius + thickness / 2),
                Size = new Vector3(width, wallHeight + thickness, thickness),
            });
        }
    }
}
