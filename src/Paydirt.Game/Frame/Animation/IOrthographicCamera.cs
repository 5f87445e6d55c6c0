/*
 * Lets a float OrthographicSize be animated for as long as IsDestroyed is false.
 */
namespace Paydirt.Game.Frame.Animation;

internal interface IOrthographicCamera : IAnimationTarget
{
    float OrthographicSize { get; set; }
}
