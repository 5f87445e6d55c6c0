namespace Paydirt.Game.Tutorial;

/// <summary>The ends of the finger's swipe.</summary>
internal sealed record FingerSettings(
    Transform TutorialFingerStartMovingPoint, Transform TutorialFingerFinishMovingPoint);
