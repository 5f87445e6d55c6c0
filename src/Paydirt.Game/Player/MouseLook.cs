/*
 * Offers static signals for turning and looking down, beside two target rotations that both read
 * as the default, a zero vector.
 */
namespace Paydirt.Game.Player;

// OUTLINE
internal sealed class MouseLook
{
    public static Signal<PlayerActionsTypes> OnRotate { get; } = new();

    public static Signal OnStartLookDown { get; } = new();

    public static Signal<float> OnLookDown { get; } = new();

    public static Signal OnStopLookDown { get; } = new();

    public Vector3 CharacterTargetRotation => default;

    public Vector3 CameraTargetRotation => default;
}
