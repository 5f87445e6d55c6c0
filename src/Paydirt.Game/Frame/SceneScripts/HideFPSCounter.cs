namespace Paydirt.Game.Frame.SceneScripts;

/// <summary>Hides the frame-rate counter and shows it again.</summary>
internal sealed class HideFPSCounter : Component
{
    internal required SceneObject _hideFps;

    private bool _fpsHiden;

    public void ChangeVisibilityFPS()
    {
        _hideFps.SetActive(_fpsHiden);
        _fpsHiden = !_fpsHiden;
    }
}
