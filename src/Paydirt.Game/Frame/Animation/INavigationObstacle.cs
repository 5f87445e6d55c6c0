/*
 * Pairs a writable float Radius and Vector3 Size with the target's IsDestroyed.
 */
namespace Paydirt.Game.Frame.Animation;

internal interface INavigationObstacle : IAnimationTarget
{
    float Radius { get; set; }

    Vector3 Size { get; set; }
}
