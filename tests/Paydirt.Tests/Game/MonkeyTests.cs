/*
 * Plays three minutes of the monkey scenario with each of three fixed seeds, and leaves the
 * checking to MonkeyScenario.Play.
 */
using Paydirt.Bot.Scenarios;

namespace Paydirt.Tests.Game;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(4)]
    [InlineData(8)]
    public void After_some_minutes_of_abuse_a_clump_still_makes_it_to_a_sale(int seed)
    {
        using var game = Scenario.Named("monkey").Launch(new PlaythroughOptions { Seed = seed });
        MonkeyScenario.Play(game, minutes: 3);
    }
}
