namespace Paydirt.Game.Player.Highlighting;

/// <summary>An extra effect that comes and goes with an <see cref="Outline"/>.</summary>
internal interface IContainsLookEffect
{
    void OnStartLook();

    void OnFinishLook();
}
