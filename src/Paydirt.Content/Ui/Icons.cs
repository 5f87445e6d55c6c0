/*
 * Builds one shared sprite per icon from the drawings in the Art classes and picks the right one
 * for a game enum value. Static field initialisers make the sprites in the order they are written,
 * each through Icon, which also records it in s_all; Sign and Badged are shorter ways into Icon.
 * After that nothing is added, so All is the complete set. The Of overloads only look up these
 * fields, and so return the same sprite object each time for the same value.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Ui.Art;
using static Paydirt.Content.Ui.Art.Shape;

namespace Paydirt.Content.Ui;

/// <summary>An icon for every item, resource, station, upgrade, tractor part and sign.</summary>
internal static class Icons
{
    // First, because each icon below joins it as it is made.
    private static readonly List<Sprite> s_all = [];

    public static readonly Sprite Detector = Icon(ToolArt.Detector);
    public static readonly Sprite Shovel = Icon(ToolArt.Shovel);
    /// <summary>
    /// A lambda is needed because Bucket has an optional parameter, and C# does not convert such a
    /// method directly to Action&lt;Sketch&gt;.
    /// </summary>
    public static readonly Sprite BucketEmpty = Icon(s => ToolArt.Bucket(s));
    /// <summary>
    /// The second argument draws the bucket's contents, here the ore picture at about two thirds of
    /// its size, centred above the middle.
    /// </summary>
    public static readonly Sprite BucketOre =
        Icon(s => ToolArt.Bucket(s, load => load.With(TreasureArt.Ore, 50, 38, 0.66f)));
    /// <summary>
    /// Three nuggets with different turns, so that one drawing doesn't look like three copies. The
    /// later two overlap the first.
    /// </summary>
    public static readonly Sprite BucketPieces = Icon(s => ToolArt.Bucket(s, load => load
        .With(TreasureArt.GoldNugget, 50, 31, 0.36f, turn: 20)
        .With(TreasureArt.GoldNugget, 35, 42, 0.34f).With(TreasureArt.GoldNugget, 64, 43, 0.36f, turn: -30)));
    public static readonly Sprite Canister = Icon(ToolArt.Canister);

    public static readonly Sprite Money = Icon(TreasureArt.Banknotes);
    public static readonly Sprite Coin = Icon(TreasureArt.Coin);
    public static readonly Sprite MoneyBag = Icon(TreasureArt.MoneyBag);
    public static readonly Sprite Ore = Icon(TreasureArt.Ore);
    /// <summary>
    /// Pieces takes the drawing to repeat, so gold and silver differ only in the method passed
    /// here.
    /// </summary>
    public static readonly Sprite GoldPieces = Icon(s => TreasureArt.Pieces(s, TreasureArt.GoldNugget));
    public static readonly Sprite SilverPieces = Icon(s => TreasureArt.Pieces(s, TreasureArt.SilverShard));
    public static readonly Sprite GoldGrams = Icon(s => TreasureArt.Grams(s, Palette.Gold));
    public static readonly Sprite SilverGrams = Icon(s => TreasureArt.Grams(s, Palette.Silver));
    public static readonly Sprite GoldBar = Icon(s => TreasureArt.Bar(s, Palette.Gold));
    public static readonly Sprite SilverBar = Icon(s => TreasureArt.Bar(s, Palette.Silver));
    public static readonly Sprite Diamond = Icon(TreasureArt.Diamond);
    public static readonly Sprite Emerald = Icon(TreasureArt.Emerald);
    public static readonly Sprite Sapphire = Icon(TreasureArt.Sapphire);
    public static readonly Sprite Ruby = Icon(TreasureArt.Ruby);
    public static readonly Sprite Gems = Icon(TreasureArt.Gems);

    public static readonly Sprite Washing = Icon(ToolArt.Washing);
    public static readonly Sprite Shaking = Icon(ToolArt.Shaking);
    public static readonly Sprite Sorting = Icon(ToolArt.Sorting);
    public static readonly Sprite Scales = Icon(ToolArt.Scales);
    public static readonly Sprite Shop = Icon(ToolArt.Stall);
    public static readonly Sprite Blacksmith = Icon(ToolArt.Smithy);
    /// <summary>
    /// The three smithy upgrades share the anvil and are told apart only by their badge.
    /// </summary>
    public static readonly Sprite BlacksmithSpeed = Badged(ToolArt.Anvil, SignArt.Clock);
    public static readonly Sprite BlacksmithReputation = Badged(ToolArt.Anvil, SignArt.Star);
    public static readonly Sprite BlacksmithLosses = Badged(ToolArt.Anvil, s => ToolArt.Drop(s, Palette.Gold));
    public static readonly Sprite Flame = Icon(ToolArt.Flame);

    public static readonly Sprite Tractor = Icon(TractorArt.Tractor);
    public static readonly Sprite Engine = Icon(TractorArt.Engine);
    public static readonly Sprite Tank = Icon(TractorArt.Tank);
    /// <summary>
    /// The two flags choose which corner is lit on the plan; isFront also makes the big wheel
    /// smaller, at 0.74 against 0.88 for the rear.
    /// </summary>
    public static readonly Sprite FrontLeftWheel = Icon(s => TractorArt.WheelAt(s, isFront: true, isLeft: true));
    public static readonly Sprite FrontRightWheel = Icon(s => TractorArt.WheelAt(s, isFront: true, isLeft: false));
    public static readonly Sprite RearLeftWheel = Icon(s => TractorArt.WheelAt(s, isFront: false, isLeft: true));
    public static readonly Sprite RearRightWheel = Icon(s => TractorArt.WheelAt(s, isFront: false, isLeft: false));
    public static readonly Sprite Scoop = Icon(TractorArt.Scoop);
    public static readonly Sprite Backhoe = Icon(TractorArt.Backhoe);
    public static readonly Sprite Pipe = Icon(TractorArt.Pipe);
    public static readonly Sprite Roof = Icon(TractorArt.Roof);
    public static readonly Sprite Steering = Icon(TractorArt.SteeringWheel);
    public static readonly Sprite ScoopUp = Badged(TractorArt.Scoop, Arrow);
    /// <summary>
    /// Badged has no turn of its own, so the arrow is turned half way round inside the badge
    /// drawing, about its own middle.
    /// </summary>
    public static readonly Sprite ScoopDown = Badged(TractorArt.Scoop, s => s.With(Arrow, turn: 180));

    public static readonly Sprite ArrowUp = Icon(Arrow);
    /// <summary>
    /// The drawing points up and turns are clockwise, so 90 is right, 180 down and 270 left. The
    /// chevrons follow the same rule.
    /// </summary>
    public static readonly Sprite ArrowRight = Icon(Arrow, turn: 90);
    public static readonly Sprite ArrowDown = Icon(Arrow, turn: 180);
    public static readonly Sprite ArrowLeft = Icon(Arrow, turn: 270);
    public static readonly Sprite ChevronUp = Icon(SignArt.Chevron);
    public static readonly Sprite ChevronRight = Icon(SignArt.Chevron, turn: 90);
    public static readonly Sprite ChevronDown = Icon(SignArt.Chevron, turn: 180);
    public static readonly Sprite ChevronLeft = Icon(SignArt.Chevron, turn: 270);
    /// <summary>
    /// Calls SignArt.Arrow directly, since the private Arrow below is bound to the cream colour.
    /// </summary>
    public static readonly Sprite Upgrade = Icon(s => SignArt.Arrow(s, Theme.Good));
    public static readonly Sprite Pause = Sign(Box(22, 16, 42, 84, 6) | Box(58, 16, 78, 84, 6), Theme.Cream);
    public static readonly Sprite Play = Sign(Polygon(28, 19, 81, 50, 28, 81).Grown(5), Theme.Cream);
    public static readonly Sprite Tick = Sign(Line(18, 17, 54, 39, 75, 83, 26), Theme.Good);
    public static readonly Sprite Cross = Sign(Line(18, 23, 23, 77, 77) | Line(18, 77, 23, 23, 77), Theme.Cream);
    /// <summary>
    /// The second bar is the same line as Minus, so the two signs match when shown side by side.
    /// Change both together.
    /// </summary>
    public static readonly Sprite Plus = Sign(Line(20, 50, 19, 50, 81) | Line(20, 19, 50, 81, 50), Theme.Cream);
    public static readonly Sprite Minus = Sign(Line(20, 19, 50, 81, 50), Theme.Cream);
    public static readonly Sprite Jump = Icon(SignArt.Jump);
    public static readonly Sprite Run = Icon(SignArt.Runner);
    public static readonly Sprite Hand = Icon(SignArt.Hand);

    /// <summary>Points up.</summary>
    public static readonly Sprite Finger = Icon(SignArt.Finger);

    public static readonly Sprite Lock = Icon(SignArt.Lock);
    public static readonly Sprite Attention = Icon(SignArt.Attention);
    public static readonly Sprite Question = Icon(SignArt.Question);
    public static readonly Sprite Clock = Icon(SignArt.Clock);
    public static readonly Sprite Exit = Icon(SignArt.Door);
    public static readonly Sprite Sound = Icon(SignArt.Speaker);
    public static readonly Sprite Vibration = Icon(SignArt.Vibration);
    public static readonly Sprite Mouse = Icon(SignArt.Mouse);
    public static readonly Sprite Mail = Icon(SignArt.Mail);
    public static readonly Sprite Star = Icon(SignArt.Star);
    public static readonly Sprite Save = Icon(SignArt.Disk);
    public static readonly Sprite Rescue = Icon(SignArt.Lifebuoy);
    public static readonly Sprite Refresh = Icon(SignArt.Refresh);
    public static readonly Sprite Repair = Icon(SignArt.Spanner);

    /// <summary>
    /// In order of declaration. Reading it touches s_all, which makes the runtime finish the
    /// initialisers first, so a caller never gets a partly filled list.
    /// </summary>
    public static IReadOnlyList<Sprite> All => s_all;

    /// <summary>
    /// The plain Pieces and Grams are the gold ones; silver has its own values. The last arm
    /// answers for every value not named above it, so a newly added resource shows a ruby until it
    /// gets an arm here.
    /// </summary>
    public static Sprite Of(ResourceTypes resource) => resource switch
    {
        ResourceTypes.Currency => Money,
        ResourceTypes.Pieces => GoldPieces,
        ResourceTypes.Grams => GoldGrams,
        ResourceTypes.GoldenBar => GoldBar,
        ResourceTypes.SilverPieces => SilverPieces,
        ResourceTypes.SilverGrams => SilverGrams,
        ResourceTypes.SilverBar => SilverBar,
        ResourceTypes.Diamond => Diamond,
        ResourceTypes.Emerald => Emerald,
        ResourceTypes.Sapphire => Sapphire,
        _ => Ruby,
    };

    /// <summary>
    /// Bars use the same sprites as the resource and product lookups, so an item looks alike in the
    /// hand, in the stores and on sale. A value without an arm gets the open hand.
    /// </summary>
    public static Sprite Of(ItemTypes item) => item switch
    {
        ItemTypes.Detector => Detector,
        ItemTypes.Shovel => Shovel,
        ItemTypes.BucketEmpty => BucketEmpty,
        ItemTypes.BucketOre => BucketOre,
        ItemTypes.BucketPieces => BucketPieces,
        ItemTypes.Fuel => Canister,
        ItemTypes.GoldenBar => GoldBar,
        ItemTypes.SilverBar => SilverBar,
        _ => Hand,
    };

    /// <summary>
    /// Covers the finished goods only, with no arms for pieces or grams. Any value not listed gives
    /// the ruby.
    /// </summary>
    public static Sprite Of(ProductTypes product) => product switch
    {
        ProductTypes.GoldenBar => GoldBar,
        ProductTypes.SilverBar => SilverBar,
        ProductTypes.Diamond => Diamond,
        ProductTypes.Emerald => Emerald,
        ProductTypes.Sapphire => Sapphire,
        _ => Ruby,
    };

    /// <summary>
    /// The bucket category shows the empty bucket, and stations show the same icons as their
    /// upgrades do. Values not listed fall to the money bag.
    /// </summary>
    public static Sprite Of(ShopCategories category) => category switch
    {
        ShopCategories.Detector => Detector,
        ShopCategories.Shovel => Shovel,
        ShopCategories.Bucket => BucketEmpty,
        ShopCategories.WashingStation => Washing,
        ShopCategories.ShakingStation => Shaking,
        ShopCategories.SortingStation => Sorting,
        ShopCategories.Blacksmith => Blacksmith,
        ShopCategories.Tractor => Tractor,
        _ => MoneyBag,
    };

    /// <summary>
    /// Unlike the shop categories, the tractor and the smithy are split here into their separate
    /// upgrades. The last arm takes the losses upgrade along with anything not listed.
    /// </summary>
    public static Sprite Of(UpgradeType upgrade) => upgrade switch
    {
        UpgradeType.Detector => Detector,
        UpgradeType.Shovel => Shovel,
        UpgradeType.Bucket => BucketEmpty,
        UpgradeType.WashingStation => Washing,
        UpgradeType.ShakingStation => Shaking,
        UpgradeType.SortingStation => Sorting,
        UpgradeType.TractorEngine => Engine,
        UpgradeType.TractorTank => Tank,
        UpgradeType.BlacksmithReputation => BlacksmithReputation,
        UpgradeType.BlacksmithSpeed => BlacksmithSpeed,
        _ => BlacksmithLosses,
    };

    /// <summary>
    /// Forward and backward in the enum are front and rear in the icon names; the forward ladle is
    /// the scoop and the backward one the backhoe. Values not listed give the roof.
    /// </summary>
    public static Sprite Of(TransportRepairTypes part) => part switch
    {
        TransportRepairTypes.ForwardLeftWheel => FrontLeftWheel,
        TransportRepairTypes.ForwardRightWheel => FrontRightWheel,
        TransportRepairTypes.BackwardLeftWheel => RearLeftWheel,
        TransportRepairTypes.BackwardRightWheel => RearRightWheel,
        TransportRepairTypes.ForwardLadle => Scoop,
        TransportRepairTypes.BackwardLadle => Backhoe,
        TransportRepairTypes.Pipe => Pipe,
        _ => Roof,
    };

    /// <summary>
    /// Fixes the colour so that the arrow fits Action&lt;Sketch&gt; and can be passed by name to
    /// Icon, Badged and With.
    /// </summary>
    private static void Arrow(Sketch s) => SignArt.Arrow(s, Theme.Cream);

    /// <summary>
    /// Every icon field gets its sprite here, directly or through Sign or Badged. A sprite made by
    /// calling Sketch.Sprite elsewhere would be missing from All.
    /// </summary>
    private static Sprite Icon(Action<Sketch> draw, float turn = 0)
    {
        // With is given only a turn, so the drawing keeps its place and size and rotates about the
        // middle of the sketch.
        s_all.Add(Sketch.Sprite(s => s.With(draw, turn: turn)));
        // The sprite just added. Field and list hold the same object, so there is no second copy
        // to keep in step.
        return s_all[^1];
    }

    /// <summary>
    /// For signs that are one shape in one colour. Parts joined with | count as a single shape and
    /// are painted in one go.
    /// </summary>
    private static Sprite Sign(Shape shape, Color color) => Icon(s => s.Solid(shape, color));

    /// <summary>
    /// The thing moves down and left to make room, and the badge is drawn after it, on top. At half
    /// size around 74, 26 the badge covers x 49 to 99 and y 1 to 51, just inside the top right
    /// corner. At 0.88 around 45, 59 the thing's square spans y 15 to 103, so a drawing that
    /// reaches below about 96 would run off the bottom.
    /// </summary>
    private static Sprite Badged(Action<Sketch> thing, Action<Sketch> badge) =>
        Icon(s => s.With(thing, 45, 59, 0.88f).With(badge, 74, 26, 0.5f));
}
