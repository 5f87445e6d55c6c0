namespace Paydirt.Content.Scenes;

/// <summary>The game scene's parts that have no place in the valley.</summary>
internal static class Managers
{
    /// <summary>On an object of its own, since that object outlives the scene.</summary>
    public static SceneObject Controller() => new SceneObject("Game Controller").Add(new GameController()).Object;

    public static SceneObject Haptics() =>
        new SceneObject("Haptics").Add(new VibrateSystem { _minTimeBwVibrations = 0.05f }).Object;

    public static SceneObject Quality() => new SceneObject("Quality").Add(new QualitySystem()).Object;

    public static SceneObject Statistics() => new SceneObject("Statistics").Add(new AnalyticsSystem()).Object;

    public static SceneObject Updates() => new SceneObject("Updates").Add(new InAppUpdate()).Object;
}
