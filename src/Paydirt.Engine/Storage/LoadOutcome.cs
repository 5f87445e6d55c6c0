namespace Paydirt.Engine.Storage;

/// <summary>How a load went. It is damaged or unreadable only when the spare copy is of no use either.</summary>
public enum LoadOutcome
{
    Loaded,
    Missing,
    Damaged,
    Unreadable,
}
