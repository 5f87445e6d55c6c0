/*
 * Checks three kinds of message: thoughts, the notice after a save, and resource pop-ups. The
 * thought and pop-up tests spawn InformationLayer in an empty playthrough and read the
 * localization table before spawning it. The notice test launches a whole game, because it saves
 * through SaveSystem into a MemoryFolder that can be made to fail.
 */
using Paydirt.Bot.Fakes;
using Paydirt.Content;
using Paydirt.Content.Hud;

namespace Paydirt.Tests.Game.Ui.Messages;

public sealed class MessagesUITests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    [InlineData("Portuguese")]
    public void Every_thought_is_legible_and_one_that_interrupts_it_is_dropped(string language)
    {
        using var game = Playthrough.Empty();
        LocalizationTable.Read(TextFiles.Sheets);
        LocalizationTable.Language = language;
        var thought = Scene.Spawn(InformationLayer.Make()).Object.GetInChildren<Thought>()!;
        game.Frame();

        foreach (var type in Enum.GetValues<ThoughtTypes>())
        {
            thought.ShowThought(type);
            game.Wait(1);
            // Empty fuel arrives while a thought is up; the text read next must still be that of
            // the first thought.
            Transport.OnEmptyFuel.Raise();
            Assert.True(game.Reads(type.ToString()));
            Assert.Empty(game.TextFaults());
            game.WaitUntil("the thought has gone", () => thought.ReadyToShow);
        }
    }

    [Fact]
    public void The_saved_notice_shows_only_for_a_save_that_succeeded()
    {
        using var game = Playthrough.Launch(new StartingSave().InMemory()).ReachValley();
        var folder = (MemoryFolder)game.DataFolder;
        var notice = Scene.Find<MessagesUI>()!._savePanelText;
        SaveSystem.Instance.Resources.AddCurrency(1);

        folder.BeforeOperation = (_, _) => throw new IOException("The disk is full.");
        SaveSystem.Instance.Save(showMessageAboutSave: true);
        // Waits out the whole second, so a notice that came late would be caught too.
        Assert.False(game.TryWaitUntil(() => notice.Alpha > 0, timeout: 1));

        folder.BeforeOperation = null;
        SaveSystem.Instance.Save(showMessageAboutSave: true);
        game.WaitUntil("the notice shows", () => notice.Alpha > 0.99f);
        game.WaitUntil("the notice has gone", () => notice.Alpha == 0);
    }

    [Fact]
    public void Resource_pop_ups_wait_out_a_pause_and_then_come_one_by_one()
    {
        using var game = Playthrough.Empty();
        LocalizationTable.Read(TextFiles.Sheets);
        var messages = Scene.Spawn(InformationLayer.Make());
        game.Frame();
        messages._exchangeResourceView.Pause();
        // Zero counts as a gain and reads "+0"; only the negative amount gets a minus.
        messages.CallMoneyThought(0);
        messages.CallMoneyThought(-5);
        game.Wait(1);
        Assert.Empty(Counts());

        messages._exchangeResourceView.Resume();
        // No time passes after Resume, so the first pop-up must appear at once and the second
        // within the next half second.
        Assert.Equal(["+0"], Counts());
        game.Wait(0.5f);
        Assert.Equal(["+0", "-5"], Counts());
        game.Wait(2);
        Assert.Empty(Counts());

        // Searches the scene anew on each call, so the result follows pop-ups as they come and go.
        static IEnumerable<string> Counts() =>
            Scene.FindAll<ExchangeResourceMessage>().Select(popUp => popUp._itemCount.Value);
    }
}
