namespace Paydirt.Engine.Platform;

/// <summary>The services of the device that the game runs on.</summary>
public sealed record Device
{
    public static Device Current => Runtime.Current.Host.Device;

    public required ISystemInfo Info { get; init; }

    public required IVibration Vibration { get; init; }

    public required ILinkOpener Links { get; init; }

    public required INetwork Network { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IStoreReviews Reviews { get; init; }

    public required IStoreUpdates Updates { get; init; }

    /// <summary>Absent where nothing can be bought.</summary>
    public IPurchases? Purchases { get; init; }
}
