namespace Paydirt.Game.Player.Movement;

/// <summary>Walking speeds, in metres a second.</summary>
internal sealed record MovementControlSettings(
    float DefaultSpeed, float BackSpeed, float StrafeSpeed, float RunMultiplier);
