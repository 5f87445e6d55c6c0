namespace Paydirt.Game.Tutorial;

/// <summary>A panel that parks itself to the right of the screen.</summary>
internal sealed class TutorialInfoPanel : Component
{
    protected override void HandleStarted() => Transform.LocalPosition += new Vector3(2000, 0, 0);
}
