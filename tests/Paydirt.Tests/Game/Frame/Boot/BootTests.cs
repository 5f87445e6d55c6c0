/*
 * Launches the whole game as on a new device and checks what the first start decides for later
 * ones: the answer to the consent panel and the language. Each test then calls Restart, which
 * keeps the stored preferences, and looks at what the second start makes of them.
 */
using Paydirt.Bot.Fakes;
using Paydirt.Bot.Scenarios;

namespace Paydirt.Tests.Game.Frame.Boot;

public sealed class BootTests
{
    [Fact]
    public void The_consent_panel_outlasts_the_load_until_it_is_answered_and_never_asks_again()
    {
        using var game = Playthrough.Launch();
        game.WaitUntil("the valley has loaded", () => Scene.ActiveName == "Game");
        Assert.InRange(game.Time, 3, 3.1f);
        game.Wait(1);
        game.ClickCaption("FTUE_Accept");
        Assert.False(game.Reads("FTUE_Header"));
        Assert.Equal(1, Preferences.GetInt("AcceptAds"));

        game.Restart();
        game.Wait(0.5f);
        // The loading caption proves that the game is still at the stage where the panel would
        // show, so its absence means something.
        Assert.True(game.Reads("Menu_Loading"));
        Assert.False(game.Reads("FTUE_Header"));
        BootScenario.Play(game);
    }

    /// <summary>
    /// German has no translation here and falls back to English, which is not kept, so the next
    /// start asks the system again and gets Russian. Portuguese was kept and stays.
    /// </summary>
    [Theory]
    [InlineData("Russian", "Принять", "Russian")]
    [InlineData("Portuguese", "Aceitar", "Portuguese")]
    [InlineData("German", "Accept", "Russian")]
    public void The_first_launch_takes_the_systems_language_and_keeps_it_unless_it_is_english(
        string system, string accept, string afterMovingToRussia)
    {
        using var game = Playthrough.Launch(new PlaythroughOptions { Device = new FakeDevice { Language = system } });
        // A 4:3 screen is narrower than a phone held sideways, which leaves the texts less width
        // to fit in.
        Screen.Fit(1024, 768);
        game.Wait(0.1f);
        Assert.Contains(game.VisibleTexts(), text => text.Value == accept);
        Assert.Empty(game.TextFaults());

        game.Device.Language = "Russian";
        game.Restart();
        game.Frame();
        Assert.Equal(afterMovingToRussia, LocalizationTable.Language);
    }
}
