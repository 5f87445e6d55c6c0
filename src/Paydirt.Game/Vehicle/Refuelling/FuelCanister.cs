namespace Paydirt.Game.Vehicle.Refuelling;

// OUTLINE
internal sealed class FuelCanister : HandItem
{
    public static Signal OnStartFillingFuel { get; } = new();

    public static Signal OnFullTankWarning { get; } = new();

    public static Signal<float> OnChangeWeightCoef { get; } = new();
}
