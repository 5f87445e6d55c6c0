/*
 * Repairs the tractor through the station's window, in the order Enter, Repair as often as wanted,
 * Leave, with each step waiting until the game confirms it.
 */
namespace Paydirt.Bot.Routines;

/// <summary>Buys the tractor's parts at the repair station.</summary>
internal sealed class Mechanic(Playthrough game)
{
    public static TransportStation Station => Scene.Find<TransportStation>()!;

    /// <summary>
    /// Station.UI is null until the window opens, so this holds only after Enter.
    /// </summary>
    public static TransportUpgradeUI Window => Station.UI!.Get<TransportUpgradeUI>()!;

    /// <summary>The cheapest first.</summary>
    public static IReadOnlyList<OpenTractorPrice> BrokenParts =>
    [
        .. Scene.Find<Tractor>()!._tractorSettings.PricesToOpenTractor
            .Where(part => !TransportUpgrader.IsRepaired(part.Type)).OrderBy(part => part.Price),
    ];

    /// <summary>A whole visit, in which it buys all that the money stretches to.</summary>
    public void RepairWhatItCan()
    {
        Enter();
        // The list and the money are read afresh on each pass. As the cheapest part comes first,
        // one that is too dear means the rest are too; an empty list also ends the loop.
        while (BrokenParts is [var part, ..] && part.Price <= SaveSystem.Instance.Resources.Currency)
            Repair(part.Type);
        Leave();
    }

    public void Enter()
    {
        game.Enter(Station);
        game.WaitUntil("the repair window is open", () => Station.UI is not null);
    }

    public void Repair(TransportRepairTypes part)
    {
        game.Click(Window.PanelOf(part).Button);
        game.WaitUntil($"{part} is repaired", () => TransportUpgrader.IsRepaired(part), timeout: 1);
        game.Wait(0.8f);
    }

    public void Leave()
    {
        game.Click(Window._exitButton);
        game.WaitUntil("the repair station is left", () => !Station.IsEntered);
    }
}
