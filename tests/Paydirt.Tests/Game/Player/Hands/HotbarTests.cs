/*
 * Checks the hotbar through clicks, restarts and hand-written save files. One test follows a
 * chosen slot from the click to the outline, the action button and the next session; the other
 * puts broken JSON in the data folder before launch and reads the slots that result.
 */
using Paydirt.Bot.Fakes;

namespace Paydirt.Tests.Game.Player.Hands;

public sealed class HotbarTests
{
    [Fact]
    public void The_chosen_slot_is_announced_once_dims_the_button_for_the_detector_and_survives_a_restart()
    {
        using var game = Yard.Start(ItemTypes.Shovel, ItemTypes.Detector);
        List<ItemTypes> announced = [];
        Inventory.OnChangeActiveItem.Add(announced.Add);
        game.Click(game.Hotbar._slots[1].Button);
        // Choosing the slot that is already active must not announce it again.
        game.Click(game.Hotbar._slots[1].Button);
        Assert.Equal([ItemTypes.Detector], announced);

        SaveSystem.Instance.Save(false);
        game.Restart();
        game.ReachValley();
        Assert.Equal(ItemTypes.Detector, game.Hotbar.ActiveItem);
        Assert.Equal(game.Hotbar._slots[1], game.Hotbar._slots.Single(slot => slot.Outline.Enabled));
        Assert.Equal(0.3f, game.ActionButton._canvasGroup.Alpha);

        game.Select(ItemTypes.Empty);
        game.Wait(0.4f);
        Assert.Equal(1, game.ActionButton._canvasGroup.Alpha);
    }

    /// <summary>
    /// A slot number of 9, -1 or none falls back to the first slot. The seventh entry, Fuel, is
    /// dropped, a full bucket with no ore behind it loads empty, and Dynamite gives way to the
    /// missing tools.
    /// </summary>
    [Theory]
    [InlineData("""{"ActiveItemNumber":9,"Items":["Shovel"]}""", "Shovel")]
    [InlineData("""{"ActiveItemNumber":-1,"Items":["Shovel","Empty","Empty","Empty","Empty","Empty","Fuel"]}""",
        "Shovel")]
    [InlineData("""{"Items":["BucketOre"]}""", "BucketEmpty")]
    [InlineData("""{"Items":["Detector","Dynamite"]}""", "Detector Shovel BucketEmpty")]
    public void A_saved_hotbar_that_cannot_be_right_loads_as_one_that_can(string file, string expected)
    {
        var options = new StartingSave().InMemory();
        ((MemoryFolder)options.DataFolder!)[SaveFiles.Inventory] = file;
        using var game = Playthrough.Launch(options).ReachValley();

        Assert.Equal(expected, string.Join(' ', game.Hotbar.Contents.Where(item => item != ItemTypes.Empty)));
        Assert.Equal(game.Hotbar.Contents[0], game.Hotbar.ActiveItem);
    }
}
