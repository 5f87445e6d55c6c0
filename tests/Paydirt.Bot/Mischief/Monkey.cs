/*
 * Plays the game in rounds: an errand that may be cut short, a burst of antics wherever that left
 * the player, and then the way out or a restart. Watch runs after each frame and steers by
 * throwing: BoredException ends the errand in RunErrand, and QuitException travels up to Live,
 * which restarts the game. Stuck errands are forgiven unless the game is at fault; any other
 * StuckException ends the run, with the last deeds added to its message.
 */
namespace Paydirt.Bot.Mischief;

/// <summary>
/// Sets out on an errand as a player would, loses interest at the worst moment, and goes wild wherever it then is.
/// Errands may fail. Getting out of a station or a window afterwards may not.
/// </summary>
internal sealed class Monkey
{
    private const int DeedsRemembered = 25;
    private const float AttentionSpan = 45;
    private const float SlowestFrame = 0.12f;
    private const string OnFoot = "Valley";

    private readonly Playthrough _game;
    private readonly Random _whim;
    private readonly Antics _antics;
    private readonly Errands _errands;
    private readonly Inspector _inspector;
    private readonly Queue<string> _deeds = [];
    private readonly SortedDictionary<string, int> _anticsByPlace = [];
    /// <summary>
    /// Infinity means that no errand is under way, so Watch cannot get bored.
    /// </summary>
    private float _losesInterestAt = float.PositiveInfinity;
    private bool _couldMove;
    private int _restarts;

    public Monkey(Playthrough game, Inspector inspector)
    {
        _game = game;
        _whim = new Random(game.Options.Seed);
        // Antics and errands share one seeded Random, so a draw added in either shifts all later
        // choices of both.
        _antics = new Antics(game, _whim);
        _errands = new Errands(game, _whim);
        _inspector = inspector;
    }

    /// <summary>How many antics each place had to bear.</summary>
    public string Summary =>
        $"{_restarts} restarts, {string.Join(", ", _anticsByPlace.Select(place => $"{place.Key} {place.Value}"))}";

    private string Place => Exits.EnteredStation?.Object.Name ?? Exits.OpenWindow?.GetType().Name
        ?? (_game.Player.InTransport ? "Tractor" : OnFoot);

    public void RunWild(float seconds)
    {
        try
        {
            // Time is checked only between rounds, so the last round may run past the end.
            for (float end = _game.Time + seconds; _game.Time < end;)
                Live(Round);

            // An exit that was confirmed at the very end still has to happen.
            Live(() => _game.Wait(2));
        }
        catch (StuckException stuck)
        {
            throw new StuckException($"{stuck.Message}\nThe monkey's last deeds:\n{string.Join('\n', _deeds)}");
        }
        finally
        {
            (_game.AfterFrame, _game.Lag) = (_inspector.Inspect, 0);
        }
    }

    private void Live(Action stretch)
    {
        // Set for each stretch, because Restart clears it.
        _game.AfterFrame = Watch;
        try
        {
            stretch();
        }
        catch (QuitException)
        {
            Restart(quitFirst: true);
        }
    }

    private void Round()
    {
        _game.Lag = _whim.Next(5) == 0 ? SlowestFrame * _whim.NextSingle() : 0;
        RunErrand();
        // Patience is 1 to 10 or 1 to 60, with even odds. On foot or in the pause menu an antic
        // costs 4, so 10 lasts for three antics there (10, 6, 2) and for ten in a station.
        for (int patience = 1 + _whim.Next(_whim.Next(2) == 0 ? 10 : 60); patience > 0;)
        {
            string place = Place;
            patience -= place is OnFoot or nameof(PauseUI) ? 4 : 1;
            _anticsByPlace[place] = _anticsByPlace.GetValueOrDefault(place) + 1;
            Do(_antics.Next());
        }

        _game.Lag = 0;
        if (_whim.Next(25) == 0)
            Restart(quitFirst: _whim.Next(2) == 0);
        else
            Do(("get out", GetOut));
    }

    private void GetOut()
    {
        _game.GetOut();
        _inspector.InspectAtRest();
    }

    private void RunErrand()
    {
        _couldMove = _game.Player.Movement;
        // Between 4.5 and 49.5 s from now, unless a turning point resets it.
        _losesInterestAt = _game.Time + AttentionSpan * (0.1f + _whim.NextSingle());
        try
        {
            Do(_errands.Next());
        }
        catch (Exception end) when (end is BoredException || (end is StuckException && !IsGameAtFault()))
        {
            Remember($"give up: {end.Message}");
        }
        finally
        {
            // Nothing catches boredom during the antics or the way out, so it must be off before
            // they begin.
            _losesInterestAt = float.PositiveInfinity;
        }

        // An errand cut off by an exception may not have reached its own release.
        if (_game.Mouse.IsHeld)
            _game.Mouse.Release();

        bool IsGameAtFault() => _game.Log.Errors.Count > 0 || _inspector.HasFoundFault;
    }

    private void Watch()
    {
        // Inspecting comes first, so that a fault in the very frame of a quit is still reported.
        _inspector.Inspect();
        if (_game.Runtime.IsQuitRequested)
            throw new QuitException();
        if (_game.Time >= _losesInterestAt)
            throw new BoredException();

        // Every dig, gather, window, entry and exit takes the controls away or gives them back.
        bool isTurningPoint = _couldMove != (_couldMove = _game.Player.Movement);
        // The new limit replaces the old one and lies at most about 6 s ahead, mostly far less: a
        // draw of 0.5 gives 0.76 s. Inside a station the odds are one in two, elsewhere one in
        // four.
        if (isTurningPoint && float.IsFinite(_losesInterestAt) && _whim.Next(Exits.EnteredStation is null ? 4 : 2) == 0)
            _losesInterestAt = _game.Time + _antics.Moment(6);
    }

    private void Restart(bool quitFirst)
    {
        Remember(quitFirst ? "quit" : "cut the power");
        _restarts++;
        // Unwatched, or the quit requested here would raise QuitException again.
        _game.AfterFrame = null;
        _game.Restart(quitFirst);
        _game.ReachValley();
    }

    private void Do((string Name, Action Play) deed)
    {
        // Noted before it is played, so that a deed that fails is in the list.
        Remember(deed.Name);
        deed.Play();
    }

    private void Remember(string deed)
    {
        _deeds.Enqueue($"{_game.Time,8:F2} s  {Place}: {deed}");
        if (_deeds.Count > DeedsRemembered)
            _deeds.Dequeue();
    }

    private sealed class BoredException() : Exception("bored");

    private sealed class QuitException : Exception;
}
