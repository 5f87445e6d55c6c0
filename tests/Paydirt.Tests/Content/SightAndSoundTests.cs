/*
 * Runs five scenarios from start to finish, twice over, and collects the clips that are audible
 * after each frame. The first run has sound on and must cover the whole sound catalogue; the
 * second has it off and must collect nothing. Both runs proof-read the text, in different
 * languages and screen shapes. Play prepares a separate data folder for each scenario, so no save
 * carries over.
 */
using Paydirt.Bot.Fakes;
using Paydirt.Bot.Scenarios;
using Paydirt.Content.World;
using Paydirt.Tests.Content.Sounds;

namespace Paydirt.Tests.Content;

/// <summary>Plays every station and the tractor, proof-reading each step and listening to each frame.</summary>
public sealed class SightAndSoundTests
{
    private static readonly Scenario[] s_wholeGame =
    [
        Scenario.Named("tutorial"), Scenario.Named("sort"), Scenario.Named("smelt"), Scenario.Named("tractor"),
        new("run dry", RunDry) { Start = TractorScenario.AtTheWheel(Map.CampTractorRescue, fuel: 0.02f) },
    ];

    [Fact]
    public void Every_sound_is_heard_in_a_game_that_can_be_read_in_Russian_on_a_narrow_screen()
    {
        var heard = s_wholeGame.SelectMany(scenario => Play(scenario, "Russian", (4, 3), hasSound: true)).ToHashSet();

        // One audible take is enough for a sound to count as heard, and a sound that fails is
        // named by its first take.
        Assert.Empty(SoundCatalogueTests.Sounds.Where(takes => !heard.Overlaps(takes)).Select(takes => takes[0].Name));
    }

    [Fact]
    public void Nothing_is_heard_with_the_sound_off_in_a_game_that_can_be_read_in_Portuguese_on_a_wide_screen() =>
        Assert.Empty(s_wholeGame.SelectMany(scenario => Play(scenario, "Portuguese", (21, 9), hasSound: false)));

    private static HashSet<AudioClip> Play(Scenario scenario, string language, (int X, int Y) shape, bool hasSound)
    {
        var folder = new MemoryFolder();
        scenario.Start?.WriteInto(folder);
        // The settings must be in the folder before the launch below, which uses the same folder.
        // The empty playthrough is closed again before the real one opens.
        using (Playthrough.Empty(new() { DataFolder = folder }))
            SaveStore.Save(SaveFiles.Settings, new Settings.SettingsData { Sound = hasSound, Music = hasSound });

        var device = new FakeDevice { Language = language };
        using var game = scenario.Launch(new() { DataFolder = folder, Device = device, Proofreads = true });
        Screen.Fit(shape.X, shape.Y);

        HashSet<AudioClip> heard = [];
        // Voices at a gain of 0.05 or less do not count, so a clip that plays too faintly is
        // reported as unheard.
        game.AfterFrame = () => heard.UnionWith(
            game.Audio.Voices.Where(voice => voice is { IsPlaying: true, Gain: > 0.05f }).Select(voice => voice.Clip));
        scenario.Play(game);
        return heard;
    }

    private static void RunDry(Playthrough game)
    {
        game.ReachValley();
        game.Step("raise the scoop", () =>
        {
            game.Mouse.Press(game.Aim(Driver.Panel._upButton.RectTransform));
            game.Wait(1);
            game.Mouse.Release();
        });
        game.Step("run dry", () => new Driver(game).Hold(steering: 1, pedal: 1, seconds: 5));
    }
}
