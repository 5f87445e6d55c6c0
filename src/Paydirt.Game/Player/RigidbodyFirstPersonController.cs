/*
 * Offers static signals, which listeners can subscribe to without a reference to the controller,
 * beside a mouse look belonging to each instance.
 */
namespace Paydirt.Game.Player;

// OUTLINE
internal sealed class RigidbodyFirstPersonController : Component
{
    public static Signal<Vector3> OnFootstep { get; } = new();

    public static Signal<PlayerActionsTypes> OnMovement { get; } = new();

    public static Signal<float> OnJump { get; } = new();

    public MouseLook Look { get; } = new();

    public void LoadRotation(Vector3 characterRotation, Vector3 cameraRotation) { }
}
