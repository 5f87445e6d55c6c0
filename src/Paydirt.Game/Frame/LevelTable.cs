namespace Paydirt.Game.Frame;

/// <summary>Reads the designer's tables that have one entry for each upgrade level.</summary>
internal static class LevelTable
{
    /// <summary>A level outside the table takes the nearest entry.</summary>
    public static T AtLevel<T>(this IReadOnlyList<T> table, int level) => table[Math.Clamp(level, 0, table.Count - 1)];
}
