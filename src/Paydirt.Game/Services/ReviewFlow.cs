namespace Paydirt.Game.Services;

/// <summary>Asks the store to let the player rate the game. A failure ends it silently.</summary>
internal static class ReviewFlow
{
    public static bool IsAvailable => Device.Current.Reviews.HasStore;

    public static void Start(Component owner)
    {
        if (IsAvailable)
            owner.StartTask(ServiceCall.Await(Device.Current.Reviews.RequestReview, Launch));
    }

    private static void Launch(string? reviewInfo)
    {
        if (reviewInfo is not null)
            ServiceCall.Start(() => Device.Current.Reviews.LaunchReview(reviewInfo));
    }
}
