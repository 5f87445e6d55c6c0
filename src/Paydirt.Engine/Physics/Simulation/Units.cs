namespace Paydirt.Engine.Physics.Simulation;

/// <summary>
/// The solver lets shapes overlap by a fixed hundredth of a unit, which in metres would half sink a nugget.
/// </summary>
internal static class Units
{
    public const float PerMetre = 10;
}
