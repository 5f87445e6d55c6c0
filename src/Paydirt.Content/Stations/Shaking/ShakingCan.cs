using Paydirt.Content.Kit;

namespace Paydirt.Content.Stations.Shaking;

/// <summary>The collecting can, with glass sides that show the gold, and its funnel and cork.</summary>
internal static class ShakingCan
{
    public const float Height = 0.27f;

    private const float Radius = 0.125f, Floor = 0.03f;
    private const float FunnelRadius = 0.33f, FunnelTop = Height + 0.24f;
    private const int Sides = 10;

    private static readonly PhysicsMaterial s_slick = new(Friction: 0);
    private static readonly Material s_glass = Materials.Water with { Color = Color.White.WithAlpha(0.22f), Shine = 1 };

    private static readonly Mesh s_fittings = new MeshBuilder()
        .Cylinder(default, new Vector3(0, Floor, 0), Radius + 0.015f, Palette.Iron, Sides)
        .Ring(new Vector3(0, Height, 0), Radius + 0.004f, 0.028f, Palette.Steel, Sides)
        .Around(2, side => side.Box(new Vector3(Radius + 0.006f, Height / 2, 0), new Vector3(0.008f, Height, 0.03f),
            Palette.Steel))
        .Tube([new(Radius, 0.23f, 0), new(Radius + 0.07f, 0.21f, 0), new(Radius + 0.07f, 0.1f, 0),
            new(Radius, 0.07f, 0)], 0.011f, Palette.Steel)
        .Build();

    private static readonly Mesh s_pane =
        new MeshBuilder().Lathe(default, [new(Radius, Floor), new(Radius, Height)], Palette.Diamond, Sides).Build();

    private static readonly Mesh s_funnel = new MeshBuilder()
        .Lathe(default,
            [
                new(Radius - 0.005f, Height - 0.02f), new(Radius, Height), new(FunnelRadius, FunnelTop),
                new(FunnelRadius - 0.01f, FunnelTop), new(Radius - 0.01f, Height), new(Radius - 0.005f, Height - 0.02f),
            ], Palette.Iron, sides: 14)
        .Ring(new Vector3(0, FunnelTop, 0), FunnelRadius, 0.022f, Palette.Copper, sides: 14)
        .Build();

    private static readonly Mesh s_cork = new MeshBuilder(variation: 0.08f)
        .Frustum(new Vector3(0, -0.03f, 0), new Vector3(0, 0.07f, 0), Radius - 0.015f, Radius + 0.01f, Palette.Burlap,
            Sides)
        .Build();

    /// <summary>The middle of the trigger that counts the pieces, just over the can's mouth.</summary>
    public static Vector3 Throat { get; } = new(0, Height + 0.07f, 0);

    public static ShakingCollectingCan AddTo(SceneObject parent, out SceneObject cork)
    {
        var can = parent.Model("Can", s_fittings, Materials.Metal).Object;
        can.Layer = Layers.Vessel;
        can.Model("Glass", s_pane, s_glass).CastsShadow = false;
        cork = can.Model("Cork", s_cork, position: new Vector3(0, Height, 0)).Object.SetActive(false);

        var walls = can.Child("Walls");
        walls.Layer = Layers.Vessel;
        walls.Add(new RigidBody { IsKinematic = true });
        walls.Add(new BoxCollider { Size = new Vector3(2 * Radius, 2 * Floor, 2 * Radius) });
        Staves(walls, foot: new Vector2(Radius, 0), top: new Vector2(Radius, Height));

        var funnel = can.Model("Funnel", s_funnel, Materials.Metal).Object.SetActive(false);
        funnel.Add(new RigidBody { IsKinematic = true });
        Staves(funnel, foot: new Vector2(Radius - 0.01f, Height), top: new Vector2(FunnelRadius - 0.01f, FunnelTop));

        return can.Add(new ShakingCollectingCan
        {
            _funnel = funnel,
            _collider = can.Add(new SphereCollider
            {
                Center = Throat,
                Radius = Radius,
                IsTrigger = true,
                Detects = Layers.Piece,
                Enabled = false,
            }),
            _parentForPieces = can.Child("Pieces", new Vector3(0, Floor + 0.03f, 0)).Transform,
            _inside = new Bounds(new Vector3(-Radius, -0.05f, -Radius), new Vector3(Radius, Height - 0.08f, Radius)),
        });
    }

    /// <summary>A round wall of boxes, whose inside runs between two points given as radius and height.</summary>
    private static void Staves(SceneObject vessel, Vector2 foot, Vector2 top)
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
                Material = s_slick,
            });
        }
    }
}
