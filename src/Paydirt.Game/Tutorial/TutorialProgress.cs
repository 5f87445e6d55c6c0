namespace Paydirt.Game.Tutorial;

/// <summary>
/// Reads from the state of the game how far a player really is, so that the tutorial never asks for something that
/// has been done already or can no longer be done.
/// </summary>
internal static class TutorialProgress
{
    private const int ConsolationPieces = 3;
    private const float ConsolationPieceWeight = 0.5f;

    private static PlayerResourceData Resources => SaveSystem.Instance.Resources;

    private static bool HasUpgradedDetector => SaveSystem.Instance.ShopData.Detectors.GetLevelForModel(0) > 0;

    private static bool HasRepairedPart => SaveSystem.Instance.Upgrades.TransportParts.Any(level => level > 0);

    /// <summary>For a step that is played inside a station, the step that leads there; any other is itself.</summary>
    public static TutorialStates Outside(TutorialStates step) => step switch
    {
        TutorialStates.Washing => TutorialStates.EnterWashingStation,
        TutorialStates.Shaking or TutorialStates.Pouring => TutorialStates.EnterShakeStation,
        TutorialStates.SellGold or TutorialStates.ExitSellStation => TutorialStates.EnterSellStation,
        TutorialStates.UpgradeDetector or TutorialStates.ExitShopStation => TutorialStates.EnterShopStation,
        TutorialStates.UpgradeTransport or TutorialStates.ExitTransportStation => TutorialStates.EnterTransportStation,
        _ => step,
    };

    /// <summary>Sales and purchases are saved inside their stations, while the saved step stays at the door.</summary>
    public static TutorialStates StepToResume(TutorialStates saved)
    {
        var step = Outside(saved);
        if (HasRepairedPart)
            return TutorialStates.FinishTutorial;
        if (step > TutorialStates.GetTools && !SaveStore.Exists(SaveFiles.Inventory))
            return TutorialStates.GetTools;
        if (step is < TutorialStates.EnterShakeStation or > TutorialStates.EnterShopStation)
            return step;
        if (HasUpgradedDetector)
            return TutorialStates.EnterTransportStation;
        if (Resources.Weight > 0)
            return TutorialStates.EnterSellStation;
        if (Resources.Pieces > 0)
            return TutorialStates.EnterScalingStation;
        return step == TutorialStates.EnterSellStation ? TutorialStates.EnterShopStation : step;
    }

    /// <summary>What the step waits for has happened, although the tutorial was not listening at the time.</summary>
    public static bool IsDone(TutorialStateSetting step, GoldenOre? clump)
    {
        var hotbar = Scene.Find<Inventory>()!;
        var entered = Scene.FindAll<MiniGame>().Find(station => station.IsEntered);
        return step.State switch
        {
            TutorialStates.GetTools => hotbar.Contains(ItemTypes.Shovel),
            TutorialStates.ChooseShovel or TutorialStates.ChooseBucket => hotbar.ActiveItem == step.ItemToChoose,
            TutorialStates.GatherOre => clump?.State >= OreProccessingStates.OreInBucket,
            TutorialStates.GatherPieces => clump?.State >= OreProccessingStates.PiecesInBucket,
            TutorialStates.SellGold => Resources.Weight == 0,
            TutorialStates.UpgradeDetector => HasUpgradedDetector,
            TutorialStates.UpgradeTransport => HasRepairedPart,
            _ => Outside(step.State) != step.State && entered is null,
        };
    }

    /// <summary>A player who shook all the gold into the water finds a few flakes left in the bucket.</summary>
    public static void EnsureSomethingToWeigh()
    {
        if (Resources.Pieces == 0)
            Resources.AddPieces(ConsolationPieces, [.. Enumerable.Repeat(ConsolationPieceWeight, ConsolationPieces)]);
    }
}
