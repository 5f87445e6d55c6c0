using Paydirt.Content.Hud;
using Paydirt.Content.Sounds;

namespace Paydirt.Content;

/// <summary>The valley and everything in it.</summary>
internal static class GameScene
{
    public static IReadOnlyList<SceneObject> Build() => [Soundscape.Build(), VersionCorner.Build()];
}
