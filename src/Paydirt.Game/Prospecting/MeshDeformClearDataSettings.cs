namespace Paydirt.Game.Prospecting;

/// <summary>What share of the newest digs fills in while the player is away.</summary>
internal sealed record MeshDeformClearDataSettings(
    MeshDeformClearWithDigsCount[] Settings, int MinDigCountToClearData = 25)
{
    public MeshDeformClearData RuleFor(int digCount, int hoursAway)
    {
        var rules = (Array.Find(Settings, band => band.MaximumDigCount > digCount) ?? Settings[0]).ClearSettings;
        return Array.FindLast(rules, rule => rule.HoursBetweenVisits < hoursAway) ?? rules[0];
    }
}
