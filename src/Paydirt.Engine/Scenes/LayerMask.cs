/*
 * Holds a set of layers as bits, bit n for the layer of index n.
 */
namespace Paydirt.Engine.Scenes;

public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        // Layers 0 and 3 give 1 | 8 = 9; no layers give 0.
        uint bits = 0;
        foreach (var layer in layers)
            bits |= 1u << layer.Index;
        return new LayerMask(bits);
    }

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}
