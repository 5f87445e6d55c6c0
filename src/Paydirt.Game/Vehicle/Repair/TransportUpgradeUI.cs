namespace Paydirt.Game.Vehicle.Repair;

// OUTLINE
internal sealed class TransportUpgradeUI : Component
{
    public static Signal<TransportRepairTypes, float> OnRepair { get; } = new();

    public static Signal<float> OnSpendMoney { get; } = new();
}
