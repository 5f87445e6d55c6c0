/*
 * Drives the tutorial as a walk through a list of steps. Load picks the step to resume, and
 * ShowTutorialState presents it after a short delay. TutorialActions feeds player actions to
 * CheckEvent, which dismisses the step when the action fits, moves the index, schedules the next
 * step and saves; after the last step, Finish closes the tutorial. CatchUp covers steps whose
 * condition was met while nobody listened. The index, _isActive and IsShown are the state that all
 * of this depends on.
 */
namespace Paydirt.Game.Tutorial;

/// <summary>Runs the first play-through: shows a step, waits for its one action, saves, and moves on.</summary>
internal sealed class TutorialUI : SingletonBehaviour<TutorialUI>, ISaveable
{
    public const string TutorialOreSpawnPositionX = "TutorialOreSpawnPositionX";
    public const string TutorialOreSpawnPositionY = "TutorialOreSpawnPositionY";
    public const string TutorialOreSpawnPositionZ = "TutorialOreSpawnPositionZ";

    private const string LocalizeLessonPostfix = "_Lesson";
    private const float ShowDelay = 0.1f;

    // Longer than any action takes to report itself, so that this only ever catches one that was missed.
    private const float CatchUpDelay = 1.5f;

    internal required MovePointer _pointer;
    internal required TutorialHint _hint;
    internal required LessonWindow _lessonWindow;
    internal required TutorialTaskPanel _taskPanel;
    internal required TutorialClump _clump;
    internal required SceneObject _tutorialCollectableTools;
    internal required SceneObject _tutorialDigCollider;

    /// <summary>One for each of <see cref="TutorialStates"/>, in order.</summary>
    internal required IReadOnlyList<TutorialStateSetting> _tutorialStates;

    internal IReadOnlyList<SceneObject> _openOnFinishTutorialObjects = [];
    internal bool _isTutorialDisabledForTest;

    private readonly SavedRecord<TutorialSaveData> _record = new(SaveFiles.Tutorial);
    /// <summary>
    /// Initialize sets this by casting the enum value, so a step missing from the list or out of
    /// order would shift those after it.
    /// </summary>
    private int _currentTutorialStep;
    private bool _isActive;

    public static Signal<TutorialStates> OnFinishTutorialStep { get; } = new();

    public static Signal OnFinishTutorial { get; } = new();

    public static Signal OnLoadTutorialOnStatePlaceOreToBucket { get; } = new();

    public static Signal OnLoadTutorialOnStateGatherPiecesAfterWashing { get; } = new();

    public static Signal OnLoadTutorialOnStatePlacePiecesToBucket { get; } = new();

    public static Signal OnCleanTutorialOre { get; } = new();

    /// <summary>
    /// Also false when there is no instance, so IsAt can be asked at any time and touches Instance
    /// only when there is one.
    /// </summary>
    public static bool IsActive => InstanceOrNull is { _isActive: true, IsDestroyed: false };

    /// <summary>Meaningful only while the tutorial is active.</summary>
    public TutorialStateSetting State => _tutorialStates[_currentTutorialStep];

    /// <summary>The current step is on the screen, and not just about to be.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The tutorial is running, and this is its current step.</summary>
    public static bool IsAt(TutorialStates step) => IsActive && Instance.State.State == step;

    public void Load()
    {
        _record.Load();
        // When disabled, the record is still loaded but _isActive stays false, so CheckEvent
        // ignores every action.
        if (!_isTutorialDisabledForTest)
            Initialize();
    }

    // A step inside a station cannot be resumed, so the saved step waits at the station's door.
    public void Save()
    {
        // At Washing, Outside gives EnterWashingStation, so nothing is written and the file keeps
        // the door's step. At GatherPieces both sides are equal and the record is written. Once
        // Finish has cleared _isActive, it is written whatever the step.
        if (!_isActive || TutorialProgress.Outside(State.State) == State.State)
            _record.Save();
    }

    /// <summary>Ends the current step, if this is the action that it waits for.</summary>
    public void CheckEvent(PlayerActionsTypes action)
    {
        if (!_isActive || action != State.WaitingAction)
            return;

        // State follows the index, which moves below, so the ending step is held here.
        var ending = State;
        OnFinishTutorialStep.Raise(ending.State);
        Dismiss(ending);
        if (ending.State == TutorialStates.FindSignal)
            _record.Data.IsTutorialToolsCollected = true;

        if (_currentTutorialStep == _tutorialStates.Count - 1)
        {
            Finish();
            return;
        }

        // The index and the record move on before the save below, so the file names the step to
        // come and not the one just ended.
        _currentTutorialStep++;
        _record.Data.CurrentState = State.State;
        // On this branch the next step is never marked as shown, so CatchUp leaves it alone, but
        // CheckEvent still accepts its action. If that step has no lesson, the ending one's is
        // shown again.
        if (ending.NextLessonByTrigger)
            ShowLesson(State.HasLesson ? State : ending);
        else
            After(ending.DelayBeforeNextLesson + ShowDelay, ShowTutorialState);
        SaveSystem.Instance.Save(showMessageAboutSave: false);
    }

