/*
 * Builds the bench where the tools lie and returns the Collectable that hands them over. The bench
 * and its solid box are fixed scenery, while the tools hang from a child at table height with its
 * own layer, collider and outline. The models there are for show and reuse the meshes of the held
 * tools; what the player receives is the list of items.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Stations;
using Paydirt.Content.World;

namespace Paydirt.Content.Player.Tools;

/// <summary>The bench on which the tools wait for a new player.</summary>
internal static class ToolBench
{
    private static readonly Vector3 s_size = new(2.1f, 0.85f, 0.85f);

    private static readonly Mesh s_bench = new MeshBuilder()
        .Table(default, s_size)
        .PlankWall(new Vector3(0, s_size.Y, 0.43f), s_size.X, 0.95f, Palette.WeatheredWood)
        .BothSides(side => side.Post(new Vector3(1.05f, 0, 0.5f), 2.35f))
        .Ring(new Vector3(0.72f, 1.45f, 0.37f), 0.15f, 0.05f, Palette.Rope, euler: new Vector3(90, 0, 0))
        .Crate(new Vector3(-1.6f, 0, 0.2f), yaw: 14)
        .Sack(new Vector3(1.5f, 0, 0.25f))
        .Build();

    /// <summary>Returns the tools, which are taken all at once; the bench is their parent.</summary>
    public static Collectable Build()
    {
        var bench = Map.ToolBench.Place("Tool bench");
        bench.Model("Bench", s_bench);
        bench.Signboard("Sign_Tools", new Vector3(0, 2.08f, 0.42f), width: 1.9f);
        // The box is 1.8 high with its middle at 0.9, so it stands on the ground and blocks the
        // plank wall as well as the table.
        bench.Solid(new Vector3(0, 0.9f, 0.05f), s_size with { Y = 1.8f });

        // Raised to the table top, so heights below are measured from there.
        var tools = bench.Child("Tools", new Vector3(0, s_size.Y, 0));
        tools.Layer = Layers.Collectable;
        var models = tools.Child("Models");
        models.Model("Detector", DetectorTool.Mesh, null, new Vector3(-0.6f, 0.06f, -0.2f), new Vector3(-2, 90, 0));
        models.Model("Shovel", ShovelTool.Mesh, Materials.Metal,
            new Vector3(-0.25f, 0.55f, 0.33f), new Vector3(-14, 90, 75));
        models.Model("Bucket", BucketTool.Mesh, Materials.Metal, new Vector3(0.78f, BucketTool.HalfHeight, 0.08f));
        // The collider is one box around the three models, so aiming at any of them finds the same
        // Collectable.
        return tools.Add(new Collectable
        {
            _container = models,

            // The last one ends up in the hands.
            _items = [Items.Of(ItemTypes.Shovel), Items.Of(ItemTypes.BucketEmpty), Items.Of(ItemTypes.Detector)],
            _collider = tools.Add(
                new BoxCollider { Center = new Vector3(0, 0.45f, 0), Size = new Vector3(2.2f, 1.5f, 1) }),
            _outline = tools.Add(new Outline()),
        });
    }
}
