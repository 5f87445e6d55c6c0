namespace Paydirt.Game.Trade.Selling;

/// <summary>Rings up each sale.</summary>
internal sealed class SellingSoundSystem : Component
{
    private const float Volume = 0.5f;

    internal required AudioSource _source;
    internal required AudioClip _sellClick;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(SellChartWindow.OnSell, (_, _) => _source.PlayEffect(_sellClick, Volume));
        WhileEnabled.Listen(SellProductObject.OnSell, _ => _source.PlayEffect(_sellClick, Volume));
    }
}