    public void HidePointer()
    {
        _pointer.RemoveTarget();
        // Uses the current step's pointer, so Dismiss has to run before the index moves.
        State.Pointer?.Object.SetActive(false);
    }

    protected override void HandleEnabled()
    {
        TutorialActions.SetEvents(this, WhileEnabled);
        // Leaving a station without a report would strand the player at a step played inside it.
        // After Washing the report comes at 1 second, so this check at 1.5 finds that step already
        // over.
        WhileEnabled.Listen(MiniGame.OnExitMiniGame, () => After(CatchUpDelay, CatchUp));
    }

    private static void Tell(Action<ITutoriable> news) => Scene.FindAll<ITutoriable>().ForEach(news);

    private void Initialize()
    {
        if (_record.Data.IsTutorialPassed)
        {
            _tutorialCollectableTools.SetActive(false);
            Object.SetActive(false);
            return;
        }

        _isActive = true;
        // The resumed step can be later than the saved one: with EnterShakeStation saved, no gold
        // weighed and some pieces in hand, it is EnterScalingStation.
        var step = _record.Data.CurrentState = TutorialProgress.StepToResume(_record.Data.CurrentState);
        _currentTutorialStep = (int)step;
        // The tools lie in the world up to and including the step that collects them.
        _tutorialCollectableTools.SetActive(step <= TutorialStates.GetTools);
        _tutorialDigCollider.SetActive(step <= TutorialStates.FindSignal);
        (step switch
        {
            TutorialStates.EnterWashingStation => OnLoadTutorialOnStatePlaceOreToBucket,
            TutorialStates.GatherPieces => OnLoadTutorialOnStateGatherPiecesAfterWashing,
            TutorialStates.EnterShakeStation => OnLoadTutorialOnStatePlacePiecesToBucket,
            _ => null,
        })?.Raise();

        Tell(listener => listener.OnStartTutorial(State));
        After(ShowDelay, ShowTutorialState);
        foreach (var later in _openOnFinishTutorialObjects)
            later.SetActive(false);
    }

    private void ShowTutorialState()
    {
        // Dismiss is what clears IsShown, so a second delayed call during the same step does
        // nothing.
        if (!_isActive || IsShown)
            return;

        // Set before the listeners are told, because choosing a tool counts only while the step is
        // shown.
        IsShown = true;
        var step = State;
        Tell(listener => listener.OnUpdateTutorialState(step));
        if (step.Pointer is { } target)
        {
            _pointer.SetTarget(target);
            target.Object.SetActive(true);
        }

        if (step.ShowType == ShowStateType.InfoPanel)
            _lessonWindow.Init(step);
        if (step.ShowType == ShowStateType.Finger)
            _hint.Show(step);
        step.DisabledCollider?.Enabled = false;
        if (step.HasLesson)
            ShowLesson(step);
        // The player already holds the shovel, so the tools in the world go before CatchUp ends
        // the step.
        if (step.State == TutorialStates.GetTools && TutorialProgress.IsDone(step, _clump.Ore))
            _tutorialCollectableTools.SetActive(false);
        if (step.State == TutorialStates.EnterScalingStation)
            TutorialProgress.EnsureSomethingToWeigh();
        // Comes last because it may end the step at once, and Dismiss must then find everything
        // above in place to undo.
        CatchUp();
    }

    private void ShowLesson(TutorialStateSetting step) =>
        _taskPanel.ShowDelay(LocalizationTable.Get(step.TextKey(LocalizeLessonPostfix)));

    private void CatchUp()
    {
        // While there is no ore, its state is null and compares as false, so the gathering steps
        // count as not done.
        if (_isActive && IsShown && TutorialProgress.IsDone(State, _clump.Ore))
            CheckEvent(State.WaitingAction);
    }

    private void Dismiss(TutorialStateSetting step)
    {
        IsShown = false;
        HidePointer();
        if (step.HasLesson)
            _taskPanel.Done();
        if (step.ShowType == ShowStateType.Finger)
            _hint.Hide();
        step.EnabledColliderOnFinish?.Enabled = true;
    }

    private void Finish()
    {
        // Cleared first, so that delayed reports still on their way are dropped by CheckEvent.
        _isActive = false;
        _record.Data.IsTutorialPassed = true;
        WhileEnabled.Clear();
        SaveSystem.Instance.Save(showMessageAboutSave: true);
        OnFinishTutorial.Raise();
        foreach (var later in _openOnFinishTutorialObjects)
            later.SetActive(true);
        Tell(listener => listener.OnFinishTutorial());
        // Left until last, after the listeners have been told; Initialize switches the object off
        // in the same way when the tutorial was passed earlier.
        Object.SetActive(false);
    }
}
