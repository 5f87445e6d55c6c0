/*
 * Tests digging with the real detector and shovel: how many digs free a clump that was located by
 * signal, and what an interrupted swing does. Both tests start from StandBeforeClump, which saves
 * a single buried clump with the player facing it from a given distance.
 */
using Paydirt.Content.Player;
using Paydirt.Content.Prospecting;
using Paydirt.Content.World;

namespace Paydirt.Tests.Game.Prospecting;

public sealed class DiggingTests
{
    private static readonly Vector3 s_spot = Map.CreekFlat.Center;

    [Theory]
    [InlineData(0, 2.6f, 5)]
    [InlineData(0, 1.6f, 5)]
    [InlineData(5, 2.6f, 3)]
    public void Digging_where_the_detector_first_peaks_soon_frees_the_clump(int level, float distance, int mostDigs)
    {
        using var game = StandBeforeClump(level, distance);
        var clump = Scene.Find<GoldenOreSystem>()!._areas[0].Treasures.Single();
        var ground = (DiggableGround)Scene.Find<MeshDeformSystem>()!._meshes[0];
        var screen = Scene.Find<DetectorUI>()!;

        var aim = s_spot + Vector3.UnitX * 1.5f;
        // Sweeps the aim towards the clump in steps of 0.1 m, starting 1.4 m off because the step
        // comes before the look. Each pause lets the display catch up. At level 0 the peak is the
        // last antenna part lighting up, at other levels a filler of at least 0.97.
        do
        {
            game.LookAt(aim -= Vector3.UnitX * 0.1f);
            game.Wait(0.5f);
        }
        while (level == 0 ? !screen._progessAntennaParts[^1].Enabled : screen._progressFiller.FillAmount < 0.97f);

        // The first digs go where the crosshair stopped, and the last ones straight at the clump.
        game.Select(ItemTypes.Shovel);
        for (int digs = 0; !clump.IsClean; digs++)
        {
            Assert.True(digs < mostDigs, $"{digs} digs, begun {Vector3.Distance(aim, s_spot):F1} m off, are too few");
            // With 5 digs allowed, digs 0 to 2 go to the crosshair's spot and 3 and 4 to the
            // clump. With 3 allowed, the aim moves for the last one. The target is lowered by the
            // depth already dug, so that it lies on the pit floor.
            if (digs == Math.Min(3, mostDigs - 1))
                game.LookAt(s_spot - Vector3.UnitY * ground.DepthAt(s_spot));
            new Prospector(game, Map.CreekFlat).Dig();
        }

        game.Frame();
        Assert.True(clump.Object.Get<OreGlints>()!._glints.IsPlaying);
    }

    [Fact]
    public void A_swing_that_was_cut_short_digs_nothing_when_the_shovel_comes_back()
    {
        using var game = StandBeforeClump(level: 0, distance: 2);
        int digs = 0;
        Shovel.OnDig.Add((_, _) => digs++);
        game.LookAt(s_spot);
        game.Select(ItemTypes.Shovel);

        game.Act(InteractionTypes.Dig);
        // Switches tools in the middle of the swing, before it has raised OnDig. The two seconds
        // that follow give a leftover swing time to land.
        game.Select(ItemTypes.Detector);
        game.Select(ItemTypes.Shovel);
        game.Wait(2);
        Assert.Equal(0, digs);

        // A complete dig proves that the counter works, so the zero above means something.
        new Prospector(game, Map.CreekFlat).Dig();
        Assert.Equal(1, digs);
    }

    /// <summary>
    /// Stores the level for both detector and shovel, and a single clump in the first area, on
    /// which the callers' Single() depends.
    /// </summary>
    private static Playthrough StandBeforeClump(int level, float distance)
    {
        var clump = new GoldenOreData { Position = s_spot.WithY(-OreAreas.ClumpDepth), GoldWeight = 3, GoldCount = 5 };
        var save = new StartingSave
        {
            Position = s_spot - Vector3.UnitZ * distance + PlayerRig.CentreOffset,
            Shop = { Detectors = { Levels = { [0] = level } }, Shovels = { Levels = { [0] = level } } },
            More = () => SaveStore.Save(SaveFiles.GoldenOre, new GoldenOresData { GoldenOreArea01 = [clump] }),
        };
        return Playthrough.Launch(save.InMemory()).ReachValley();
    }
}
