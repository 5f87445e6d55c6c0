namespace Paydirt.Engine.Platform;

public interface ILinkOpener
{
    /// <summary>Hands a mail or web link to the system; false if there is nothing to take it.</summary>
    bool Open(string link);
}
