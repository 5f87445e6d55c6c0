namespace Paydirt.Game.Tutorial;

// OUTLINE
internal sealed record TutorialStateSetting
{
    public required TutorialStates State { get; init; }

    public bool IsNeedToLookAtSomething => LookPoint is not null;

    public Transform? LookPoint { get; init; }

    public float LookPointTime { get; init; }

    public InteractionTypes InteractionType { get; init; }

    public UISettings UI { get; init; }

    public BlockSettings Block { get; init; }
}

internal readonly record struct UISettings(bool Hotbar, bool IsInteractionButtonEnabled);

internal readonly record struct BlockSettings(bool Movement, bool Rotation);
