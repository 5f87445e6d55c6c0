/*
 * Gives Animated.Number a float Speed to run until the target is destroyed.
 */
namespace Paydirt.Game.Frame.Animation;

internal interface INavigationAgent : IAnimationTarget
{
    float Speed { get; set; }
}
