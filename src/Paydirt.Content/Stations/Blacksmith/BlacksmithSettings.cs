namespace Paydirt.Content.Stations.Blacksmith;

/// <summary>The recipes, and what each upgrade level does to them.</summary>
internal sealed record BlacksmithSettings(
    BlacksmithReceipt[] Receipts, float[] SpeedCoefs, float[] LossesCoefs, float[] PricesCoefs)
{
    public static BlacksmithSettings Loaded { get; } = SettingsFiles.Load<BlacksmithSettings>("Blacksmith");
}
