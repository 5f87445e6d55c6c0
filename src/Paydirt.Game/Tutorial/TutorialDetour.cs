namespace Paydirt.Game.Tutorial;

/// <summary>A pointer's target that waits at a corner first, so as not to point through a building.</summary>
internal sealed class TutorialDetour : Component
{
    private const float CornerReach = 3.8f;
    private const float GoalReach = 8;

    internal required Vector3 _goal;

    protected override void HandleFrame()
    {
        var player = PlayerManager.Instance.Transform.Position;
        if (Vector3.Distance(player, Transform.Position) < CornerReach || Vector3.Distance(player, _goal) < GoalReach)
            Transform.Position = _goal;
    }
}
