/*
 * Pairs each scenario's name with the method that plays it and the save it starts from. Named
 * picks one from the list, and Launch writes its save into the data folder before starting the
 * game. The returned Playthrough is then for the caller to hand to Play, which Launch doesn't
 * call.
 */
using Paydirt.Bot.Fakes;
using Paydirt.Bot.Mischief;

namespace Paydirt.Bot.Scenarios;

/// <summary>A stretch of the game that the bot can play, as a list of named steps from the launch onwards.</summary>
internal sealed record Scenario(string Name, Action<Playthrough> Play)
{
    /// <summary>
    /// Built once, so repeated launches of a scenario share its Start object, while StartBySeed is
    /// called anew at each launch.
    /// </summary>
    public static IReadOnlyList<Scenario> All { get; } =
    [
        new("boot", BootScenario.Play),
        new("campaign", CampaignScenario.Play),
        new("tutorial", TutorialScenario.Play),
        new("monkey", MonkeyScenario.Play) { StartBySeed = seed => Stage.Of(seed).Save },
        new("prospect", ProspectScenario.Play) { Start = new StartingSave() },
        new("first-sale", game => FirstSaleScenario.Play(game, wildly: false)) { Start = new StartingSave() },
        new("first-sale-wild", game => FirstSaleScenario.Play(game, wildly: true)) { Start = new StartingSave() },
        new("refine", RefineScenario.Play) { Start = RefineScenario.Start },
        new("save-and-exit", SaveAndExitScenario.Play) { Start = new StartingSave() },
        new("shake", ShakeScenario.Play) { Start = ShakeScenario.Start() },
        new("sort", SortScenario.Play) { Start = SortScenario.Start(SortScenario.Yield()) },
        new("smelt", SmeltScenario.Play) { NeedsTestBuild = true, Start = SmeltScenario.Start() },
        new("stroll", StrollScenario.Play) { Start = new StartingSave() },
        new("tractor", TractorScenario.Play) { Start = TractorScenario.Start },
        new("trade", TradeScenario.Play) { Start = TradeScenario.Start },
        new("valley", ValleyScenario.Play) { Start = new StartingSave() },
        new("offer", OfferScenario.Play) { NeedsTestBuild = true, Start = new StartingSave() },
        new("wash", WashScenario.Play) { Start = WashScenario.Start(level: 0) },
        new("weigh", WeighScenario.Play) { Start = WeighScenario.Start(gold: 28, silver: 12) },
    ];

    public bool NeedsTestBuild { get; init; }

    /// <summary>For a scenario that starts mid-game.</summary>
    public StartingSave? Start { get; init; }

    /// <summary>For one whose seed chooses where it starts.</summary>
    public Func<int, StartingSave?>? StartBySeed { get; init; }

    /// <summary>
    /// Throws when no scenario has the name or when two share it, so names must stay unique. Case
    /// matters.
    /// </summary>
    public static Scenario Named(string name) => All.Single(scenario => scenario.Name == name);

    /// <summary>Launches the game on the scenario's saves, unless the data folder already holds a game.</summary>
    public Playthrough Launch(PlaythroughOptions? options = null)
    {
        options ??= new PlaythroughOptions();
        // Start takes precedence over StartBySeed. With neither, as for "boot", nothing is written
        // and the folder is used as it is.
        var folder = options.DataFolder ?? new MemoryFolder();
        (Start ?? StartBySeed?.Invoke(options.Seed))?.WriteInto(folder);
        // The scenario decides on the test build, overriding the caller's IsTestBuild, while the
        // seed and other options pass through.
        return Playthrough.Launch(options with { DataFolder = folder, IsTestBuild = NeedsTestBuild });
    }
}
