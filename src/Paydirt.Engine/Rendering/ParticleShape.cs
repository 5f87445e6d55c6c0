/*
 * Turns one particle's pose into shaded triangles in an EffectBatch. The shapes are built once,
 * from rings of points round the Z axis, and shared. Draw scales, turns and moves a shape's
 * corners, drops the hidden faces of closed shapes and shades the rest. It reads the eye and view
 * rotation that EffectBatch.Rebuild sets before it draws the effects.
 */
namespace Paydirt.Engine.Rendering;

/// <summary>The few triangles that a particle is drawn with, one unit wide.</summary>
public sealed class ParticleShape
{
    private static readonly Vector3 s_towardsLight = Vector3.Normalize(new Vector3(-0.4f, 0.85f, -0.35f));

    private readonly Vector3[] _corners;
    private readonly Alignment _alignment;
    /// <summary>
    /// True for closed shapes around their own centre, whose far faces can be dropped; flat ones
    /// show from both sides.
    /// </summary>
    private readonly bool _isSolid;

    private ParticleShape(Alignment alignment, bool isSolid, IEnumerable<Vector3> corners) =>
        (_alignment, _isSolid, _corners) = (alignment, isSolid, [.. corners]);

    private enum Alignment { Tumbling, AlongPath, ToViewer }

    /// <summary>A tumbling lump.</summary>
    public static ParticleShape Chunk { get; } = new(Alignment.Tumbling, true, Spindle(5, front: 0.45f, back: 0.3f));

    /// <summary>A faceted ball, for smoke and dust.</summary>
    public static ParticleShape Puff { get; } = new(Alignment.Tumbling, true, Ball());

    /// <summary>A long drop that flies blunt end first.</summary>
    public static ParticleShape Drop { get; } = new(Alignment.AlongPath, true, Spindle(4, front: 0.6f, back: 2.6f));

    /// <summary>A tongue that flies point first.</summary>
    public static ParticleShape Flame { get; } = new(Alignment.AlongPath, true, Spindle(5, front: 1.4f, back: 0.45f));

    public static ParticleShape Leaf { get; } = new(Alignment.Tumbling, false, Fan(4, i => i % 2 == 0 ? 0.9f : 0.45f));

    /// <summary>A four-pointed glint.</summary>
    public static ParticleShape Star { get; } = new(Alignment.ToViewer, false, Fan(8, i => i % 2 == 0 ? 0.5f : 0.11f));

    internal void Draw(EffectBatch batch, in ParticlePose pose, Color color, bool glows)
    {
        var rotation = _alignment switch
        {
            Alignment.Tumbling => Rotations.Euler(pose.Turn, pose.Turn * 0.7f, pose.Turn * 0.4f),
            Alignment.AlongPath => Rotations.Facing(pose.Velocity) * Rotations.Euler(0, 0, pose.Turn),
            _ => batch.ViewRotation * Rotations.Euler(0, 0, pose.Turn),
        };
        var toWorld = Matrix4x4.CreateScale(pose.Size) * Matrix4x4.CreateFromQuaternion(rotation);
        toWorld.Translation = pose.Position;

        for (int i = 0; i < _corners.Length; i += 3)
        {
            var a = Vector3.Transform(_corners[i], toWorld);
            var b = Vector3.Transform(_corners[i + 1], toWorld);
            var c = Vector3.Transform(_corners[i + 2], toWorld);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // The first product tells whether the normal points outward, the second whether it
            // points to the eye. Reversed winding flips both signs, so the builders need not wind
            // their corners consistently.
            if (_isSolid && Vector3.Dot(normal, a - pose.Position) * Vector3.Dot(normal, batch.Eye - a) < 0)
                continue;

            // CopySign takes the normal on the viewer's side, so light runs from -1 to 1 whichever
            // way the corners are wound. A lit face is shaded from 0.65 to 1.05, a glowing one
            // from 0.92 to 1.08.
            float light = Vector3.Dot(normal, s_towardsLight) * MathF.CopySign(1, Vector3.Dot(normal, batch.Eye - a));
            batch.Add(a, b, c, color.Shaded(glows ? 1 + 0.08f * light : 0.85f + 0.2f * light));
        }
    }

    private static Vector3 Rim(float index, int sides, float radius, float z = 0) =>
        new(MathF.Sin(index * MathF.Tau / sides) * radius, MathF.Cos(index * MathF.Tau / sides) * radius, z);

    /// <summary>
    /// The last triangle asks radius for the index equal to sides, which must match index 0 to
    /// close the ring, so an alternating radius needs an even count.
    /// </summary>
    private static IEnumerable<Vector3> Fan(int sides, Func<int, float> radius, float rimZ = 0, float tipZ = 0) =>
        Enumerable.Range(0, sides).SelectMany<int, Vector3>(i =>
            [new Vector3(0, 0, tipZ), Rim(i, sides, radius(i), rimZ), Rim(i + 1, sides, radius(i + 1), rimZ)]);

    private static IEnumerable<Vector3> Spindle(int sides, float front, float back) =>
        Fan(sides, _ => 0.5f, tipZ: front).Concat(Fan(sides, _ => 0.5f, tipZ: -back));

    // An icosahedron: a cap with a skirt, and the same again turned over.
    private static IEnumerable<Vector3> Ball()
    {
        // These put every corner 0.5 from the centre, like the tip: 0.447² + 0.224² is about 0.25.
        const float Radius = 0.447f, Height = 0.224f;
        var skirt = Enumerable.Range(0, 5).SelectMany<int, Vector3>(i =>
            [Rim(i, 5, Radius, Height), Rim(i + 1, 5, Radius, Height), Rim(i + 0.5f, 5, Radius, -Height)]);
        Vector3[] half = [.. Fan(5, _ => Radius, Height, tipZ: 0.5f), .. skirt];
        // Negation also turns the ring by half a circle, 2.5 of its 5 steps, so its corners meet
        // the lower points of the skirt.
        return half.Concat(half.Select(corner => -corner));
    }
}
