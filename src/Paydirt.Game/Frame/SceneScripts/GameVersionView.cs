namespace Paydirt.Game.Frame.SceneScripts;

/// <summary>Shows which version of the game this is.</summary>
internal sealed class GameVersionView : Component
{
    internal required Text _versionText;

    protected override void HandleStarted() => _versionText.Value = $"v. {Device.Current.Info.AppVersion}";
}
