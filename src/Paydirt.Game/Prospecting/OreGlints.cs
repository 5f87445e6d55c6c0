namespace Paydirt.Game.Prospecting;

/// <summary>Makes the gold in a clump twinkle from when it is dug free until it is gathered.</summary>
internal sealed class OreGlints : Component
{
    internal required GoldenOre _ore;
    internal required ParticleSystem _glints;

    protected override void HandleFrame()
    {
        if (_ore.State != OreProccessingStates.OreInGround)
        {
            _glints.Object.SetActive(false);
            Enabled = false;
        }
        else if (_ore.IsClean && !_glints.IsPlaying)
        {
            _glints.Play();
        }
    }
}
