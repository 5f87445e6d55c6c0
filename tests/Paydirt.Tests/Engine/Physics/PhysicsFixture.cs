/*
 * Builds the ground, nuggets and trays that the physics tests share, and compares positions.
 * Everything goes through At, which spawns into the running scene, so a test has its Playthrough
 * before it calls any of these.
 */
namespace Paydirt.Tests.Engine.Physics;

/// <summary>The few things that the physics tests are built from.</summary>
internal static class PhysicsFixture
{
    public static readonly Layer Pieces = new(5);

    /// <summary>
    /// One mesh serves every nugget; the object's scale gives each its size.
    /// </summary>
    private static readonly Mesh s_nugget =
        new MeshBuilder().Blob(default, new Vector3(0.5f, 0.4f, 0.45f), Color.White, 3).Build();

    public static SceneObject At(float x, float y, float z) =>
        Scene.Spawn(new SceneObject("Thing") { Transform = { LocalPosition = new Vector3(x, y, z) } });

    /// <summary>
    /// 64 cells of 0.25 m reach from -8 to 8 on both axes. Without a height function the ground is
    /// flat at 0.
    /// </summary>
    public static GroundCollider Ground(Func<float, float, float>? heightAt = null) =>
        At(0, 0, 0).Add(new GroundCollider { Grid = new HeightGrid(new Vector2(-8), 0.25f, 64, 64, heightAt) });

    public static RigidBody Nugget(Vector3 position, float size = 0.03f)
    {
        var nugget = At(position.X, position.Y, position.Z);
        (nugget.Layer, nugget.Transform.LocalScale) = (Pieces, new Vector3(size));
        nugget.Add(new MeshCollider { Mesh = s_nugget });
        return nugget.Add(new RigidBody { Mass = 0.1f, AngularDrag = 2, IsSmall = true });
    }

    public static List<RigidBody> Nuggets(int count, Vector3 center, float spread)
    {
        // Seeded anew on each call, so equal arguments give equal nuggets, as the repeated pour
        // requires. Sizes run from 0.02 to 0.06.
        var random = new Random(7);
        return [.. Enumerable.Range(0, count).Select(_ =>
            Nugget(center + new Vector3(Next(), Next(), Next()) * spread, 0.04f + 0.02f * Next()))];

        float Next() => random.NextSingle() * 2 - 1;
    }

    /// <summary>A kinematic open box with walls 2 cm thick, standing on its origin.</summary>
    public static RigidBody Tray(Vector3 position, float width, float height)
    {
        var tray = At(position.X, position.Y, position.Z);
        // The floor's top is at height 0 of the tray.
        tray.Add(new BoxCollider { Center = new Vector3(0, -0.01f, 0), Size = new Vector3(width, 0.02f, width) });
        for (int side = 0; side < 4; side++)
        {
            // Each wall is the same box on a child turned by a further 90 degrees. It is centred
            // on the floor's edge, so the clear width inside is 0.02 less than the width.
            tray.Child("Wall", eulerAngles: new Vector3(0, 90 * side, 0)).Add(
                new BoxCollider { Center = new Vector3(0, height, width) / 2, Size = new(width, height, 0.02f) });
        }

        return tray.Add(new RigidBody { IsKinematic = true });
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.005f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
