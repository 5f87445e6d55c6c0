namespace Paydirt.Game.Services;

/// <summary>Lets the store update the game, where there is one that can. A failure passes in silence.</summary>
internal sealed class InAppUpdate : Component
{
    private const float CheckDelay = 1;

    private static IStoreUpdates Updates => Device.Current.Updates;

    protected override void HandleStarted() => After(CheckDelay, DelayedCheckToUpdate);

    private static IEnumerable<Wait> CheckForUpdate() => ServiceCall.Await(Updates.GetUpdateInfo, StartImmediateUpdate);

    private static void StartImmediateUpdate(string? updateInfo)
    {
        if (updateInfo is not null)
            ServiceCall.Start(() => Updates.StartImmediateUpdate(updateInfo));
    }

    private void DelayedCheckToUpdate()
    {
        if (Updates.HasStore)
            StartTask(CheckForUpdate());
    }
}
