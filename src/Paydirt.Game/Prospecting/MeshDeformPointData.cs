namespace Paydirt.Game.Prospecting;

/// <summary>Every dig so far, in order, as five parallel lists.</summary>
internal sealed class MeshDeformPointData : SavedData<MeshDeformPointData>
{
    // Several times the widest and deepest that any shovel digs.
    private const float LargestStroke = 5;

    public List<int> MeshesNumbers = [];
    public List<Vector3> HitPoints = [];
    public List<float> HitRadiuses = [];
    public List<float> HitForces = [];
    public List<Vector3> HitNormals = [];

    public int Count => MeshesNumbers.Count;

    public Dig DigAt(int index) => new(
        HitPoints[index], Math.Clamp(HitRadiuses[index], 0, LargestStroke),
        Math.Clamp(HitForces[index], 0, LargestStroke), HitNormals[index].Normalized());

    public void Add(int meshNumber, Dig dig)
    {
        MeshesNumbers.Add(meshNumber);
        HitPoints.Add(dig.Point);
        HitRadiuses.Add(dig.Radius);
        HitForces.Add(dig.Force);
        HitNormals.Add(dig.Direction);
    }

    public void KeepFirst(int count)
    {
        MeshesNumbers = MeshesNumbers[..count];
        HitPoints = HitPoints[..count];
        HitRadiuses = HitRadiuses[..count];
        HitForces = HitForces[..count];
        HitNormals = HitNormals[..count];
    }

    /// <summary>Digs are only ever appended or dropped from the end, so their points tell two records apart.</summary>
    public override bool IsEqual(MeshDeformPointData other) =>
        Count == other.Count && HitPoints.Zip(other.HitPoints).All(pair => pair.First.IsNear(pair.Second));

    public override void Repair() =>
        KeepFirst(new[] { Count, HitPoints.Count, HitRadiuses.Count, HitForces.Count, HitNormals.Count }.Min());
}
