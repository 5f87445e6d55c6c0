namespace Paydirt.Game.Stations.Blacksmith;

// OUTLINE
internal sealed class BlacksmithStation : MiniGame
{
    public static Signal OnEnterBlacksmith { get; } = new();

    public static Signal OnExitBlacksmith { get; } = new();

    public static Signal OnOpenBlacksmith { get; } = new();

    public static Signal OnCompleteMelt { get; } = new();

    public static Signal<float> OnSpendMoneyOnOrder { get; } = new();
}
