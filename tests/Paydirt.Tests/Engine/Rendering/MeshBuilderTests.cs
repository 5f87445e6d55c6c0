/*
 * Checks MeshBuilder by the geometry it yields. Each entry of a table draws one shape and gives
 * its expected volume; the theory draws it inside a shifted, turned placement and sums the volume
 * from the triangles. A second test follows one point, a cone's tip, through two nested
 * placements.
 */
namespace Paydirt.Tests.Engine.Rendering;

public sealed class MeshBuilderTests
{
    private static readonly Color s_paint = Color.White;
    private static readonly Vector3 s_from = new(1, 2, 3), s_to = new(3, 3, 5);
    private static readonly Vector2[] s_elbow = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// From s_from to s_to is (2, 1, 2), a length of 3, so the beam holds 0.5 * 0.5 * 3 = 0.75 and
    /// the cone π * 3 / 3. The elbow covers 4 - 1 = 3, times a depth of 2. If mirroring left the
    /// winding unflipped, that half would count as -1 and cancel its twin.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> s_shapes = new()
    {
        ["box"] = (mesh => mesh.Box(s_from, new Vector3(1, 2, 3), s_paint, new Vector3(20, 30, 40)), 6),
        ["bevelled box"] = (mesh => mesh.BevelledBox(s_from, new Vector3(2), 0.2f, s_paint), 7.56f),
        ["beam"] = (mesh => mesh.Beam(s_from, s_to, 0.5f, s_paint), 0.75f),
        ["cone"] = (mesh => mesh.Cone(s_from, s_to, 1, s_paint, sides: 64), MathF.PI),
        ["ring"] = (mesh => mesh.Ring(s_from, 1, 0.4f, s_paint, sides: 64), 0.65f),
        ["tube"] = (mesh => mesh.Tube([s_from, (s_from + s_to) / 2, s_to], 1, s_paint, sides: 64), 3 * MathF.PI),
        ["sphere"] = (mesh => mesh.Sphere(s_from, 1, s_paint, detail: 3), 4.16f),
        ["concave prism"] = (mesh => mesh.Extrude(s_from, s_elbow, 2, s_paint), 6),
        ["mirrored pair"] = (mesh => mesh.BothSides(side => side.Box(s_from, Vector3.One, s_paint)), 2),
    };

    public static TheoryData<string> Shapes => [.. s_shapes.Keys];

    // The signed volume comes out right only when the surface is closed and every face looks outwards.
    [Theory, MemberData(nameof(Shapes))]
    public void Every_shape_is_closed_and_faces_outwards(string name)
    {
        var (draw, expected) = s_shapes[name];

        var mesh = new MeshBuilder().At(new Vector3(2, 0, -1), new Vector3(0, 90, 0), draw).Build();

        // Each three positions form a triangle, and a · (b × c) / 6 is the signed volume of the
        // tetrahedron it spans with the origin.
        float volume = mesh.Positions.Chunk(3).Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) / 6;
        Assert.Equal(expected, volume, expected * 0.01f);
    }

    [Fact]
    public void A_cone_points_at_its_tip_within_nested_placements()
    {
        // Inside out: (1, 1, 1) shifted by Z is (1, 1, 2), doubled (2, 2, 4), turned right by 90
        // degrees (4, 2, -2), and raised by one (4, 3, -2).
        var mesh = new MeshBuilder().At(Vector3.UnitY, new Vector3(0, 90, 0), new Vector3(2), outer =>
            outer.At(Vector3.UnitZ, inner => inner.Cone(default, new Vector3(1, 1, 1), 0.1f, s_paint))).Build();

        Assert.Contains(mesh.Positions, corner => Vector3.Distance(corner, new Vector3(4, 3, -2)) < 1e-4f);
    }
}
