namespace Paydirt.Content;

/// <summary>What the game's casts, triggers and contacts tell apart.</summary>
internal static class Layers
{
    /// <summary>Solid things that nothing treats specially: trees, cliffs, the bodies of stations.</summary>
    public static readonly Layer Scenery = new(0);

    public static readonly Layer Ground = new(1);
    public static readonly Layer Player = new(2);

    /// <summary>The player's own triggers: the detector's reach, the outline spheres, the feet.</summary>
    public static readonly Layer Sensor = new(3);

    public static readonly Layer Surface = new(4);
    public static readonly Layer Collectable = new(5);

    /// <summary>What a bucket can gather: clumps, and the washed pieces on a plate.</summary>
    public static readonly Layer Treasure = new(6);

    /// <summary>What the player looks at to enter a station.</summary>
    public static readonly Layer Station = new(7);

    /// <summary>A clump's dirt and the pieces still held in it: what the water hits.</summary>
    public static readonly Layer Unwashed = new(8);

    /// <summary>Loose pieces, which jostle each other.</summary>
    public static readonly Layer Piece = new(9);

    /// <summary>Loose pieces that come by the hundred, and so pass through each other.</summary>
    public static readonly Layer BulkPiece = new(10);

    /// <summary>Pans, plates, cans and their triggers, which only pieces touch.</summary>
    public static readonly Layer Vessel = new(11);

    public static readonly Layer Vehicle = new(12);

    /// <summary>What the player looks at to take the wheel.</summary>
    public static readonly Layer DriverSeat = new(13);

    public static readonly Layer FuelFiller = new(14);

    /// <summary>Rocks and fences, which give way to the tractor.</summary>
    public static readonly Layer Prop = new(15);

    /// <summary>Stops walkers and nothing else.</summary>
    public static readonly Layer WalkerBarrier = new(16);

    /// <summary>What is left of a fence: it lies on the ground and is in nobody's way.</summary>
    public static readonly Layer Wreckage = new(17);

    /// <summary>The crowns of trees, which only the tractor's camera minds.</summary>
    public static readonly Layer Foliage = new(18);

    /// <summary>Which layers make contacts. Casts and triggers have masks of their own.</summary>
    public static SceneObject Collisions()
    {
        var table = new LayerCollisions()
            .Only(Player, LayerMask.Of(Scenery, Ground, Prop, WalkerBarrier))
            .Only(Vehicle, LayerMask.Of(Scenery, Ground, Prop))
            .Only(Piece, LayerMask.Of(Ground, Vessel, Piece))
            .Only(BulkPiece, LayerMask.Of(Ground, Vessel))
            .Only(Vessel, LayerMask.Of(Piece, BulkPiece))
            .Only(Wreckage, LayerMask.Of(Ground, Scenery))
            .Only(WalkerBarrier, Player);
        Layer[] intangible =
            [Sensor, Surface, Collectable, Treasure, Station, Unwashed, DriverSeat, FuelFiller, Foliage];
        foreach (var layer in intangible)
            table.Ignore(layer, LayerMask.All);
        return new SceneObject("Layers").Add(table).Object;
    }
}
