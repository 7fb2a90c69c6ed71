namespace Hollowmark.Testing;

/// <summary>A playable floor with nothing on it but its walls and the hero.</summary>
public static class BareFloor
{
    /// <param name="rooms">The open cells.</param>
    /// <param name="crackedWalls">Whether a wall with open floor on both sides gives way to blows, as in the catacombs.</param>
    /// <param name="hidden">Cells of a secret room, open but not yet found.</param>
    public static void Build(
        Vec2Int size,
        IEnumerable<Rect> rooms,
        Vec2 start,
        bool crackedWalls = false,
        IEnumerable<Rect>? hidden = null
    )
    {
        var session = SessionRig.Add(Locations.catacombs, LocationTypes.staticDungeon);
        var generator = FloorRig.Build(session, Themes.Catacombs, c.MapTypes.TOWN);
        if (crackedWalls)
            (generator.useDestrWalls, generator.DestrWalls) = (true, Catalogue.Template("DestrWall_Catacombs"));
        generator.drawnFloor = new Floor(size.x, size.y);
        foreach (var room in rooms)
            for (var x = room.Min.x; x < room.Max.x; x++)
            for (var y = room.Min.y; y < room.Max.y; y++)
                generator.drawnFloor.SetTile((int)x, (int)y, c.TileTypes.floor);
        foreach (var room in hidden ?? [])
            generator.drawnFloor.FillArea(new((int)room.x, (int)room.y, (int)room.width, (int)room.height), c.TileTypes.hidden);
        var manager = generator.Require<GenerationManager>();
        (manager.useCustomCP, manager.customCharacterPosition) = (true, start);
    }
}
