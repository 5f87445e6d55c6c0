namespace Paydirt.Game.Player.Highlighting;

/// <summary>Something whose <see cref="Outline"/> is lit when the player comes near.</summary>
internal interface IOutlined
{
    void EnableOutline();

    void DisableOutline();
}
