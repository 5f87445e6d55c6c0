using Paydirt.Content.Player;
using Paydirt.Content.World;

namespace Paydirt.Bot.Scenarios;

/// <summary>Gold and silver pieces are poured onto the scales, and come back as grams.</summary>
internal static class WeighScenario
{
    /// <summary>In front of the scales. Every piece weighs half a gram.</summary>
    public static StartingSave Start(int gold, int silver = 0) => new()
    {
        Position = Map.Scales.ToWorld(new Vector3(0, 0, -2.6f)) + PlayerRig.CentreOffset,
        Yaw = Map.Scales.Yaw,
        Resources = new PlayerResourceData
        {
            Pieces = gold,
            PiecesWeight = [.. Enumerable.Range(0, PlayerResourceData.MaxPiecesCount).Select(i => i < gold ? 0.5f : 0)],
            SilverPieces = silver,
            SilverPiecesWeight = 0.5f * silver,
        },
    };

    public static void Play(Playthrough game)
    {
        game.Step("arrive at the scales", () => game.ReachValley().WalkUpTo(game.WeighingStation));
        game.Step("weigh the pieces", () => game.Weigh());
    }
}
