/*
 * Builds round solids from the mesh builder's quads, triangles and polygons. Cylinders and cones
 * are frustums, and frustums and rings only work out a profile for the lathe to spin. Tubes
 * instead sweep a ring of corners along a path, while spheres and blobs stretch a unit sphere that
 * is divided once, when the class is set up. The order of corners decides which way a face looks,
 * so it must survive any change.
 */
namespace Paydirt.Engine.Rendering;

/// <summary>Turned, bent and lumpy shapes for a <see cref="MeshBuilder"/>.</summary>
public static class RoundShapes
{
    /// <summary>
    /// Indexed by detail, 0 to 3; any other detail throws.
    /// </summary>
    private static readonly Vector3[][] s_spheres = UnitSpheres(levels: 4);

    public static MeshBuilder Cylinder(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color, int sides = 10) =>
        mesh.Frustum(from, to, radius, radius, color, sides);

    public static MeshBuilder Cone(
        this MeshBuilder mesh, Vector3 foot, Vector3 tip, float radius, Color color, int sides = 10) =>
        mesh.Frustum(foot, tip, radius, 0, color, sides);

    public static MeshBuilder Frustum(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 10)
    {
        float length = Vector3.Distance(from, to);
        // The profile runs out along one end, up the side and back to the axis, which closes both
        // ends; a radius of 0 shrinks its end to a point. The lathe spins about Y, and the added
        // 90 degrees tip that axis onto the line between the ends.
        return mesh.Lathe(from, [new(0, 0), new(fromRadius, 0), new(toRadius, length), new(0, length)], color, sides,
            new Vector3(Angles.Pitch(to - from) + 90, Angles.Yaw(to - from), 0));
    }

    /// <summary>
    /// Spins a profile of (radius, height) points about the Y axis. A profile that rises faces outwards, so a bucket
    /// runs out along its bottom, up its outside, over the rim, down its inside and back to the axis.
    /// </summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, Vector3 origin, Vector2[] profile, Color color, int sides = 12,
        Vector3 euler = default) =>
        mesh.At(origin, euler, _ =>
        {
            for (int side = 0; side < sides; side++)
            {
                for (int i = 1; i < profile.Length; i++)
                {
                    var (from, to) = (profile[i - 1], profile[i]);
                    mesh.Quad(Spun(from, side), Spun(from, side + 1), Spun(to, side + 1), Spun(to, side), color);
                }
            }

            Vector3 Spun(Vector2 point, int side)
            {
                // The remainder gives the last side exactly the first angle again, so the seam
                // closes. The half step turns flats towards the axes when there are four sides:
                // corners fall at 45, 135, 225 and 315 degrees.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides + 0.5f) / sides);
                return new Vector3(point.X * sin, point.Y, point.X * cos);
            }
        });

    /// <summary>A hoop that lies flat, of wire <paramref name="thickness"/> across.</summary>
    public static MeshBuilder Ring(this MeshBuilder mesh, Vector3 center, float radius, float thickness, Color color,
        int sides = 12, Vector3 euler = default)
    {
        const int WireSides = 6;
        var profile = new Vector2[WireSides + 1];
        for (int i = 0; i <= WireSides; i++)
        {
            // Point 6 repeats point 0 and closes the outline. It starts outermost and rises, so
            // the wire faces outwards: radius 1 and thickness 0.2 give 1.1 first and 0.9 at point
            // 3.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i % WireSides) / WireSides);
            profile[i] = new Vector2(radius + cos * thickness / 2, sin * thickness / 2);
        }

        return mesh.Lathe(center, profile, color, sides, euler);
    }

    /// <summary>A pipe, rope or handle through the points of a path, closed at both ends.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder mesh, IReadOnlyList<Vector3> path, float radius, Color color, int sides = 6)
    {
        var across = Rotations.Facing(path[1] - path[0]).Rotate(Vector3.UnitX);
        Vector3[] previous = [];
        for (int i = 0; i < path.Count; i++)
        {
            // An inner point looks from the point before it to the one after, so its ring leans
            // into the bend; an end has just one neighbour to go by.
            var along = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Normalized();
            // Carrying the last sideways direction on, not choosing a new one, keeps the sides of
            // neighbouring rings lined up, so the pipe does not twist.
            across = across.ProjectedOnPlane(along).Normalized();
            var ring = new Vector3[sides];
            for (int side = 0; side < sides; side++)
                ring[side] = path[i] + Rotations.About(along, 360f * side / sides).Rotate(across * radius);

            // Reversed, so that this end faces back, away from the path.
            if (i == 0)
                mesh.Polygon([.. Enumerable.Reverse(ring)], color);
            for (int side = 0; i > 0 && side < sides; side++)
                mesh.Quad(previous[side], previous[(side + 1) % sides], ring[(side + 1) % sides], ring[side], color);
            previous = ring;
        }

        return mesh.Polygon(previous, color);
    }

    /// <summary>Details 0 to 3 have 20, 80, 320 and 1280 faces.</summary>
    public static MeshBuilder Sphere(this MeshBuilder mesh, Vector3 center, float radius, Color color,
        int detail = 1) =>
        mesh.Blob(center, new Vector3(radius), color, seed: 0, roughness: 0, detail);

    /// <summary>A rock, nugget or crown of leaves: a ball with each corner moved in or out by chance.</summary>
    public static MeshBuilder Blob(this MeshBuilder mesh, Vector3 center, Vector3 radii, Color color, int seed,
        float roughness = 0.2f, int detail = 0)
    {
        var sphere = s_spheres[detail];
        for (int i = 0; i < sphere.Length; i += 3)
            mesh.Triangle(Moved(sphere[i]), Moved(sphere[i + 1]), Moved(sphere[i + 2]), color);
        return mesh;

        Vector3 Moved(Vector3 corner)
        {
            // The lump depends on the corner's place and the seed alone, so faces that share a
            // corner move it alike and no crack opens. A lump of 0.5 at roughness 0.2 puts the
            // corner 1.1 times as far out.
            float lump = Noise.Signed((int)(corner.X * 97), (int)(corner.Y * 97) * 199 + (int)(corner.Z * 97), seed);
            return center + corner * radii * (1 + roughness * lump);
        }
    }

    /// <summary>An icosahedron's triangles, and those of each finer division of it.</summary>
    private static Vector3[][] UnitSpheres(int levels)
    {
        List<Vector3> faces = [];
        for (int i = 0; i < 10; i += 2)
        {
            faces.AddRange(Vector3.UnitY, Belt(i), Belt(i + 2), Belt(i), Belt(i + 1), Belt(i + 2));
            faces.AddRange(Belt(i + 1), Belt(i + 3), Belt(i + 2), -Vector3.UnitY, Belt(i + 3), Belt(i + 1));
        }

        var spheres = new Vector3[levels][];
        spheres[0] = [.. faces];
        for (int level = 1; level < levels; level++)
            spheres[level] = [.. spheres[level - 1].Chunk(3).SelectMany(face => Divided(face[0], face[1], face[2]))];
        return spheres;

        static Vector3 Belt(int i)
        {
            // Even numbers form the upper belt and odd ones the lower, 36 degrees apart; number 10
            // is number 0 again.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i % 10) / 10);
            return new Vector3(sin, i % 2 == 0 ? 0.5f : -0.5f, cos).Normalized();
        }

        static Vector3[] Divided(Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, bc, ca) = ((a + b).Normalized(), (b + c).Normalized(), (c + a).Normalized());
            // Three corner faces and the middle one, each wound the same way as the face they
            // replace.
            return [a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca];
        }
    }
}
