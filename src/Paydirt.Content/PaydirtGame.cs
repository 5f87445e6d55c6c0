namespace Paydirt.Content;

/// <summary>Starts the game on a host.</summary>
public static class PaydirtGame
{
    public static Runtime Launch(Host host, bool isTestBuild)
    {
        var runtime = new Runtime(host, new Dictionary<string, SceneBuilder>
        {
            [nameof(Initializer.SceneNames._Init)] = () => BootScene.Build(isTestBuild),
            [nameof(Initializer.SceneNames.Game)] = GameScene.Build,
        });
        Scene.Load(nameof(Initializer.SceneNames._Init));
        return runtime;
    }
}
