/*
 * Works the pause menu of a launched game: settings, saving, exit, rescue, feedback, the hidden
 * buttons and the test panel. Pause writes a StartingSave into _folder, launches on it and opens
 * the menu, so most tests begin with the menu up. Through _folder a test can read what was saved,
 * plant a file, or make storage fail with BeforeOperation. Answer clicks a question and then its
 * reply in the confirmation window.
 */
using Paydirt.Bot.Fakes;
using Paydirt.Bot.Scenarios;

namespace Paydirt.Tests.Game.Ui;

public sealed class PauseMenuTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no saved file leaks from one case to the
    /// next, while a restart inside a test finds the same files.
    /// </summary>
    private readonly MemoryFolder _folder = new();

    private static PauseUI Menu => Scene.Find<PauseUI>()!;

    private static PlayerResourceData Resources => SaveSystem.Instance.Resources;

    [Fact]
    public void Saving_and_exiting_quits_with_the_game_as_it_was()
    {
        new StartingSave { Resources = new() { Currency = 1234 } }.WriteInto(_folder);
        // Taken before the launch, so the comparison at the end covers the whole round trip of
        // loading and saving, not just the currency.
        string before = _folder[SaveFiles.PlayerResources];
        var scenario = Scenario.Named("save-and-exit");
        using var game = scenario.Launch(new PlaythroughOptions { DataFolder = _folder });
        scenario.Play(game);

        Assert.Equal(before, _folder[SaveFiles.PlayerResources]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Settings_change_at_once_and_outlast_the_run_only_if_saved(bool saves)
    {
        using var game = Pause();
        game.Click(Menu._soundSwitch._toggle);
        // Eight tenths along the slider picks level 8, away from the starting level of 5, so a
        // click without effect would show.
        game.Mouse.Click(Menu._slider.RectTransform.ScreenRect.At(new Vector2(0.8f, 0.5f)));
        Assert.Equal((false, true, 8), Chosen());
        Assert.Equal("8", Menu._sensivityValueText.Value);

        if (saves)
            game.Click(Menu._saveButton);
        // The save button can be clicked only while there is something unsaved.
        Assert.Equal(!saves, game.CanClick(Menu._saveButton));

        game.Restart(quitFirst: true);
        game.ReachValley().OpenPauseMenu();
        Assert.Equal(saves ? (false, true, 8) : (true, true, 5), Chosen());
        // The handle sits left of centre when sound is off. This checks that the switch is drawn
        // from the loaded setting, which the tuple above can't show.
        Assert.Equal(saves, Menu._soundSwitch._uiHandleRectTransform.LocalPosition.X < 0);

        static (bool, bool, int) Chosen() =>
            (Settings.Instance.Sound, Settings.Instance.Vibrate, Settings.Instance.Data.SensivityLevel);
    }

    [Fact]
    public void A_failed_save_is_owned_up_to_and_keeps_the_game_open_until_one_succeeds()
    {
        using var game = Pause();
        // This money stays unsaved through the failures below and must turn up in the file after
        // the last exit.
        Resources.AddCurrency(50);
        _folder.BeforeOperation = (_, _) => throw new IOException("The disk is full.");

        game.Click(Menu._saveButton);
        game.Wait(1);
        Assert.True(game.Reads("Pause_SaveFailed"));
        Assert.False(game.Reads("Pause_SaveDone"));

        Answer(game, "Pause_Exit", "Menu_Yes");
        game.Wait(2);
        // Saying yes to exit is not enough: with the save failed, the menu stays open and no quit
        // is requested.
        Assert.True(Menu.IsActive && !game.Runtime.IsQuitRequested);

        _folder.BeforeOperation = null;
        // Storage works again, but a rescue must not carry out the exit that failed earlier.
        Answer(game, "Pause_ImStucked", "Menu_Yes");
        game.Wait(2);
        Assert.False(game.Runtime.IsQuitRequested);

        // The rescue closed the menu, so it has to be opened again before the next answer.
        game.OpenPauseMenu();
        Answer(game, "Pause_Exit", "Menu_Yes");
        game.WaitUntil("the game asks to quit", () => game.Runtime.IsQuitRequested);
        Assert.Contains("\"Currency\":50.0", _folder[SaveFiles.PlayerResources]);
    }

    [Fact]
    public void A_rescue_needs_a_yes_and_comes_after_the_menu_has_closed()
    {
        using var game = Pause();
        List<string> heard = [];
        // All four handlers write to one list, so the final check covers the order of the events
        // as well as which were raised. The tractor's rescue must stay silent.
        PauseUI.OnChangeSensitivity.Add(() => heard.Add("sensitivity"));
        PauseUI.OnExitPauseUI.Add(() => heard.Add("closed"));
        PauseUI.OnPlayerStuck.Add(() => heard.Add("player"));
        PauseUI.OnTransportStuck.Add(() => heard.Add("tractor"));

        Answer(game, "Pause_ImStucked", "Menu_No");
        Assert.False(game.CanClick(Menu._confirmationWindow._yesButton));
        Assert.Empty(heard);

        Answer(game, "Pause_ImStucked", "Menu_Yes");
        Assert.Equal(["sensitivity", "closed", "player"], heard);
    }

    [Fact]
    public void Feedback_saves_and_opens_a_mail_to_nobody_with_the_machine_described()
    {
        using var game = Pause();
        // The plus sign is there to test escaping.
        game.Device.AppVersion = "1.2+3";
        game.Click(Menu._feedbackButton);

        string link = Assert.Single(game.Device.OpenedLinks);
        Assert.StartsWith("mailto:?subject=Paydirt%20feedback&body=Hello", link);
        Assert.EndsWith(
            "\n\n\n\nService info:\nv. 1.2+3\nOS: Test OS\nDevice: Test model\nProcessor: Test processor\nMemory: 4096"
            + "\nGraphic: Test graphics 512",
            Uri.UnescapeDataString(link));
        // Uri.UnescapeDataString leaves a plus as it is, so only the raw link shows whether the
        // one in the version was escaped.
        Assert.DoesNotContain('+', link);
        // The link alone doesn't prove that feedback saved; this message does.
        Assert.True(Menu._saveDoneMessage.ActiveSelf);
    }

    [Fact]
    public void Feedback_without_a_mail_client_leaves_a_line_in_the_log_and_the_menu_working()
    {
        using var game = Pause();
        // Keeps the opening of the link pending until the menu has closed, so that the failure
        // arrives late.
        var opener = new TaskCompletionSource<string>();
        game.Device.Answer = _ => opener.Task;
        game.Click(Menu._feedbackButton);
        game.Click(Menu._continueButton);
        opener.SetException(new IOException("Nothing takes mail links."));
        // Gives the code waiting on the link a frame in which to handle the exception.
        game.Frame();

        Assert.False(Menu.IsActive);
        Assert.Contains(game.Log.Warnings, line => line.Contains("no mail client"));
    }

    /// <summary>
    /// Digits are indexes into the nail buttons and an underscore is a wait. Only 00123 pays; the
    /// others leave out a press, stop halfway, or swap 1 and 2.
    /// </summary>
    [Theory]
    [InlineData("00123", 5000)]
    [InlineData("0123", 0)]
    [InlineData("001_23", 0)]
    [InlineData("00213", 0)]
    public void The_hidden_buttons_pay_only_in_order_and_without_a_pause(string presses, float money)
    {
        using var game = Pause();
        var nails = Menu.Object.GetAllInChildren<Button>().FindAll(button => button.Object.Name == "Nail");
        foreach (char press in presses)
        {
            if (press == '_')
                game.Wait(2.1f);
            else
                game.Click(nails[press - '0']);
        }

        Assert.Equal(money, Resources.Currency);
        // The reward also holds one gold bar, and the weight goes from 0 to 30.
        Assert.Equal(money > 0 ? (1, 30f) : (0, 0f), (Resources.CountOf(ProductTypes.GoldenBar), Resources.Weight));
    }

    [Fact]
    public void A_release_build_on_a_desktop_has_no_test_panel_and_cannot_rate()
    {
        using var game = Pause();
        Assert.False(game.Reads("Test_AddMoney"));
        Assert.False(game.CanClick(Menu._rateButton));
    }

    [Fact]
    public void The_test_panel_reloads_what_was_saved_and_wipes_only_the_games_own_files()
    {
        using var game = Pause(isTestBuild: true);
        // A file that isn't the game's own, which clearing must leave alone.
        _folder["Holiday photos"] = "mine";
        game.ClickCaption("Test_AddMoney");
        game.ClickCaption("Test_Save");
        // Each press adds 1000. This second one is never saved, so loading must bring the total
        // back from 2000 to 1000.
        game.ClickCaption("Test_AddMoney");
        game.ClickCaption("Test_Load");
        game.Wait(1);
        Assert.Equal(1000, Resources.Currency);

        game.OpenPauseMenu();
        game.ClickCaption("Test_Clear");
        game.Wait(1);
        Assert.Equal(0, Resources.Currency);
        Assert.False(Preferences.Has("AcceptAds"));
        Assert.Equal("mine", _folder["Holiday photos"]);
    }

    [Fact]
    public void Clearing_starts_a_game_as_new_as_a_first_launch_even_to_the_tutorial()
    {
        // Money, a detector level, a tractor part and, below, a switched-off sound give each later
        // check something that clearing must undo.
        using var game = Pause(isTestBuild: true, start: new StartingSave
        {
            Resources = new() { Currency = 700 },
            Shop = new() { Detectors = new() { Levels = [1] } },
            Upgrades = new() { TransportParts = [1, 0, 0, 0, 0, 0, 0, 0] },
        });
        game.Click(Menu._soundSwitch._toggle);
        game.ClickCaption("Test_Clear");
        // The first pass checks the game right after clearing. The second checks it after a save
        // and a restart, so nothing old may come back from storage.
        for (int run = 0; run < 2; run++)
        {
            game.WaitUntil("the first lesson is shown", () => TutorialUI.IsActive && TutorialUI.Instance.IsShown);
            Assert.Equal(TutorialStates.ControlRotation, TutorialUI.Instance.State.State);
            Assert.True(Resources.IsEqual(new()) && SaveSystem.Instance.ShopData.IsEqual(new()));
            Assert.True(SaveSystem.Instance.Upgrades.IsEqual(new()) && Settings.Instance.Sound);
            SaveSystem.Instance.Save(showMessageAboutSave: false);
            game.Restart();
            game.ReachValley();
        }
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    [InlineData("Portuguese")]
    public void Every_word_fits_the_narrowest_window(string language)
    {
        using var game = Pause(isTestBuild: true, language);
        Screen.Fit(1024, 768);
        // Shown by force, so that its text is measured without having to make a save fail.
        Menu._saveFailedMessage.SetActive(true);
        foreach (string question in new[] { "Pause_ImStucked", "Pause_Exit" })
        {
            game.ClickCaption(question);
            game.Wait(0.5f);
            Assert.Empty(game.TextFaults());
            // Closes the window, so that the next question can be clicked.
            game.ClickCaption("Menu_No");
        }
    }

    private static void Answer(Playthrough game, string question, string answer)
    {
        game.ClickCaption(question);
        game.ClickCaption(answer);
    }

    /// <summary>
    /// Writes the save before launching, as the game loads from the same folder. The caller owns
    /// the returned playthrough and must dispose of it; captions starting with Test_ need
    /// isTestBuild.
    /// </summary>
    private Playthrough Pause(bool isTestBuild = false, string language = "English", StartingSave? start = null)
    {
        (start ?? new StartingSave()).WriteInto(_folder);
        var device = new FakeDevice { Language = language };
        var game = Playthrough.Launch(
            new PlaythroughOptions { DataFolder = _folder, IsTestBuild = isTestBuild, Device = device });
        game.ReachValley().OpenPauseMenu();
        return game;
    }
}
