/*
 * Assembles the root objects of the game scene from the builders of the other namespaces. Build
 * first makes the valley, the rescue points and the tools, and Furnish then sets them among the
 * rest. The list is evaluated from top to bottom, so its order is the order of building as well as
 * the order of the result. Positions come from Map and station numbers from StationSettings, which
 * is why paired stations differ only in their arguments.
 */
using Paydirt.Content.Hud;
using Paydirt.Content.Player;
using Paydirt.Content.Player.Tools;
using Paydirt.Content.Prospecting;
using Paydirt.Content.Services;
using Paydirt.Content.Sounds;
using Paydirt.Content.Stations;
using Paydirt.Content.Stations.Blacksmith;
using Paydirt.Content.Stations.Shaking;
using Paydirt.Content.Stations.Sorting;
using Paydirt.Content.Stations.Washing;
using Paydirt.Content.Stations.Weighing;
using Paydirt.Content.Trade;
using Paydirt.Content.Tutorial;
using Paydirt.Content.Vehicle;
using Paydirt.Content.World;

namespace Paydirt.Content.Scenes;

/// <summary>The valley and everything in it.</summary>
internal static class GameScene
{
    /// <summary>
    /// These three are made ahead of the list because other entries need them: the tutorial comes
    /// first yet takes the tools, the player takes the rescue points, and the ore areas take the
    /// valley's grounds. A new part that an earlier entry depends on has to be made here too.
    /// </summary>
    public static IReadOnlyList<SceneObject> Build() =>
        Furnish(Valley.Build(), PlayerRig.RescuePoints(), ToolBench.Build());

    /// <summary>Saved records load in this order: the tutorial's first, then the hotbar's, then the ore's.</summary>
    private static IReadOnlyList<SceneObject> Furnish(Valley valley, StuckedTeleport rescuePoints, Collectable tools) =>
    [
        TutorialRig.Build(tools),
        Managers.Controller(),
        PlayerRig.Build(rescuePoints),
        PlayerRig.MainCamera(),
        rescuePoints.Object,
        Managers.Haptics(),
        Managers.Quality(),
        Managers.Statistics(),
        Managers.Updates(),
        Layers.Collisions(),
        valley.Root,
        tools.Object.Parent!,
        Soundscape.Build(),
        .. TractorYard.Build(),
        OreAreas.Build([.. valley.OreGrounds]),
        Smithy.Build(),
        ShakingTable.Build(Map.Shaking1, StationSettings.Loaded.Shaking1),
        ShakingTable.Build(Map.Shaking2, StationSettings.Loaded.Shaking2),
        WashingBench.Build(Map.Washing1, StationSettings.Loaded.Washing1),
        WashingBench.Build(Map.Washing2, StationSettings.Loaded.Washing2),
        SortingTable.Build(Map.Sorting1, StationSettings.Loaded.Sorting1),
        SortingTable.Build(Map.Sorting2, StationSettings.Loaded.Sorting2),
        WeighingStall.Build(Map.Scales, StationSettings.Loaded.Scales),
        TradingPost.Build().Object,
        GeneralStore.Build().Object,

        PurchaseDialog.Build(),
        RefillDialog.Build(),
        OfferWindows.Build(),
        VersionCorner.Build(),
    ];
}
