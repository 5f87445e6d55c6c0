namespace Paydirt.Game.Frame.SceneScripts;

/// <summary>Switches its object off unless this is a Test build.</summary>
internal sealed class TestBuildOnly : Component
{
    protected override void HandleStarted() => Object.SetActive(Initializer.IsTestBuild);
}
