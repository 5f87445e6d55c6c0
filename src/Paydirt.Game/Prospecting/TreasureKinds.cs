/*
 * Groups the kinds of piece and maps a kind to its tag and its resource. Both the tag lookup and
 * the gem list rest on the order in which the enum declares its members, so a new or moved member
 * must be matched here. Resource throws for a stone, so stones have to be sorted out before that
 * call.
 */
namespace Paydirt.Game.Prospecting;

/// <summary>The table behind <see cref="TreasureKind"/>.</summary>
internal static class TreasureKinds
{
    /// <summary>
    /// Indexed by the enum's number: Gold is 1 and so takes the second entry.
    /// </summary>
    private static readonly string[] s_tags =
    [
        TreasureTags.StoneTag, TreasureTags.GoldTag, TreasureTags.SilverTag, TreasureTags.DiamondTag,
        TreasureTags.EmeraldTag, TreasureTags.SapphireTag, TreasureTags.RubyTag,
    ];

    public static IReadOnlyList<TreasureKind> All { get; } = Enum.GetValues<TreasureKind>();

    /// <summary>Everything but stones.</summary>
    public static IReadOnlyList<TreasureKind> Treasures { get; } = [.. All.Where(kind => kind != TreasureKind.Stone)];

    /// <summary>
    /// Diamond to Ruby; a kind declared after Ruby would count as a gem too.
    /// </summary>
    public static IReadOnlyList<TreasureKind> Gems { get; } = [.. All.Where(kind => kind >= TreasureKind.Diamond)];

    public static string Tag(this TreasureKind kind) => s_tags[(int)kind];

    /// <summary>What a piece of this kind adds to once it is the player's.</summary>
    public static ResourceTypes Resource(this TreasureKind kind) => kind switch
    {
        TreasureKind.Gold => ResourceTypes.Pieces,
        TreasureKind.Silver => ResourceTypes.SilverPieces,
        TreasureKind.Diamond => ResourceTypes.Diamond,
        TreasureKind.Emerald => ResourceTypes.Emerald,
        TreasureKind.Sapphire => ResourceTypes.Sapphire,
        TreasureKind.Ruby => ResourceTypes.Ruby,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), "Stones are worth nothing."),
    };
}
