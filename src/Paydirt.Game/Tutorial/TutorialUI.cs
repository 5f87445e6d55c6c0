namespace Paydirt.Game.Tutorial;

// OUTLINE
internal sealed class TutorialUI : SingletonBehaviour<TutorialUI>
{
    public static Signal<TutorialStates> OnFinishTutorialStep { get; } = new();

    public static Signal OnFinishTutorial { get; } = new();

    public static Signal OnCleanTutorialOre { get; } = new();

    public static Signal OnLoadTutorialOnStatePlaceOreToBucket { get; } = new();

    public static Signal OnLoadTutorialOnStateGatherPiecesAfterWashing { get; } = new();

    public static Signal OnLoadTutorialOnStatePlacePiecesToBucket { get; } = new();

    public const string TutorialOreSpawnPositionX = "TutorialOreSpawnPositionX";

    public const string TutorialOreSpawnPositionY = "TutorialOreSpawnPositionY";

    public const string TutorialOreSpawnPositionZ = "TutorialOreSpawnPositionZ";

    public static bool IsActive => false;

    /// <summary>The tutorial is running, and this is its current step.</summary>
    public static bool IsAt(TutorialStates step) => false;
}
