/*
 * Builds the shop's booth and the ShopStation that runs it. The booth is one mesh, made once from
 * small drawing methods that each work in their own frame and are set in place by At, using the
 * wall and counter positions of MarketStall. Build places that mesh on the map, adds the solid,
 * and gives the station its camera, look target, label and outline. The shop window and the sounds
 * are passed as factories, so Build does not make them itself.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Sounds;
using Paydirt.Content.Stations;
using Paydirt.Content.World;
using static Paydirt.Content.Trade.MarketStall;

namespace Paydirt.Content.Trade;

/// <summary>The shop's red booth, hung with shovels, picks, pans and buckets.</summary>
internal static class GeneralStore
{
    /// <summary>
    /// Must stay above s_booth, whose initialiser runs ShelfOfTins: static fields are set in
    /// textual order, and this one would still be null. ShelfOfTins centres its row for five
    /// colours.
    /// </summary>
    private static readonly Color[] s_tinColors =
        [Palette.RedPaint, Palette.YellowPaint, Palette.BluePaint, Palette.GreenPaint, Palette.Copper];

    /// <summary>
    /// The same Shovel is used on the wall, in the barrel and, through Emblem, on the counter
    /// front, so a change to it shows in all three.
    /// </summary>
    private static readonly Mesh s_booth = new MeshBuilder()
        .Booth(Palette.RedPaint)
        .Keeper(x: 0, shirt: Palette.BluePaint, vest: Palette.Leather, hair: Palette.Rust, hat: Palette.Burlap)
        .At(new Vector3(-0.95f, 1.35f, WallZ - 0.19f), ShelfOfTins)
        .At(new Vector3(-0.95f, 1.9f, WallZ - 0.19f), ShelfOfBuckets)
        .At(new Vector3(0.6f, 1.05f, WallZ - 0.07f), Shovel)
        .At(new Vector3(1.15f, 1.2f, WallZ - 0.07f), Pick)
        .At(new Vector3(0, 0.2f, CounterZ - 0.34f), Emblem)
        .At(new Vector3(0.85f, CounterTop, CounterZ), new Vector3(0, 15, 0), Till)
        .At(new Vector3(-0.75f, CounterTop, CounterZ - 0.05f), Pans)
        .Barrel(new Vector3(-2.05f, 0, -0.1f))
        .At(new Vector3(-2.12f, 0.6f, -0.1f), new Vector3(0, 20, 9), Shovel)
        .At(new Vector3(-1.98f, 0.5f, -0.05f), new Vector3(6, -30, -7), Shovel)
        .Crate(new Vector3(-2.05f, 0, 0.9f), size: 0.7f, yaw: -8)
        .Sack(new Vector3(1.95f, 0, -0.2f), height: 0.7f)
        .Sack(new Vector3(1.95f, 0, 0.4f), height: 0.8f, yaw: 70)
        .Build();

    public static ShopStation Build()
    {
        var stall = Map.Shop.Place("Shop");
        stall.Model("Booth", s_booth);
        Dress(stall, "Station_Shop");
        // The width is replaced because the barrel, crate and sacks stand about 2 to either side
        // of the middle; the other two sizes remain those of MarketStall.
        stall.Solid(Middle, Size with { X = 4.6f });

        return stall.Add(new ShopStation
        {
            _data = StationSettings.Loaded.Shop,
            _camera = CounterView(stall),
            _interactionCollider = BoothTarget(stall),
            _openUI = LabelOverAwning(stall),
            _closedMaterial = Materials.Closed,
            _outline = stall.Add(new Outline()),
            _miniGameUITemplate = ShopWindow.Make,
            _soundsTemplate = Sounds,
        });
    }

    private static SceneObject Sounds() => SoundObject.Make("Shop sounds", source => new ShopSoundSystem
    {
        _source = source,
        _upgradeSound = InterfaceSounds.Upgrade,
        _buySound = InterfaceSounds.Buy,
    });

    private static void ShelfOfTins(MeshBuilder mesh)
    {
        mesh.Shelf(default, width: 1.1f);
        foreach (var (i, color) in s_tinColors.Index())
        {
            // Subtracting 2 centres the five tins, from -0.4 to 0.4 on a shelf 1.1 wide. Their
            // heights stay within 0.17 to 0.27, so the label band between 0.06 and 0.13 fits on
            // the shortest, and its radius is 0.003 larger so that it shows.
            var foot = new Vector3(0.2f * (i - 2), 0, 0);
            mesh.Cylinder(foot, foot + new Vector3(0, 0.22f + 0.05f * Noise.Signed(i, 1), 0), 0.075f, color)
                .Cylinder(foot + new Vector3(0, 0.06f, 0), foot + new Vector3(0, 0.13f, 0), 0.078f, Palette.Cream);
        }
    }

    private static void ShelfOfBuckets(MeshBuilder mesh)
    {
        mesh.Shelf(default, width: 1.1f);
        for (int i = -1; i <= 1; i++)
        {
            // The profile goes up the outside and back down the inside, which gives the wall a
            // thickness of 0.015 at the rim. The ring is turned upright, so its upper half stands
            // above the rim as a handle.
            mesh.Lathe(new Vector3(0.35f * i, 0, 0),
                    [new(0.1f, 0), new(0.14f, 0.25f), new(0.125f, 0.25f), new(0.09f, 0.02f)], Palette.Steel, sides: 8)
                .Ring(new Vector3(0.35f * i, 0.23f, 0), 0.135f, 0.014f, Palette.DarkIron, sides: 8,
                    new Vector3(90, 0, 0));
        }
    }

    /// <summary>Stands on its grip, blade up.</summary>
    private static void Shovel(MeshBuilder mesh) => mesh
        .Cylinder(default, new Vector3(0, 0.95f, 0), 0.022f, Palette.DarkWood, sides: 5)
        .Beam(new Vector3(-0.08f, 0, 0), new Vector3(0.08f, 0, 0), 0.04f, Palette.DarkWood)
        .Extrude(new Vector3(0, 0.9f, 0),
            [new(-0.13f, 0), new(0.13f, 0), new(0.12f, 0.22f), new(0, 0.36f), new(-0.12f, 0.22f)],
            0.025f, Palette.Steel);

    /// <summary>
    /// The origin is the foot of the handle, as in Shovel, so both can be placed and leaned the
    /// same way. The head's outer points lie lower than its middle, which bends it downward.
    /// </summary>
    private static void Pick(MeshBuilder mesh) => mesh
        .Cylinder(default, new Vector3(0, 1.1f, 0), 0.024f, Palette.DarkWood, sides: 5)
        .Extrude(new Vector3(0, 1, 0), [new(-0.34f, -0.1f), new(0, -0.03f), new(0.34f, -0.1f), new(0.14f, 0.05f),
            new(-0.14f, 0.05f)], 0.055f, Palette.Iron);

    /// <summary>
    /// The front faces -Z. The disc ends at 0.02, the shovel lies at 0.005 and the pick at -0.01,
    /// so the crossed tools are in front of the disc and at different depths. Turning them 42
    /// degrees in opposite directions about their feet makes them cross.
    /// </summary>
    private static void Emblem(MeshBuilder mesh) => mesh
        .Cylinder(new Vector3(0, 0.37f, 0.05f), new Vector3(0, 0.37f, 0.02f), 0.35f, Palette.Cream, sides: 16)
        .At(new Vector3(-0.2f, 0.15f, 0.005f), new Vector3(0, 0, -42), new Vector3(0.48f), Shovel)
        .At(new Vector3(0.2f, 0.15f, -0.01f), new Vector3(0, 0, 42), new Vector3(0.5f), Pick);

    /// <summary>
    /// The boxes overlap a little in height, so no gaps show between them. The cream window shares
    /// its centre with the brass box around it but is 0.09 deep against 0.08, so it stands out
    /// 0.005 at front and back.
    /// </summary>
    private static void Till(MeshBuilder mesh) => mesh
        .BevelledBox(new Vector3(0, 0.05f, 0), new Vector3(0.46f, 0.1f, 0.38f), 0.015f, Palette.DarkWood)
        .BevelledBox(new Vector3(0, 0.21f, 0), new Vector3(0.38f, 0.24f, 0.3f), 0.06f, Palette.Brass)
        .BevelledBox(new Vector3(0, 0.37f, -0.04f), new Vector3(0.28f, 0.13f, 0.08f), 0.015f, Palette.Brass)
        .Box(new Vector3(0, 0.375f, -0.04f), new Vector3(0.21f, 0.07f, 0.09f), Palette.Cream)
        .Tube([new(0.19f, 0.2f, 0), new(0.25f, 0.2f, 0), new(0.25f, 0.32f, 0), new(0.32f, 0.32f, 0)], 0.014f,
            Palette.DarkIron);

    private static void Pans(MeshBuilder mesh)
    {
        for (int i = 0; i < 3; i++)
        {
            // Each pan is 0.07 high but raised only 0.035 above the last, so they nest as a stack.
            // The middle one is copper to set the three apart.
            mesh.Lathe(new Vector3(0, 0.035f * i, 0),
                [new(0.12f, 0), new(0.22f, 0.07f), new(0.2f, 0.07f), new(0.11f, 0.015f), new(0, 0.015f)],
                i == 1 ? Palette.Copper : Palette.Iron, sides: 10);
        }
    }
}
