namespace Paydirt.Game.Prospecting;

/// <summary>The lump of earth around a clump's pieces.</summary>
internal sealed class DirtModel : Component
{
    internal required MeshRenderer _renderer;

    /// <summary>What the water hits; off until the clump is in the pan.</summary>
    internal required Collider _collider;

    /// <summary>The box, in the clump's space, within which pieces are scattered.</summary>
    internal required Bounds _scatterBox;

    /// <summary>The clump is clean as soon as the first of these is out of the ground.</summary>
    internal required Transform[] _pointsToCheck;
}
