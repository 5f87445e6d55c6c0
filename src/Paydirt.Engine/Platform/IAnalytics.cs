namespace Paydirt.Engine.Platform;

/// <summary>Takes the game's statistics, and hands it the remote configuration.</summary>
public interface IAnalytics
{
    bool IsRemoteConfigReady { get; }

    void Initialize();

    /// <summary>Returns at once.</summary>
    void Send(AnalyticsEvent analyticsEvent);

    string GetRemoteValue(string key, string fallback);
}
