/*
 * Builds the can in two steps: AddModelTo makes what is seen, and AddTo calls it and adds a
 * kinematic body with a floor and walls. Both stand the can on its origin and return it with its
 * cork hidden. The dimensions are public because ShakingCan fits its funnel and trigger to them.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.Stations;

/// <summary>The can that pieces travel in, with glass sides that show the gold. It stands on its origin.</summary>
internal static class CorkedCan
{
    public const float Height = 0.27f, Radius = 0.125f, Floor = 0.03f;

    /// <summary>
    /// Shared by base, rim, glass and cork, so that their flat facets match.
    /// </summary>
    private const int Sides = 10;

    private static readonly Material s_glass = Materials.Water with { Color = Color.White.WithAlpha(0.22f), Shine = 1 };

    private static readonly Mesh s_fittings = new MeshBuilder()
        .Cylinder(default, new Vector3(0, Floor, 0), Radius + 0.015f, Palette.Iron, Sides)
        .Ring(new Vector3(0, Height, 0), Radius + 0.004f, 0.028f, Palette.Steel, Sides)
        .Around(2, side => side.Box(new Vector3(Radius + 0.006f, Height / 2, 0), new Vector3(0.008f, Height, 0.03f),
            Palette.Steel))
        .Tube([new(Radius, 0.23f, 0), new(Radius + 0.07f, 0.21f, 0), new(Radius + 0.07f, 0.1f, 0),
            new(Radius, 0.07f, 0)], 0.011f, Palette.Steel)
        .Build();

    /// <summary>
    /// Kept apart from the fittings because it needs the transparent material.
    /// </summary>
    private static readonly Mesh s_pane =
        new MeshBuilder().Lathe(default, [new(Radius, Floor), new(Radius, Height)], Palette.Foam, Sides).Build();

    /// <summary>
    /// Modelled about the can's mouth, where AddModelTo puts it. It widens from 0.11 to 0.135, past
    /// the can's radius of 0.125, so it looks wedged in.
    /// </summary>
    private static readonly Mesh s_cork = new MeshBuilder(variation: 0.08f)
        .Frustum(new Vector3(0, -0.03f, 0), new Vector3(0, 0.07f, 0), Radius - 0.015f, Radius + 0.01f, Palette.Burlap,
            Sides)
        .Build();

    /// <summary>The can's look alone. The cork starts hidden.</summary>
    public static SceneObject AddModelTo(SceneObject parent, out SceneObject cork)
    {
        var can = parent.Model("Can", s_fittings, Materials.Metal).Object;
        can.Layer = Layers.Vessel;
        can.Model("Glass", s_pane, s_glass).CastsShadow = false;
        cork = can.Model("Cork", s_cork, position: new Vector3(0, Height, 0)).Object.SetActive(false);
        return can;
    }

    /// <summary>A can that holds loose pieces. Its cork stops nothing.</summary>
    public static SceneObject AddTo(SceneObject parent, PhysicsMaterial lining, out SceneObject cork)
    {
        var can = AddModelTo(parent, out cork);
        var walls = can.Child("Walls");
        walls.Layer = Layers.Vessel;
        walls.Add(new RigidBody { IsKinematic = true });
        // Centred on the origin, the box reaches from -Floor to Floor, so its top meets the top of
        // the visible base.
        walls.Add(new BoxCollider { Size = new Vector3(2 * Radius, 2 * Floor, 2 * Radius) });
        walls.Staves(lining, foot: new Vector2(Radius, 0), top: new Vector2(Radius, Height));
        return can;
    }
}
