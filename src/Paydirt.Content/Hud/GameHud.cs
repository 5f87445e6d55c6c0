/*
 * Builds the main HUD canvas and wires its widgets into the components that run them. Build adds
 * the counters, the hotbar and the pause button, then the action button, and hands the canvas,
 * action view and pause button to GameUI. The hotbar and counters carry their own components,
 * Inventory and ResourcesUI, so GameUI gets no reference to them here. SlotCentre repeats the
 * hotbar's layout sums for callers that need a slot's place on screen, so the two must change
 * together.
 */
using Paydirt.Content.Player;
using Paydirt.Content.Ui;

namespace Paydirt.Content.Hud;

/// <summary>The counters, the crosshair, the hotbar, and the action and pause buttons.</summary>
internal static class GameHud
{
    private const float SlotSize = 104;
    private const float SlotGap = 10;
    private const float HotbarPadding = 16;
    private const float HotbarLift = 28;

    public static GameUI Build()
    {
        var canvas = Widgets.ScreenCanvas("HUD", CanvasOrder.Hud);
        ResourceCounters.Add(canvas);
        Hotbar(canvas);
        var pause = canvas.IconButton(Icons.Pause).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, 96, 96);
        return canvas.Object.Add(new GameUI
        {
            _gameUICanvas = canvas,
            _interactionButton = ActionButton(canvas),
            _pauseButton = pause,
        });
    }

    /// <summary>From the middle of the screen's bottom edge.</summary>
    public static Vector2 SlotCentre(int number) => new(
        (number - (Inventory.InventorySize - 1) / 2f) * (SlotSize + SlotGap),
        HotbarLift + HotbarPadding + SlotSize / 2);

    private static void Hotbar(Canvas canvas)
    {
        // The last slot has no gap after it, hence the subtraction. Five slots, for example, give
        // 5 × 114 - 10 + 32 = 592.
        const float Width = Inventory.InventorySize * (SlotSize + SlotGap) - SlotGap + 2 * HotbarPadding;
        var panel = canvas.Plate("Hotbar").At(Anchor.Bottom, 0, HotbarLift, Width, SlotSize + 2 * HotbarPadding);
        panel.Object.Add(new Inventory
        {
            _hotbarPanel = panel.Transform,
            _slots = [.. Enumerable.Range(0, Inventory.InventorySize).Select(number => Slot(panel, number))],
            _items = Items.All,
        });
    }

    private static HotbarSlot Slot(Image panel, int number)
    {
        // Offsets run from the panel's left edge: slot 0 starts at 16 and slot 1 at 130.
        // SlotCentre measures from the panel's middle instead, using the same pitch of 114.
        var button = panel.BareButton(Frames.Card, "Slot")
            .At(Anchor.Left, HotbarPadding + number * (SlotSize + SlotGap), 0, SlotSize, SlotSize);
        var icon = button.Picture(null, "Icon").Fill(9);
        // The negative inset lets the outline stand 5 units outside the card.
        var outline = button.Picture(Frames.Outline, "Mark").Tinted(Theme.Gold).Fill(-5);
        // The icon has no sprite yet, and an outline left on would mark every slot at once.
        icon.Enabled = outline.Enabled = false;
        return new HotbarSlot(button, icon, outline);
    }

    private static InteractionView ActionButton(Canvas canvas)
    {
        // The crosshair shares the button's object, so the two come and go together.
        var root = canvas.Group("Action");
        // Insetting the cream disc by 3 leaves a dot 8 wide inside a dark rim, which shows against
        // both bright and dark ground.
        root.Picture(Frames.Disc, "Crosshair").Tinted(Theme.Ink.WithAlpha(0.55f)).Sized(14, 14)
            .Picture(Frames.Disc).Tinted(Theme.Cream).Fill(3);

        // Only this group goes to the view as _canvasGroup; the crosshair lies outside it,
        // directly under the root.
        var group = root.Group("Button").At(Anchor.BottomRight, -80, 60, 236, 236);
        var face = group.Picture(null, "Face");
        // Face and icon start without sprites. The view gets both for an action through _lookOf,
        // which pairs FaceOf with IconOf.
        return root.Object.Add(new InteractionView
        {
            _area = face.Object.Add(new PointerArea { ShowsFeedback = true }),
            _canvasGroup = group,
            _buttonBackground = face,
            _buttonIcon = face.Picture(null, "Icon").Sized(116, 116),
            _iconLift = 22,
            _buttonActionText = face.Label().Bold().OneLine().Tinted(Theme.Ink).At(Anchor.Centre, 0, -56, 156, 46),
            _lookOf = action => (FaceOf(action), IconOf(action)),
        });
    }

    private static Sprite FaceOf(InteractionTypes action) =>
        action == InteractionTypes.Empty ? Frames.WoodRoundButton : Frames.GoldRoundButton;

    /// <summary>
    /// Any action without an arm, Empty included, falls back to the hand, so a new InteractionTypes
    /// member shows that icon until it gets an arm here.
    /// </summary>
    private static Sprite IconOf(InteractionTypes action) => action switch
    {
        InteractionTypes.Dig => Icons.Shovel,
        InteractionTypes.Gather => Icons.BucketEmpty,
        InteractionTypes.Wash => Icons.Washing,
        InteractionTypes.Shake => Icons.Shaking,
        InteractionTypes.Weight => Icons.Scales,
        InteractionTypes.Sell => Icons.Money,
        InteractionTypes.Buy => Icons.Shop,
        InteractionTypes.Upgrade => Icons.Repair,
        InteractionTypes.Drive => Icons.Steering,
        InteractionTypes.FillFuel => Icons.Canister,
        InteractionTypes.Remelt => Icons.Blacksmith,
        InteractionTypes.Sort => Icons.Sorting,
        _ => Icons.Hand,
    };
}
