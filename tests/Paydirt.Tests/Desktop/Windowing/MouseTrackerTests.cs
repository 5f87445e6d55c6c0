/*
 * Plays scripted button and focus states into a MouseTracker, one poll at a time, and compares the
 * events it posts with an expected list.
 */
using Paydirt.Desktop.Windowing;

namespace Paydirt.Tests.Desktop.Windowing;

public sealed class MouseTrackerTests
{
    /// <summary>One character a poll: '#' for a button that is down, or a window that has the focus.</summary>
    [Theory]
    [InlineData(".##.#.", "######", "1 Press, 3 Release, 4 Press, 5 Release")]
    [InlineData(".####.", "##..##", "1 Press, 2 Release")]
    [InlineData(".###..", "..####", "1 Press, 4 Release")]
    [InlineData(".##...", "......", "1 Press, 3 Release")]
    public void A_press_lasts_until_the_button_rises_or_the_focus_is_lost(string button, string focus, string expected)
    {
        // The callback reads this variable when it runs, so every entry carries its poll's index.
        // Focus "##..##" gives "2 Release" and no press at poll 4.
        int poll = 0;
        List<string> posted = [];
        var mouse = new MouseTracker(pointerEvent => posted.Add($"{poll} {pointerEvent.Action}"));

        for (; poll < button.Length; poll++)
            mouse.Observe(Vector2.Zero, button[poll] == '#', focus[poll] == '#');

        Assert.Equal(expected, string.Join(", ", posted));
    }
}
