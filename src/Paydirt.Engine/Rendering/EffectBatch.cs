namespace Paydirt.Engine.Rendering;

/// <summary>
/// The triangles of every <see cref="Effect"/>, in world space, already shaded and the farthest effect first.
/// Draw them after the world: unlit, blended, from both sides and without writing depth.
/// </summary>
public sealed class EffectBatch
{
    private const float DrawDistance = 70;

    private readonly List<(float Distance, Effect Effect)> _visible = [];
    private readonly List<(Vector3 Position, PackedColor Color)> _corners = [];

    /// <summary>Every three are one triangle.</summary>
    public IReadOnlyList<(Vector3 Position, PackedColor Color)> Corners => _corners;

    internal Vector3 Eye { get; private set; }

    internal Quaternion ViewRotation { get; private set; }

    public void Rebuild(Transform viewer)
    {
        (Eye, ViewRotation) = (viewer.Position, viewer.Rotation);
        _corners.Clear();
        _visible.Clear();
        var awake = Roster<Effect>.Members;
        for (int i = 0; i < awake.Count; i++)
        {
            float distance = Vector3.Distance(awake[i].Transform.Position, Eye);
            if (distance < DrawDistance)
                _visible.Add((distance, awake[i]));
        }

        _visible.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (_, effect) in _visible)
            effect.Draw(this);
    }

    internal void Add(Vector3 a, Vector3 b, Vector3 c, PackedColor color)
    {
        _corners.Add((a, color));
        _corners.Add((b, color));
        _corners.Add((c, color));
    }
}
