/*
 * Plays a late game once, then launches it again and again with one file spoilt, and compares what
 * a player would find with what was there before. PlayLateGame returns the saved files and the
 * facts that Describe read from the running game. Describe reads the relaunched game in the same
 * way, so the two lists can be compared as text.
 */
using Paydirt.Bot.Fakes;
using Paydirt.Bot.Mischief;
using Paydirt.Content.Trade;
using Paydirt.Content.World;

namespace Paydirt.Tests.Game.Persistence;

public sealed class LateSaveTests
{
    /// <summary>
    /// Each function returns a new array, so the save stays whole for the next round. The garbage
    /// changes every byte: 167 is odd and 13 is odd, so value * 167 + 13 never equals value modulo
    /// 256. For example, "{" is 123 and becomes 74.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> s_damages = new()
    {
        ["cut short"] = content => content[..(content.Length / 2)],
        ["emptied"] = _ => [],
        ["filled with garbage"] = content => Array.ConvertAll(content, value => (byte)(value * 167 + 13)),
    };

    [Fact]
    public void Any_one_file_of_a_late_save_can_be_damaged_and_nothing_is_lost()
    {
        var (save, expected) = PlayLateGame();
        foreach (string name in SaveFiles.All.Append(Preferences.Filename))
        {
            foreach (var (damage, spoil) in s_damages)
            {
                var folder = new MemoryFolder();
                foreach (var file in save.Files)
                    folder.Files[file.Key] = file.Value;
                // Only the file itself is spoilt, and any copies kept beside it stay as they were
                // saved.
                folder.Files[name] = spoil(save.Files[name]);

                using var game = Playthrough.Launch(new PlaythroughOptions { DataFolder = folder }).ReachValley();
                // The pit is dug anew over some time after loading, and its depth would be read
                // too shallow before that ends.
                game.WaitUntil("the pit is dug again", () => !Scene.Find<MeshDeformSystem>()!.IsReplaying);
                // Except compares sets: it finds facts that are missing or changed, but not
                // additional ones, and equal lines count as one.
                string[] lost = [.. expected.Except(Describe(game))];
                Assert.True(lost.Length == 0, $"With \"{name}\" {damage}, this is lost: {string.Join("; ", lost)}");
            }
        }
    }

    /// <summary>Leaves a mark in every file: a melt, a pit, a full bucket, an open track, a setting.</summary>
    private static (MemoryFolder Save, string[] Facts) PlayLateGame()
    {
        using var game = Playthrough.Launch(Stage.EverythingBought.InMemory()).ReachValley();
        new Prospector(game, Map.CreekFlat).FetchClump();
        var driver = new Driver(game);
        driver.GetIn();
        driver.DriveToTheGulch();
        driver.DriveToTheCamp();
        driver.GetOut();
        game.OrderBar(BlacksmithProductionTypes.GoldenBar);
        // The melt has to be under way when the game is saved, so the save follows while the bar
        // is still in work.
        game.Wait(2);

        var menu = game.OpenPauseMenu();
        game.Click(menu._vibrateSwitch._toggle);
        // Saving comes last, after the setting is changed, and the facts are read with no frame in
        // between, so the files and the description tell of the same moment.
        game.Click(menu._saveButton);
        return ((MemoryFolder)game.DataFolder, Describe(game));
    }

    /// <summary>Read from the running game and not from its records, so that it is what a player would find.</summary>
    private static string[] Describe(Playthrough game)
    {
        var stock = SaveSystem.Instance.Resources;
        var props = Scene.Find<PhysicObjectsSystem>()!;
        var clumps = Scene.FindAll<GoldenOre>();
        // Single throws unless exactly one clump is in the bucket. Its record still holds the
        // place it was dug from, which is where the depth of the pit is measured below.
        var pit = clumps.Single(clump => clump.State == OreProccessingStates.OreInBucket).Data.Position;
        return
        [
            .. Enum.GetValues<ResourceTypes>().Select(type => $"{stock.AmountOf(type):F1} {type}"),
            $"{stock.UnsortedData.GoldenPiecesCount} unsorted pieces",
            .. Goods.All.Select(GoodStanding.Of).Select(good => $"{good.Data.Name} {good.Level + good.Stock}"),
            .. Scene.FindAll<MiniGame>().Select(station => $"{station.Object.Name} open: {station.IsOpen}"),
            .. clumps.Select(clump => $"{clump.Data.GoldWeight:F2} g {clump.State}"),
            .. props._rigidbodyList.Select(rock => $"a rock at {rock.Transform.Position:F1}"),
            $"{props._bushesList.Count(bush => bush.Object.ActiveSelf)} bushes",
            $"{Scene.FindAll<DestroyableFence>().Count(fence => fence.IsStanding)} fences",
            $"pits {Scene.FindAll<DiggableGround>().Max(ground => ground.DepthAt(pit)):F2} m deep",
            $"the player at {game.Feet.WithY(0):F1} with {string.Join(", ", game.Hotbar.Contents)}",
            $"the tractor at {Driver.Body.Position.WithY(0):F0} with {Driver.Tractor.Fuel:F3} of a tank",
            $"repaired: {Driver.Tractor.IsUnlocked}",
            $"melting: {game.Smithy.IsMelting}",
            $"in the tutorial: {TutorialUI.IsActive}",
            $"vibration: {Settings.Instance.Vibrate}",
        ];
    }
}
