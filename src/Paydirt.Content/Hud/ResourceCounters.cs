/*
 * Builds one counter row per ResourceTypes value and gives the rows to ResourcesUI along with the
 * folding tab and the plus button. Only the money row starts visible. The layout relies on
 * Currency being the first enum value: the tab hangs below the first row, and the plus button is
 * attached to the first panel.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Hud;

/// <summary>The column of counters in the HUD's top left corner, with the tab that folds it out.</summary>
internal static class ResourceCounters
{
    private const float Edge = 28;
    private const float Width = 332;
    private const float RowHeight = 56;
    private const float RowPitch = 60;
    private const float IconSize = 50;
    private const float GramsWidth = 142;
    private const float CountWidth = 62;

    public static ResourcesUI Add(UiComponent hud)
    {
        // GetValues sorts by numeric value, so the enum's numbers, not its declaration order,
        // decide the order of the rows.
        var types = Enum.GetValues<ResourceTypes>();
        var corner = hud.Group("Resources").At(Anchor.TopLeft, Edge, -Edge, Width, RowPitch * types.Length);
        var column = corner.Column(RowPitch - RowHeight);
        var panels = Array.ConvertAll(types, type => Counter(column, type));

        var curtain = corner.BareButton(Frames.WoodButton, "Curtain").At(Anchor.TopLeft, 0, -RowPitch, 104, 52);
        var arrow = curtain.Picture(Icons.ChevronDown).At(Anchor.Centre, 0, 3, 36, 36);
        // Placed 6 units past the plate's right edge, level with the money row.
        var extraMoney = panels[0].CheatButton.IconButton(Icons.Plus, isMain: true)
            .At(Anchor.Left, Width + 6, 0, RowHeight, RowHeight);

        // With six types, for example, the offset per item is 60 × 5 / 6 = 50, and six items add
        // up to 300, the height of the five rows below the money.
        return corner.Object.Add(new ResourcesUI
        {
            _resourcePanels = panels,
            _extraMoneyButton = extraMoney,
            _curtainButton = curtain,
            _curtainArrow = curtain.Transform,
            _curtainImage = arrow,
            _curtainDownSprite = Icons.ChevronDown,
            _curtainUpSprite = Icons.ChevronUp,

            // The tab starts below the money, so it has one row less to pass.
            _curtainOffsetPerItem = RowPitch * (types.Length - 1) / types.Length,
        });
    }

    private static ResourcePanelSetting Counter(StackLayout column, ResourceTypes type)
    {
        bool isMoney = type == ResourceTypes.Currency;
        var row = column.Group(type.ToString()).Sized(Width, RowHeight);
        var plate = row.Plate();
        plate.Picture(Icons.Of(type)).At(Anchor.Left, 10, 0, IconSize, IconSize);
        var number = plate.Number(isMoney ? 42 : Theme.BodySize).Aligned(Anchor.Right);
        if (isMoney)
        {
            number.Tinted(Theme.Gold).Fill(IconSize + 20, 0, 18, 0);
        }
        else
        {
            // The caption gets what the number leaves: 332 - 66 - 162 = 104 units beside grams, or
            // 184 beside a plain count. Widening a number therefore squeezes its caption.
            float numberWidth = type is ResourceTypes.Grams or ResourceTypes.SilverGrams ? GramsWidth : CountWidth;
            number.At(Anchor.Right, -18, 0, numberWidth, RowHeight);
            plate.Label($"Counter_{type}", size: 26).OneLine().Aligned(Anchor.Left)
                .Fill(IconSize + 16, 2, numberWidth + 20, 2);
            row.Hidden();
        }

        var cheat = plate.Object.Add(new Button { Enabled = false });
        // A plain format string, not an interpolated one: the dollar sign is printed and {0} takes
        // the amount.
        return new ResourcePanelSetting(type, row.Object, cheat, plate.Transform, number, isMoney ? "${0}" : "{0}");
    }
}
