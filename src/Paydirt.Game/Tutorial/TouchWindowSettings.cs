namespace Paydirt.Game.Tutorial;

/// <summary>The square hole in the dimming.</summary>
internal sealed record TouchWindowSettings(
    Transform TutorialWindowPoint, int TutorialWindowWidth, float WindowAlpha = 0.8f);
