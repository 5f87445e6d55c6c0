/*
 * Carries a particle's momentary state from ParticleEmitter to ParticleShape, with Turn in
 * degrees.
 */
namespace Paydirt.Engine.Rendering;

internal readonly record struct ParticlePose(Vector3 Position, Vector3 Velocity, float Size, float Turn);
