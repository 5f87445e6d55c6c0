namespace Paydirt.Game.Persistence;

/// <summary>Where the player stands and looks; the rotations are Euler angles.</summary>
internal sealed class PlayerPositionData : SavedData<PlayerPositionData>
{
    private const float SquaredTolerance = 1e-10f;

    public Vector3 Position;
    public Vector3 CharacterRotation;
    public Vector3 CameraRotation;

    public override bool IsEqual(PlayerPositionData other) => base.IsEqual(other)
        || (IsNear(Position, other.Position)
            && IsNear(CharacterRotation, other.CharacterRotation)
            && IsNear(CameraRotation, other.CameraRotation));

    // The body only ever turns and the camera only ever nods, so any other angle would leave the world askew.
    public override void Repair()
    {
        Position = InRange.Place(Position);
        CharacterRotation = new Vector3(0, CharacterRotation.Y % 360, 0);
        CameraRotation = new Vector3(CameraRotation.X % 360, 0, 0);
    }

    private static bool IsNear(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SquaredTolerance;
}
