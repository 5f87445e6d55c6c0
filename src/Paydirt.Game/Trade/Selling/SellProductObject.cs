/*
 * Shows one product's stock and price and sells a single piece per click. UpdateData rereads the
 * stock and enables or disables the button; it runs at the start, after each sale and whenever
 * SellProductsWindow is enabled, since nothing here listens for changes of the stock.
 */
namespace Paydirt.Game.Trade.Selling;

/// <summary>One product's card, whose button sells one at a time.</summary>
internal sealed class SellProductObject : Component
{
    // On a still wider screen the cards would outgrow the window's height.
    private const float WidestAspect = 21f / 9;

    internal required SellProductData _data;
    internal required Text _name;
    internal required Image _icon;
    internal required Text _price;
    internal required Text _have;
    internal required Button _sellButton;
    internal required Text _sellPrice;

    /// <summary>One was sold at this price, and the money has been added.</summary>
    public static Signal<float> OnSell { get; } = new();

    private static PlayerResourceData Resources => SaveSystem.Instance.Resources;

    private int Count => Resources.CountOf(_data.Category);

    public void UpdateData()
    {
        _have.Value = $"{LocalizationTable.Get("Sell_YouHave")} {Count}";
        _sellPrice.Value = $"{LocalizationTable.Get("Sell_SellFor")} {_data.Price} $";
        _sellButton.Interactable = Count > 0;
    }

    protected override void HandleStarted()
    {
        _name.Value = LocalizationTable.Get(_data.Name);
        _icon.Sprite = _data.Icon;
        _price.Value = $"{LocalizationTable.Get("Sell_Price")} {_data.Price} $";
        UpdateData();
        WhileAlive.Listen(_sellButton.OnClick, OnSellButtonClick);

        // The card's size grows linearly with the aspect: at 16:9, about 1.778, it is roughly 263
        // by 411, and past 21:9 it stays the same.
        float aspect = MathF.Min(Screen.Aspect, WidestAspect);
        ((RectTransform)Transform).Size = new Vector2(aspect * 128.57f + 34.286f, aspect * 200.89f + 53.571f);
    }

    private void OnSellButtonClick()
    {
        // The button's state is only as fresh as the last UpdateData, so the stock is checked
        // again.
        if (Count == 0)
            return;

        Resources.RemoveSellProduction(_data.Category, 1);
        Resources.AddCurrency(_data.Price);
        OnSell.Raise(_data.Price);
        _sellButton.Transform.PunchScale(0.1f, 0.3f, vibrato: 10);
        UpdateData();
        VibrateSystem.TryToVibrate(VibrationTypes.Click);
    }
}
