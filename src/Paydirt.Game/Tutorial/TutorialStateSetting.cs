namespace Paydirt.Game.Tutorial;

/// <summary>One step of the tutorial: how it shows itself, what it allows, and what it waits for.</summary>
internal sealed record TutorialStateSetting
{
    public required TutorialStates State { get; init; }

    public PlayerActionsTypes WaitingAction { get; init; }

    public ShowStateType ShowType { get; init; } = ShowStateType.None;

    /// <summary>What the pointer points at. Its object is active only while the step is shown.</summary>
    public Transform? Pointer { get; init; }

    /// <summary>The task panel says what to do.</summary>
    public bool HasLesson { get; init; }

    /// <summary>At its end, only the task panel moves on: the next step is not presented.</summary>
    public bool NextLessonByTrigger { get; init; }

    public float DelayBeforeNextLesson { get; init; }

    public bool IsNeedToLookAtSomething => LookPoint is not null;

    public Transform? LookPoint { get; init; }

    public float LookPointTime { get; init; }

    public Collider? EnabledColliderOnFinish { get; init; }

    public Collider? DisabledCollider { get; init; }

    /// <summary>The only action that the button may offer.</summary>
    public InteractionTypes InteractionType { get; init; }

    public ItemTypes ItemToChoose { get; init; }

    public TouchWindowSettings? Touch { get; init; }

    public LessonData? Info { get; init; }

    /// <summary>Without one, the finger taps in the hole.</summary>
    public FingerSettings? Finger { get; init; }

    public Transform? TutorialTextPoint { get; init; }

    public UISettings UI { get; init; }

    public BlockSettings Block { get; init; }

    /// <summary>Still to be picked up; it shrinks as they are.</summary>
    public List<Item> CollectableItems { get; init; } = [];

    public string TextKey(string postfix) => $"Tutorial_{State}{postfix}";
}
