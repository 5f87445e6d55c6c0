/*
 * Builds the meshes of three machines for a washing station: a hand pump, a water tower and a
 * steam pump. A static initialiser assembles each one from simple solids chained on a MeshBuilder.
 * The outer At vector says where the machine stands relative to the station's origin, and the
 * coordinates inside are relative to that, so moving a machine means changing that vector alone.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.Stations.Washing;

/// <summary>The machinery that upgrades add around a washing station, in the station's own frame.</summary>
internal static class WashingUpgrades
{
    /// <summary>
    /// The body starts at 0.8, slightly inside the 0.85 high barrel, so no gap shows between them,
    /// and the frustum goes on from its top at 1.3.
    /// </summary>
    public static Mesh HandPump { get; } = new MeshBuilder().At(new Vector3(-1.72f, 0, 0.3f), pump => pump
            .Barrel(default, height: 0.85f)
            .Cylinder(new Vector3(0, 0.8f, 0), new Vector3(0, 1.3f, 0), 0.07f, Palette.RedPaint)
            .Frustum(new Vector3(0, 1.3f, 0), new Vector3(0, 1.38f, 0), 0.095f, 0.04f, Palette.RedPaint)
            .Ring(new Vector3(0, 0.84f, 0), 0.08f, 0.04f, Palette.Brass)
            .Tube([new(0, 1.15f, 0), new(0.45f, 1.15f, -0.1f), new(0.58f, 1.08f, -0.13f), new(0.6f, 0.97f, -0.13f)],
                0.032f, Palette.RedPaint)
            .Tube([new(0.03f, 1.38f, 0), new(-0.12f, 1.47f, 0), new(-0.3f, 1.36f, 0), new(-0.42f, 1.05f, 0)],
                0.018f, Palette.DarkIron))
        .Build();

    /// <summary>
    /// One side, a leg and its brace, is repeated four times about the middle. The legs lean inward
    /// from 0.45 to 0.34, and each brace crosses from one leg toward the next corner. The roof
    /// starts at 2.8, where the tank ends, and its 0.6 radius overhangs the tank by 0.1.
    /// </summary>
    public static Mesh WaterTower { get; } = new MeshBuilder().At(new Vector3(-1.95f, 0, 1.35f), tower => tower
            .Around(4, side => side
                .Beam(new Vector3(0.45f, -0.1f, 0.45f), new Vector3(0.34f, 1.9f, 0.34f), 0.09f, Palette.DarkWood)
                .Beam(new Vector3(0.43f, 0.3f, 0.43f), new Vector3(-0.36f, 1.6f, 0.36f), 0.045f, Palette.Wood))
            .Planks(new Vector3(0, 1.94f, 0), 1.1f, 1.1f)
            .Cylinder(new Vector3(0, 1.94f, 0), new Vector3(0, 2.8f, 0), 0.5f, Palette.BluePaint, sides: 12)
            .Ring(new Vector3(0, 2.12f, 0), 0.5f, 0.045f, Palette.DarkIron)
            .Ring(new Vector3(0, 2.62f, 0), 0.5f, 0.045f, Palette.DarkIron)
            .Cone(new Vector3(0, 2.8f, 0), new Vector3(0, 3.15f, 0), 0.6f, Palette.Rust, sides: 12)
            .Tube([new(0.4f, 2.1f, 0), new(0.82f, 2.05f, 0), new(0.93f, 1.9f, 0), new(0.93f, 1.35f, 0)], 0.045f,
                Palette.Copper))
        .Build();

    /// <summary>
    /// The gauge faces -Z in layers: brass to -0.37, the cream face to -0.375 and the needle at
    /// -0.38, so each shows in front of the one before. The flywheel is modelled lying flat and
    /// turned 90 degrees about X to stand upright.
    /// </summary>
    public static Mesh SteamPump { get; } = new MeshBuilder().At(new Vector3(1.05f, 0, 1.3f), engine => engine
            .BevelledBox(new Vector3(0, 0.25f, 0), new Vector3(0.85f, 0.6f, 0.7f), 0.04f, Palette.Brick)
            .Lathe(default, [new(0.33f, 0.55f), new(0.33f, 1.5f), new(0.24f, 1.68f), new(0.08f, 1.76f)],
                Palette.GreenPaint)
            .Ring(new Vector3(0, 0.75f, 0), 0.33f, 0.05f, Palette.Brass)
            .Ring(new Vector3(0, 1.46f, 0), 0.33f, 0.05f, Palette.Brass)
            .Lathe(default, [new(0.08f, 1.74f), new(0.08f, 2.4f), new(0.15f, 2.58f), new(0, 2.5f)], Palette.DarkIron)
            .Cylinder(new Vector3(0, 1.2f, -0.3f), new Vector3(0, 1.2f, -0.37f), 0.11f, Palette.Brass)
            .Cylinder(new Vector3(0, 1.2f, -0.3f), new Vector3(0, 1.2f, -0.375f), 0.085f, Palette.Cream)
            .Beam(new Vector3(0, 1.2f, -0.38f), new Vector3(0.05f, 1.25f, -0.38f), 0.012f, Palette.RedPaint)
            .Tube([new(-0.3f, 1.4f, 0), new(-0.55f, 1.45f, -0.3f), new(-0.7f, 1.42f, -0.55f), new(-1.7f, 1.42f, -0.6f)],
                0.035f, Palette.Brass)
            .At(new Vector3(0.62f, 1.05f, -0.1f), new Vector3(90, 0, 0), flywheel => flywheel
                .Ring(default, 0.36f, 0.07f, Palette.RedPaint, sides: 14)
                .Beam(new Vector3(0, 0.08f, 0), new Vector3(-0.35f, 0.08f, 0), 0.09f, Palette.DarkIron)
                .Around(6, spoke => spoke.Beam(default, new Vector3(0, 0, 0.35f), 0.035f, Palette.Brass))))
        .Build();
}
