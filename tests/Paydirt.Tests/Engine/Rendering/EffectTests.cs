/*
 * Checks particle effects and trails by their life on the game's clock, their reuse through
 * ObjectPool and the corners that an EffectBatch draws for them. Drawn rebuilds the batch for the
 * viewer each time, so every call shows the effects as they stand at that moment.
 */
using Paydirt.Content.Effects;

namespace Paydirt.Tests.Engine.Rendering;

public sealed class EffectTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Empty();
    private readonly EffectBatch _batch = new();
    private readonly Transform _viewer = new SceneObject("Viewer").Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pooled_burst_shows_where_it_is_put_dies_away_and_is_used_again()
    {
        var first = ObjectPool.Show(Particles.FlyingDirt, new Vector3(10, 0, 0), seconds: 3);
        _game.Wait(2);
        Assert.False(first.IsPlaying);
        Assert.Empty(Roster<Effect>.Members);
        // Takes the total past the 3 seconds of the first showing, which returns the burst to the
        // pool.
        _game.Wait(1.1f);

        var second = ObjectPool.Show(Particles.FlyingDirt, new Vector3(-10, 0, 0), seconds: 3);
        _game.Wait(0.1f);

        Assert.Same(first, second);
        Assert.NotEmpty(Drawn());
        // No corner may be left near x = 10, where the burst was shown before.
        Assert.All(Drawn(), corner => Assert.InRange(corner.X, -11, -9));
    }

    [Fact]
    public void An_overtaken_delay_does_not_take_a_pooled_object_from_its_next_user()
    {
        var first = ObjectPool.Show(Particles.Campfire, Vector3.Zero, seconds: 1);
        ObjectPool.Despawn(first);
        // The second call must not put the object into the pool twice, or both spawns below would
        // get the same one.
        ObjectPool.Despawn(first);

        Assert.Same(first, ObjectPool.Spawn(Particles.Campfire));
        Assert.NotSame(first, ObjectPool.Spawn(Particles.Campfire));
        // Runs past the one-second delay of the first showing, which must no longer count.
        _game.Wait(2);
        Assert.True(first.IsPlaying);
    }

    [Fact]
    public void A_fire_hangs_still_while_paused_and_burns_out_when_stopped()
    {
        var fire = Scene.Spawn(Particles.Campfire());
        _game.Wait(1);
        fire.Pause();
        var paused = Drawn();
        _game.Wait(1);
        Assert.Equal(paused, Drawn());

        fire.Play();
        // Stopping ends the supply of new particles; those in the air live on, so the fire fades
        // instead of vanishing.
        fire.Stop();
        _game.Wait(0.1f);
        Assert.NotEmpty(Drawn());
        _game.Wait(7);
        Assert.Empty(Drawn());
    }

    [Fact]
    public void A_burning_fire_allocates_nothing_and_leaves_the_dice_alone()
    {
        Scene.Spawn(Particles.Campfire());
        // Lets the fire reach its steady size first, so that growing buffers are not counted.
        _game.Wait(8);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
            _game.Runtime.RunFrame(1 / 60f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The first roll still matches a fresh generator with the game's seed, so the fire has
        // drawn no number from it.
        Assert.Equal(new Random(_game.Options.Seed).NextSingle(), Dice.Roll());
    }

    [Fact]
    public void A_skid_mark_stops_growing_and_clears_itself_away()
    {
        var trail = Scene.Spawn(Particles.SkidMark());
        // Both drives are equally long, so equal sizes mean that the trail had reached its full
        // length in the first.
        int[] sizes = [DriveOn(), DriveOn()];
        Assert.InRange(sizes[0], 1, 2000);
        Assert.Equal(sizes[0], sizes[1]);

        _game.Wait(trail.Lifetime + 1);
        Assert.True(trail.IsDestroyed);

        int DriveOn()
        {
            for (int i = 0; i < 300; i++)
            {
                // Moves the trail a metre on and takes the viewer to the same place.
                _viewer.Position = trail.Transform.Position += Vector3.UnitZ;
                _game.Frame();
            }

            return Drawn().Length;
        }
    }

    private Vector3[] Drawn()
    {
        _batch.Rebuild(_viewer);
        // Copied into a new array, so an earlier picture can be compared with a later one.
        return [.. _batch.Corners.Select(corner => corner.Position)];
    }
}
