/*
 * Play chains walking, looking and jumping in one visit, with the shovel in hand from the second
 * step on. The stations visited are those numbered 1.
 */
using Paydirt.Content.World;

namespace Paydirt.Bot.Scenarios;

/// <summary>Round the camp and across the creek flat on foot, trying every walking control.</summary>
internal static class StrollScenario
{
    public static void Play(Playthrough game)
    {
        game.Step("arrive in the valley", () => game.ReachValley());
        game.Step("take the shovel in hand", () => game.Select(ItemTypes.Shovel));
        game.Step("walk past every station", () =>
        {
            foreach (var station in Scene.FindAll<MiniGame>().Where(station => station._data.StationNumber == 1))
                game.WalkUpTo(station);
        });
        game.Step("cross the creek flat", () => game.WalkTo(Map.CreekFlat.Center));
        game.Step("look back at the camp", () => game.LookAt(Map.Scales.Position));
        game.Step("jump", () =>
        {
            // Measured before the jump, so that the wait asks for a rise of more than half a unit
            // whatever the height of the terrain.
            float ground = game.Feet.Y;
            game.Jump();
            game.WaitUntil("the player is in the air", () => game.Feet.Y > ground + 0.5f);
        });
    }
}
