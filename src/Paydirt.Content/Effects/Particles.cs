namespace Paydirt.Content.Effects;

/// <summary>
/// The game's particle templates. Each makes an object of its own: hand the method to whatever spawns it, or
/// <see cref="Emit"/> it from a model. All throw upwards but the water stream, which leaves along Z.
/// </summary>
internal static class Particles
{
    /// <summary>Fixes an effect to a parent, where it waits to be played unless told otherwise.</summary>
    public static ParticleSystem Emit(
        this SceneObject parent, Func<ParticleSystem> template, Vector3 position = default,
        Vector3 eulerAngles = default, float scale = 1, bool playing = false)
    {
        var effect = template();
        (effect.Transform.LocalPosition, effect.Transform.LocalEulerAngles) = (position, eulerAngles);
        (effect.Scale, effect.PlaysWhenEnabled) = (scale, playing);
        parent.Adopt(effect.Object);
        return effect;
    }

    /// <summary>A burst: a spadeful of clods.</summary>
    public static ParticleSystem FlyingDirt() => Make("Flying dirt", EarthLayers.DigDust, EarthLayers.DigClods);

    /// <summary>A burst: mud flicked off a clump on a bench.</summary>
    public static ParticleSystem DirtSplash() => Make("Dirt splash", EarthLayers.Mud, WaterLayers.Spatter);

    /// <summary>A burst: steel meets stone.</summary>
    public static ParticleSystem RockHitDust() =>
        Make("Rock dust", EarthLayers.StoneDust, EarthLayers.Chips, FireLayers.Sparks);

    /// <summary>A burst: a bush is run over.</summary>
    public static ParticleSystem LeavesBurst() => Make("Leaves", EarthLayers.Twigs, EarthLayers.Leaves);

    public static ParticleSystem TyreSmoke() => Make("Tyre smoke", EarthLayers.TyreDust, EarthLayers.TyreGrit);

    /// <summary>Pollen adrift in some twenty metres of air.</summary>
    public static ParticleSystem AmbientMotes() => Make("Motes", EarthLayers.Motes);

    public static ParticleSystem GoldSparkle() => Make("Gold sparkle", EarthLayers.Glints);

    public static ParticleSystem WaterStream() => Make("Water stream", WaterLayers.Jet, WaterLayers.Spray);

    /// <summary>Spills half a metre down from a gutter's lip, which faces -Z.</summary>
    public static ParticleSystem Trickle() => Make("Trickle", WaterLayers.Spill);

    /// <summary>A burst: something small drops into water.</summary>
    public static ParticleSystem WaterSplash() => Make("Water splash", WaterLayers.Foam, WaterLayers.Droplets);

    /// <summary>White, for its owner to tint through <see cref="ParticleSystem.StartColor"/>.</summary>
    public static ParticleSystem ExhaustSmoke() => Make("Exhaust smoke", FireLayers.Exhaust);

    public static ParticleSystem ForgeFire() =>
        Make("Forge fire", FireLayers.ForgeFlames, FireLayers.ForgeHeart, FireLayers.Embers);

    public static ParticleSystem ChimneySmoke() =>
        Make("Chimney smoke", FireLayers.WoodSmoke with { Offset = default });

    public static ParticleSystem Campfire() => Make("Campfire", FireLayers.CampFlames, FireLayers.CampSmoke);

    /// <summary>A burst.</summary>
    public static ParticleSystem Sparks() => Make("Sparks", FireLayers.Sparks);

    public static Trail SkidMark() =>
        new SceneObject("Skid mark").Add(new Trail { Width = 0.34f, Color = Color.Hex(0x2E2015).WithAlpha(0.4f) });

    private static ParticleSystem Make(string name, params ParticleLayer[] layers) =>
        new SceneObject(name).Add(new ParticleSystem(layers) { PlaysWhenEnabled = true });
}
