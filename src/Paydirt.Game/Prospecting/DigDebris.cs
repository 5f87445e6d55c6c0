/*
 * Answers each dig signal, while enabled, by showing a pooled particle effect at the dig's point
 * for Lifetime.
 */
namespace Paydirt.Game.Prospecting;

/// <summary>Throws up dirt wherever the shovel bites.</summary>
internal sealed class DigDebris : Component
{
    private const float Lifetime = 2;

    internal required Func<ParticleSystem> _dirtTemplate;

    protected override void HandleEnabled() =>
        WhileEnabled.Listen(Shovel.OnDig, (_, dig) => ObjectPool.Show(_dirtTemplate, dig.Point, Lifetime));
}
