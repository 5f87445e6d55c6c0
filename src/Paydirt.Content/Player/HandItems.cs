/*
 * Builds the object held for each slot type and returns them as an array in the order of the
 * enum's values. InventoryView receives it from PlayerRig.
 */
using Paydirt.Content.Player.Tools;

namespace Paydirt.Content.Player;

/// <summary>What the player holds for each kind of hotbar slot.</summary>
internal static class HandItems
{
    /// <summary>By <see cref="ItemTypes"/>.</summary>
    public static HandItem[] Build(Hands hands)
    {
        // Each tool is built once, before the mapping. Building inside the switch would make three
        // separate buckets, one for each bucket type.
        HandItem nothing = Nothing(hands);
        HandItem detector = DetectorTool.Hold(hands);
        HandItem shovel = ShovelTool.Hold(hands);
        HandItem bucket = BucketTool.Hold(hands);
        HandItem canister = CanisterTool.Hold(hands);
        return Array.ConvertAll(Enum.GetValues<ItemTypes>(), type => type switch
        {
            ItemTypes.Detector => detector,
            ItemTypes.Shovel => shovel,
            ItemTypes.BucketEmpty or ItemTypes.BucketOre or ItemTypes.BucketPieces => bucket,
            ItemTypes.Fuel => canister,
            _ => nothing,
        });
    }

    /// <summary>
    /// An item with no model, whose animator knows the idle state alone, for types that have no
    /// tool.
    /// </summary>
    private static EmptyItem Nothing(Hands hands)
    {
        var item = hands.Container.Child("Empty hands");
        return item.Add(new EmptyItem { _animator = item.Add(new Animator(new AnimationState(HandItem.IdleState))) });
    }
}
