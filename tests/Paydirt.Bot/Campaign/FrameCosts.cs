namespace Paydirt.Bot.Campaign;

/// <summary>What a frame of the game's own work cost on average, in the first hour and in the last.</summary>
internal sealed class FrameCosts
{
    private const int MinutesInAnHour = 60;

    private readonly Playthrough _game;

    // By minute of play. Frames in stations are kept apart, since richer clumps give those more pieces to move.
    private readonly Dictionary<(int Minute, bool IsInStation), (long Frames, TimeSpan Work)> _minutes = [];
    private TimeSpan _workSoFar;

    public FrameCosts(Playthrough game)
    {
        (_game, _workSoFar) = (game, game.FrameWork);
        game.AfterFrame += NoteFrame;
    }

    private int Minute => (int)(_game.Time / 60);

    /// <summary>Printed and not judged, since a busy machine would decide the verdict.</summary>
    public void Close()
    {
        if (Minute < 2 * MinutesInAnHour)
            return;

        foreach (var (kind, isInStation) in new[] { ("outside", false), ("station", true) })
        {
            Report($"frame.{kind}.first-hour", from: 0, isInStation);
            Report($"frame.{kind}.last-hour", from: Minute - MinutesInAnHour, isInStation);
        }
    }

    private void NoteFrame()
    {
        var key = (Minute, PlayerManager.InstanceOrNull is { PCInput.IsEnabled: true });
        var (frames, work) = _minutes.GetValueOrDefault(key);
        _minutes[key] = (frames + 1, work + _game.FrameWork - _workSoFar);
        _workSoFar = _game.FrameWork;
    }

    private void Report(string name, int from, bool isInStation)
    {
        var hour = Enumerable.Range(from, MinutesInAnHour)
            .Select(minute => _minutes.GetValueOrDefault((minute, isInStation))).ToList();
        _game.Report(name, hour.Sum(minute => minute.Work.TotalMicroseconds) / hour.Sum(minute => minute.Frames), "µs");
    }
}
