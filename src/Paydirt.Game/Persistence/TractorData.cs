namespace Paydirt.Game.Persistence;

/// <summary>The bought levels of the tractor's engine and tank.</summary>
internal sealed class TractorData
{
    public int TractorEngineLevel;
    public int TractorFuelLevel;
}
