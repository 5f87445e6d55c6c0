namespace Paydirt.Engine.Rendering;

/// <summary>One kind of particle and how it is thrown. Pairs are ranges from which each particle draws.</summary>
public sealed record ParticleLayer
{
    public ParticleShape Shape { get; init; } = ParticleShape.Chunk;

    /// <summary>How many leave at once when the system is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second until the system is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Width, in metres.</summary>
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    public (Color One, Color Other) Colors { get; init; } = (Color.White, Color.White);

    /// <summary>The colour that a particle turns to as it ages, if any.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The cone's axis, in the system's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The cone's half angle in degrees; 180 throws every way.</summary>
    public float Spread { get; init; }

    /// <summary>The middle of the box in which particles are born, in the system's own space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Half the size of that box.</summary>
    public Vector3 Reach { get; init; }

    /// <summary>Downward, in m/s²; smoke has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air takes the launch speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders from its path, in metres.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>A factor of the size, over a life that runs from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    public Curve AlphaOverLife { get; init; } = Curve.Constant(1);

    /// <summary>Gives its own light, so its facets are not shaded.</summary>
    public bool Glows { get; init; }
}
