/*
 * Build places the bench, its sign and its solid box, and adds a TransportStation with its
 * colliders, camera view, price label and factories for the window and sounds. What concerns the
 * tractor is given in the tractor's own space and brought into the station's by OnTractor. The
 * extension methods at the end model single tools, which the bench's mesh combines.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Sounds;
using Paydirt.Content.Stations;
using Paydirt.Content.World;

namespace Paydirt.Content.Vehicle;

/// <summary>The repair station: a mechanic's bench under an awning, beside the tractor.</summary>
internal static class RepairBench
{
    /// <summary>
    /// Where the bench stands relative to the station. The mesh, sign and solid box follow it, but
    /// the look target and price label have their own offsets.
    /// </summary>
    private static readonly Vector3 s_foot = new(0, 0, 0.9f);
    private static readonly Vector3 s_size = new(2.1f, 0.9f, 0.8f);

    /// <summary>
    /// Coordinates are relative to the foot, and those of the vice, toolbox and oil can to the
    /// table top, 0.9 higher. It reads s_foot and s_size, so it must stay below them.
    /// </summary>
    private static readonly Mesh s_bench = new MeshBuilder().At(s_foot, bench => bench
        .Table(default, s_size)
        .PlankWall(new(0, s_size.Y, 0.42f), s_size.X, 1.05f, Palette.WeatheredWood)
        .Awning(new(0, 0, 0.05f), new(2.5f, 2.45f, 1.2f), Palette.YellowPaint)
        .At(new(0, s_size.Y, 0), top =>
            top.Vice(new(-0.75f, 0, -0.25f)).Toolbox(new(0.45f, 0, 0)).OilCan(new(-0.2f, 0, 0.1f)))
        .Spanner(new(-0.7f, 1.5f, 0.37f), 0.52f).Spanner(new(-0.42f, 1.54f, 0.37f), 0.42f)
        .Spanner(new(-0.18f, 1.58f, 0.37f), 0.32f)
        .Ring(new(0.55f, 1.58f, 0.36f), 0.2f, 0.04f, Palette.Rubber, euler: new(90, 0, 0))
        .Barrel(new(1.75f, 0, 0.1f))
        .Ring(new(-1.85f, 0.13f, 0), 0.34f, 0.26f, Palette.Rubber)
        .Ring(new(-1.8f, 0.37f, 0.04f), 0.34f, 0.26f, Palette.Rubber)).Build();

    public static TransportStation Build(TractorSO settings)
    {
        var station = Map.RepairStation.Place("Repair station");
        station.Model("Bench", s_bench);
        station.Signboard("Station_Transport", s_foot + new Vector3(0, 2.72f, -0.55f), width: 1.9f);
        // Twice as wide as the table, because the barrel stands at x = 1.75 and the tyres at about
        // -1.85.
        station.Solid(s_foot + new Vector3(0, 0.9f, 0.1f), new Vector3(4.2f, 1.8f, 1.05f));

        var hull = TractorTemplate.Hull;
        // The window and sounds are passed as functions, so Build itself creates neither. The
        // wreck collider swaps the hull's X and Z sizes, as its box is laid out along the
        // station's axes.
        return station.Add(new TransportStation
        {
            _data = StationSettings.Loaded.Repair,
            _interactionCollider = station.LookTarget(new Vector3(0, 1.4f, 0.7f), new Vector3(2.6f, 2.8f, 1.6f)),

            // The tractor stands square to the bench.
            _wreckCollider =
                station.LookTarget(OnTractor(hull.Center), new Vector3(hull.Size.Z, hull.Size.Y, hull.Size.X)),

            // It looks past the tail, which leaves the tractor clear of the window on the right.
            _camera = station.View(from: OnTractor(new(-4.9f, 2.8f, 6.6f)), at: OnTractor(new(-1.9f, 1.4f, -1)), 49),
            _openUI = station.PriceLabel(new Vector3(0, 3.6f, 0)),
            _closedMaterial = Materials.Closed,
            _miniGameUITemplate = () => RepairWindow.Make(settings),
            _soundsTemplate = Sounds,
        });

        // From tractor space to the world, then into station space, so the collider's centre and
        // the camera keep to the tractor if either place moves on the map.
        Vector3 OnTractor(Vector3 point) => station.Transform.InverseTransformPoint(Map.Tractor.ToWorld(point));
    }

    private static SceneObject Sounds() => SoundObject.Make("Repair sounds", source => new TransportSoundSystem
    {
        _source = source,
        _upgradeSound = TractorSounds.Repair,
    });

    /// <summary>
    /// The jaws leave a gap of 0.06 between them. The handle's middle is the end of the screw, at
    /// (0, 0.08, -0.24).
    /// </summary>
    private static MeshBuilder Vice(this MeshBuilder mesh, Vector3 foot) => mesh.At(foot, vice => vice
        .BevelledBox(new(0, 0.05f, 0), new(0.16f, 0.1f, 0.3f), 0.02f, Palette.BluePaint)
        .BevelledBox(new(0, 0.16f, -0.08f), new(0.2f, 0.14f, 0.07f), 0.015f, Palette.BluePaint)
        .BevelledBox(new(0, 0.16f, 0.05f), new(0.2f, 0.14f, 0.07f), 0.015f, Palette.BluePaint)
        .Cylinder(new(0, 0.08f, 0), new(0, 0.08f, -0.24f), 0.018f, Palette.Steel, sides: 6)
        .Cylinder(new(-0.08f, 0, -0.24f), new(0.08f, 0.16f, -0.24f), 0.012f, Palette.Steel, sides: 5));

    /// <summary>
    /// The dark band is 0.01 larger than the box in width and depth, so it shows on the faces
    /// instead of vanishing inside.
    /// </summary>
    private static MeshBuilder Toolbox(this MeshBuilder mesh, Vector3 foot) => mesh.At(foot, new(0, -12, 0), box => box
        .BevelledBox(new(0, 0.11f, 0), new(0.56f, 0.22f, 0.26f), 0.03f, Palette.RedPaint)
        .Box(new(0, 0.15f, 0), new(0.57f, 0.012f, 0.27f), Palette.DarkIron)
        .Tube([new(-0.1f, 0.22f, 0), new(-0.08f, 0.28f, 0), new(0.08f, 0.28f, 0), new(0.1f, 0.22f, 0)], 0.012f,
            Palette.Steel));

    /// <summary>
    /// The outline starts and ends at radius 0, which closes the can at both ends. The spout starts
    /// inside the body, at 0.15 of its 0.17 height, so no gap shows.
    /// </summary>
    private static MeshBuilder OilCan(this MeshBuilder mesh, Vector3 foot) => mesh
        .Lathe(foot, [new(0, 0), new(0.085f, 0), new(0.08f, 0.1f), new(0.02f, 0.17f), new(0, 0.17f)], Palette.Brass)
        .Frustum(foot + new Vector3(0, 0.15f, 0), foot + new Vector3(0.1f, 0.36f, 0), 0.016f, 0.006f, Palette.Brass, 5);

    /// <summary>
    /// Modelled about one unit long and scaled evenly by the length, so 0.52 gives a shaft of 0.7 *
    /// 0.52 = 0.364. Half of the jaw is drawn from x = 0 and mirrored, so the halves meet in the
    /// middle.
    /// </summary>
    private static MeshBuilder Spanner(this MeshBuilder mesh, Vector3 middle, float length) =>
        mesh.At(middle, default, new Vector3(length), spanner => spanner
            .Box(default, new(0.09f, 0.7f, 0.05f), Palette.Steel)
            .Ring(new(0, -0.42f, 0), 0.08f, 0.06f, Palette.Steel, sides: 8, euler: new(90, 0, 0))
            .BothSides(jaw => jaw.Extrude(default,
            [
                new(0, 0.28f), new(0.14f, 0.38f), new(0.1f, 0.54f), new(0.05f, 0.54f), new(0.05f, 0.41f), new(0, 0.39f),
            ], 0.06f, Palette.Steel)));
}
