namespace Paydirt.Engine.Platform;

public interface ILinkOpener
{
    /// <summary>Hands a mail or web link to the system; it fails, in time, if nothing there takes it.</summary>
    Task<string> Open(string link);
}
