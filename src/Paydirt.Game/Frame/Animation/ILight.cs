/*
 * Adds a writable Intensity to IAnimationTarget, whose IsDestroyed tells Animated.Number when to
 * end.
 */
namespace Paydirt.Game.Frame.Animation;

internal interface ILight : IAnimationTarget
{
    float Intensity { get; set; }
}
