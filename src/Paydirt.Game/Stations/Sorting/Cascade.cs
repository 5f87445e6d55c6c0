namespace Paydirt.Game.Stations.Sorting;

/// <summary>Sets pieces off one after another, and closes the gaps when a heap would keep the player waiting.</summary>
internal static class Cascade
{
    private const float Tolerance = 0.002f;

    /// <param name="gap">Seconds from one piece to the next, as long as all of them fit the time limit.</param>
    public static IEnumerable<Wait> Of(IReadOnlyList<Piece> pieces, float gap, float timeLimit, Action<Piece> setOff)
    {
        float start = Clock.Time;
        gap = MathF.Min(gap, timeLimit / Math.Max(pieces.Count, 1));
        for (int i = 0; i < pieces.Count; i++)
        {
            while (Clock.Time - start + Tolerance < i * gap)
                yield return Wait.NextFrame;

            setOff(pieces[i]);
        }
    }
}
