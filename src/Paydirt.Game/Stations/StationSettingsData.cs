namespace Paydirt.Game.Stations;

/// <summary>What kind a station is, and whether it must be bought first.</summary>
internal sealed record StationSettingsData
{
    public required MiniGames Type { get; init; }

    public required bool IsOpenFromStart { get; init; }

    public int OpenPrice { get; init; }

    /// <summary>The preference whose presence means that the station is open.</summary>
    public required string SaveKey { get; init; }

    /// <summary>Its number among the stations of its kind, which is also that of the ore area that it serves.</summary>
    public int StationNumber { get; init; } = 1;
}
