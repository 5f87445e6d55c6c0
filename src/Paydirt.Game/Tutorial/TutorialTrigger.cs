namespace Paydirt.Game.Tutorial;

/// <summary>Reports that the player has reached the place that a step sends them to.</summary>
internal sealed class TutorialTrigger : Component
{
    internal required TutorialStates _state;

    public static Signal<TutorialTrigger, TutorialStates> OnTutorialCollision { get; } = new();

    protected override void HandleTriggerEntered(Collider other)
    {
        if (other.Object.Get<PlayerManager>() is not null)
            OnTutorialCollision.Raise(this, _state);
    }
}
