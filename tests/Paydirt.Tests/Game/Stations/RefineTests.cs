using Paydirt.Bot.Scenarios;

namespace Paydirt.Tests.Game.Stations;

public class RefineTests
{
    [Fact]
    public void Money_buys_the_stations_that_turn_clumps_into_a_bar_and_a_gem_to_sell()
    {
        // Some silver and an unsorted ruby to start with, so that one round of clumps is enough.
        var owned = new PlayerResourceData { Currency = 11_500, SilverWeight = 55, UnsortedData = { Rubies = 1 } };
        using var game = Playthrough.Launch(new StartingSave { Resources = owned }.InMemory());

        RefineScenario.Play(game);
    }
}
