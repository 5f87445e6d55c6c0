namespace Paydirt.Game.Player.Hands;

/// <summary>What a hotbar slot holds.</summary>
internal enum ItemTypes
{
    Empty,
    Detector,
    Shovel,
    BucketEmpty,
    BucketOre,
    BucketPieces,
    Fuel,
    GoldenBar,
    SilverBar,
}
