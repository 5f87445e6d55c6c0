namespace Paydirt.Game.Frame.SceneScripts;

/// <summary>The names, world positions and Euler angles that a <see cref="PositionSaver"/> has recorded.</summary>
internal sealed class PositionSO
{
    public List<string> Names { get; set; } = [];

    public List<Vector3> Positions { get; set; } = [];

    public List<Vector3> Rotations { get; set; } = [];
}
