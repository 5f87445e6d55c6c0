/*
 * Extends CorkedCan's can with a funnel, a counting trigger and a parent for caught pieces, and
 * ties them together in a ShakingCollectingCan. Funnel and trigger both start switched off.
 */
using Paydirt.Content.Kit;
using static Paydirt.Content.Stations.CorkedCan;

namespace Paydirt.Content.Stations.Shaking;

/// <summary>The collecting can, with the funnel that it wears while it is being filled.</summary>
internal static class ShakingCan
{
    private const float FunnelRadius = 0.33f, FunnelTop = Height + 0.24f;

    private static readonly PhysicsMaterial s_slick = new(Friction: 0);

    /// <summary>
    /// The profile ends where it starts, which gives the sheet an inner and an outer face 0.01
    /// apart. Its foot goes 0.02 into the can.
    /// </summary>
    private static readonly Mesh s_funnel = new MeshBuilder()
        .Lathe(default,
            [
                new(Radius - 0.005f, Height - 0.02f), new(Radius, Height), new(FunnelRadius, FunnelTop),
                new(FunnelRadius - 0.01f, FunnelTop), new(Radius - 0.01f, Height), new(Radius - 0.005f, Height - 0.02f),
            ], Palette.Iron, sides: 14)
        .Ring(new Vector3(0, FunnelTop, 0), FunnelRadius, 0.022f, Palette.Copper, sides: 14)
        .Build();

    /// <summary>The middle of the trigger that counts the pieces, just over the can's mouth.</summary>
    public static Vector3 Throat { get; } = new(0, Height + 0.07f, 0);

    public static ShakingCollectingCan AddTo(SceneObject parent, out SceneObject cork)
    {
        var can = CorkedCan.AddTo(parent, s_slick, out cork);
        var funnel = can.Model("Funnel", s_funnel, Materials.Metal).Object.SetActive(false);
        // The funnel has its own kinematic body and staves, apart from the can's walls. The staves
        // follow the inner face, so pieces slide on what is seen.
        funnel.Add(new RigidBody { IsKinematic = true });
        funnel.Staves(s_slick, foot: new(Radius - 0.01f, Height), top: new(FunnelRadius - 0.01f, FunnelTop));

        // The trigger's sphere spans heights 0.215 to 0.465, across the mouth and the funnel's
        // neck. The inside box ends at 0.19, 0.08 under the rim, so a piece at the brim is outside
        // it.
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
}
