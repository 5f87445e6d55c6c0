/*
 * Carries the tractor's state between the scene and its save file: Tractor fills it from the scene
 * and, after a load, takes back the body's place, rotation, fuel and driving flag.
 */
using static System.FormattableString;

namespace Paydirt.Game.Vehicle;

/// <summary>Where the tractor stands, what is in its tank, and whether the player sits in it.</summary>
internal sealed class TractorSaveData : SavedData<TractorSaveData>
{
    public Vector3 BodyPosition;
    public Vector3 FrontRightWheelPosition;
    public Vector3 FrontLeftWheelPosition;
    public Vector3 RearLeftWheelPosition;
    public Vector3 RearRightWheelPosition;
    public Vector3 Rotation;
    public float Fuel = 1;
    public int Level = 0;
    public bool IsActive;

    /// <summary>
    /// Numbers follow the order of Transport's wheels, not that of the fields above; outside 0 to 3
    /// the result is the zero vector.
    /// </summary>
    public Vector3 GetWheelPosition(int number) => number switch
    {
        0 => FrontLeftWheelPosition,
        1 => FrontRightWheelPosition,
        2 => RearLeftWheelPosition,
        3 => RearRightWheelPosition,
        _ => Vector3.Zero,
    };

    public void DebugLog()
    {
        Log.Info(Invariant($"Pos: {BodyPosition}"));
        Log.Info(Invariant($"Rot: {Rotation}"));
        Log.Info(Invariant($"Fuel: {Fuel}"));
        Log.Info($"IsActive: {IsActive}");
    }

    /// <summary>
    /// Brings loaded values back into range: a fuel of 1.4 becomes 1, and -0.2 becomes 0.
    /// </summary>
    public override void Repair() => (BodyPosition, Fuel) = (InRange.Place(BodyPosition), Scalar.Clamp01(Fuel));
}
