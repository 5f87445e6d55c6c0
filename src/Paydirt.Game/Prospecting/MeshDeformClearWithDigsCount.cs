namespace Paydirt.Game.Prospecting;

/// <summary>The ageing rules for ground with fewer than <paramref name="MaximumDigCount"/> digs.</summary>
internal sealed record MeshDeformClearWithDigsCount(int MaximumDigCount, MeshDeformClearData[] ClearSettings);
