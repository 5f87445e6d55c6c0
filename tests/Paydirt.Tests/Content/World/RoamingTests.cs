/*
 * Walks a player through the real valley to check where the ground lets them go. One test wades
 * the creek and then jumps at the cliff; the other starts from a save that puts walker and tractor
 * side by side in the canyon.
 */
using Paydirt.Content;
using Paydirt.Content.Player;
using Paydirt.Content.World;

namespace Paydirt.Tests.Content.World;

public sealed class RoamingTests
{
    [Fact]
    public void The_player_wades_the_creek_and_cannot_jump_up_the_cliff_beyond()
    {
        using var game = Playthrough.Launch(new StartingSave().InMemory());
        game.ReachValley();
        game.WalkTo(Map.Creek.At(52).Position, within: 1);
        Assert.InRange(game.Feet.Y, -0.9f, -Terrain.WaterDrop);

        // Takes the rim point nearest to a fixed spot, so the test follows the rim if its points
        // shift a little.
        var cliff = Rim.Points.MinBy(point => Vector3.Distance(point.Position, new Vector3(-12, 0, 62)));
        game.WalkTo(cliff.ToWorld(Vector3.UnitX * 2), within: 1.5f);
        game.LookAt(cliff.ToWorld(new Vector3(-20, 2, 5)));
        // Autorun keeps pushing the player at the cliff during the jumps, and the position is
        // checked after each of them, so a foothold gained halfway up would show.
        game.StartAutorun();
        for (int jump = 0; jump < 8; jump++)
        {
            game.Jump();
            game.Wait(1.5f);
            Assert.InRange(Rim.DepthOf(game.Feet), -3, 0);
            Assert.InRange(game.Feet.Y - Map.HeightAt(game.Feet.X, game.Feet.Z), -0.2f, 2);
        }
    }

    [Fact]
    public void A_walker_squeezed_between_the_parked_tractor_and_the_canyon_wall_finds_the_way_round_it()
    {
        // Where the monkey once left the tractor, askew across the bend, and a walker in the pocket beside it.
        var pocket = new Vector3(1.41f, 0, -43.59f);
        using var game = Playthrough.Launch(new StartingSave
        {
            Upgrades = new() { TransportParts = [1, 1, 1, 1, 1, 1, 1, 1] },
            Position = pocket + PlayerRig.CentreOffset,
            Yaw = 312,
            More = () => SaveStore.Save(SaveFiles.Tractor,
                new TractorSaveData { BodyPosition = new Vector3(0.38f, 0, -41.97f), Rotation = new Vector3(0, 215, 0) }),
        }.InMemory()).ReachValley();
        game.Wait(0.5f);

        // The ray must hit the walker barrier first. With a clear straight line the walk would
        // succeed without proving that a way round was found.
        var across = Map.Track.At(16).Position;
        Assert.True(Casts.Ray(pocket + Vector3.UnitY, across - pocket, Vector3.Distance(across, pocket),
            LayerMask.Of(Layers.WalkerBarrier), out _, hitTriggers: false), "the tractor is not in the way");
        game.WalkTo(across);
    }
}
