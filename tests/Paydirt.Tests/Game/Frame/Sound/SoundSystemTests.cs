/*
 * Checks which sounds the game's events lead to, without the game itself. The constructor spawns
 * the settings and the soundscape and then initialises the events, after which the tests raise the
 * same static events that play would raise. What was heard is read from the playthrough's audio,
 * and Walk supplies footsteps at a steady pace.
 */
using Paydirt.Content.Sounds;
using Paydirt.Content.World;

namespace Paydirt.Tests.Game.Frame.Sound;

public sealed class SoundSystemTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Empty();

    public SoundSystemTests()
    {
        Scene.Spawn(new SceneObject("Settings").Add(new Settings()));
        Scene.Spawn(Soundscape.Build());
        GameController.InitializeEvents();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Steps_take_turns_and_a_carried_canister_sloshes_after_every_second_one()
    {
        var (dirt, slosh) = (PlayerSounds.DirtSteps, PlayerSounds.CanisterSloshes);
        Inventory.OnChangeActiveItem.Raise(ItemTypes.Fuel);
        // This step uses up the first turn, and the turn carries over to the new surface. That is
        // why dirt begins at dirt[1] below, and after dirt[3] it wraps round to dirt[0].
        Walk(steps: 1);
        SurfaceHandler.OnChangeSurface.Raise(dirt);
        _game.Audio.Clear();

        Walk(steps: 5);

        Assert.Equal([dirt[1], dirt[2], slosh[0], dirt[3], dirt[0], slosh[1], dirt[1]], _game.Audio.Heard);
    }

    [Fact]
    public void Steps_crunch_in_the_ore_areas_and_all_along_the_track_and_rustle_elsewhere()
    {
        var player = new SceneObject("Player") { Transform = { LocalPosition = Map.CreekFlat.Center } };
        Footing.AddTo(player);
        Scene.Spawn(player);
        _game.Wait(1);
        void AssertStepAt(Vector3 place, AudioClip[] expected)
        {
            // The player is moved at once, so the short wait gives the footing time to notice the
            // new surface before the step. Only the last sound is judged, as earlier places have
            // left theirs in the list.
            player.Transform.Position = place;
            player.SetActive(true);
            _game.Wait(0.1f);
            Walk(steps: 1);
            Assert.Contains(_game.Audio.Heard.Last(), expected);
        }

        AssertStepAt(Map.CreekFlat.Center, PlayerSounds.DirtSteps);
        AssertStepAt(Map.Scales.Position, PlayerSounds.GrassSteps);
        // A point for each metre, two metres to the side and one up in the track's own directions,
        // so that a gap anywhere along it is found.
        for (int metres = 0; metres < Map.Track.Length; metres++)
            AssertStepAt(Map.Track.At(metres).ToWorld(new Vector3(2, 1, 0)), PlayerSounds.DirtSteps);
        AssertStepAt(Map.RedGulch.Center, PlayerSounds.DirtSteps);

        // As when riding the tractor home.
        player.SetActive(false);
        // The player was switched off inside the gulch and leaves it without walking out. If that
        // exit went unnoticed, the step at the scales would still crunch.
        _game.Wait(0.1f);
        AssertStepAt(Map.Scales.Position, PlayerSounds.GrassSteps);
    }

    [Fact]
    public void Ore_found_clean_while_the_game_loads_makes_no_sound()
    {
        // The same event is raised twice, and only the time between them differs: the first falls
        // in the quiet period after the start, and the second comes once it is over.
        GoldenOre.OnSetCleanStatus.Raise();
        _game.Wait(4.1f);
        Assert.Equal(0, _game.Audio.Count(PlayerSounds.OreUncovered));

        GoldenOre.OnSetCleanStatus.Raise();
        Assert.Equal(1, _game.Audio.Count(PlayerSounds.OreUncovered));
    }

    [Fact]
    public void With_sound_and_music_off_nothing_is_heard()
    {
        Settings.Instance.Data.Sound = false;
        Settings.Instance.Data.Music = false;

        // Besides the steps, this lets 0.8 s pass, in which the music would begin if it were
        // allowed.
        Walk(steps: 2);
        SoundSystem.TryToClick();
        SoundSystem.TryToBuy();
        Inventory.OnChangeActiveItem.Raise(ItemTypes.Fuel);
        InteractionHandler.OnCollect.Raise([]);
        TutorialUI.OnFinishTutorial.Raise();

        Assert.Empty(_game.Audio.Heard);
    }

    /// <summary>
    /// The number is the time given to each change: the menu has to act almost at once, while the
    /// tour gets two seconds.
    /// </summary>
    [Theory]
    [InlineData("pause menu", 0.02f)]
    [InlineData("tour", 2)]
    public void The_pause_menu_and_the_tour_hush_the_music_without_restarting_it(string cause, float seconds)
    {
        var (begins, ends) = cause == "tour"
            ? (TractorTutorial.OnStartTractorTutorial, TractorTutorial.OnFinishTractorTutorial)
            : (PauseUI.OnEnterPauseUI, PauseUI.OnExitPauseUI);
        _game.Frame();
        begins.Raise();
        _game.Wait(seconds);
        Assert.False(_game.Audio.IsAudible(Music.Valley));

        ends.Raise();
        _game.Wait(seconds);
        Assert.True(_game.Audio.IsAudible(Music.Valley));
        // A count of one means that the music went on from where it was, since a fresh start would
        // count as a second.
        Assert.Equal(1, _game.Audio.Count(Music.Valley));
    }

    private void Walk(int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            RigidbodyFirstPersonController.OnFootstep.Raise(Vector3.Zero);
            _game.Wait(0.4f);
        }
    }
}
