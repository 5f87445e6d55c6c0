/*
 * Builds the cabinet as a solid, signed object and stands a row of collectable bars on each of its
 * two boards. The meshes are made once and shared by all the shelves built. Build places the
 * cabinet first, because the sign, the collider and both rows hang on its object and are measured
 * from its foot. The rows go to a BlacksmithWarehouse on that same object, which is what the
 * caller gets back.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.Stations.Blacksmith;

/// <summary>The cabinet in which finished bars lean on show: gold above, silver below.</summary>
internal static class BarShelf
{
    private const float Width = 1.5f, Depth = 0.42f, Height = 1.8f;
    /// <summary>
    /// Boards are heights above the foot. A row takes capacity times PlaceWidth: four places need
    /// 1.36 of the 1.5 width, but five would need 1.7 and overhang the sides.
    /// </summary>
    private const float GoldBoard = 1.3f, SilverBoard = 0.82f, PlaceWidth = 0.34f;

    private static readonly Mesh s_goldBar = Bar(Palette.Gold);
    private static readonly Mesh s_silverBar = Bar(Palette.Silver);

    /// <summary>
    /// The front faces -Z, so the back wall sits at +Depth / 2 and the doors at -0.18. A door spans
    /// x from 0.01 to 0.71, which leaves a narrow gap between the pair, and ends at y 0.76, just
    /// under the silver board.
    /// </summary>
    private static readonly Mesh s_cabinet = new MeshBuilder()
        .Box(new Vector3(0, 1.3f, Depth / 2 - 0.04f), new Vector3(Width, 1, 0.03f), Palette.GreenPaint.Shaded(0.7f))
        .PlankWall(new Vector3(0, 0, Depth / 2), Width, Height, Palette.WeatheredWood)
        .Planks(new Vector3(0, GoldBoard, 0), Width, Depth, Palette.PaleWood)
        .Planks(new Vector3(0, SilverBoard, 0), Width, Depth, Palette.PaleWood)
        .Planks(new Vector3(0, Height + 0.05f, 0), Width + 0.2f, Depth + 0.14f)
        .BothSides(side => side
            .Box(new Vector3(Width / 2, Height / 2, 0), new Vector3(0.06f, Height, Depth + 0.04f), Palette.DarkWood)
            .BevelledBox(new Vector3(0.36f, 0.4f, -0.18f), new Vector3(0.7f, 0.72f, 0.05f), 0.015f, Palette.Wood)
            .Box(new Vector3(0.58f, 0.62f, -0.21f), new Vector3(0.28f, 0.05f, 0.012f), Palette.DarkIron)
            .Box(new Vector3(0.58f, 0.18f, -0.21f), new Vector3(0.28f, 0.05f, 0.012f), Palette.DarkIron)
            .Sphere(new Vector3(0.08f, 0.44f, -0.22f), 0.028f, Palette.Brass, detail: 0))
        .Build();

    public static BlacksmithWarehouse Build(SceneObject parent, Vector3 foot, float yaw, out MeshRenderer cabinet)
    {
        cabinet = parent.Model("Bar shelf", s_cabinet, position: foot, euler: new Vector3(0, yaw, 0));
        var shelf = cabinet.Object;
        // Positions start at the foot, so the box is raised by half its height to stand on the
        // floor.
        shelf.Solid(new Vector3(0, Height / 2, 0), new Vector3(Width + 0.1f, Height, Depth + 0.1f));
        shelf.Signboard("Blacksmith_Shelf", new Vector3(0, Height + 0.2f, -0.12f), width: 1.4f, height: 0.3f);
        return shelf.Add(new BlacksmithWarehouse
        {
            _goldenBars = Row(shelf, "Gold bar", s_goldBar, Materials.Gold, GoldBoard),
            _silverBars = Row(shelf, "Silver bar", s_silverBar, Materials.Silver, SilverBoard),
        });
    }

    private static Collectable[] Row(SceneObject shelf, string name, Mesh mesh, Material material, float board) =>
    [
        .. Enumerable.Range(0, BlacksmithData.WarehouseCapacity).Select(place =>
        {
            // Centres the row on the cabinet. With a capacity of 4, places 0 to 3 would lie at
            // -0.51, -0.17, 0.17 and 0.51, so the array runs from -X to +X.
            float x = (place - (BlacksmithData.WarehouseCapacity - 1) / 2f) * PlaceWidth;
            var bar = shelf.Child($"{name} {place + 1}", new Vector3(x, board + 0.17f, -0.02f));
            bar.Layer = Layers.Collectable;
            // Only the model leans back; the collider is on its parent and stays upright, as wide
            // as one place, so that neighbours touch without overlapping.
            var model = bar.Model("Model", mesh, material, euler: new Vector3(22, 0, 0));
            model.CastsShadow = false;
            return bar.Add(new Collectable
            {
                _container = model.Object,
                _items = [],
                _collider = bar.Add(new BoxCollider { Size = new Vector3(PlaceWidth, 0.44f, Depth) }),
                _outline = bar.Add(new Outline { _definedRenderers = [model] }),
            });
        }),
    ];

    /// <summary>Stands on end, with its stamped face towards -Z.</summary>
    private static Mesh Bar(Color metal) => new MeshBuilder()
        .At(default, new Vector3(-90, 0, 0), new Vector3(1, 1, 1.8f), ingot => ingot
            .Lathe(default, [new(0, 0), new(0.14f, 0), new(0.11f, 0.08f), new(0, 0.08f)], metal, sides: 4))
        .Ring(new Vector3(0, 0.05f, -0.08f), 0.04f, 0.014f, metal.Shaded(0.78f), sides: 8, new Vector3(90, 0, 0))
        .Box(new Vector3(0, -0.04f, -0.08f), new Vector3(0.09f, 0.014f, 0.01f), metal.Shaded(0.78f))
        .Box(new Vector3(0, -0.075f, -0.08f), new Vector3(0.06f, 0.014f, 0.01f), metal.Shaded(0.78f))
        .Build();
}
