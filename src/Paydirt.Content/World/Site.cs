namespace Paydirt.Content.World;

/// <summary>A place on the ground and a heading. The player walks up to a site from its -Z side.</summary>
internal readonly record struct Site(Vector3 Position, float Yaw)
{
    public Vector3 Euler => new(0, Yaw, 0);

    /// <summary>Where a point given in the site's own frame lies in the world.</summary>
    public Vector3 ToWorld(Vector3 local) => Position + Rotations.Euler(Euler).Rotate(local);

    /// <summary>Makes an empty root object that stands here.</summary>
    public SceneObject Place(string name) =>
        new(name) { Transform = { LocalPosition = Position, LocalEulerAngles = Euler } };
}
