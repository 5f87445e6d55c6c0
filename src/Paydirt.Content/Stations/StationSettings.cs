/*
 * Loads the settings named "Stations" once, when the record is first used, and shares that one
 * instance, from which a caller picks a station's data by its property.
 */
namespace Paydirt.Content.Stations;

/// <summary>Every station's kind, price and preference key.</summary>
internal sealed record StationSettings(
    StationSettingsData Washing1,
    StationSettingsData Shaking1,
    StationSettingsData Sorting1,
    StationSettingsData Washing2,
    StationSettingsData Shaking2,
    StationSettingsData Sorting2,
    StationSettingsData Scales,
    StationSettingsData Selling,
    StationSettingsData Shop,
    StationSettingsData Blacksmith,
    StationSettingsData Repair)
{
    public static StationSettings Loaded { get; } = SettingsFiles.Load<StationSettings>("Stations");
}
