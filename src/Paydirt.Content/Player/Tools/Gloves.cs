namespace Paydirt.Content.Player.Tools;

/// <summary>The player's gloved hands and flannel sleeves.</summary>
internal static class Gloves
{
    // Enough to keep the sleeve's end out of view at the farthest reach.
    private const float UpperArmLength = 0.9f;

    private static readonly Color s_leather = Color.Hex(0xC08A4A);
    private static readonly Color s_flannel = Color.Hex(0x9C3A2E);

    /// <summary>A fist closed around a handle that runs along <paramref name="handle"/>, and its arm.</summary>
    public static MeshBuilder Fist(this MeshBuilder mesh, Vector3 at, Vector3 handle, Vector3 elbow)
    {
        var along = handle.Normalized();
        var arm = (elbow - at).Normalized();
        for (int finger = 0; finger < 4; finger++)
        {
            var middle = at + along * (finger - 1.5f) * 0.024f;
            mesh.Cylinder(middle - along * 0.011f, middle + along * 0.011f, 0.037f - 0.002f * MathF.Abs(finger - 2),
                s_leather.Shaded(finger % 2 == 0 ? 1 : 0.92f), sides: 7);
        }

        return mesh
            .Frustum(at + arm * 0.01f, at + arm * 0.085f, 0.043f, 0.034f, s_leather, sides: 7)
            .Cylinder(at + arm * 0.04f + along * 0.03f, at + along * 0.07f - arm * 0.01f, 0.015f, s_leather, sides: 5)
            .Frustum(at + arm * 0.08f, at + arm * 0.14f, 0.036f, 0.05f, s_leather.Shaded(0.75f), sides: 8)
            .Frustum(at + arm * 0.135f, at + arm * 0.18f, 0.052f, 0.054f, s_flannel.Shaded(0.7f), sides: 8)
            .Frustum(at + arm * 0.18f, elbow, 0.05f, 0.07f, s_flannel, sides: 8)
            .Frustum(elbow, elbow + arm * UpperArmLength, 0.07f, 0.09f, s_flannel, sides: 8);
    }

    /// <summary>The slow rise and fall of something held by someone who breathes.</summary>
    public static AnimationState Breathing(Transform held, float seconds = 3.2f) =>
        new AnimationState(HandItem.IdleState, seconds) { Loops = true }
            .Move(held, (0, default), (seconds / 2, new Vector3(0.003f, 0.008f, 0)), (seconds, default));
}
