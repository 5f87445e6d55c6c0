namespace Paydirt.Engine.Platform;

/// <summary>What the game may know of itself and of the machine it runs on.</summary>
public interface ISystemInfo
{
    string AppVersion { get; }

    /// <summary>The English name of the system's language, such as "Portuguese".</summary>
    string Language { get; }

    /// <summary>Two letters, such as "BR"; empty when the system names none.</summary>
    string Region { get; }

    bool HasFocus { get; }

    Hardware Hardware { get; }
}
