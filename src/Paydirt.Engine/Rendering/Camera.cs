namespace Paydirt.Engine.Rendering;

/// <summary>The eye through which the world is drawn. It looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    public const float NearClip = 0.05f;
    public const float FarClip = 2000;

    /// <summary>The running camera that was enabled last. Without one, only the interface is drawn.</summary>
    public static Camera? Main => Roster<Camera>.Members is [.., var last] ? last : null;

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>What is done to the finished picture of the world, or nothing.</summary>
    public PictureGrade? Grade { get; set; }

    /// <summary>How many units of the logical screen a metre covers at a distance of one metre.</summary>
    public float FocalLength => Screen.Height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>X and Y on the logical <see cref="Screen"/>; Z is the distance ahead, negative behind.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var offset = local.Z == 0 ? Vector2.Zero : local.AsVector2() * FocalLength / local.Z;
        return new Vector3(Screen.Size / 2 + offset, local.Z);
    }

    protected override void HandleEnabled() => Roster<Camera>.Join(this);

    protected override void HandleDisabled() => Roster<Camera>.Leave(this);
}
