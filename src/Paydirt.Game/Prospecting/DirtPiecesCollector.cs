/*
 * Adopts a colliding body as a child, leaves it to physics for a delay, then freezes it, lowers it
 * by a tween and deactivates its object.
 */
namespace Paydirt.Game.Prospecting;

/// <summary>Catches loose lumps of dirt that touch it, and sinks them out of sight.</summary>
internal sealed class DirtPiecesCollector : Component
{
    internal required float _delayBeforeHide;
    internal required float _distanceToHide;
    internal required float _hidingTime;

    protected override void HandleCollision(Collision collision)
    {
        // Being a child of this transform marks a body as caught, so further contacts during the
        // delay start no second timer.
        if (collision.Collider.Object.Get<RigidBody>() is { } body && body.Transform.Parent != Transform)
            CatchDirtCell(collision.Collider, body);
    }

    private void CatchDirtCell(Collider collider, RigidBody body)
    {
        var cell = body.Transform;
        cell.SetParent(Transform);
        body.After(_delayBeforeHide, () =>
        {
            collider.Enabled = false;
            body.UseGravity = false;
            body.IsKinematic = true;
            cell.TweenLocalY(cell.LocalPosition.Y - _distanceToHide, _hidingTime)
                .Then(() => body.Object.SetActive(false));
        });
    }
}
