using Paydirt.Content.Player;
using Paydirt.Content.Stations;
using Paydirt.Content.World;

namespace Paydirt.Bot.Scenarios;

/// <summary>A bar of each kind is ordered from the blacksmith and taken from the shelf.</summary>
internal static class SmeltScenario
{
    /// <summary>In front of the smithy; by default with the means for two bars of each kind.</summary>
    public static StartingSave Start(
        PlayerResourceData? resources = null, ShopData? shop = null, BlacksmithData? smithy = null,
        bool isOpen = true) => new()
        {
            Position = Map.Blacksmith.ToWorld(new Vector3(0.5f, 0, -4.5f)) + PlayerRig.CentreOffset,
            Yaw = Map.Blacksmith.Yaw,
            Resources = resources ?? new PlayerResourceData { Currency = 2000, Weight = 130, SilverWeight = 130 },
            Shop = shop ?? new ShopData(),
            OpenStations = isOpen ? [StationSettings.Loaded.Blacksmith.SaveKey] : [],
            More = smithy is null ? null : () => SaveStore.Save(SaveFiles.Blacksmith, smithy),
        };

    public static void Play(Playthrough game)
    {
        game.Step("arrive with weighed metal", () => game.ReachValley());
        foreach (var bar in Enum.GetValues<BlacksmithProductionTypes>())
        {
            game.Step($"order a {bar}", () => game.OrderBar(bar));
            game.Step("wait for it", game.WaitForBar);
        }

        game.Step("take the bars", game.TakeBars);
    }
}
