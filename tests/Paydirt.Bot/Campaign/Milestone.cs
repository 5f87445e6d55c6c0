namespace Paydirt.Bot.Campaign;

/// <summary>A moment of the game, and the minutes of play in which it is meant to come.</summary>
internal sealed record Milestone(string Name, float Earliest, float Latest, Func<Playthrough, bool> IsReached)
{
    /// <summary>Meant for minutes 10 at most, 20, 55 to 60, 80 to 90 and 180, give or take a third.</summary>
    public static IReadOnlyList<Milestone> All { get; } =
    [
        new("pace.tutorial", Earliest: 0, Latest: 10, _ => !TutorialUI.IsActive),
        Around("pace.sorting", 20, 20, game => game.SortingStation(1).IsOpen),
        Around("pace.tractor", 55, 60, _ => TransportUpgrader.IsAllRepaired),
        Around("pace.blacksmith", 80, 90, _ => Scene.FindAll<MiniGame>().TrueForAll(station => station.IsOpen)),
        Around("pace.all", 180, 180, game => new Wishlist(game).Next is null),
    ];

    private static Milestone Around(string name, float from, float to, Func<Playthrough, bool> isReached) =>
        new(name, Earliest: to * 2 / 3, Latest: from * 4 / 3, isReached);
}
