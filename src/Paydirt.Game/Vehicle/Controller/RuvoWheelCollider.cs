namespace Paydirt.Game.Vehicle.Controller;

/// <summary>Tells from an axle's contacts whether its tread, rather than its side, is on something.</summary>
internal sealed class RuvoWheelCollider(RigidBody axle) : Component
{
    private readonly List<Vector3> _normals = [];

    /// <summary>The best contact of the last step: 1 square on the tread, 0 flat on the side or none at all.</summary>
    public float highDotSide
    {
        get
        {
            _normals.Clear();
            axle.CollectContactNormals(_normals);
            float best = 0;
            foreach (var normal in _normals)
                best = MathF.Max(best, 1 - MathF.Abs(Vector3.Dot(normal, Transform.Right)));
            return best;
        }
    }
}
