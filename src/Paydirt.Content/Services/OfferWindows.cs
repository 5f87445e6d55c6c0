/*
 * Builds the windows around a purchase and wires them into one SpecialOffers component. The offer
 * and the thanks are made at once and adopted by the root, while the payment overlay is handed
 * over as a method and comes into being only when that is called. The canvas orders stack them:
 * offer, overlay one above, thanks two above. Layout and references are settled here; the offer
 * itself comes from ServiceSettings.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Services;

/// <summary>The money offer, the overlay that covers it during a payment, and the thanks that follow.</summary>
internal static class OfferWindows
{
    /// <summary>
    /// Four cells of 200 with three gaps of 16 take 848 of the panel's 1040, so a fifth would need
    /// narrower cells.
    /// </summary>
    private const int CellCount = 4;
    /// <summary>
    /// With the margin of 56 the column starts at 1040 - 56 - 520 = 464, which leaves 32 beside the
    /// showcase that ends at 56 + 376 = 432.
    /// </summary>
    private const float RightColumn = 520;

    public static SceneObject Build()
    {
        var root = new SceneObject("Special offers");
        var money = ServiceSettings.Loaded.MoneyOffer;
        // The offer is filed under the type that its settings give, but the bag's picture in Offer
        // is filed under Money. The two keys agree only while the settings say Money.
        root.Add(new SpecialOffers
        {
            _paymentBlockerTemplate = PaymentBlocker,
            _offers = new Dictionary<SpecialOfferType, SpecialOfferDataObject> { [money.Type] = money },
            _offerUI = Offer(root),
            _buyInfoUI = Thanks(root),
        });
        return root;
    }

    /// <summary>
    /// Needs the root before the component is added to it, since the canvas is hung there during
    /// the call.
    /// </summary>
    private static SpecialOffersUI Offer(SceneObject root)
    {
        var canvas = Widgets.ScreenCanvas("Offer", CanvasOrder.Window);
        // Only the root is returned to the scene's list, so a canvas that is not adopted would be
        // missing from it.
        root.Adopt(canvas.Object);
        var modal = canvas.Modal(1040, 860);
        var panel = modal.Panel;

        var showcase = panel.Inset().At(Anchor.TopLeft, 56, -Widgets.TitleHeight, 376, 330);
        showcase.Picture(Frames.Glow).Tinted(Theme.Gold.WithAlpha(0.5f)).Sized(330, 330);
        var moneyBag = showcase.Picture(Icons.MoneyBag).Sized(260, 260);

        // ToArray makes the cells now and once. A bare Select would add a new set to the grid each
        // time it was enumerated.
        var grid = panel.Row(spacing: 16).AlongBottom(216, 150);
        var cells = Enumerable.Range(0, CellCount).Select(_ => Cell(grid)).ToArray();
        var buy = panel.MainButton().At(Anchor.Bottom, 0, 98, 400, Theme.ButtonHeight);
        var close = panel.IconButton(Icons.Cross).At(Anchor.TopRight, -28, -26, 76, 76);
        var sandbox = panel.Label("Offer_Sandbox", Theme.SmallSize).Bold().Tinted(Theme.Good).AlongBottom(36, 50);

        // The three paragraphs are placed by hand down the column. The description is 160 high and
        // meets the header at 304 unless the title height stays at or below 144; the header ends
        // at 350, just above the bonuses at 352.
        var description = Paragraph(panel, below: Widgets.TitleHeight, height: 160);
        var bonusesHeader = Paragraph(panel, below: 304, height: 46).Bold().Tinted(Theme.Gold);
        var bonuses = Paragraph(panel, below: 352, height: 114).Tinted(Theme.Muted);
        var itemsHeader = panel.Label(size: Theme.SmallSize).Tinted(Theme.Muted).AlongBottom(362, 34);

        // Starts hidden, and is handed over with its parts for the component to fill and show. The
        // texts on its left begin at 190, clear of the icon, which ends at 36 + 132 = 168.
        var info = panel.Panel("Item info").Sized(620, 240).Hidden();
        info.Label("Shop_Count", Theme.SmallSize).Aligned(Anchor.Left).Tinted(Theme.Muted)
            .At(Anchor.BottomLeft, 190, 28, 200, 44);

        return canvas.Object.Add(new SpecialOffersUI
        {
            _background = modal.Background,
            _panel = panel.Object,
            _offerCanvas = canvas,
            _offerGridItems = cells,
            _moneyIcon = Icons.Money,
            _offerHeader = modal.Title,
            _offerIcons = new Dictionary<SpecialOfferType, SceneObject> { [SpecialOfferType.Money] = moneyBag.Object },
            _offerDescription = description,
            _offerBonusesHeader = bonusesHeader,
            _offerBonusesItems = bonuses,
            _offerItemsHeader = itemsHeader,
            _buyButton = buy,
            _closeButton = close,
            _buyButtonPriceText = buy.Caption,
            _sandboxNotice = sandbox.Object,
            _itemInfoPanel = info.Object,
            _itemInfoIcon = info.Picture(Icons.Money).At(Anchor.Left, 36, 0, 132, 132),
            _itemInfoHeader = info.Number().Aligned(Anchor.Left).Tinted(Theme.Gold).Fill(190, 164, 36, 26),
            _itemInfoDescription = info.Label(size: Theme.SmallSize).Aligned(Anchor.Left).Fill(190, 76, 36, 78),
            _itemInfoCount = info.Number().Aligned(Anchor.Right).At(Anchor.BottomRight, -36, 28, 180, 44),
        });
    }

    /// <summary>
    /// Anchored to the top right corner, so both offsets are negative to reach into the panel;
    /// callers give the distance from the top as a positive number.
    /// </summary>
    private static Text Paragraph(Image panel, float below, float height) =>
        panel.Label().Aligned(Anchor.TopLeft).At(Anchor.TopRight, -56, -below, RightColumn, height);

    /// <summary>
    /// The money icon is only what the cell starts with: button, icon and number go into the
    /// OfferCell, so its content can be changed later.
    /// </summary>
    private static OfferCell Cell(StackLayout grid)
    {
        var cell = grid.BareButton(Frames.Card, "Cell").Sized(200, 140);
        var icon = cell.Picture(Icons.Money).At(Anchor.Top, 0, -10, 80, 80);
        return new OfferCell(cell, icon, cell.Number().AlongBottom(10, 44, margin: 12));
    }

    /// <summary>
    /// Makes a new canvas at each call and leaves it without a parent. The dimmer starts at alpha
    /// 0, with 0.85 given as its target.
    /// </summary>
    private static PaymentBlockerUI PaymentBlocker()
    {
        var canvas = Widgets.ScreenCanvas("Payment", CanvasOrder.Window + 1);
        return canvas.Object.Add(new PaymentBlockerUI
        {
            _background = canvas.Dimmer(alpha: 0),
            _paymentText = canvas.Panel().Sized(700, 140).Label(size: Theme.ButtonSize).Bold().Fill(24),
            _targetAlpha = 0.85f,
            _useForAndroid = true,
            _delayForAndroid = 1,
        });
    }

    /// <summary>
    /// Lies one above the payment overlay, so the thanks can be seen even while that is still up.
    /// </summary>
    private static BuyInformationUI Thanks(SceneObject root)
    {
        var canvas = Widgets.ScreenCanvas("Purchase done", CanvasOrder.Window + 2);
        root.Adopt(canvas.Object);
        var modal = canvas.Modal(820, 600);
        modal.Panel.Picture(Icons.MoneyBag).At(Anchor.Top, 0, -Widgets.TitleHeight, 180, 180);
        var gotIt = modal.Panel.MainButton().At(Anchor.Bottom, 0, Theme.Margin, 360, Theme.ButtonHeight);
        return canvas.Object.Add(new BuyInformationUI
        {
            _background = modal.Background,
            _panel = modal.Panel.Object,
            _openButton = gotIt,
            _headerText = modal.Title,
            _descriptionText = modal.Panel.Label().AlongBottom(156, 116),
            _openButtonText = gotIt.Caption,
        });
    }
}
