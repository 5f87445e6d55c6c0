namespace Paydirt.Game.Player.Movement;

/// <summary>How the view follows a drag.</summary>
internal sealed record CameraControlSettings
{
    /// <summary>Degrees for each unit of the screen dragged.</summary>
    public float Sensivity { get; init; } = 0.2f;

    public float Smoothness { get; init; } = 10;

    /// <summary>The larger these two are, the more gently the tutorial pulls the view to its target.</summary>
    public float BreakableAimHelpForce { get; init; } = 50;

    public float ShotAimHelpForce { get; init; } = 10;

    public float HandsSmoothSpeed { get; init; } = 5;
}
