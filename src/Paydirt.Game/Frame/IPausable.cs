namespace Paydirt.Game.Frame;

/// <summary>Freezes while a station or a modal window is open. Calls are not counted: the last one wins.</summary>
internal interface IPausable
{
    void Pause();

    void Resume();
}
