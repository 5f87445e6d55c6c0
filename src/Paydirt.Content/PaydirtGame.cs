using Paydirt.Content.Scenes;
using Paydirt.Content.Title;
using Paydirt.Content.Ui;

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

    /// <summary>For a host that draws: paints the pictures on a spare core, so that no frame waits for one.</summary>
    public static void PaintAhead() => Task.Run(() =>
    {
        Sprite[] inOrderOfNeed = [Logo.Sprite, Icons.Shovel, Icons.GoldPieces, Frames.Panel, .. Icons.All];
        foreach (var sprite in inOrderOfNeed)
            _ = sprite.Texture;
    });
}
