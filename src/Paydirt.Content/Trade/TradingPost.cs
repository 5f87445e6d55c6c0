/*
 * Assembles the gold buyer's booth and its selling station. The two meshes are built once, when
 * the class is initialised, from the shapes of MarketStall and the props described at the end of
 * the class. Build places the stall on the map, adds the models, the sign and the solid block, and
 * finally the SellingStation with its camera, look target and label. The station receives
 * SellingWindow.Make and Sounds as functions, so Build itself makes neither the window nor the
 * sounds.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Sounds;
using Paydirt.Content.Stations;
using Paydirt.Content.World;
using static Paydirt.Content.Trade.MarketStall;

namespace Paydirt.Content.Trade;

/// <summary>The gold buyer's green booth, with his safe, his bars and the day's prices chalked on a board.</summary>
internal static class TradingPost
{
    /// <summary>
    /// The props are set by hand on the surfaces below them. The safe is 1.4 high and stands at
    /// 0.07, so the sack on it starts at 1.47, as does the upper stack of bars in the gold mesh.
    /// The sack on the crate starts at 0.7, the crate's size.
    /// </summary>
    private static readonly Mesh s_booth = new MeshBuilder()
        .Booth(Palette.GreenPaint)
        .Keeper(x: 0, shirt: Palette.Cream, vest: Palette.DarkIron, hair: Palette.Steel, hat: Palette.Rubber)
        .At(new Vector3(-0.9f, 1.75f, WallZ - 0.06f), PriceBoard)
        .At(new Vector3(1f, 0.07f, 1.05f), Safe)
        .At(new Vector3(-0.7f, CounterTop, CounterZ), new Vector3(0, 12, 0), Banknotes)
        .Sack(new Vector3(1.3f, CounterTop, CounterZ + 0.1f), height: 0.34f)
        .Sack(new Vector3(1.15f, 1.47f, 1.05f), height: 0.4f, yaw: 60)
        .Crate(new Vector3(2.05f, 0, 0.3f), size: 0.7f, yaw: 10)
        .Sack(new Vector3(2.05f, 0.7f, 0.3f), height: 0.5f)
        .Barrel(new Vector3(-2.05f, 0, 0.2f))
        .Build();

    /// <summary>
    /// The gold parts have a mesh of their own because Build gives them the gold material, and the
    /// rest of the booth must not get it.
    /// </summary>
    private static readonly Mesh s_gold = new MeshBuilder()
        .At(new Vector3(0.75f, CounterTop, CounterZ - 0.08f), new Vector3(0, -15, 0), BarStack)
        .At(new Vector3(0.8f, 1.47f, 0.95f), BarStack)
        .Cylinder(new Vector3(0, 0.56f, CounterZ - 0.29f), new Vector3(0, 0.56f, CounterZ - 0.34f), 0.29f, Palette.Gold,
            sides: 16)
        .Build();

    public static SellingStation Build()
    {
        var stall = Map.Selling.Place("Trading post");
        stall.Model("Booth", s_booth);
        stall.Model("Gold", s_gold, Materials.Gold);
        // The coin's face ends at CounterZ - 0.34, so the letter is set 0.01 in front of it to
        // stay visible.
        stall.Lettering(new Vector3(0, 0.57f, CounterZ - 0.35f), 0.5f, 0.6f, Palette.DarkWood).Value = "$";
        Dress(stall, "Station_Selling");
        // The block is widened from 3.3 to 4.7 and so reaches 2.35 to each side, because the crate
        // and the barrel stand outside the booth, 2.05 from its middle. The look target keeps the
        // width of the booth.
        stall.Solid(Middle, Size with { X = 4.7f });

        return stall.Add(new SellingStation
        {
            _data = StationSettings.Loaded.Selling,
            _camera = CounterView(stall),
            _interactionCollider = BoothTarget(stall),
            _openUI = LabelOverAwning(stall),
            _closedMaterial = Materials.Closed,
            _outline = stall.Add(new Outline()),
            _miniGameUITemplate = SellingWindow.Make,
            _soundsTemplate = Sounds,
        });
    }

    private static SceneObject Sounds() => SoundObject.Make("Selling sounds", source => new SellingSoundSystem
    {
        _source = source,
        _sellClick = InterfaceSounds.Sell,
    });

    /// <summary>
    /// The slate is 0.06 deep in a frame of 0.05, so its face stands slightly proud, at z = -0.03.
    /// The chalk lines run at -0.035 to lie on it and not inside.
    /// </summary>
    private static void PriceBoard(MeshBuilder mesh) => mesh
        .BevelledBox(default, new Vector3(1.1f, 0.85f, 0.05f), 0.015f, Palette.DarkWood)
        .Box(default, new Vector3(0.98f, 0.73f, 0.06f), Color.Hex(0x2C3A34))
        .Tube([new(-0.42f, 0.3f, -0.035f), new(-0.42f, -0.29f, -0.035f), new(0.42f, -0.29f, -0.035f)], 0.008f,
            Palette.Cream)
        .Tube(
            [
                new(-0.36f, -0.18f, -0.035f), new(-0.2f, 0.02f, -0.035f), new(-0.06f, -0.1f, -0.035f),
                new(0.1f, 0.16f, -0.035f), new(0.22f, 0.07f, -0.035f), new(0.39f, 0.28f, -0.035f),
            ],
            0.016f, Palette.Gold);

    private static void Safe(MeshBuilder mesh) => mesh
        .BevelledBox(new Vector3(0, 0.7f, 0), new Vector3(0.85f, 1.4f, 0.7f), 0.05f, Palette.DarkIron)
        .BevelledBox(new Vector3(0, 0.75f, -0.35f), new Vector3(0.66f, 1.1f, 0.05f), 0.02f, Palette.Iron)
        .At(new Vector3(0, 1.1f, -0.41f), new Vector3(90, 0, 0), wheel => wheel
            .Ring(default, 0.12f, 0.025f, Palette.Brass)
            .Around(3, spoke => spoke.Beam(new Vector3(0, 0.04f, 0), new Vector3(0, 0, 0.16f), 0.025f, Palette.Brass)));

    /// <summary>
    /// Two bundles lie side by side and a third rests on them at 0.09. Each paper band is slightly
    /// higher and deeper than its bundle, or it would vanish inside.
    /// </summary>
    private static void Banknotes(MeshBuilder mesh)
    {
        foreach (var at in new Vector3[] { new(0, 0.03f, -0.08f), new(0.02f, 0.03f, 0.06f), new(0.01f, 0.09f, -0.02f) })
        {
            mesh.Box(at, new Vector3(0.26f, 0.056f, 0.12f), Color.Hex(0x7DB060))
                .Box(at, new Vector3(0.06f, 0.06f, 0.124f), Palette.Cream);
        }
    }

    /// <summary>
    /// Stacks six bars in layers of three, two and one.
    /// </summary>
    private static void BarStack(MeshBuilder mesh)
    {
        const float Height = 0.07f, Pitch = 0.13f;
        Vector2[] section = [new(-0.06f, 0), new(0.06f, 0), new(0.042f, Height), new(-0.042f, Height)];
        for (int layer = 0; layer < 3; layer++)
        {
            for (int bar = 0; bar < 3 - layer; bar++)
            {
                // Half a pitch per layer centres each row over the one below: the feet are at
                // -0.13, 0 and 0.13, then at -0.065 and 0.065, then at 0. The division must be by
                // 2f, since whole numbers would give layer 1 no shift. The pitch exceeds a bar's
                // base of 0.12 and leaves a gap of 0.01.
                var foot = new Vector3(Pitch * (bar + layer / 2f - 1), Height * layer, 0);
                mesh.Extrude(foot, section, 0.26f, Palette.Gold);
            }
        }
    }
}
