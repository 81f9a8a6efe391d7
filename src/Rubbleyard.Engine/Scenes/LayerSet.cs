/*
 * Packs a set of layers into 32 bits, one per layer, for bitwise union, exclusion and lookup.
 */
namespace Rubbleyard.Engine.Scenes;

/// <summary>A choice of <see cref="Layers"/>.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet None => default;

    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
        {
            // Layers 0 and 3 give 1 + 8 = 9. Shift counts wrap at 32, so 35 would set bit 3 too.
            bits |= 1u << layer;
        }

        return new LayerSet(bits);
    }

    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public LayerSet With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    public LayerSet Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
