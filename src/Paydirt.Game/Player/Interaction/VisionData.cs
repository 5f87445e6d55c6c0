namespace Paydirt.Game.Player.Interaction;

/// <summary>One of the rays that <see cref="Vision"/> casts.</summary>
internal sealed class VisionData
{
    public required VisionTypes Type { get; init; }

    public required LayerMask Layer { get; init; }

    public required UpdateRayTypes UpdateType { get; init; }

    /// <summary>Measured from a metre behind the camera.</summary>
    public required float Length { get; init; }

    /// <summary>How many metres the ray may pass beside a thing and still find it.</summary>
    public float Slack { get; init; }

    public bool Active { get; set; } = true;
}
