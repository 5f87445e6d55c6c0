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

        var cliff = Rim.Points.MinBy(point => Vector3.Distance(point.Position, new Vector3(-12, 0, 62)));
        game.WalkTo(cliff.ToWorld(Vector3.UnitX * 2), within: 1.5f);
        game.LookAt(cliff.ToWorld(new Vector3(-20, 2, 5)));
        game.StartAutorun();
        for (int jump = 0; jump < 8; jump++)
        {
            game.Jump();
            game.Wait(1.5f);
            Assert.InRange(Rim.DepthOf(game.Feet), -3, 0);
            Assert.InRange(game.Feet.Y - Map.HeightAt(game.Feet.X, game.Feet.Z), -0.2f, 2);
        }
    }
}
