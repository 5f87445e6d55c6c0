namespace Paydirt.Engine.Storage;

/// <summary>How a load went. It ends damaged or unreadable only when the file's spare copy is of no use either.</summary>
public enum LoadOutcome
{
    Loaded,
    Missing,
    Damaged,
    Unreadable,
}
