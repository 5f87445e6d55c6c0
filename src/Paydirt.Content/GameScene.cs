using Paydirt.Content.Hud;
using Paydirt.Content.Prospecting;
using Paydirt.Content.Sounds;
using Paydirt.Content.Stations;

namespace Paydirt.Content;

/// <summary>The valley and everything in it.</summary>
internal static class GameScene
{
    /// <summary>Saved records load in this order: the tutorial's first, then the hotbar's, then the ore's.</summary>
    public static IReadOnlyList<SceneObject> Build() =>
    [
        Managers.Controller(),
        Managers.Haptics(),
        Layers.Collisions(),
        Soundscape.Build(),
        OreAreas.Build(),

        PurchaseDialog.Build(),
        RefillDialog.Build(),
        VersionCorner.Build(),
    ];
}
