namespace Paydirt.Game.Prospecting;

/// <summary>Knows whether digging has uncovered a clump. Once clean, it stays clean.</summary>
internal sealed class OreCleanCheck(IReadOnlyList<Transform> pointsToCheck, LayerMask layer, float checkLength)
{
    public Signal OnCleanStatus { get; } = new();

    public bool IsClean { get; private set; }

    /// <summary>Sets the flag without raising <see cref="OnCleanStatus"/>.</summary>
    public void SetCleanStatus(bool status) => IsClean = status;

    public void UpdateCleanStatus()
    {
        if (IsClean || pointsToCheck is not [var first, ..])
            return;

        if (Casts.Ray(first.Position + Vector3.UnitY * checkLength, -Vector3.UnitY, checkLength, layer, out _))
            return;

        OnCleanStatus.Raise();
        IsClean = true;
    }
}
