/*
 * Breaks a save at each of its file operations in turn and checks that what loads afterwards is
 * whole. Each round builds a bench with level 1 on the disk and level 2 only in memory, hooks a
 * failure into the folder, saves, then restarts and reads five values back. Values that all agree
 * mean one game was loaded; a mix of 1s and 2s would be a torn save. The number of rounds comes
 * from counting the operations of a save that succeeds.
 */
using Paydirt.Bot.Fakes;

namespace Paydirt.Tests.Game.Persistence;

public sealed class TornSaveTests
{
    private static readonly int[] s_old = [1, 1, 1, 1, 1];
    private static readonly int[] s_new = [2, 2, 2, 2, 2];

    [Fact]
    public void A_kill_at_any_file_operation_leaves_the_old_game_or_the_new_one()
    {
        HashSet<int> outcomes = [];
        for (int operation = 0; operation < OperationsOfASave(); operation++)
        {
            using var bench = OldGameWithChanges();
            FailAt(bench.Folder, operation, new PowerCutException());
            Assert.Throws<PowerCutException>(() => bench.Saves.Save(true));

            // Single fails if the five values differ, so [1, 2, 1, 1, 1] is caught here, while
            // five alike add just one level to the set.
            outcomes.Add(Assert.Single(AfterRestart(bench).Distinct()));
        }

        // Both levels must turn up: early kills keep the old game, later ones yield the new.
        Assert.Equal([1, 2], outcomes);
    }

    [Fact]
    public void A_second_kill_while_the_first_is_being_mended_does_no_harm()
    {
        for (int operation = 0; operation < OperationsOfASave() - 2; operation++)
        {
            using var bench = OldGameWithChanges();
            // A kill at operation 6 comes late enough for the new game to win, which is why level
            // 2 is expected below whatever happens to the mending.
            FailAt(bench.Folder, 6, new PowerCutException());
            Assert.Throws<PowerCutException>(() => bench.Saves.Save(true));

            FailAt(bench.Folder, operation, new PowerCutException());
            bench.Game.Restart();
            // The first question put to the store after the restart starts the mending, so the
            // second kill strikes here. The loop's bound must stay within the operations that
            // mending takes, or nothing would be thrown.
            Assert.Throws<PowerCutException>(() => SaveStore.Exists(SaveFiles.Shop));

            Assert.Equal(s_new, AfterRestart(bench));
        }
    }

    [Fact]
    public void An_error_at_any_file_operation_shows_no_notice_and_tears_nothing_even_when_preferences_follow()
    {
        for (int operation = 0; operation < OperationsOfASave(); operation++)
        {
            foreach (bool playsOn in (bool[])[false, true])
            {
                using var bench = OldGameWithChanges();
                List<bool> notices = [];
                SaveSystem.OnSave.Add(notices.Add);
                FailAt(bench.Folder, operation, new IOException("The disk is full."));

                Assert.False(bench.Saves.Save(true));
                Assert.Equal([false], notices);
                if (playsOn)
                {
                    // A preference written after the failed save, and a frame to let it through,
                    // must not carry half of the new game to the disk.
                    Preferences.SetInt("Milestone", 1);
                    bench.Game.Frame();
                }

                Assert.Single(AfterRestart(bench).Distinct());
            }
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1)] // Play has undone the changes, but half of them may be on the disk.
    public void The_save_after_a_failed_one_writes_the_game_as_it_stands(int level)
    {
        for (int operation = 0; operation < OperationsOfASave(); operation++)
        {
            using var bench = OldGameWithChanges();
            FailAt(bench.Folder, operation, new IOException("The disk is full."));
            bench.Saves.Save(true);

            // At level 1 the values equal the last good save again, so a save that skipped
            // unchanged records could leave level 2 data behind.
            SetEverything(bench, level);
            Assert.True(bench.Saves.Save(true));
            Assert.Equal(level == 1 ? s_old : s_new, AfterRestart(bench));
        }
    }

    [Fact]
    public void A_purchase_is_saved_with_the_money_and_every_other_record()
    {
        using var bench = OldGameWithChanges();
        bench.Saves.SaveShop();
        Assert.Equal(s_new, AfterRestart(bench));
    }

    private static SaveBench OldGameWithChanges()
    {
        // The order matters: level 1 is saved, then level 2 is set and left unsaved.
        var bench = new SaveBench();
        SetEverything(bench, 1);
        bench.Saves.Save(false);
        SetEverything(bench, 2);
        return bench;
    }

    private static void SetEverything(SaveBench bench, int level)
    {
        bench.Saves.Resources.Currency = level;
        bench.Saves.ShopData.BlacksmithSpeed = level;
        bench.Props.Broken = level;
        Preferences.SetInt("Station", level);
    }

    private static int[] AfterRestart(SaveBench bench)
    {
        // The hook goes first, or a failure still pending would strike while the game loads.
        bench.Folder.BeforeOperation = null;
        bench.Restart();
        Assert.DoesNotContain(bench.Folder.Files.Keys, name => name.Contains("damaged"));
        // The order matches s_old and s_new. The fifth value is never set directly by these tests:
        // saving the currency has to write it to the preferences as well.
        return
        [
            (int)bench.Saves.Resources.Currency, bench.Saves.ShopData.BlacksmithSpeed, bench.Props.Broken,
            Preferences.GetInt("Station"), (int)Preferences.GetFloat("Currency"),
        ];
    }

    private static int OperationsOfASave()
    {
        using var bench = OldGameWithChanges();
        int count = 0;
        bench.Folder.BeforeOperation = (_, _) => count++;
        bench.Saves.Save(false);
        return count;
    }

    private static void FailAt(MemoryFolder folder, int operation, Exception failure) =>
        folder.BeforeOperation = (_, _) =>
        {
            // The counter drops on every call and passes zero once, so 2 lets two operations
            // through and fails the third. After that it is negative, and later saves go through.
            if (operation-- == 0)
                throw failure;
        };
}
