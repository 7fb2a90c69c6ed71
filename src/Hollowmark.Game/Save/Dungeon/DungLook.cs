namespace Hollowmark.Game;

/// <summary>How a floor was dressed: what its look was rolled from, and where its clutter lies.</summary>
public sealed class DungLook
{
    public int seed;

    /// <summary>The corner from which the rows of <see cref="clutter"/> are written.</summary>
    public Vec2Int corner;

    /// <summary>The clutter's cells, marked as the host marks them for its partner: loose, or on the wall that it faces.</summary>
    public List<string> clutter = [];

    public FloorMapText Clutter => new(corner.x, corner.y, clutter);

    public static DungLook Of(int seed, FloorMapText clutter) =>
        new()
        {
            seed = seed,
            corner = new(clutter.MinX, clutter.MinY),
            clutter = [.. clutter.Rows],
        };
}
