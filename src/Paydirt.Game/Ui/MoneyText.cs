using System.Globalization;

namespace Paydirt.Game.Ui;

/// <summary>How the game writes the money that the player holds.</summary>
internal static class MoneyText
{
    /// <summary>Whole dollars, rounded down: prices are whole, so whatever the purse shows can be paid.</summary>
    public static string Of(float money) => MathF.Floor(money).ToString("F0", CultureInfo.InvariantCulture);
}
