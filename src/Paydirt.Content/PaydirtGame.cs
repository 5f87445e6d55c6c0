namespace Paydirt.Content;

/// <summary>Starts the game on a host.</summary>
public static class PaydirtGame
{
    public static Runtime Launch(Host host, bool isTestBuild)
    {
        var runtime = new Runtime(host, new Dictionary<string, SceneBuilder> { ["Game"] = GameScene.Build });
        LocalizationTable.Read(TextFiles.Sheets);
        Scene.Load("Game");
        return runtime;
    }
}
