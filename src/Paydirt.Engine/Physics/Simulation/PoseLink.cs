namespace Paydirt.Engine.Physics.Simulation;

/// <summary>
/// Keeps a simulated body and its transform together. The world steps only the links that have begun.
/// </summary>
internal abstract class PoseLink(SimulatedBody body, Transform transform)
{
    /// <summary>Metres. What moves farther than this at once was put there, and did not travel.</summary>
    protected const float JumpDistance = 0.6f;

    private bool _isListed;

    public SimulatedBody Body { get; } = body;

    public bool HasEnded { get; private set; } = true;

    protected Transform Transform { get; } = transform;

    public void Begin()
    {
        HasEnded = false;
        if (!_isListed)
            PhysicsWorld.Current.Links.Add(this);
        _isListed = true;
    }

    public void End() => HasEnded = true;

    /// <summary>Whether the world's list may drop the link.</summary>
    public bool TryUnlist()
    {
        _isListed = !HasEnded;
        return HasEnded;
    }

    public abstract void CatchUp();

    /// <param name="share">This step's share of the time that is still to be simulated.</param>
    public abstract void PrepareStep(float seconds, float share);

    /// <summary>Puts the transform <paramref name="ratio"/> of the way through the last step.</summary>
    public abstract void Show(float ratio);
}
