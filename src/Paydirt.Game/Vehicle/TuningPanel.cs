/*
 * Adjusts the live TractorSO through a table of dials, each with its own step, format, reader and
 * changer. A button passes its dial's index to Turn, which changes the setting and then rewrites
 * all the shown values. The order of Dials is therefore a contract with both the buttons' numbers
 * and the order of _testPanelValues.
 */
using System.Globalization;

namespace Paydirt.Game.Vehicle;

/// <summary>A Test build's way to change the tractor's settings while driving. Nothing that it does is saved.</summary>
internal sealed class TuningPanel : Component
{
    internal required TractorSO _tractorSettings;

    /// <summary>One for each of <see cref="Dials"/>.</summary>
    internal required Text[] _testPanelValues;

    public static IReadOnlyList<Dial> Dials { get; } =
    [
        new(nameof(TractorSO.MotorMaxSpeed), 1, "F1", so => so.MotorMaxSpeed, (so, by) => so.MotorMaxSpeed += by),
        new(nameof(TractorSO.BackwardForce), 0.05f, "F2", so => so.BackwardForce, (so, by) => so.BackwardForce += by),
        new(nameof(TractorSO.MotorAcceleration), 5, "F0",
            so => so.MotorAcceleration, (so, by) => so.MotorAcceleration += by),
        new(nameof(TractorSO.MaxSpeedLimit), 5, "F0", so => so.MaxSpeedLimit, (so, by) => so.MaxSpeedLimit += by),
        new(nameof(TractorSO.ScoopPushForce), 2, "F0", so => so.ScoopPushForce, (so, by) => so.ScoopPushForce += by),
        new(nameof(TractorSO.TimeToEmpty), 10, "F0", so => so.TimeToEmpty[0], (so, by) => so.TimeToEmpty[0] += by),
    ];

    public void OnPressPlusTestButton(int number) => Turn(number, 1);

    public void OnPressMinusTestButton(int number) => Turn(number, -1);

    protected override void HandleStarted() => ShowValues();

    private void Turn(int number, int steps)
    {
        // A number outside the table yields null and changes nothing. Number 1 with steps -1 adds
        // 0.05 * -1 to BackwardForce.
        if (Dials.ElementAtOrDefault(number) is { } dial)
            dial.Change(_tractorSettings, dial.Step * steps);
        ShowValues();
    }

    private void ShowValues()
    {
        // Pairs by position and stops at the shorter of the two, so a dial without a text is
        // simply not shown.
        foreach (var (dial, text) in Dials.Zip(_testPanelValues))
            text.Value = dial.Read(_tractorSettings).ToString(dial.Format, CultureInfo.InvariantCulture);
    }

    internal sealed record Dial(
        string Name, float Step, string Format, Func<TractorSO, float> Read, Action<TractorSO, float> Change);
}
