namespace Hollowmark.Game;

/// <summary>
/// The location of each row of the world map, known without the map: a session names its place by row, and the list of
/// sessions is also opened from a floor.
/// </summary>
public sealed class WorldMapRows : Asset
{
    public const string CatalogueName = "WorldMapRows";

    /// <summary>By row of the map; append only, as the rows are.</summary>
    public Locations[] locations = [];

    /// <summary>The location of that row; null for a row this build has not got.</summary>
    public static Locations? LocationAt(int row) =>
        Catalogue.Load<WorldMapRows>(CatalogueName)?.locations is { } rows && (uint)row < (uint)rows.Length ? rows[row] : null;
}
