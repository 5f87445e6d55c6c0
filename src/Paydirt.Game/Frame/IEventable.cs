namespace Paydirt.Game.Frame;

/// <summary>Subscribes once the saved game has loaded, active or not, and lets go before the scene is reloaded.</summary>
internal interface IEventable
{
    void SetEvents();

    void ClearEvents();
}
