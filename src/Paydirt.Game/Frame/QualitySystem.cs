namespace Paydirt.Game.Frame;

/// <summary>How far the player sees. The valley is small enough to be drawn whole at every quality.</summary>
internal sealed class QualitySystem : SingletonBehaviour<QualitySystem>
{
    internal float _visionKoefficient = 1;

    public float VisionKoef => _visionKoefficient;
}
