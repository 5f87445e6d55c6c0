namespace Paydirt.Game.Frame.Boot;

/// <summary>Where the player appears in a scene, by the scene that they came from.</summary>
internal sealed class TransitionManager : Component
{
    internal required TransitionPointData[] _points;

    public required Initializer.SceneNames CurrentScene { get; init; }

    /// <summary>An unknown source gets the first point.</summary>
    public Transform GetPoint(string source) =>
        (Array.Find(_points, point => point.SourceScene.ToString() == source) ?? _points[0]).SpawnPoint;

    internal sealed record TransitionPointData(Initializer.SceneNames SourceScene, Transform SpawnPoint);
}
