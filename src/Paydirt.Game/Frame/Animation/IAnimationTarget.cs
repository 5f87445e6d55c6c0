namespace Paydirt.Game.Frame.Animation;

/// <summary>Something that the library can animate although the engine has no component of its kind.</summary>
internal interface IAnimationTarget
{
    bool IsDestroyed { get; }
}

internal interface ILight : IAnimationTarget
{
    float Intensity { get; set; }
}

internal interface IOrthographicCamera : IAnimationTarget
{
    float OrthographicSize { get; set; }
}

internal interface INavigationAgent : IAnimationTarget
{
    float Speed { get; set; }
}

internal interface INavigationObstacle : IAnimationTarget
{
    float Radius { get; set; }

    Vector3 Size { get; set; }
}
