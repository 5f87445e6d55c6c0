namespace Paydirt.Game.Trade.Shopping;

/// <summary>Rings up each purchase.</summary>
internal sealed class ShopSoundSystem : Component
{
    private const float Volume = 0.5f;

    internal required AudioSource _source;
    internal required AudioClip _upgradeSound;
    internal required AudioClip _buySound;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(Shop.OnUpgrade, () => _source.PlayEffect(_upgradeSound, Volume));
        WhileEnabled.Listen(Shop.OnBuy, () => _source.PlayEffect(_buySound, Volume));
    }
}
