/*
 * Puts a TractorRig with the "Tractor" settings on a land collider in an empty playthrough, so
 * that tests can drive its controller without the driving panel or a save.
 */
using Paydirt.Content;
using Paydirt.Content.Vehicle;

namespace Paydirt.Tests.Game.Vehicle.Controller;

/// <summary>The tractor's running gear alone on open land.</summary>
internal sealed class TestTrack : IDisposable
{
    public TestTrack(Func<float, float, float>? heightAt = null, float pitch = 0)
    {
        var grid = new HeightGrid(new Vector2(-80), 1, 160, 160, heightAt);
        Scene.Spawn(new SceneObject("Land")).Add(new GroundCollider { Grid = grid });
        var root = new SceneObject("Tractor") { Transform = { LocalEulerAngles = new Vector3(pitch, 0, 0) } };
        Rig = new TractorRig(root, SettingsFiles.Load<TractorSO>("Tractor"));
        Scene.Spawn(root);
    }

    /// <summary>
    /// Property initializers run before the constructor body, so the playthrough exists before the
    /// land and the tractor are spawned.
    /// </summary>
    public Playthrough Game { get; } = Playthrough.Empty();

    public TractorRig Rig { get; }

    public RuvoPlayer Tractor => Rig.Controller;

    /// <summary>
    /// The pedal and steering are not cleared after the wait, so they stay held for whatever the
    /// test does next.
    /// </summary>
    public void Drive(float seconds, float motor = 1, float steering = 0, float engine = 1)
    {
        Tractor.Enter(engine);
        (Tractor.motorDelta, Tractor.steeringDelta) = (motor, steering);
        Game.Wait(seconds);
    }

    public void Dispose() => Game.Dispose();
}
