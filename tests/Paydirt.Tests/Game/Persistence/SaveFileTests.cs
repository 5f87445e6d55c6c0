/*
 * Checks how saved files are written, when they are written, and what is made of them when they
 * are damaged, edited, locked or missing. Most tests start from SavedGame, change the files in its
 * memory folder, restart the bench and look at what was loaded. The last one uses a real
 * directory, for what a memory folder cannot show.
 */
using Paydirt.Bot.Fakes;
using Paydirt.Desktop.Platform;

namespace Paydirt.Tests.Game.Persistence;

public sealed class SaveFileTests
{
    private const string Resources = SaveFiles.PlayerResources;

    [Fact]
    public void Files_are_compact_json_with_seven_digits_to_a_float()
    {
        using var bench = new SaveBench();
        Settings.Instance.Data.Sound = false;
        Settings.Instance.Save();
        // The values cover the rules for floats: -1.23456789 is cut to seven digits, 100 keeps a
        // decimal point, very small and large numbers get an exponent, and NaN becomes 0.0 because
        // JSON has no form for it.
        SaveStore.Save("Place", new PlayerPositionData
        {
            Position = new(100, 0.1f, -1.23456789f),
            CameraRotation = new(1e-7f, float.NaN, 12345678),
        });
        bench.Saves.Resources.AddPieces(1, [2.5f]);
        bench.Saves.Save(false);

        Assert.Equal(
            """{"Sound":false,"Vibrate":true,"Quality":"Middle","RateDone":false,"SensivityLevel":5,"FPS":60,"""
            + "\"AutoAim\":true,\"Music\":true}",
            bench.Folder[SaveFiles.Settings]);
        Assert.Equal(
            """{"Position":{"x":100.0,"y":0.1,"z":-1.234568},"CharacterRotation":{"x":0.0,"y":0.0,"z":0.0},"""
            + "\"CameraRotation\":{\"x\":1E-07,\"y\":0.0,\"z\":1.234568E+07}}",
            bench.Folder["Place"]);
        // One weight was given, but the array is written at its fixed length, filled up with
        // zeros.
        Assert.StartsWith("""{"Pieces":1,"PiecesWeight":[2.5,0.0,""", bench.Folder[Resources]);
        Assert.EndsWith("\"Emeralds\":0,\"Sapphires\":0,\"Rubies\":0}}", bench.Folder[Resources]);
    }

    [Fact]
    public void Only_what_changed_is_written_and_the_weights_go_along_with_a_counter()
    {
        using var bench = new SaveBench();
        Settings.Instance.Save();
        // Everything still has its default value, so no file appears at all.
        bench.Saves.Save(true);
        Assert.Empty(bench.Folder.Files);

        bench.Saves.Resources.AddPieces(1, [1f / 3]);
        bench.Saves.Save(true);
        // From here any access to the folder fails the test. A third is cut to 0.3333333 in the
        // file, so the rounding must not pass for a change either.
        bench.Folder.BeforeOperation = (operation, name) => Assert.Fail($"{operation} {name}");
        bench.Saves.Save(true);

        // A change of the weights alone does not cause a write, so this save must leave the folder
        // untouched too.
        bench.Saves.Resources.RecalculatePiecesWeight(7);
        bench.Saves.Save(true);

        bench.Folder.BeforeOperation = null;
        // Currency is one of the values that do cause a write, and the new weights reach the file
        // with it, as the 7 after the restart shows.
        bench.Saves.Resources.AddCurrency(1);
        bench.Saves.Save(true);
        bench.Restart();
        Assert.Equal(7, bench.Saves.Resources.GetTotalWeight());
    }

    /// <summary>
    /// Some of these are not JSON, some are valid JSON of the wrong shape, and some hold a number
    /// that does not fit, such as 99999999999 for an int. A null in place of an array or object is
    /// damage as well, as later code would stumble over it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Currency":12""")]
    [InlineData("""{"Currency":1e999}""")]
    [InlineData("""{"Currency":"many"}""")]
    [InlineData("""{"Pieces":99999999999}""")]
    [InlineData("""{"PiecesWeight":null}""")]
    [InlineData("""{"UnsortedData":null}""")]
    public void A_damaged_file_is_kept_aside_and_restored(string damage)
    {
        using var bench = SavedGame();
        string sound = bench.Folder[Resources];
        bench.Folder[Resources] = damage;
        bench.Restart();

        Assert.Equal((250, 3), (bench.Saves.Resources.Currency, bench.Saves.Resources.UnsortedData.Rubies));
        // The restored text is also put back under the proper name, and the spoilt one moves to a
        // numbered file beside it.
        Assert.Equal(sound, bench.Folder[Resources]);
        Assert.Equal(damage, bench.Folder[$"{Resources}.damaged1"]);
    }

