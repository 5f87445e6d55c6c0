namespace Paydirt.Game.Frame.SceneScripts;

/// <summary>Flips the renderer on its object through the pictures of moving water.</summary>
internal sealed class WaterAnim2 : Component
{
    internal required Texture[] Textures;
    internal Texture[] NormalTextures = [];
    internal bool NormalMapOn = false;
    internal required int fps;

    private MeshRenderer _surface = null!;

    // Materials are values, so each picture gets its own once instead of one being made every frame.
    private Material[] _pages = [];
    private int counter;

    protected override void HandleStarted()
    {
        _surface = Object.Get<MeshRenderer>()!;
        var water = _surface.Material;
        _pages =
        [
            .. Textures.Select((texture, i) =>
                water with { Texture = texture, BumpMap = NormalMapOn ? NormalTextures[i] : water.BumpMap }),
        ];
        Repeat(0, 1f / fps, Increment);
    }

    protected override void HandleFrame() => _surface.Material = _pages[counter];

    private void Increment() => counter = (counter + 1) % Textures.Length;
}
