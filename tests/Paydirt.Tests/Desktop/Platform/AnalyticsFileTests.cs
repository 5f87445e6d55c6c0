/*
 * Sends events to an analytics file in an in-memory folder and reads back what was written. Both
 * tests close the file before they look, because disposing it is what brings the pending events to
 * the folder.
 */
using Microsoft.Extensions.Time.Testing;
using Paydirt.Bot.Fakes;
using Paydirt.Desktop.Platform;

namespace Paydirt.Tests.Desktop.Platform;

public sealed class AnalyticsFileTests
{
    private readonly MemoryFolder _folder = new();

    [Fact]
    public void Events_are_lines_of_json_in_order_and_a_full_file_makes_way()
    {
        // Ten bytes short of the limit, the file has no room for the next event. The old content
        // moves to the other name, and the new file holds just the two events.
        _folder.Files[AnalyticsFile.Filename] = new byte[AnalyticsFile.LargestSize - 10];
        using (var file = Open())
        {
            file.Send(new AnalyticsEvent.Progression(AnalyticsEvent.ProgressionStatus.Complete, "3"));
            file.Send(new AnalyticsEvent.Design("Tutorial:Finish", 1));
        }

        Assert.Equal(
            """
            {"Time":"2000-01-01T00:00:00+00:00","Event":{"Kind":"Progression","Status":"Complete","Name":"3"}}
            {"Time":"2000-01-01T00:00:00+00:00","Event":{"Kind":"Design","Name":"Tutorial:Finish","Value":1}}

            """.ReplaceLineEndings("\n"),
            _folder[AnalyticsFile.Filename]);
        Assert.True(_folder.Exists(AnalyticsFile.OldFilename));
    }

    [Fact]
    public void A_disk_that_hangs_and_then_fails_holds_nothing_up_and_costs_only_that_event()
    {
        using var released = new ManualResetEventSlim();
        // The first folder operation waits, removes this hook and throws, so later ones go
        // through.
        _folder.BeforeOperation = (_, _) =>
        {
            released.Wait();
            _folder.BeforeOperation = null;
            throw new IOException("The disk is full.");
        };
        using (var file = Open())
        {
            file.Send(new AnalyticsEvent.Design("Lost", 1));
            // If Send waited for the disk, the test would never get to release it. JSON has no
            // number for NaN, yet the event must still be written.
            file.Send(new AnalyticsEvent.Design("Kept", float.NaN));
            released.Set();
        }

        Assert.Contains("Kept", _folder[AnalyticsFile.Filename]);
    }

    private AnalyticsFile Open() => new(_folder, new FakeTimeProvider(), new RecordedLog());
}
