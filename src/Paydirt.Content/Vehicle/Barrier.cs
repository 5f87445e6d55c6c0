/*
 * Build hangs three fences, the rocks and the bushes under one scene object and gives the rocks
 * and bushes to a PhysicObjectsSystem on that object. The tables drive it: an entry's index
 * selects its place, its mesh and its slot in the system's lists, so these run in parallel. Rock
 * and Bush turn an index into a scene object, and Spot turns distances along and across the track
 * into a world position.
 */
using Paydirt.Content.Effects;
using Paydirt.Content.Kit;
using Paydirt.Content.World;
using Paydirt.Content.World.Scenery;

namespace Paydirt.Content.Vehicle;

/// <summary>
/// What closes the canyon: three fences, with rocks and brush between them. A fence is remembered as broken at once,
/// but rocks and bushes only at the next save, so they alone must never be enough to close the way.
/// </summary>
internal static class Barrier
{
    /// <summary>
    /// In metres. Build passes on its square, 11 * 11 = 121, so keep this one a plain distance.
    /// </summary>
    private const float WakeDistance = 11;
    private const float RockDrawDistance = 70;

    /// <summary>
    /// Metres along the track, in order of approach. The order matters: the first fence carries the
    /// notices, and the index gives the name under which a fence is remembered as broken.
    /// </summary>
    private static readonly float[] s_fences = [Map.BarrierStart + 1, Map.BarrierStart + 9, Map.BarrierEnd - 1];

    /// <summary>Metres along the track, metres right of it, and radius. Saves know a rock by its place here.</summary>
    private static readonly (float Along, float Across, float Radius)[] s_rocks =
    [
        (23.2f, -3.1f, 0.5f), (24.2f, 2.2f, 0.42f),
        (27, -0.9f, 0.55f), (27.3f, 2.6f, 0.62f), (27.6f, -2.9f, 0.45f), (29, 0.8f, 0.48f), (29.4f, -1.9f, 0.4f),
        (30.9f, -0.4f, 0.6f), (31.2f, 3, 0.5f), (31.4f, -3, 0.62f),
        (34.8f, 0.6f, 0.58f), (35, -2.7f, 0.5f), (35.4f, 3.1f, 0.4f), (36.7f, -0.9f, 0.45f), (37.2f, 2.2f, 0.62f),
        (38.7f, 0.2f, 0.52f), (39, -3, 0.58f), (39.3f, 3, 0.44f),
        (43, -0.7f, 0.5f), (43.6f, 2.4f, 0.56f), (45.2f, 0.9f, 0.4f), (45.6f, -2.8f, 0.48f),
    ];

    /// <summary>Metres along the track and metres right of it. Saves know a bush by its place here.</summary>
    private static readonly (float Along, float Across)[] s_bushes =
    [
        (24.2f, 3.3f), (23.7f, -1.9f), (26.4f, 0.9f), (26.2f, -3.1f), (28.8f, 3.1f), (29.3f, -3.2f), (31.7f, 1.2f),
        (34.2f, -1.1f), (34.1f, 2.4f), (36.9f, -3.1f), (36.8f, 0.8f), (39.7f, -1.3f), (42.3f, 1), (42.6f, -3),
        (44.8f, -1),
    ];

    /// <summary>
    /// One mesh for each rock, at the same index. The index also seeds the shape and makes rocks 0,
    /// 3, 6 and so on pale. Static fields initialize from top to bottom, so this must stay below
    /// s_rocks.
    /// </summary>
    private static readonly Mesh[] s_rockMeshes = [.. s_rocks.Select((rock, seed) => new MeshBuilder(variation: 0.08f)
        .Blob(default, new Vector3(1, 0.85f, 0.92f) * rock.Radius,
            seed % 3 == 0 ? Palette.PaleCliff : Palette.Rock, seed, roughness: 0.14f, detail: 1)
        .Build())];

    /// <summary>
    /// The bushes share these three meshes in turn.
    /// </summary>
    private static readonly Mesh[] s_bushMeshes = [.. new[] { Palette.Sage, Palette.Oak, Palette.Autumn.Shaded(0.85f) }
        .Select((leaves, seed) => new MeshBuilder().Bush(seed, leaves).Build())];

    public static PhysicObjectsSystem Build()
    {
        var barrier = new SceneObject("Barrier");
        foreach (var (number, along) in s_fences.Index())
            barrier.Adopt(Fence.Build($"Canyon fence {number + 1}", Map.Track.At(along), isPosted: number == 0).Object);

        return barrier.Add(new PhysicObjectsSystem
        {
            _rigidbodyList = [.. s_rocks.Select((_, number) => Rock(barrier, number))],
            _bushesList = [.. s_bushes.Select((_, number) => Bush(barrier, number))],
            _distanceToPlayerToEnablePhysic = WakeDistance * WakeDistance,
            _ambientFX = [barrier.Emit(Particles.AmbientMotes, Spot(Map.BarrierStart, 0) + 2 * Vector3.UnitY)],
        });
    }

    private static Vector3 Spot(float along, float across) => Map.Track.At(along).ToWorld(new Vector3(across, 0, 0));

    /// <summary>
    /// The model's centre is raised by the collider's radius, so the sphere just touches the
    /// ground: a radius of 0.5 gives 0.425 for both.
    /// </summary>
    private static RigidBody Rock(SceneObject barrier, int number)
    {
        var (along, across, radius) = s_rocks[number];
        var model =
            barrier.Model("Rock", s_rockMeshes[number], null, Spot(along, across) + Vector3.UnitY * radius * 0.85f);
        model.DrawDistance = RockDrawDistance;
        var rock = model.Object;
        (rock.Layer, rock.Tag) = (Layers.Prop, PropPusher.RockTag);
        rock.Add(new SphereCollider { Radius = radius * 0.85f });
        // Kinematic and without gravity at first, so a rock stays put until both are switched.
        // Mass follows size: a radius of 0.5 weighs 8.
        return rock.Add(new RigidBody
        {
            Mass = 16 * radius,
            Drag = 0.3f,
            AngularDrag = 3,
            IsKinematic = true,
            UseGravity = false,
        });
    }

    private static Transform Bush(SceneObject barrier, int number)
    {
        var (along, across) = s_bushes[number];
        // The turn comes from the bush's index, not from a fresh random draw.
        var heading = new Vector3(0, 180 * Noise.Signed(number), 0);
        var bush = barrier.Model("Bush", s_bushMeshes[number % s_bushMeshes.Length], null, Spot(along, across),
            heading).Object;
        (bush.Layer, bush.Tag) = (Layers.WalkerBarrier, PropPusher.BushTag);
        bush.Add(new CapsuleCollider { Radius = 0.3f, Height = 2 });
        return bush.Transform;
    }
}
