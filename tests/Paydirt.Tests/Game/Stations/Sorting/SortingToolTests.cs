/*
 * Tests the magnet and the forceps of the sorting station, and the tray that keeps pieces in their
 * reach. The tests pour a small store, then move pieces by hand to set up a case that chance would
 * seldom give. Several end by waiting for the station to let the player go, and that wait is
 * itself a check, since it fails if a piece stays unsorted until the timeout.
 */
using static Paydirt.Tests.Game.Stations.Sorting.SortingVisit;

namespace Paydirt.Tests.Game.Stations.Sorting;

public class SortingToolTests
{
    [Theory]
    [InlineData(12)]
    [InlineData(21)]
    public void The_magnet_follows_the_pointer_and_hands_over_only_when_let_go_with_all_the_silver(int widthTo9)
    {
        using var game = Arrive(new() { SilverPiecesCount = 6, SilverPiecesWeight = 3 });
        // The shape of the screen is set before the pour, because the drag below is measured in
        // screen positions and has to work on narrow and wide screens alike.
        Screen.Fit(widthTo9, 9);
        var station = game.Pour();
        var magnet = station._silverMagnet;
        game.Wait(1.5f);

        var goal = OnScreen(magnet) + new Vector2(-300, 70);
        game.Mouse.Drag(OnScreen(magnet), goal, seconds: 0.5f);
        game.Wait(1);
        Assert.InRange(Vector2.Distance(goal, OnScreen(magnet)), 0, 45);
        // No silver lies on the path that matters yet, so the magnet is still active and the
        // lesson still asks for silver.
        Assert.True(magnet.IsActive && game.Reads("Sorting_Lesson_Silver"));

        game.Mouse.Press(Screen.Size / 2);
        // All the silver is put on the magnet while the button is held down. It must stay
        // uncredited, with the prompt to let go, until the release.
        foreach (var piece in station._can.Pieces(TreasureKind.Silver))
            piece.Transform.Position = magnet.Transform.Position;
        game.Wait(2);
        Assert.True(magnet.IsActive && game.Reads("Sorting_Lesson_LetGo"));
        Assert.Equal(0, Owned.SilverPieces);

        game.Mouse.Release();
        game.WaitToBeLetGo(station);
        Assert.Equal((6, 3), (Owned.SilverPieces, Owned.SilverPiecesWeight));
    }

    [Fact]
    public void The_last_silver_caught_after_the_release_needs_no_further_click()
    {
        using var game = Arrive(new() { SilverPiecesCount = 1, SilverPiecesWeight = 1 });
        var station = game.Pour();
        game.Wait(1.5f);

        // The button is not held at this point, so the silver arrives after the release and the
        // magnet has to hand it over unprompted.
        station._can.Pieces(TreasureKind.Silver)[0].Transform.Position = station._silverMagnet.Transform.Position;

        game.WaitToBeLetGo(station);
    }

    [Fact]
    public void Gems_that_lie_together_under_the_forceps_are_picked_one_after_another()
    {
        using var game = Arrive(new() { Diamonds = 2, Rubies = 1 });
        var station = game.Pour();
        var forceps = station._forceps;
        var (gripWeights, credits) = (new List<float>(), new List<int>());
        // Records how far the forceps are closed at the moment of each hit, for the range check at
        // the end.
        SortingForceps.OnForcepsHit.Add(() => gripWeights.Add(forceps._forcepsMesh.Weight));
        forceps.OnGemSorted.Add(_ => credits.Add(Owned.Diamonds + Owned.Rubies));
        game.Frame();

        // All three gems go to the same point under the forceps, just above the tray, so they
        // compete for one grip.
        foreach (var gem in station._can.AllPieces)
            gem.Transform.Position = station._tray.Transform.TransformPoint(forceps.TargetPosition.WithY(0.02f));
        game.WaitToBeLetGo(station);

        // The totals rise by one at a time, and each gem is already credited when its event is
        // raised.
        Assert.Equal([1, 2, 3], credits);
        Assert.All(gripWeights, weight => Assert.InRange(weight, forceps._targetShapeValue, 45));
        Assert.Equal((2, 1), (Owned.Diamonds, Owned.Rubies));
    }

    [Fact]
    public void Pieces_that_stray_from_the_tray_are_brought_back_within_reach()
    {
        using var game = Arrive(new() { SilverPiecesCount = 3, SilverPiecesWeight = 3, Emeralds = 2 });
        var station = game.Pour();

        // Spreads the five pieces beyond the tray on alternating sides: index 0 goes to (-2, 1,
        // 2), index 1 to (-1, 1, -2), and so on up to index 4.
        foreach (var (index, piece) in station._can.AllPieces.Index())
            piece.DropFrom(station._tray.Transform.TransformPoint(new Vector3(index - 2, 1, index % 2 == 0 ? 2 : -2)));
        game.PickSilver(station);
        game.PickGems(station);

        game.WaitToBeLetGo(station);
    }

    [Fact]
    public void A_gem_is_pushed_off_the_gold_that_it_lies_on_unless_it_is_dead_centre()
    {
        using var game = Arrive(new() { GoldenPiecesCount = 1, GoldenPiecesWeight = 1, Rubies = 2 });
        var station = game.Pour();
        var (gold, rubies) = (station._can.Pieces(TreasureKind.Gold)[0], station._can.Pieces(TreasureKind.Ruby));
        var middle = gold.Transform.Position = station._tray.Transform.TransformPoint(new Vector3(0, 0.02f, 0));
        (rubies[0].Transform.Position, rubies[1].Transform.Position) = (middle + new Vector3(0.005f, 0, 0), middle);

        station._tray.MoveAwayGemsFromOre(station._can);

        // The first ruby starts 0.005 from the gold's centre and must end between 0.031 and 0.042
        // away from it.
        Assert.InRange(Vector3.Distance(middle, rubies[0].Transform.Position), 0.031f, 0.042f);
        // The second ruby lies exactly on the gold, which gives no direction to push it in, so it
        // stays where it is.
        Assert.Equal(middle, rubies[1].Transform.Position);
    }

    private static Vector2 OnScreen(SortingTool tool) =>
        Camera.Main!.WorldToScreen(tool.Transform.Position).AsVector2();
}
