namespace Paydirt.Game.Player.Interaction;

/// <summary>What a look ray searches for.</summary>
internal enum VisionTypes
{
    Collect,
    GatherInBucket,
    Container,
    Outline,
    Building,
    MiniGame,
    Press,
    Drive,
}
