namespace Paydirt.Engine.Platform;

/// <summary>The store's way of updating the game from within.</summary>
public interface IStoreUpdates
{
    bool HasStore { get; }

    /// <summary>Its answer is the update information that <see cref="StartImmediateUpdate"/> needs.</summary>
    Task<string> GetUpdateInfo();

    /// <summary>Updates behind a full screen, deleting no data; the store decides whether to.</summary>
    Task<string> StartImmediateUpdate(string updateInfo);
}
