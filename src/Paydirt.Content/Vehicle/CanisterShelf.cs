/*
 * Build sets up the shelf's model, sign and solid box, then fills a ShopWarehouse with one
 * Collectable for each place. Canister makes each of them from its index, centred as a row on the
 * table top.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Player;
using Paydirt.Content.Player.Tools;
using Paydirt.Content.Stations;
using Paydirt.Content.Trade;
using Paydirt.Content.World;

namespace Paydirt.Content.Vehicle;

/// <summary>The shelf beside the shop, with a place for each canister that the shop can hold.</summary>
internal static class CanisterShelf
{
    /// <summary>
    /// Both the distance between canisters and the width of each one's collider, so neighbouring
    /// boxes meet without overlapping.
    /// </summary>
    private const float Pitch = 0.54f;

    private static readonly Vector3 s_size = new(1.8f, 0.95f, 0.55f);

    private static readonly Mesh s_shelf = new MeshBuilder()
        .Table(default, s_size)
        .PlankWall(new(0, s_size.Y, 0.29f), s_size.X, 0.75f, Palette.WeatheredWood)
        .BothSides(side => side.Post(new(0.88f, 0, 0.36f), 2.2f))
        .Crate(new(0.35f, 0, 0), size: 0.42f, yaw: 8)
        .Build();

    /// <summary>
    /// Follows the good's maximum amount, but the table's width does not: three places take 3 *
    /// 0.54 = 1.62 of its 1.8 metres, and four would take 2.16.
    /// </summary>
    private static int Places => Goods.Canister.Good.MaxAmount;

    public static ShopWarehouse Build()
    {
        var shelf = Map.CanisterShelf.Place("Canister shelf");
        shelf.Model("Shelf", s_shelf);
        shelf.Signboard("Sign_Fuel", new Vector3(0, 1.96f, 0.28f), width: 1.6f);
        shelf.Solid(new Vector3(0, 0.9f, 0.05f), s_size with { Y = 1.8f });
        return shelf.Add(new ShopWarehouse
        {
            _canisters = [.. Enumerable.Range(0, Places).Select(number => Canister(shelf, number))],
        });
    }

    private static Collectable Canister(SceneObject shelf, int number)
    {
        // Centres the row: three places give -0.54, 0 and 0.54.
        float x = (number - (Places - 1) / 2f) * Pitch;
        // Raised by half a canister's height, so that its base rests on the table top.
        var place = shelf.Child($"Canister {number + 1}", new Vector3(x, s_size.Y + CanisterTool.HalfHeight, -0.04f));
        place.Layer = Layers.Collectable;
        return place.Add(new Collectable
        {
            _container = place.Model("Model", CanisterTool.Mesh, Materials.Metal, euler: new Vector3(0, 110, 0)).Object,
            _items = [Items.Of(ItemTypes.Fuel)],
            _collider = place.Add(new BoxCollider { Size = new Vector3(Pitch, 0.7f, 0.5f) }),
            _outline = place.Add(new Outline()),
        });
    }
}
