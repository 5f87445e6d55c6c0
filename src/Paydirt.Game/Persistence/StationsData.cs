namespace Paydirt.Game.Persistence;

/// <summary>The bought level of each processing station.</summary>
internal sealed class StationsData
{
    public int WashingStationLevel;
    public int ShakingStationLevel;
    public int SortingStationLevel;
}
