namespace Paydirt.Engine.Scenes;

/// <summary>
/// Makes a scene's root objects. It runs on a worker thread, so it builds inert objects only and leaves the
/// running game (<see cref="Dice"/>, signals, tweens, the scene) alone.
/// </summary>
public delegate IReadOnlyList<SceneObject> SceneBuilder();
