/*
 * Offers one errand at a time as a name and an action. Next draws a number and takes the first arm
 * whose bound and condition both hold, so a failed condition passes the draw on: 82 without fuel
 * in the hotbar means a joyride if the tractor is unlocked, and running off if not. An errand may
 * end inside a station or at the wheel, and getting out again is left to the caller.
 */
using Paydirt.Content.World;

namespace Paydirt.Bot.Mischief;

/// <summary>What brings the monkey to every corner of the game, sensible at that moment or not.</summary>
internal sealed class Errands(Playthrough game, Random whim)
{
    private const float WorthTheWalk = 45;

    private readonly Chores _chores = new(game);
    private readonly Driver _driver = new(game);

    /// <summary>Chooses one, to be played by the caller.</summary>
    public (string Name, Action Play) Next() => whim.Next(100) switch
    {
        < 55 when TutorialUI.IsActive => ("follow the tutorial", () => game.FollowTutorial()),
        < 45 => _chores.Next(),
        < 70 => Near(Scene.FindAll<MiniGame>().Where(IsEnterable), "visit", Visit),
        < 75 => Near(Scene.FindAll<GoldenOre>().Where(IsInGround), "dig at", DigAt),
        < 80 => Near(Scene.FindAll<Collectable>().Where(thing => thing.IsActive), "take", game.Take),
        < 86 when game.Hotbar.Contains(ItemTypes.Fuel) && Driver.Tractor.IsNeedFuel() => ("refuel", _driver.Refuel),
        < 92 when Driver.Tractor.IsUnlocked => ("go for a joyride", Joyride),
        < 95 when Driver.Tractor.IsUnlocked => ("drive across the valley", DriveAcross),
        _ => ("run off", RunOff),
    };

    private static bool IsEnterable(MiniGame station) => station._interactionCollider.Enabled;

    private static bool IsInGround(GoldenOre clump) => clump.State == OreProccessingStates.OreInGround;

    /// <summary>
    /// The target is chosen now, but acted on only when the action is played. With nothing in
    /// range, running off takes its place.
    /// </summary>
    private (string, Action) Near<T>(IEnumerable<T> things, string verb, Action<T> act) where T : Component
    {
        var near = things.Where(thing => Vector3.Distance(thing.Transform.Position, game.Feet) < WorthTheWalk).ToList();
        if (near.Count == 0)
            return ("run off", RunOff);

        var chosen = near[whim.Next(near.Count)];
        return ($"{verb} {chosen.Object.Name}", () => act(chosen));
    }

    private void Visit(MiniGame station)
    {
        game.Enter(station);
        // Next(2) gives 0 or 1, so the stay is either nothing or 0.6 s.
        game.Wait(0.6f * whim.Next(2));
    }

    private void DigAt(GoldenOre clump)
    {
        game.Select(ItemTypes.Shovel);
        game.Approach(clump.Transform.Position);
        // One to seven digs; Prospector is looked up for each, by the ground then nearer to the
        // feet.
        for (int digs = whim.Next(1, 8); digs > 0; digs--)
            _chores.Prospector.Dig();
    }

    private void Joyride()
    {
        _driver.TakeTheWheel();
        // Steering is -1, 0 or 1, and one turn in four goes backwards.
        for (int turns = whim.Next(1, 12); turns > 0; turns--)
            _driver.Hold(steering: whim.Next(-1, 2), pedal: whim.Next(4) == 0 ? -1 : 1, 3 * whim.NextSingle());
    }

    private void DriveAcross()
    {
        _driver.GetIn();
        // The drive leads away from the nearer end, and a tie goes to the gulch.
        if (Map.RedGulch.DistanceTo(game.Feet) < Map.CreekFlat.DistanceTo(game.Feet))
            _driver.DriveToTheCamp();
        else
            _driver.DriveToTheGulch();
    }

    private void RunOff()
    {
        game.Look(whim.Next(360), pitch: 5);
        game.StartAutorun();
        for (int jumps = whim.Next(2, 12); jumps > 0; jumps--)
        {
            game.Wait(1.2f * whim.NextSingle());
            if (!TutorialUI.IsActive)
                game.Jump();
        }
    }
}
