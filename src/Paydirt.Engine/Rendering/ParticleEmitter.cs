namespace Paydirt.Engine.Rendering;

/// <summary>
/// The particles of one layer. Only their births are recorded: where each is follows from its age when it is drawn,
/// so a game without a window pays next to nothing for them.
/// </summary>
internal sealed class ParticleEmitter(ParticleLayer layer, ParticleSystem system, Random random)
{
    private const int OverlappingBursts = 3;

    // A ring, in which the newest takes the place of the oldest.
    private readonly Particle[] _particles =
        new Particle[layer.Burst * OverlappingBursts + (int)(layer.Rate * layer.Lifetime.Max) + 2];

    private int _next;
    private float _owed;

    /// <summary>When the last particle will have died.</summary>
    public double EndTime { get; private set; }

    public void Burst(double now)
    {
        for (int i = 0; i < layer.Burst; i++)
            Emit(now);
    }

    public void Flow(double now, float seconds)
    {
        // Each is born at its own moment within the frame, which keeps a stream even at any frame rate.
        for (_owed += layer.Rate * seconds; _owed >= 1; _owed--)
            Emit(now - (_owed - 1) / layer.Rate);
    }

    public void Clear()
    {
        Array.Clear(_particles);
        EndTime = 0;
    }

    public void Draw(EffectBatch batch, double now)
    {
        for (int i = 0; i < _particles.Length; i++)
        {
            ref readonly var particle = ref _particles[(_next + i) % _particles.Length];
            float age = (float)(now - particle.Birth);
            if (age >= particle.Lifetime)
                continue;

            float life = age / particle.Lifetime;
            var color = layer.EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color;
            float alpha = color.A * layer.AlphaOverLife.Evaluate(life);
            var pose = PoseOf(particle, age, life);
            if (pose.Size > 1e-4f)
                layer.Shape.Draw(batch, pose, color.WithAlpha(alpha), layer.Glows);
        }
    }

    private ParticlePose PoseOf(in Particle particle, float age, float life)
    {
        float speedLeft = MathF.Exp(-layer.Drag * age);
        float coasted = layer.Drag > 0 ? (1 - speedLeft) / layer.Drag : age;
        var fall = -Vector3.UnitY * layer.Gravity * age;
        var wander = Vector3.Sin(new Vector3(2.3f, 1.3f, 1.9f) * (age + particle.Phase)) * layer.Sway * life;
        return new ParticlePose(
            particle.Origin + particle.Velocity * coasted + fall * age / 2 + wander,
            particle.Velocity * speedLeft + fall,
            particle.Size * layer.SizeOverLife.Evaluate(life),
            particle.Phase + layer.Spin * age);
    }

    private void Emit(double birth)
    {
        var source = system.Transform;
        float scale = system.Scale;
        var offset = layer.Offset + layer.Reach * new Vector3(Within((-1, 1)), Within((-1, 1)), Within((-1, 1)));
        var cone = source.Rotation * Rotations.Facing(layer.Direction) * Rotations.Euler(0, 0, Within((0, 360)));
        float tilt = MathF.Acos(Within((MathF.Cos(float.DegreesToRadians(layer.Spread)), 1)));
        var particle = new Particle(
            birth,
            Within(layer.Lifetime),
            source.Position + source.TransformDirection(offset * scale),
            cone.Rotate(new Vector3(MathF.Sin(tilt), 0, MathF.Cos(tilt))) * Within(layer.Speed) * scale,
            Within(layer.Size) * scale,
            Within((0, 720)),
            Color.Lerp(layer.Colors.One, layer.Colors.Other, random.NextSingle()) * system.StartColor);

        _particles[_next] = particle;
        _next = (_next + 1) % _particles.Length;
        EndTime = Math.Max(EndTime, birth + particle.Lifetime);
    }

    private float Within((float Min, float Max) range) => Scalar.Lerp(range.Min, range.Max, random.NextSingle());

    private readonly record struct Particle(
        double Birth, float Lifetime, Vector3 Origin, Vector3 Velocity, float Size, float Phase, Color Color);
}
