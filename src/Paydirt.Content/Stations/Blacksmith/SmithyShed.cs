/*
 * Builds the shed as a single mesh and publishes the dimensions from which Smithy and
 * SmithyDecorations place their own parts. The ridge runs along Z and the front faces negative Z.
 * Gable describes the front and is repeated by half a turn for the back, while RoofSlope describes
 * the right side and is mirrored. Both take heights from RoofAt, so boards, trim and shingles
 * follow one slope.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.Stations.Blacksmith;

/// <summary>The smithy's building: an open gable front, a shingled roof and a flagged floor.</summary>
internal static class SmithyShed
{
    /// <summary>
    /// HalfWidth and HalfDepth are measured to the posts' centre lines. Ridge must stay above
    /// Eaves, or the gable boards would have no height.
    /// </summary>
    public const float HalfWidth = 1.7f, HalfDepth = 1.1f, Eaves = 2.35f, Ridge = 3.35f;

    private const float Overhang = 0.3f;

    public static Mesh Mesh { get; } = new MeshBuilder()
        .Flagstones()
        .PlankWall(new Vector3(0, 0, HalfDepth), 2 * HalfWidth, Eaves)
        .Around(2, Gable)
        .BothSides(RoofSlope)
        .Beam(new Vector3(0, Ridge + 0.14f, -1.44f), new Vector3(0, Ridge + 0.14f, 1.44f), 0.13f, Palette.DarkWood)
        .Barrel(new Vector3(-1.42f, 0, -0.72f), height: 0.62f)
        .Cylinder(new Vector3(-1.42f, 0.58f, -0.72f), new Vector3(-1.42f, 0.6f, -0.72f), 0.16f, Palette.Water)
        .Sack(new Vector3(1.3f, 0.03f, 0.75f), height: 0.7f)
        .Build();

    private static MeshBuilder Flagstones(this MeshBuilder mesh)
    {
        const float Size = 0.53f;
        // Seven by five stones reach about 1.84 by 1.31 from the middle, a little past the posts.
        // One noise value sets both the shade and the slight turn of a stone.
        for (int x = -3; x <= 3; x++)
        {
            for (int z = -2; z <= 2; z++)
            {
                float odd = Noise.Signed(x, z);
                mesh.Box(new Vector3(x * Size, 0, z * Size), new Vector3(Size - 0.04f, 0.07f, Size - 0.04f),
                    Palette.Rock.Shaded(0.92f + 0.1f * odd), new Vector3(0, 3 * odd, 0));
            }
        }

        return mesh;
    }

    private static void Gable(MeshBuilder gable)
    {
        const float BoardWidth = 0.24f;
        gable.Box(new Vector3(0, Eaves, -HalfDepth), new Vector3(2 * HalfWidth + 0.3f, 0.16f, 0.17f), Palette.DarkWood);
        gable.BothSides(side => side
            .Post(new Vector3(HalfWidth, 0, -HalfDepth), Eaves, thickness: 0.16f)
            .BevelledBox(new Vector3(HalfWidth, 0.12f, -HalfDepth), new Vector3(0.3f), 0.04f, Palette.Rock)
            .Beam(new Vector3(HalfWidth, Eaves - 0.5f, -HalfDepth), new Vector3(HalfWidth - 0.5f, Eaves, -HalfDepth),
                0.09f, Palette.DarkWood)
            .Bolt(new Vector3(HalfWidth, Eaves, -HalfDepth - 0.085f), -Vector3.UnitZ, radius: 0.03f)
            .Beam(OnRoof(0, -HalfDepth - Overhang), OnRoof(HalfWidth + Overhang, -HalfDepth - Overhang), 0.06f, 0.17f,
                Palette.PaleWood));

        // Only whole boards: 1.7 / 0.24 gives 7, ending at 1.68. An eighth would pass the eaves,
        // where the roof line drops below the board's foot.
        for (int i = 0; i < (int)(HalfWidth / BoardWidth); i++)
        {
            var (inner, outer) = (i * BoardWidth + 0.005f, (i + 1) * BoardWidth - 0.005f);
            // The top is cut along the roof: the first board goes from about 3.35 at its inner
            // edge to 3.21 at its outer one.
            Vector2[] board =
                [new(inner, Eaves), new(outer, Eaves), new(outer, RoofAt(outer)), new(inner, RoofAt(inner))];
            var wood = Palette.Wood.Shaded(1 + 0.1f * Noise.Signed(i, 7));
            gable.BothSides(side => side.Extrude(new Vector3(0, 0, -HalfDepth), board, 0.05f, wood));
        }
    }

    private static void RoofSlope(MeshBuilder roof)
    {
        const int Courses = 5, ShinglesInCourse = 7;
        // Both come to 0.4: 2.0 / 5 down the slope and 2.8 / 7 along the ridge.
        const float Run = (HalfWidth + Overhang) / Courses, Breadth = 2 * (HalfDepth + Overhang) / ShinglesInCourse;
        roof.Box(new Vector3(HalfWidth, Eaves, 0), new Vector3(0.13f, 0.13f, 2 * HalfDepth), Palette.DarkWood);
        for (int course = 0; course < Courses; course++)
        {
            for (int i = 0; i < ShinglesInCourse; i++)
            {
                // Whole division gives 7 / 2 = 3, so Z runs from -1.2 to 1.2. An even number of
                // shingles would sit off centre.
                var (z, odd) = ((i - ShinglesInCourse / 2) * Breadth, Noise.Signed(course, i));
                // Course 0 starts at the ridge. Each shingle reaches about 15 percent into the
                // next course and its lower end is raised by 0.14 against 0.08, so it lies over
                // the one below instead of cutting through it.
                roof.Beam(
                    OnRoof(course * Run, z) + new Vector3(0, 0.08f, 0),
                    OnRoof((course + 1.15f + 0.08f * odd) * Run, z) + new Vector3(0, 0.14f, 0),
                    Breadth, 0.04f, Palette.Rust.Shaded(0.95f + 0.13f * odd));
            }
        }
    }

    /// <summary>
    /// Meant for X from 0 outwards, since a negative X would rise above the ridge; the other side
    /// comes from mirroring. Beyond the posts the line goes on down: X 2 gives about 2.17.
    /// </summary>
    private static float RoofAt(float x) => Ridge - (Ridge - Eaves) * x / HalfWidth;

    private static Vector3 OnRoof(float x, float z) => new(x, RoofAt(x), z);
}
