/*
 * Checks the weighing station from the player's entry to the grams in the save: duration, amounts,
 * readout, sounds, stray pieces and refusals. Arrive launches a prepared save with a seed, and the
 * tests then read the result from the shared SaveSystem resources. Gold and silver are weighed as
 * separate batches, which is why times and sounds are expected per batch. Handlers have to be
 * added before the station is entered, or the first events are missed.
 */
using System.Globalization;
using Paydirt.Bot.Scenarios;
using Paydirt.Content.Sounds;

namespace Paydirt.Tests.Game.Stations.Weighing;

public class WeighingTests
{
    private static PlayerResourceData Resources => SaveSystem.Instance.Resources;

    /// <summary>
    /// The expected grams are half the piece count, so 14 gold gives 7. In the last row 600 gold
    /// gives only 256, the weight of 512 pieces, while 2000 silver still gives the full 1000.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0.5f, 0)]
    [InlineData(2, 0, 4, 0, 2)]
    [InlineData(3, 14, 0, 7, 0)]
    [InlineData(4, 70, 30, 35, 15)]
    [InlineData(5, 600, 2000, 256, 1000)]
    public void Pieces_become_grams_briskly_and_none_is_left_behind(
        int seed, int gold, int silver, float goldGrams, float silverGrams)
    {
        using var game = Arrive(WeighScenario.Start(gold, silver), seed);
        // Math.Sign turns a count into 0 or 1, so 70 gold and 30 silver make two batches, which
        // may take 6 to 10.4 seconds.
        int batches = Math.Sign(gold) + Math.Sign(silver);
        game.Enter(game.WeighingStation);
        float start = game.Time;

        game.WaitOutWeighing();

        Assert.InRange(game.Time - start, 3 * batches, 5.2f * batches);
        Assert.Equal((0, 0), (Resources.Pieces, Resources.SilverPieces));
        Assert.Equal(goldGrams, Resources.Weight, 0.001f);
        Assert.Equal(silverGrams, Resources.SilverWeight, 0.001f);
        Assert.Empty(LoosePieces(includeHidden: false));

        // Hidden pieces may outlive the weighing for a while. The wait grows with the larger pile
        // up to the maximum count: 14 pieces allow 1 + 0.05 * 14 = 1.7 seconds.
        game.Wait(1 + 0.05f * Math.Min(Math.Max(gold, silver), PlayerResourceData.MaxPiecesCount));
        Assert.Empty(LoosePieces(includeHidden: true));
        Assert.All([StationSounds.CorkOpen, StationSounds.PourOnScales, StationSounds.WeighingDone],
            clip => Assert.Equal(batches, game.Audio.Count(clip)));
    }

    [Fact]
    public void The_readout_shows_each_batch_before_it_is_credited_and_the_station_finishes_once()
    {
        using var game = Arrive(WeighScenario.Start(gold: 11, silver: 4));
        var (scales, story) = (game.WeighingStation._scales, new List<string>());
        WeightingStation.OnStartWeighting.Add(() => story.Add($"start at {scales._scalesText.Value}"));
        // Records the readout next to the grams owned at that moment. The first batch reads 5.5
        // and owns 5.5, from 11 * 0.5; the second reads 2.0 while the 5.5 stays.
        scales.OnFinishScaling.Add(() => story.Add(FormattableString.Invariant(
            $"{Shown():F1} shown, {Resources.Weight} + {Resources.SilverWeight} owned")));
        WeightingStation.OnFinishWeighting.Add(() => story.Add("finish"));

        game.Weigh();
        game.Wait(2);

        // One start and one finish enclose both batches, so neither event may be raised per metal.
        Assert.Equal(["start at 00.0000", "5.5 shown, 5.5 + 0 owned", "2.0 shown, 5.5 + 2 owned", "finish"], story);
        Assert.Equal("00.0000", scales._scalesText.Value);

        float Shown() => float.Parse(scales._scalesText.Value, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void Pieces_that_wedge_spill_or_leave_the_world_are_weighed_all_the_same()
    {
        using var game = Arrive(WeighScenario.Start(gold: 6));
        var station = game.WeighingStation;
        game.Enter(station);
        game.Wait(0.9f);
        var pieces = station._scales.AwaitedPieces;

        // Three kinds of trouble: a piece that hangs in place, one far below the world and one let
        // go 0.9 above the station.
        pieces[0].Freeze();
        pieces[1].DropFrom(station.Transform.Position + new Vector3(0, -50, 0));
        pieces[2].DropFrom(station.Transform.Position + new Vector3(0, 0.9f, 0));
        game.Wait(0.6f);
        Assert.DoesNotContain(pieces[2], station._scales.AwaitedPieces);

        game.WaitOutWeighing();
        // Six pieces at half a gram make 3, so none of the three disturbed ones may be lost or
        // counted twice.
        Assert.Equal(3, Resources.Weight);
    }

    [Fact]
    public void Heavier_nuggets_look_bigger()
    {
        // Weights 1, 3 and 2 should give scales 0.9, 1.1 and 1. The order is mixed so that sizes
        // assigned by position would fail.
        var save = WeighScenario.Start(gold: 3);
        (save.Resources.PiecesWeight[0], save.Resources.PiecesWeight[1], save.Resources.PiecesWeight[2]) = (1, 3, 2);
        using var game = Arrive(save);

        game.Enter(game.WeighingStation);

        var sizes = LoosePieces(includeHidden: false).Select(piece => MathF.Round(piece.Root.LocalScale.X, 3));
        Assert.Equal([0.9f, 1.1f, 1], sizes);
    }

    /// <summary>
    /// The second row holds gold as well, so the single unsorted ruby is what causes the refusal.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "no pieces")]
    [InlineData(5, 1, "sort first")]
    public void The_scales_refuse_empty_hands_and_unsorted_treasure(int gold, int unsortedRubies, string reason)
    {
        var save = WeighScenario.Start(gold);
        save.Resources.UnsortedData.Rubies = unsortedRubies;
        using var game = Arrive(save);
        var heard = new List<string>();
        WeightingStation.OnNeedPieces.Add(() => heard.Add("no pieces"));
        WeightingStation.OnHaveUnsortedPieces.Add(() => heard.Add("sort first"));

        game.Enter(game.WeighingStation);

        Assert.Equal([reason], heard);
        Assert.False(game.WeighingStation.IsEntered);
        Assert.Equal(gold, Resources.Pieces);
    }

    private static Playthrough Arrive(StartingSave save, int seed = 1) =>
        Playthrough.Launch(save.InMemory() with { Seed = seed }).ReachValley();

    /// <summary>
    /// A piece with a GoldenOre above it still belongs to a clump and is left out; what remains are
    /// the pieces handled by the scales.
    /// </summary>
    private static List<Piece> LoosePieces(bool includeHidden) =>
        Scene.FindAll<Piece>(includeHidden).FindAll(piece => piece.Object.GetInParents<GoldenOre>() is null);
}
