namespace Hollowmark.Game;

public static class LayerMaskExt
{
    /// <summary>Whether the mask holds the layer. A layer past 31 wraps round, as a shift of a 32-bit mask does.</summary>
    public static bool ContainsLayer(this LayerMask layers, int layer) => (layers.Bits & (1 << (layer & 31))) != 0;
}
