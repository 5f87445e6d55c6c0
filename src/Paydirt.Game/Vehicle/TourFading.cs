namespace Paydirt.Game.Vehicle;

/// <summary>Takes the driver's instruments out of the picture during the first ride's tour.</summary>
internal static class TourFading
{
    private const float FadeTime = 0.5f;

    public static void FadeDuringTour(this Subscriptions subscriptions, CanvasGroup group)
    {
        subscriptions.Listen(TractorTutorial.OnStartTractorTutorial, () => group.TweenAlpha(0, FadeTime));
        subscriptions.Listen(TractorTutorial.OnFinishTractorTutorial, () => group.TweenAlpha(1, FadeTime));
    }
}
