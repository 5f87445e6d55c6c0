/*
 * Keeps the names of the saved records in one place, so that loading and saving a record use the
 * same one.
 */
namespace Paydirt.Game.Persistence;

/// <summary>The identifier, and so the file name, of every saved record.</summary>
internal static class SaveFiles
{
    /// <summary>
    /// Saves are found by the text and not by the constant's name, so changing a text cuts off
    /// existing saves.
    /// </summary>
    public const string PlayerLocation = "PlayerLocationData";
    public const string PlayerResources = "PlayerResourcesData";
    public const string PlayerUpgrades = "PlayerUpgradeData";
    public const string Shop = "Shop";
    public const string Settings = "Settings";
    public const string GoldenOre = "GoldenOre";
    public const string Inventory = "Inventory";
    public const string DeformData = "DeformData";
    public const string Blacksmith = "Blacksmith";
    public const string Tractor = "Tractor";
    public const string Tutorial = "Tutorial";
    public const string PhysicObjects = "PhysicObjects";

    /// <summary>
    /// A new constant has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        PlayerLocation, PlayerResources, PlayerUpgrades, Shop, Settings, GoldenOre,
        Inventory, DeformData, Blacksmith, Tractor, Tutorial, PhysicObjects,
    ];
}
