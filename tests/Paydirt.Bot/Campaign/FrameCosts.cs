namespace Paydirt.Bot.Campaign;

/// <summary>What a frame of the game's own work cost on average, in the first hour of chores and in the last.</summary>
internal sealed class FrameCosts(Playthrough game)
{
    private const float Hour = 3600;

    private readonly List<(float Time, long Frames, TimeSpan Work)> _chores = [];

    public void Measure(Action chore)
    {
        var (frames, work) = (game.FrameCount, game.FrameWork);
        chore();
        _chores.Add((game.Time, game.FrameCount - frames, game.FrameWork - work));
    }

    /// <summary>Printed and not judged, since a busy machine would decide the verdict.</summary>
    public void Close()
    {
        if (game.Time < 2 * Hour)
            return;

        Report("frame.first-hour", from: 0);
        Report("frame.last-hour", from: game.Time - Hour);
    }

    private void Report(string name, float from)
    {
        var chores = _chores.FindAll(chore => chore.Time >= from && chore.Time <= from + Hour);
        game.Report(name, chores.Sum(chore => chore.Work.TotalMicroseconds) / chores.Sum(chore => chore.Frames), "µs");
    }
}
