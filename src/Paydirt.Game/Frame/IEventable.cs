namespace Paydirt.Game.Frame;

/// <summary>Subscribes once the saved game has loaded, active or not, and lets go before a reload.</summary>
internal interface IEventable
{
    void SetEvents();

    void ClearEvents();
}
