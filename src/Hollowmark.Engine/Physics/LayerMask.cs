/*
 * Keeps a set of layers as the bits of one int, layer n at bit n, so that Of(0, 2) has Bits 5;
 * each operation returns a new mask.
 */
namespace Hollowmark.Engine;

/// <summary>A set of the 32 object layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LayerCount = 32;

    public static LayerMask None => default;
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var mask = None;
        foreach (int layer in layers)
            mask = mask.With(layer);
        return mask;
    }

    /// <summary>
    /// Layer 31 is the sign bit, so the test is against 0 and not for a positive number.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask With(int layer) => new(Bits | (1 << layer));

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
