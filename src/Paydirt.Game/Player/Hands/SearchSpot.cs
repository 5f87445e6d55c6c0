namespace Paydirt.Game.Player.Hands;

/// <summary>Keeps the detector's search point under the crosshair, where the shovel would dig, and rings it.</summary>
internal sealed class SearchSpot : Component
{
    internal required Detector _detector;
    internal required Transform _cameraTransform;
    internal required LayerMask _layer;
    internal required SceneObject _ring;
    internal required float _eyeHeight;

    /// <summary>Metres ahead of the player at which the spot stays when the look is higher than that.</summary>
    internal required float _farthest;

    protected override void HandleFrame()
    {
        bool isOnPayDirt = false;
        if (_detector.IsActive)
        {
            var (eyes, aim) = (_cameraTransform.Position, Aim());
            bool isOnGround = Casts.Ray(eyes, aim.Normalized(), 2 * aim.Length(), _layer, out var hit);
            Transform.Position = isOnGround ? hit.Point : eyes + aim;
            isOnPayDirt = isOnGround && hit.Collider.Object.Get<DeformableMesh>() is not null;
            if (isOnPayDirt)
                Transform.Rotation = Rotations.Facing(-hit.Normal);
        }

        _ring.SetActive(isOnPayDirt);
    }

    /// <summary>From the eyes to where the spot would be on level ground.</summary>
    private Vector3 Aim()
    {
        var look = _cameraTransform.Forward;
        float level = look.WithY(0).Length();
        float ahead = -look.Y * _farthest > _eyeHeight * level ? _eyeHeight * level / -look.Y : _farthest;
        return Vector3.Cross(_cameraTransform.Right, Vector3.UnitY) * ahead - Vector3.UnitY * _eyeHeight;
    }
}
