using Paydirt.Engine.Physics.Geometry;
using Paydirt.Engine.Physics.Simulation;

namespace Paydirt.Engine.Physics;

/// <summary>
/// Land over a height grid, solid all the way down. It lies where its grid says, wherever its object is.
/// </summary>
public sealed class GroundCollider : Collider
{
    // A long cast is tested piece by piece, so that it looks only at the cells along its way.
    private const float CellsPerPiece = 3;

    private GroundContacts? _contacts;

    public required HeightGrid Grid
    {
        get;
        set => Change(ref field!, value);
    }

    /// <summary>Call after the grid's heights have changed within <paramref name="region"/>.</summary>
    internal void Refresh(Bounds region)
    {
        Outdate();
        PhysicsWorld.Current.WakeBodiesIn(region);
    }

    internal override bool Cast(in Sweep sweep, out CastHit hit)
    {
        hit = default;
        var remaining = sweep;
        float pieceLength = Grid.CellSize * CellsPerPiece + 2 * sweep.Radius;
        for (float from = 0; from < remaining.Length; from += pieceLength)
        {
            var piece = sweep with { Origin = sweep.At(from), Length = MathF.Min(pieceLength, sweep.Length - from) };
            if (!piece.Bounds.Intersects(IndexedBounds))
                continue;

            foreach (var triangle in Grid.TrianglesIn(piece.Bounds))
            {
                if (triangle.Cast(remaining, out var touch))
                    (hit, remaining) = (touch with { Collider = this }, remaining with { Length = touch.Distance });
            }
        }

        return hit.Collider is not null;
    }

    internal override bool Overlaps(in Convex other)
    {
        var lowest = other.Farthest(-Vector3.UnitY);
        return Grid.Covers(lowest) && lowest.Y <= Grid.HeightAt(lowest);
    }

    private protected override Bounds Place()
    {
        _ = Transform.Version;
        _contacts ??= PhysicsWorld.Current.AddGround(this);
        var bounds = Grid.Bounds;
        return bounds with { Min = bounds.Min.WithY(-Sweep.Longest) };
    }

    private protected override void Withdraw()
    {
        if (_contacts is not null)
            PhysicsWorld.Current.RemoveGround(_contacts);
        _contacts = null;
    }
}
