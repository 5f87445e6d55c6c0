using System.Text.Json.Serialization;

namespace Paydirt.Game.Stations.Blacksmith;

/// <summary>The recipe of one kind of bar. Its name is a text key.</summary>
internal sealed record BlacksmithReceipt(
    BlacksmithProductionTypes Type,
    string Name,
    BlacksmithReceiptRequirement[] Requirements,
    BlacksmithReceiptResult Result,
    int ProductionTimeSeconds)
{
    [JsonIgnore]
    public Sprite? Icon { get; init; }
}
