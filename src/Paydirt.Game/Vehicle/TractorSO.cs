namespace Paydirt.Game.Vehicle;

/// <summary>
/// The designer's numbers that all of the tractor's parts share. A Test build tunes them while driving.
/// </summary>
internal sealed class TractorSO
{
    /// <summary>
    /// A wheel's rim speed at full pedal, before the controller's multipliers and the engine's level.
    /// </summary>
    public required float MotorMaxSpeed { get; set; }

    /// <summary>The motor input for reversing.</summary>
    public required float BackwardForce { get; set; }

    public required float MotorAcceleration { get; set; }

    public required float MaxSpeedLimit { get; set; }

    public required float ScoopPushForce { get; set; }

    /// <summary>By <see cref="TransportRepairTypes"/>.</summary>
    public required OpenTractorPrice[] PricesToOpenTractor { get; init; }

    /// <summary>Seconds of pedal in a full tank, by tank level.</summary>
    public required float[] TimeToEmpty { get; init; }

    /// <summary>The share of the tank that a canister fills, by tank level.</summary>
    public required float[] RefillValuePerCan { get; init; }

    /// <summary>By engine level.</summary>
    public required float[] EngineSpeedCoef { get; init; }
}
