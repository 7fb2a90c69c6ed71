namespace Hollowmark.Engine;

/// <summary>Says which layers meet, both as solids and as triggers. Queries ignore it: they take a mask.</summary>
public sealed class LayerMatrix
{
    readonly LayerMask[] rows = new LayerMask[LayerMask.LayerCount];

    public static LayerMatrix EverythingMeets()
    {
        var matrix = new LayerMatrix();
        Array.Fill(matrix.rows, LayerMask.All);
        return matrix;
    }

    public LayerMask this[int layer] => rows[layer];

    /// <summary>Lets a layer meet each of the others, both ways.</summary>
    public LayerMatrix Meet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            rows[layer] = rows[layer].With(other);
            rows[other] = rows[other].With(layer);
        }
        return this;
    }
}
