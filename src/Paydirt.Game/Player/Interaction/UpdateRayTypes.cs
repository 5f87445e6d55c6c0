namespace Paydirt.Game.Player.Interaction;

/// <summary>How often a look ray is cast.</summary>
internal enum UpdateRayTypes
{
    Rarely,
    Medium,
    Often,
    VeryOften,
}
