using static System.FormattableString;

namespace Paydirt.Bot.Campaign;

/// <summary>
/// Prints the minute at which each milestone comes. A continued game counts on from the game's own saved playtime,
/// which only an orderly exit writes: minutes that ended in a power cut are missing, so its pace is not judged.
/// </summary>
internal sealed class Logbook
{
    private readonly Playthrough _game;
    private readonly List<Milestone> _ahead;
    private readonly List<string> _faults = [];
    private readonly float _earlierSeconds = Preferences.GetInt(AnalyticsSystem.PlaytimeKey);
    private readonly bool _isWholeGame;
    private float _lastPurchase;
    private float _longestWait;
    private float _spent;

    /// <summary>Open it on arriving in the valley.</summary>
    public Logbook(Playthrough game)
    {
        _game = game;
        _ahead = [.. Milestone.All.Where(milestone => !milestone.IsReached(game))];
        _isWholeGame = _earlierSeconds == 0 && TutorialUI.IsAt(Enum.GetValues<TutorialStates>()[0]);
        if (!_isWholeGame)
            game.Options.OnReport?.Invoke("A continued game: its minutes leave out any sitting that lost power.");
    }

    public bool IsComplete => _ahead.Count == 0;

    private float Minutes => (_earlierSeconds + _game.Time) / 60;

    public void Note(Wish bought)
    {
        _spent += bought.Price;
        _longestWait = MathF.Max(_longestWait, _game.Time - _lastPurchase);
        _lastPurchase = _game.Time;
    }

    /// <summary>Whether a milestone has come since the last look.</summary>
    public bool NoteMilestones()
    {
        var reached = _ahead.FindAll(milestone => milestone.IsReached(_game));
        foreach (var milestone in reached)
        {
            _ahead.Remove(milestone);
            _game.Report(milestone.Name, Minutes, "min");
            if (_isWholeGame && (Minutes < milestone.Earliest || Minutes > milestone.Latest))
                _faults.Add(Invariant($"{milestone.Name} is outside {milestone.Earliest:F1}..{milestone.Latest:F1}"));
        }

        return reached.Count > 0;
    }

    public void Close()
    {
        _game.Report("wishes.spent", _spent, "$");
        _game.Report("wishes.longest-wait", _longestWait / 60, "min");
        if (_faults.Count > 0)
            throw _game.Stuck(string.Join(", ", _faults));
    }
}
