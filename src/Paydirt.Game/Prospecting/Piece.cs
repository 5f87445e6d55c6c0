namespace Paydirt.Game.Prospecting;

/// <summary>
/// One stone, nugget or gem. It sits beside the piece's body and collider, two levels below its <see cref="Root"/>:
/// stations place and re-parent the root, and physics moves the body.
/// </summary>
internal sealed class Piece : Component
{
    public required TreasureKind Kind { get; init; }

    public required Transform Root { get; init; }

    public required RigidBody Body { get; init; }

    public required Collider Collider { get; init; }

    public bool IsCaught => Object.Tag != Kind.Tag();

    /// <summary>The piece that a collider belongs to, unless something has caught it already.</summary>
    public static Piece? Uncaught(Collider collider) =>
        collider.Object.Get<Piece>() is { IsCaught: false } piece ? piece : null;

    /// <summary>Takes its tag, so that it counts only once.</summary>
    public void MarkCaught() => Object.Tag = SceneObject.Untagged;

    /// <summary>Hands it to gravity, or holds it where it is. The collider stays as it was.</summary>
    public void SetFalling(bool falls)
    {
        Body.IsKinematic = !falls;
        Body.UseGravity = falls;
    }

    /// <summary>Holds it where it is, touching nothing.</summary>
    public void Freeze()
    {
        SetFalling(false);
        Collider.Enabled = false;
    }

    public void Release()
    {
        Collider.Enabled = true;
        SetFalling(true);
    }

    /// <summary>Lets it fall, from rest, from somewhere else.</summary>
    public void DropFrom(Vector3 position)
    {
        Release();
        Transform.Position = position;
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Destroys both root and body, which may have parted.</summary>
    public void Discard(float afterSeconds = 0)
    {
        Object.Destroy(afterSeconds);
        Root.Object.Destroy(afterSeconds);
    }
}
