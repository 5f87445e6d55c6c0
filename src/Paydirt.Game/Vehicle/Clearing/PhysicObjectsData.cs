/*
 * Holds three fixed arrays indexed by slot, filled and applied by PhysicObjectsSystem, where a
 * position of zero marks a slot never written. The binary layout is all positions, all rotations
 * as Euler angles, then the bush flags, with no counts or markers, so Write and Read must keep the
 * same order.
 */
namespace Paydirt.Game.Vehicle.Clearing;

/// <summary>Where each loose rock lies and which bushes are flattened, by their places in the scene's lists.</summary>
internal sealed class PhysicObjectsData : SavedData<PhysicObjectsData>, IBinaryData
{
    /// <summary>
    /// Part of the save format: 512 slots take 512 × 24 + 512 = 12800 bytes, and another size would
    /// misread existing saves.
    /// </summary>
    public const int MinimumSize = 512;

    public readonly Vector3[] Positions = new Vector3[MinimumSize];
    public readonly Vector3[] Rotations = new Vector3[MinimumSize];
    public readonly bool[] DestroyableBushes = new bool[MinimumSize];

    public void Write(BinaryWriter writer)
    {
        foreach (var vector in Positions.Concat(Rotations))
        {
            writer.Write(vector.X);
            writer.Write(vector.Y);
            writer.Write(vector.Z);
        }

        foreach (bool isBroken in DestroyableBushes)
            writer.Write(isBroken);
    }

    public void Read(BinaryReader reader)
    {
        foreach (var vectors in new[] { Positions, Rotations })
        {
            for (int slot = 0; slot < MinimumSize; slot++)
                vectors[slot] = new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        }

        for (int slot = 0; slot < MinimumSize; slot++)
            DestroyableBushes[slot] = reader.ReadBoolean();
    }

    public override void Repair()
    {
        foreach (var vector in Positions.Concat(Rotations))
            InRange.Place(vector);
    }
}