    [Fact]
    public void The_props_file_and_the_preferences_have_the_same_protection()
    {
        using var bench = SavedGame();
        // One flipped bit still leaves bytes that a BinaryReader would accept, so the damage has
        // to be noticed by other means than a failed read.
        bench.Folder.Files[SaveFiles.PhysicObjects][0] ^= 1;
        // The raw string passes the escape on to the parser. It names half of a surrogate pair,
        // which is well-formed JSON but not valid text.
        bench.Folder[Preferences.Filename] = """{"Currency":"\ud800"}""";
        bench.Restart();

        Assert.Equal((4, 250), (bench.Props.Broken, Preferences.GetFloat("Currency")));
    }

    [Fact]
    public void With_the_copy_lost_too_the_resources_are_rebuilt_from_the_preferences_and_written_back()
    {
        using var bench = SavedGame();
        // The file and its copy are both lost, which leaves the preferences as the only source.
        // The shop has nothing there to fall back on and starts from zero.
        bench.Folder[Resources] = bench.Folder[$"{Resources}.spare"] = "?";
        bench.Folder[SaveFiles.Shop] = bench.Folder[$"{SaveFiles.Shop}.spare"] = "?";
        bench.Restart();

        var resources = bench.Saves.Resources;
        // The weights 2 and 4 are not in the preferences one by one. Their total of 6 is shared
        // evenly, so the second piece now weighs 3.
        Assert.Equal((250, 2, 3), (resources.Currency, resources.Pieces, resources.PiecesWeight[1]));
        Assert.Contains("\"Currency\":250.0", bench.Folder[Resources]);
        Assert.Equal(0, bench.Saves.ShopData.FuelCanisterCount);
        // One file is kept aside for each of the two records, and the spoilt copies are not kept.
        Assert.Equal(2, bench.Folder.Files.Keys.Count(name => name.Contains("damaged")));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_played_from_its_copy_and_left_alone()
    {
        using var bench = SavedGame();
        bench.Folder.BeforeOperation = (operation, name) =>
        {
            // A locked file may be sound, so nothing may be written or moved during this start:
            // any operation but a read fails the test.
            Assert.Equal("Read", operation);
            if (name == SaveFiles.Shop)
                throw new IOException("It is locked.");
        };
        bench.Restart();

        Assert.Equal(2, bench.Saves.ShopData.FuelCanisterCount);
    }

    [Fact]
    public void An_edited_file_is_believed_within_reason_and_a_deleted_one_starts_afresh()
    {
        using var bench = SavedGame();
        // A byte order mark, spaces and an unknown name are accepted. Negative amounts become 0,
        // and a short array is filled up to its full length.
        bench.Folder[Resources] = "\uFEFF" + """{ "Currency": 9, "Rubies": -4, "PiecesWeight": [-1], "Mule": null }""";
        bench.Folder[SaveFiles.Settings] = """{"FPS":0,"SensivityLevel":900,"Sound":false}""";
        // The copy of the shop file is still in the folder, but a file that is missing counts as
        // deleted on purpose and is not brought back.
        bench.Folder.Files.Remove(SaveFiles.Shop);
        bench.Restart();

        var resources = bench.Saves.Resources;
        Assert.Equal((9, 0, 0), (resources.Currency, resources.Rubies, resources.GetTotalWeight()));
        Assert.Equal(PlayerResourceData.MaxPiecesCount, resources.PiecesWeight.Length);
        // Out of range values are handled one by one: 0 frames becomes 60 and 900 becomes 10,
        // while the valid Sound is kept and the missing Music gets its default.
        Assert.True(Settings.Instance.Data is { FPS: 60, SensivityLevel: 10, Sound: false, Music: true });
        Assert.Equal(0, bench.Saves.ShopData.FuelCanisterCount);
    }

    /// <summary>
    /// A number is refused even where a cast to the enum would let it through, both bare and in
    /// quotes.
    /// </summary>
    [Theory]
    [InlineData("\"Cinematic\"")]
    [InlineData("7")]
    [InlineData("\"7\"")]
    public void An_unknown_enum_value_is_damage(string quality)
    {
        using var bench = new SaveBench(new MemoryFolder { [SaveFiles.Settings] = $$"""{"Quality":{{quality}}}""" });
        Assert.Equal(QualityTypes.Middle, Settings.Instance.Data.Quality);
    }

    [Fact]
    public void Legacy_levels_are_carried_over_but_never_lower_a_level()
    {
        using var bench = new SaveBench(new MemoryFolder
        {
            [SaveFiles.PlayerUpgrades] = """{"Upgrades":[2,1,0,1],"TransportParts":[1,1,0]}""",
            [SaveFiles.Shop] = """{"Shovels":{"Levels":[4]}}""",
        });

        var shop = bench.Saves.ShopData;
        // The old list says 2 for the detectors, which is taken over. The shovels already stand at
        // 4 in the shop file, and the old, lower level does not replace that.
        Assert.Equal((2, 4, 1), (shop.Detectors.Levels[0], shop.Shovels.Levels[0], shop.Stations.WashingStationLevel));
        // Three old entries are extended with zeros to the present eight.
        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0], bench.Saves.Upgrades.TransportParts);
        Assert.Equal(0, shop.Shovels.GetLevelForModel(40));
    }

    [Fact]
    public void A_preference_set_outside_a_save_is_on_disk_by_the_end_of_the_frame()
    {
        using var bench = new SaveBench();
        Preferences.SetString("Language", "Русский");
        // No save is asked for here, so the end of the frame alone has to write the preference.
        bench.Game.Frame();
        bench.Restart();

        Assert.Equal("Русский", Preferences.GetString("Language"));
        // Asking for a text as a number gives the fallback and not an exception.
        Assert.Equal(-1, Preferences.GetInt("Language", fallback: -1));
    }

    [Fact]
    public void On_a_real_disk_clearing_spares_the_files_that_are_not_the_game_s()
    {
        var home = Directory.CreateTempSubdirectory("paydirt");
        try
        {
            File.WriteAllText(Path.Combine(home.FullName, "Shopping list"), "beans");
            // A directory takes the name of a save file, so that file can be neither written nor
            // deleted.
            home.CreateSubdirectory(SaveFiles.Tractor);
            using var game = Playthrough.Empty(new PlaythroughOptions { DataFolder = new DiskFolder(home.FullName) });
            SaveStore.Save(SaveFiles.Shop, new ShopData { FuelCanisterCount = 2 });
            game.Restart();
            var shop = new SavedRecord<ShopData>(SaveFiles.Shop);
            shop.Load();
            Assert.Equal(2, shop.Data.FuelCanisterCount);

            // Clearing succeeds although the directory stands in the way, and both foreign entries
            // are still there afterwards.
            Assert.True(SaveStore.Clear(SaveFiles.All));
            Assert.Equal(["Shopping list", "Tractor"], home.GetFileSystemInfos().Select(entry => entry.Name).Order());
            // A save that cannot be written reports false instead of throwing.
            Assert.False(SaveStore.Save(SaveFiles.Tractor, new ShopData()));
        }
        finally
        {
            // The playthrough is disposed on leaving the try block, so it has let go of the
            // directory before it is deleted.
            home.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Saves one set of recognisable values and hands over a running bench, which the caller has to
    /// dispose. The two weights differ, so that a rebuilt, even share can be told from the saved
    /// ones. A single save is enough for the copies to exist.
    /// </summary>
    private static SaveBench SavedGame()
    {
        var bench = new SaveBench();
        bench.Saves.Resources.AddCurrency(250);
        bench.Saves.Resources.AddPieces(2, [2, 4]);
        bench.Saves.Resources.UnsortedData.Rubies = 3;
        bench.Saves.ShopData.FuelCanisterCount = 2;
        bench.Props.Broken = 4;
        bench.Saves.Save(false);
        return bench;
    }
}
