/*
 * Checks that three fences close the way from camp to gulch until the tractor breaks them, and
 * that the damage survives a restart as far as it should. Most tests jump, drive or ask for a
 * rescue in a launched game, while LeadsToTheGulch searches the space itself with sphere casts.
 * The static properties read the scene on each access, so a list kept from before a restart can be
 * compared with a fresh one.
 */
using Paydirt.Bot.Fakes;
using Paydirt.Content;
using Paydirt.Content.Sounds;
using Paydirt.Content.World;
using static Paydirt.Tests.Game.Vehicle.Rides;

namespace Paydirt.Tests.Game.Vehicle.Clearing;

public sealed class BarrierTests
{
    private static PhysicObjectsSystem Props => Scene.Find<PhysicObjectsSystem>()!;

    /// <summary>
    /// Copies the positions into a new list, so a result kept in a variable doesn't change when the
    /// rocks move.
    /// </summary>
    private static List<Vector3> RockPlaces => [.. Props._rigidbodyList.Select(rock => rock.Transform.Position)];

    private static List<bool> BushesStanding => [.. Props._bushesList.Select(bush => bush.Object.ActiveSelf)];

    private static int FencesStanding => Scene.FindAll<DestroyableFence>().Count(fence => fence.IsStanding);

    [Fact]
    public void No_run_of_jumps_gets_past_the_first_fence_anywhere_along_it()
    {
        var start = new StartingSave { Position = Map.Track.At(Map.BarrierStart - 2).Position + Vector3.UnitY };
        using var game = Playthrough.Launch(start.InMemory()).ReachValley();
        var fence = Scene.FindAll<DestroyableFence>()[0].Transform;
        // The player isn't put back between directions; each run starts where the last jump ended,
        // which spreads the attempts along the fence.
        foreach (float veer in new[] { 0, -30, -70, -20, 30, 70, 20, -45 })
        {
            game.Look(fence.EulerAngles.Y + veer, pitch: 0);
            for (int jump = 0; jump < 4; jump++)
            {
                game.StartAutorun();
                game.Jump();
                game.Wait(0.8f);
                // In the fence's own space the near side has negative Z. The lower bound also
                // fails the test if the player strays more than 5 from the fence.
                Assert.InRange(fence.InverseTransformPoint(game.Feet).Z, -5, 0);
            }
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(25)]
    public void Each_fence_alone_leaves_no_gap_between_camp_and_gulch_however_high_one_gets(float height)
    {
        using var game = Playthrough.Launch(new StartingSave().InMemory()).ReachValley();
        var fences = Scene.FindAll<DestroyableFence>();
        // The added null is a round with no border active. There the search must find a way, which
        // shows that its failures in the other rounds mean something.
        foreach (var standing in fences.Append(null))
        {
            foreach (var fence in fences)
                fence._invisibleBorder!.SetActive(fence == standing);
            Assert.Equal(standing is null, LeadsToTheGulch(Map.CampRescue.Position.WithY(height)));
        }
    }

    [Fact]
    public void No_rescue_leads_past_a_fence_that_still_stands()
    {
        using var game = AtTheWheel(BeforeTheBarrier);
        var driver = new Driver(game);
        // Stops 5 short of the barrier's end, with the last fence still up.
        driver.DriveTo(Map.Track.At(Map.BarrierEnd - 5).Position);
        Assert.Equal(1, FencesStanding);
        driver.GetOut();
        game.AskForRescue();
        Assert.InRange(Vector3.Distance(game.Feet, BeforeTheBarrier.Position), 0, 0.5f);

        driver.GetIn();
        // The same request now moves the tractor, since the player is back at the wheel.
        game.AskForRescue();
        Assert.InRange(game.DistanceOfTractorTo(BeforeTheBarrier.Position), 0, 0.5f);
    }

    [Fact]
    public void What_the_tractor_smashed_and_shoved_is_still_so_after_a_restart_even_if_a_save_failed()
    {
        using var game = AtTheWheel(BeforeTheBarrier);
        var (driver, before) = (new Driver(game), RockPlaces);
        driver.DriveToTheGulch();
        driver.GetOut();
        // Gives the pushed rocks time to come to rest; they must all be kinematic by the checks
        // below.
        game.Wait(5);
        var (rocks, bushes) = (RockPlaces, BushesStanding);
        Assert.InRange(before.Zip(rocks).Count(rock => Vector3.Distance(rock.First, rock.Second) > 1), 5, 99);
        // Measured from the ground under each rock, so one that sank or hangs in the air fails.
        Assert.All(rocks, rock => Assert.InRange(rock.Y - Map.HeightAt(rock.X, rock.Z), 0.1f, 1.5f));
        Assert.All(Props._rigidbodyList, rock => Assert.True(rock.IsKinematic));
        Assert.Equal(3, game.Audio.Count(TractorSounds.FenceHits));
        Assert.Equal(bushes.Count(isStanding => !isStanding), game.Audio.Count(TractorSounds.BushHits));
        // Without a fallen bush the sound count could match at zero and the later comparison would
        // prove little.
        Assert.Contains(false, bushes);

        var folder = (MemoryFolder)game.DataFolder;
        folder.BeforeOperation = (_, _) => throw new IOException();
        // The failed save comes first because it must not mark the changes as stored; the next
        // save still has to write them.
        Assert.False(SaveSystem.Instance.Save(showMessageAboutSave: false));
        folder.BeforeOperation = null;
        game.Log.Errors.Clear();
        game.SaveByTheMenu();

        game.CutThePower();
        Assert.Equal(0, FencesStanding);
        Assert.Equal(bushes, BushesStanding);
        Assert.All(rocks.Zip(RockPlaces), rock => Assert.InRange(Vector3.Distance(rock.First, rock.Second), 0, 0.001f));
    }

    [Fact]
    public void After_a_power_cut_with_no_save_the_rocks_are_back_but_the_way_is_open_on_foot_and_on_wheels()
    {
        using var game = AtTheWheel(BeforeTheBarrier);
        var driver = new Driver(game);
        driver.DriveToTheGulch();

        game.CutThePower();
        // Bushes stand again because nothing was saved, but the fences must stay down. Reaching
        // the gulch on foot and then by tractor is the check for that.
        Assert.DoesNotContain(false, BushesStanding);
        driver.GetOut();
        game.WalkTo(Map.GulchRescue.Position);
        driver.GetIn();
        driver.DriveToTheGulch();
    }

    [Fact]
    public void A_damaged_props_file_leaves_every_rock_where_it_was_laid()
    {
        using var game = AtTheWheel(OpenGround);
        var laid = RockPlaces;
        game.SaveByTheMenu();
        var files = ((MemoryFolder)game.DataFolder).Files;
        // Flips one bit of the saved file. The spare copy is removed next, so there is no good
        // copy left to load.
        files[SaveFiles.PhysicObjects][2] ^= 0x40;
        files.Remove($"{SaveFiles.PhysicObjects}.spare");

        game.CutThePower();
        Assert.Equal(laid, RockPlaces);
    }

    /// <summary>Floods the valley at one height, a metre at a step, with a ball slimmer than the player.</summary>
    private static bool LeadsToTheGulch(Vector3 start)
    {
        // Includes the barrier layer for walkers, so an invisible border stops the search just as
        // scenery does.
        var solid = LayerMask.Of(Layers.Scenery, Layers.WalkerBarrier);
        Vector3[] steps = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
        HashSet<Vector3> reached = [start];
        for (var front = new Queue<Vector3>([start]); front.TryDequeue(out var place);)
        {
            // Height is left out, as the search stays at its starting height.
            if ((place - Map.GulchRescue.Position).WithY(0).Length() < 1)
                return true;

            foreach (var step in steps)
            {
                // A place is marked as reached when it is queued, so it is queued only once. The
                // search gives up only when the queue runs dry, so solid layers must enclose the
                // area or it would not end.
                if (!reached.Contains(place + step) && !Casts.Sphere(place, 0.2f, step, 1.01f, solid, out _, false))
                {
                    reached.Add(place + step);
                    front.Enqueue(place + step);
                }
            }
        }

        return false;
    }
}
