namespace Paydirt.Game.Stations.Weighing;

/// <summary>Leans with what the scales read, and lets its two pans hang level from its ends.</summary>
internal sealed class BalanceBeam : Component
{
    private const float SteepestLean = 6;

    /// <summary>The grams that lean it half as far as it can go.</summary>
    private const float HalfLeanWeight = 4;

    internal required Scales _scales;

    /// <summary>Siblings of the beam, with their origins at the height of its pivot.</summary>
    internal required Transform _loadPan;

    internal required Transform _weightsPan;

    private float _lean;

    protected override void HandleFrame()
    {
        // In steps too small to see, so that the pan comes to rest early and lets its pieces do the same.
        float weight = _scales.CurrentWeight;
        float lean = MathF.Round(SteepestLean * weight / (weight + HalfLeanWeight), digits: 1);
        if (lean == _lean)
            return;

        _lean = lean;
        Transform.LocalEulerAngles = new Vector3(0, 0, -lean);
        Hang(_loadPan);
        Hang(_weightsPan);
    }

    private void Hang(Transform pan)
    {
        float drop = pan.LocalPosition.X * MathF.Sin(float.DegreesToRadians(_lean));
        pan.LocalPosition = pan.LocalPosition.WithY(Transform.LocalPosition.Y - drop);
    }
}
