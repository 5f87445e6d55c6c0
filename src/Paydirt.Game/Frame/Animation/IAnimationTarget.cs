namespace Paydirt.Game.Frame.Animation;

/// <summary>Something that the library can animate although the engine has no component of its kind.</summary>
internal interface IAnimationTarget
{
    bool IsDestroyed { get; }
}
