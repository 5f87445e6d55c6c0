/*
 * Builds the meshes of the repaired tractor and its driver in code, once, and keeps them in static
 * properties, so that the two wheels of an axle share one mesh. Body is a chain of private
 * extension methods, each of which adds its shapes to the same MeshBuilder and hands it back. What
 * moves or is repaired by itself has a mesh of its own about a pivot or mount, and TractorTemplate
 * puts it in place. Many sizes come from TractorRig, so that the look agrees with the physics.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Player.Tools;

namespace Paydirt.Content.Vehicle;

/// <summary>
/// The look of the tractor when it is whole. Meshes are in the chassis's frame unless they say otherwise.
/// </summary>
internal static class TractorModel
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours, angles and points have to stay
    /// above the meshes that use them. Moved below Body, this would still compile, but Body would
    /// be built with the default colour.
    /// </summary>
    public static readonly Color Paint = Color.Hex(0xE5A823);

    /// <summary>For an outline drawn as seen from the side, with X forwards.</summary>
    public static readonly Vector3 SideView = new(0, -90, 0);

    /// <summary>For a turned shape whose axis runs across the tractor.</summary>
    public static readonly Vector3 Across = new(0, 0, 90);

    /// <summary>
    /// The top of the cap. FuelTank builds the tank beneath it, and TractorTemplate.AddFiller aims
    /// the canister's spout just above it.
    /// </summary>
    public static readonly Vector3 FillerCap = new(0, 1.84f, 0.28f);
    public static readonly Vector3 RoofCentre = new(0, 2.58f, -0.72f);
    public static readonly Vector3 BackhoeMount = new(0, 0.85f, -1.5f);
    /// <summary>
    /// The tube of Pipe is 0.85 tall, so from a foot at 1.4 it ends at 2.25, the height of
    /// TractorRig.ExhaustTip, where the smoke is emitted.
    /// </summary>
    public static readonly Vector3 PipeFoot = TractorRig.ExhaustTip.WithY(1.4f);

    private static readonly Color s_flannel = Color.Hex(0x9C3A2E);

    public static Mesh Body { get; } = new MeshBuilder().Frame().Bonnet().Face().Cab().FuelTank().Build();

    /// <summary>The headlamps' lenses and the tail lights.</summary>
    public static Mesh Lamps { get; } = new MeshBuilder(variation: 0).BothSides(side => side
        .Blob(new(0.33f, 1.5f, 1.51f), new(0.125f, 0.125f, 0.05f), Color.Hex(0xFFF3C4), seed: 0, roughness: 0,
            detail: 1)
        .Box(new(0.8f, 1.42f, -1.63f), new(0.2f, 0.1f, 0.06f), Palette.Ember, new(-40, 0, 0))).Build();

    /// <summary>About its hub.</summary>
    public static Mesh FrontWheel { get; } = Wheel(TractorRig.FrontRadius, TractorRig.FrontWidth, lugs: 12);

    /// <summary>About its hub.</summary>
    public static Mesh RearWheel { get; } = Wheel(TractorRig.RearRadius, TractorRig.RearWidth, lugs: 15);

    /// <summary>With its arms, about their pivot.</summary>
    public static Mesh Scoop { get; } = new MeshBuilder()
        .At(TractorRig.Scoop.Min.WithX(0), scoop => scoop.Bucket(width: 2, Palette.RedPaint, teeth: 7))
        .Cylinder(new(-0.6f, 0, 0), new(0.6f, 0, 0), 0.07f, Palette.Iron)
        .Beam(new(-0.5f, -0.42f, 1.08f), new(0.5f, -0.42f, 1.08f), 0.1f, Paint)
        .BothSides(side => side
            .Beam(new(0.53f, 0, -0.05f), new(0.53f, 0.12f, 0.7f), 0.11f, 0.17f, Paint)
            .Beam(new(0.53f, 0.14f, 0.64f), new(0.53f, -0.52f, 1.08f), 0.1f, 0.16f, Paint)
            .Cylinder(new(0.45f, 0.1f, 0.68f), new(0.61f, 0.1f, 0.68f), 0.1f, Palette.Iron)
            .Ram(new(0.53f, 0.24f, 0.6f), new(0.53f, -0.22f, 1.25f)))
        .Build();

    /// <summary>Folded for the road, about its mount.</summary>
    public static Mesh Backhoe { get; } = new MeshBuilder()
        .Beam(default, new(0, 1.05f, -0.16f), 0.2f, 0.17f, Paint)
        .Beam(new(0, 1.1f, -0.14f), new(0, 0.35f, -0.52f), 0.16f, 0.14f, Paint)
        .Cylinder(new(-0.14f, 1.05f, -0.16f), new(0.14f, 1.05f, -0.16f), 0.11f, Palette.Iron)
        .BothSides(side => side.Ram(new(0.15f, 0.1f, -0.05f), new(0.13f, 0.7f, -0.36f)))
        .At(new(0, -0.12f, -0.66f), default, new Vector3(0.75f), bucket =>
            bucket.Bucket(0.75f, Palette.RedPaint, teeth: 3))
        .Build();

    /// <summary>About its foot.</summary>
    public static Mesh Pipe { get; } = new MeshBuilder()
        .Cylinder(default, new(0, 0.85f, 0), 0.048f, Palette.Steel)
        .Lathe(default, [new(0.05f, 0.12f), new(0.09f, 0.17f), new(0.09f, 0.52f), new(0.05f, 0.57f)], Palette.Iron)
        .Ring(new(0, 0.35f, 0), 0.09f, 0.03f, Palette.Brass)
        .Cylinder(new(0, 0.89f, -0.01f), new(0, 0.905f, -0.025f), 0.065f, Palette.DarkIron)
        .Build();

    /// <summary>With its posts, about the middle of the canopy.</summary>
    public static Mesh Roof { get; } = new MeshBuilder()
        .BevelledBox(default, new(1.46f, 0.12f, 1.56f), 0.05f, Palette.RedPaint)
        .BevelledBox(new(0, 0.07f, 0), new(1.26f, 0.12f, 1.36f), 0.055f, Palette.Cream)
        .Lathe(new(0.4f, 0.12f, -0.42f), [new(0.08f, 0), new(0.075f, 0.12f), new(0, 0.17f)], Palette.Ember, sides: 8)
        .BothSides(side => side
            .Beam(new(0.48f, -1.15f, 0.64f), new(0.6f, 0, 0.62f), 0.065f, Palette.DarkIron)
            .Beam(new(0.62f, -1, -0.55f), new(0.6f, 0, -0.62f), 0.065f, Palette.DarkIron)
            .Beam(new(0.56f, -0.4f, 0.63f), new(0.8f, -0.36f, 0.66f), 0.025f, Palette.DarkIron)
            .BevelledBox(new(0.84f, -0.36f, 0.66f), new(0.13f, 0.22f, 0.04f), 0.015f, Palette.Steel))
        .Build();

    /// <summary>About its pivot.</summary>
    public static Mesh Lever { get; } = new MeshBuilder()
        .Cylinder(default, new(0, 0.36f, 0), 0.016f, Palette.Steel, sides: 5)
        .Sphere(new(0, 0.38f, 0), 0.045f, Palette.RedPaint, detail: 0)
        .Build();

    /// <summary>The prospector at the wheel.</summary>
    public static Mesh Driver { get; } = new MeshBuilder()
        .BevelledBox(new(0, 1.66f, -0.88f), new(0.46f, 0.56f, 0.28f), 0.08f, s_flannel, new(6, 0, 0))
        .Sphere(new(0, 2.08f, -0.84f), 0.14f, Color.Hex(0xD9A47C))
        .Lathe(new(0, 2.15f, -0.84f),
            [new(0, 0), new(0.27f, 0.01f), new(0.14f, 0.04f), new(0.12f, 0.17f), new(0, 0.19f)], Palette.Leather)
        .BothSides(side => side
            .Box(new(0.11f, 1.68f, -0.88f), new(0.05f, 0.56f, 0.3f), Palette.BluePaint, new(6, 0, 0))
            .Tube([new(0.12f, 1.4f, -0.9f), new(0.2f, 1.42f, -0.5f), new(0.22f, 1.02f, -0.36f)], 0.09f,
                Palette.BluePaint)
            .Cylinder(new(0.24f, 1.86f, -0.86f), new(0.3f, 1.66f, -0.66f), 0.07f, s_flannel, sides: 7)
            .Fist(new(0.18f, 1.72f, -0.4f), handle: new(0, 0.6f, 0.8f), elbow: new(0.3f, 1.66f, -0.68f)))
        .Build();

    /// <summary>A toothed bucket that opens along Z, with the back edge of its floor at the origin.</summary>
    public static MeshBuilder Bucket(this MeshBuilder mesh, float width, Color color, int teeth)
    {
        // Outline of a side plate, as forwards and up. Its height of 0.65 is that of
        // TractorRig.Scoop, from -0.85 to -0.2, which serves as the scoop's collider, so a change
        // of shape here calls for one there.
        Vector2[] cheek = [new(0.1f, 0), new(0.62f, 0), new(0.26f, 0.65f), new(0.08f, 0.65f), new(-0.03f, 0.3f)];
        // One closed outline for the floor and back together: the first five points run along the
        // outside from the front lip to the top, and the other five return along the inside, which
        // leaves a thin wall open to the front.
        Vector2[] shell =
        [
            new(0.62f, 0), new(0.1f, 0), new(-0.03f, 0.3f), new(0.08f, 0.65f), new(0.26f, 0.65f),
            new(0.25f, 0.61f), new(0.12f, 0.6f), new(0.03f, 0.3f), new(0.14f, 0.05f), new(0.6f, 0.03f),
        ];
        mesh.Extrude(default, shell, width - 0.08f, color, SideView)
            .BothSides(side => side.Extrude(new(width / 2 - 0.02f, 0, 0), cheek, 0.05f, color.Shaded(0.88f), SideView))
            .Box(new(0, 0.025f, 0.57f), new(width - 0.06f, 0.06f, 0.12f), Palette.Steel);
        for (int tooth = 0; tooth < teeth; tooth++)
        {
            // Spreads the teeth evenly, the outer ones centred 0.09 in from the edges: 7 teeth on
            // a width of 2 stand from -0.91 to 0.91, about 0.303 apart. The 1f keeps the division
            // from dropping its fraction. A count of 1 is not allowed for, as 0 / 0 gives NaN.
            float x = (tooth / (teeth - 1f) - 0.5f) * (width - 0.18f);
            mesh.Extrude(new(x, 0, 0.58f), [new(0, -0.01f), new(0.2f, 0), new(0, 0.09f)], 0.1f, Palette.Steel,
                SideView);
        }

        return mesh;
    }

    /// <summary>
    /// The axles run from hub to hub, with the X of the right-hand hub negated for the left, so
    /// they follow TractorRig's hubs without a change here.
    /// </summary>
    private static MeshBuilder Frame(this MeshBuilder mesh) => mesh
        .BevelledBox(new(0, 0.7f, 0.05f), new(0.7f, 0.42f, 2.85f), 0.05f, Palette.DarkIron)
        .Cylinder(TractorRig.FrontHub * new Vector3(-1, 1, 1), TractorRig.FrontHub, 0.07f, Palette.Iron)
        .Cylinder(TractorRig.RearHub * new Vector3(-1, 1, 1), TractorRig.RearHub, 0.12f, Palette.Iron)
        .BevelledBox(BackhoeMount + new Vector3(0, -0.05f, 0.04f), new(0.62f, 0.36f, 0.28f), 0.04f, Palette.Iron)
        .BothSides(side => side
            .Box(new(0.62f, 0.6f, 0.1f), new(0.42f, 0.04f, 0.36f), Palette.Steel)
            .Box(new(0.44f, 0.95f, 0.5f), new(0.07f, 0.6f, 0.2f), Palette.Iron));

    private static MeshBuilder Bonnet(this MeshBuilder mesh) => mesh
        .BevelledBox(new(0, 1.2f, 0.7f), new(0.84f, 0.6f, 1.56f), 0.13f, Paint)
        .Box(new(0, 1.28f, 0.68f), new(0.855f, 0.06f, 1.28f), Palette.Cream)
        .BothSides(side =>
        {
            // Five slats, at z = 0.74, 0.86, 0.98, 1.10 and 1.22; the next, 1.34, is past the
            // limit. They are centred on the bonnet's side at x = 0.42, so half of their thickness
            // shows.
            for (float z = 0.74f; z < 1.3f; z += 0.12f)
                side.Box(new(0.42f, 1.12f, z), new(0.02f, 0.15f, 0.05f), Palette.DarkIron, new(12, 0, 0));
            side.Cylinder(new(0.36f, 0.78f, 0.7f), new(0.36f, 0.78f, 1.2f), 0.08f, Palette.Steel, sides: 7);
        })
        .Cylinder(new(0, 1.5f, 1.25f), new(0, 1.56f, 1.25f), 0.055f, Palette.Brass);

    /// <summary>Round lamps over a wide grille.</summary>
    private static MeshBuilder Face(this MeshBuilder mesh)
    {
        mesh.BevelledBox(new(0, 1.13f, 1.48f), new(0.64f, 0.4f, 0.08f), 0.035f, Palette.Cream)
            .BothSides(side => side
                .Frustum(new(0.33f, 1.5f, 1.3f), new(0.33f, 1.5f, 1.5f), 0.08f, 0.155f, Palette.RedPaint, sides: 12)
                .Ring(new(0.33f, 1.5f, 1.5f), 0.142f, 0.04f, Palette.Steel, euler: new(90, 0, 0)));
        // The square of bar rounds off the grille: the heights are 0.22, 0.28, 0.30, 0.28 and
        // 0.22.
        for (int bar = -2; bar <= 2; bar++)
            mesh.Box(new(bar * 0.11f, 1.13f, 1.52f), new(0.06f, 0.3f - 0.02f * bar * bar, 0.02f), Palette.DarkIron);
        return mesh;
    }

    /// <summary>
    /// The steering wheel is tilted by 45 degrees to sit square on its column, which rises 0.27
    /// while going back 0.26. Driver's fists are set at the wheel's height and depth, so they have
    /// to move with it. The mudguard is a closed band: the arc of 0.9 goes out and the reversed arc
    /// of 0.85 comes back, as without the reversal the outline would cross itself. Its top, at
    /// about 0.75 + 0.9 = 1.65, matches the rear collider in TractorRig.
    /// </summary>
    private static MeshBuilder Cab(this MeshBuilder mesh) => mesh
        .BevelledBox(new(0, 0.95f, -0.7f), new(1.1f, 0.12f, 1.36f), 0.03f, Palette.Iron)
        .BevelledBox(new(0, 1.25f, -0.1f), new(1.02f, 0.62f, 0.16f), 0.06f, Paint)
        .BevelledBox(new(0, 1.2f, -1.3f), new(1.1f, 0.6f, 0.12f), 0.04f, Paint)
        .BevelledBox(new(0, 1.2f, -0.88f), new(0.56f, 0.3f, 0.54f), 0.07f, Palette.Leather)
        .BevelledBox(new(0, 1.52f, -1.13f), new(0.56f, 0.48f, 0.13f), 0.06f, Palette.Leather, new(-8, 0, 0))
        .Cylinder(new(0, 1.45f, -0.14f), new(0, 1.72f, -0.4f), 0.025f, Palette.DarkIron, sides: 6)
        .At(new(0, 1.72f, -0.4f), new(-45, 0, 0), wheel => wheel
            .Ring(default, 0.19f, 0.04f, Palette.Rubber)
            .Around(3, spoke => spoke.Beam(default, new(0, 0, -0.19f), 0.022f, Palette.Steel)))
        .BothSides(side => side.At(TractorRig.RearHub, guard => guard
            .Extrude(default, [.. Arc(0.9f), .. Arc(0.85f).Reverse()], 0.56f, Paint, SideView)
            .Extrude(new(-0.27f, 0, 0), [.. Arc(0.86f)], 0.04f, Paint.Shaded(0.9f), SideView)));

    /// <summary>
    /// The tank's top is at 1.6 + 0.19 = 1.79 and the cap starts at 1.76, sunk a little so that no
    /// gap shows where it meets the curve.
    /// </summary>
    private static MeshBuilder FuelTank(this MeshBuilder mesh) => mesh
        .Lathe(FillerCap.WithY(1.6f),
            [new(0, -0.44f), new(0.14f, -0.43f), new(0.19f, -0.36f), new(0.19f, 0.36f), new(0.14f, 0.43f),
                new(0, 0.44f)],
            Palette.RedPaint, euler: Across)
        .BothSides(side =>
            side.Ring(FillerCap with { X = 0.25f, Y = 1.6f }, 0.19f, 0.035f, Palette.Steel, euler: Across))
        .Cylinder(FillerCap.WithY(1.76f), FillerCap, 0.07f, Palette.Brass, sides: 8);

    /// <summary>A hydraulic cylinder and its rod.</summary>
    private static MeshBuilder Ram(this MeshBuilder mesh, Vector3 from, Vector3 to) => mesh
        .Cylinder(from, Vector3.Lerp(from, to, 0.55f), 0.045f, Palette.DarkIron, sides: 7)
        .Cylinder(from, to, 0.024f, Palette.Silver, sides: 6);

    /// <summary>The sweep of a mudguard, from its front to its back.</summary>
    private static IEnumerable<Vector2> Arc(float radius) =>
        Enumerable.Range(0, 8).Select(step => float.DegreesToRadians(12 + step * 20))
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);

    /// <summary>
    /// Shapes the wheel with Y as its axle, then turns the whole by Across so that the axle runs
    /// along X, the axis it rolls about in TractorRig.
    /// </summary>
    private static Mesh Wheel(float radius, float width, int lugs)
    {
        // For the rear wheel, radius 0.75 and width 0.46, these are 0.70, 0.42 and 0.23. The tread
        // leaves room for the lugs, whose outer face is at 0.70 - 0.02 + 0.065 = 0.745, just
        // within the physical wheel's radius.
        var (tread, rim, half) = (radius - 0.05f, radius * 0.56f, width / 2);
        // The red hub reaches to 1.04 of the rim, a little into the tyre, so no gap opens between
        // them. The lugs stand in two rows slanted 28 degrees opposite ways, which gives a chevron
        // tread; lugs counts the pairs.
        return new MeshBuilder().At(default, Across, wheel => wheel
            .Lathe(default,
            [
                new(rim, -half * 0.8f), new(tread * 0.85f, -half), new(tread, -half * 0.7f),
                new(tread, half * 0.7f), new(tread * 0.85f, half), new(rim, half * 0.8f),
            ], Palette.Rubber, sides: 16)
            .Lathe(default,
            [
                new(0, -half * 0.45f), new(rim * 0.75f, -half * 0.45f), new(rim * 1.04f, -half * 0.88f),
                new(rim * 1.04f, half * 0.88f), new(rim * 0.75f, half * 0.45f), new(0, half * 0.45f),
            ], Palette.RedPaint, sides: 16)
            .Cylinder(new(0, -half * 0.9f, 0), new(0, half * 0.9f, 0), rim * 0.3f, Palette.Cream, sides: 8)
            .Around(6, stud => stud
                .Cylinder(new(rim * 0.54f, -half * 0.6f, 0), new(rim * 0.54f, half * 0.6f, 0), 0.022f, Palette.Steel,
                    5))
            .Around(lugs, lug => lug
                .Box(new(0, half * 0.48f, tread - 0.02f), new(0.08f, half * 1.1f, 0.13f), Palette.Rubber, new(0, 0, 28))
                .Box(new(0, -half * 0.48f, tread - 0.02f), new(0.08f, half * 1.1f, 0.13f), Palette.Rubber,
                    new(0, 0, -28))))
            .Build();
    }
}
