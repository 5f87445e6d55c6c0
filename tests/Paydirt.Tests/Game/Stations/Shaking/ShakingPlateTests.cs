/*
 * Drives the shaking table with mouse drags and checks how far it tilts in its two stages, shaking
 * and pouring. ShakingVisit brings the player to the table and its static Plate gives the tilt to
 * read. Shaking must come first: pouring opens after enough stones are in the water and the button
 * has been let go.
 */
using static Paydirt.Tests.Game.Stations.Shaking.ShakingVisit;

namespace Paydirt.Tests.Game.Stations.Shaking;

public class ShakingPlateTests
{
    private static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void The_table_leans_the_way_that_the_pointer_goes_and_no_further_than_its_limit()
    {
        using var visit = new ShakingVisit().Enter();
        var (game, view) = (visit.Game, Camera.Main!.Transform);

        // While the water counts nothing, the shaking cannot end under the test's hands.
        Station._catcher.Deactivate();
        game.Mouse.Press(Middle);

        foreach (var way in new Vector2[] { new(1, 0), new(-1, 0), new(0, 1), new(0, -1) })
        {
            game.Mouse.Release();
            game.Mouse.Drag(Middle, Middle + way * 370, seconds: 0.01f);
            game.Mouse.Press(Middle);
            game.Wait(0.5f);

            // With its height removed, the deck's up vector points to the side that the deck leans
            // to. In camera space it can be compared with the drag; a level deck gives a zero
            // vector and fails the check.
            var downhill = view.InverseTransformDirection(Plate.Deck.Up.WithY(0));
            Assert.True(Vector2.Dot(downhill.AsVector2(), way) > 0.2f, $"A drag along {way} leans to {downhill}.");
            // A sideways drag shows in Tilt.Y and a vertical one in Tilt.X. The lower bound proves
            // that the drag was long enough to test the limit.
            Assert.InRange(MathF.Abs(way.X != 0 ? Plate.Tilt.Y : Plate.Tilt.X), 20, Plate._plateShakeLimit.X + 0.1f);
        }
    }

    [Fact]
    public void The_window_says_when_to_let_go_and_pouring_takes_only_downward_drags_up_to_fifty_degrees()
    {
        using var visit = new ShakingVisit().Enter();
        var game = visit.Game;
        game.Mouse.Press(Middle);
        visit.Drown(TreasureKind.Stone, 17);
        Assert.True(game.Reads("Shaking_Prompt_Shake"));

        // One more stone tips the count: the prompt changes, yet shaking stays active until the
        // button is released.
        visit.Drown(TreasureKind.Stone, 1);
        game.Wait(1);
        Assert.True(game.Reads("Shaking_Prompt_LetGo") && Plate.IsPlateShakingActive);

        game.Mouse.Release();
        visit.WaitForPouring();
        Assert.True(game.Reads("Shaking_Prompt_Pour"));
        Assert.Empty(game.TextFaults());
        // Screen Y grows upward, so this drag goes up and to the right and must leave the table
        // level.
        game.Mouse.Drag(Middle, Middle + new Vector2(200, 300), seconds: 0.2f);
        Assert.True(Plate.Tilt.Length() < 0.01f);

        game.Mouse.Drag(Middle with { Y = Screen.Size.Y }, Middle with { Y = 0 }, seconds: 0.01f);
        game.Wait(0.5f);
        Assert.InRange(Plate.Tilt.X, 49, 50.01f);
    }
}
