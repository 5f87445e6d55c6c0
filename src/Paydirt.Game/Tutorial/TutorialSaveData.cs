namespace Paydirt.Game.Tutorial;

/// <summary>How far the tutorial has come.</summary>
internal sealed class TutorialSaveData : SavedData<TutorialSaveData>
{
    public TutorialStates CurrentState;
    public bool IsTutorialPassed;
    public bool IsTutorialToolsCollected;
    public bool IsTutorialGoldGathered;
}
