/*
 * Checks what a stored list of digs does to the ground when a save is loaded. Each test puts a
 * record built by Digs into the save, launches it, and looks at the replayed depth, the player's
 * footing or the number of holes reported as dropped. The digs all strike one spot straight down,
 * so their effects add up there.
 */
using System.Globalization;
using Paydirt.Content.Player;
using Paydirt.Content.Prospecting;
using Paydirt.Content.World;

namespace Paydirt.Tests.Game.Prospecting;

public sealed class DigRecordTests
{
    private static readonly Vector3 s_pit = Map.CreekFlat.Center;

    [Fact]
    public void A_player_saved_in_a_pit_stands_in_it_again_beside_a_clump_that_is_still_free()
    {
        var clump = new GoldenOreData { Position = s_pit.WithY(-OreAreas.ClumpDepth), GoldWeight = 3, GoldCount = 5 };
        // The saved position is that of the rig's centre, so CentreOffset is added to the pit
        // floor to put the feet on it.
        var save = new StartingSave
        {
            Position = s_pit.WithY(-OreAreas.PitDepth) + PlayerRig.CentreOffset,
            More = () =>
            {
                SaveStore.Save(SaveFiles.DeformData, Digs(80));
                SaveStore.Save(SaveFiles.GoldenOre, new GoldenOresData { GoldenOreArea01 = [clump] });
            },
        };
        using var game = Playthrough.Launch(save.InMemory()).ReachValley();

        // The ground is rebuilt over time after loading, so the feet and the clump are judged only
        // once the replay has ended.
        game.WaitUntil("the digs are replayed", () => !Scene.Find<MeshDeformSystem>()!.IsReplaying);
        game.Wait(1);

        Assert.InRange(game.Feet.Y, -OreAreas.PitDepth - 0.05f, -OreAreas.PitDepth + 0.1f);
        Assert.True(Scene.Find<GoldenOreSystem>()!._areas[0].Treasures.Single().IsClean);
        game.WalkTo(s_pit + new Vector3(5, 0, 0));
    }

    /// <summary>
    /// With 25 digs nothing is dropped even after 100 hours, and with 30 nothing before a full day:
    /// 23.9 hours drop none, 24.1 drop 6.
    /// </summary>
    [Theory]
    [InlineData(25, 100, 0)]
    [InlineData(30, 23.9, 0)]
    [InlineData(30, 24.1, 6)]
    [InlineData(30, 74, 15)]
    [InlineData(100, 30, 40)]
    public void The_newest_holes_fill_in_while_the_player_is_away(int digs, double hoursAway, int dropped)
    {
        var save = new StartingSave
        {
            More = () =>
            {
                SaveStore.Save(SaveFiles.DeformData, Digs(digs));
                // Read inside the callback, so the absence is counted from the moment the save is
                // written. The invariant culture keeps the stored date independent of the
                // machine's language.
                var lastVisit = Clock.LocalNow.AddHours(-hoursAway);
                Preferences.SetString(
                    MeshDeformSystem.LAST_VISIT_KEY, lastVisit.ToString(CultureInfo.InvariantCulture));
            },
        };
        using var game = Playthrough.Launch(save.InMemory());
        int reported = 0;
        // Has to be added between launching and reaching the valley, or the report made on loading
        // would be missed.
        MeshDeformSystem.OnDeleteLastDigs.Add(count => reported += count);
        game.ReachValley();
        SaveSystem.Instance.Save(showMessageAboutSave: false);

        Assert.Equal(dropped, reported);
        SaveStore.TryLoad(SaveFiles.DeformData, out MeshDeformPointData? onDisk);
        // The record on disk keeps its full length even when holes were reported as dropped.
        Assert.Equal(digs, onDisk!.Count);
    }

    [Fact]
    public void Uneven_lists_and_unknown_grounds_do_not_stop_the_replay()
    {
        var record = Digs(6);
        // Digs 0 and 1 now name unknown grounds, and digs 3 to 5 lose their forces. Only dig 2 is
        // complete, so the expected depth is that of a single dig, 0.2.
        record.MeshesNumbers[0] = 7;
        record.MeshesNumbers[1] = -1;
        record.HitForces.RemoveRange(3, 3);
        var save = new StartingSave { More = () => SaveStore.Save(SaveFiles.DeformData, record) };
        using var game = Playthrough.Launch(save.InMemory()).ReachValley();
        game.Wait(1);

        var ground = (DiggableGround)Scene.Find<MeshDeformSystem>()!._meshes[0];
        Assert.Equal(0.2f, ground.DepthAt(s_pit), tolerance: 0.02f);
    }

    private static MeshDeformPointData Digs(int count)
    {
        var record = new MeshDeformPointData();
        for (int i = 0; i < count; i++)
            record.Add(meshNumber: 0, new Dig(s_pit, Radius: 1, Force: 0.2f, -Vector3.UnitY));
        return record;
    }
}
