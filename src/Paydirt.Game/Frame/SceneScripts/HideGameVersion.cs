namespace Paydirt.Game.Frame.SceneScripts;

/// <summary>Hides the version label and shows it again.</summary>
internal sealed class HideGameVersion : Component
{
    internal required GameVersionView _hideVersion;

    private bool _versionHiden;

    public void ChangeVisibilityVersion()
    {
        _hideVersion.Object.SetActive(_versionHiden);
        _versionHiden = !_versionHiden;
    }
}
