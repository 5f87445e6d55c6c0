namespace Paydirt.Game.Frame.SceneScripts;

/// <summary>Changes the brightness and contrast of the picture of the camera that it sits on.</summary>
internal sealed class BrightContrastEffect : Component
{
    public bool on;
    public int brightness;
    public int contrast;
    public PictureGrade material = new();

    private Camera _camera = null!;

    protected override void HandleCreated() => _camera = Object.Get<Camera>()!;

    protected override void HandleFrame()
    {
        if (on)
            (material.Brightness, material.Contrast) = (brightness, contrast);
        _camera.Grade = on ? material : null;
    }

    protected override void HandleDisabled() => _camera.Grade = null;
}
