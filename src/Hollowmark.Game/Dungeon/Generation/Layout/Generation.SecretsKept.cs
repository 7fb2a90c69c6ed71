using static Hollowmark.Game.c;

namespace Hollowmark.Game;

// An unfound secret room outlasts a save: its cells are laid again before the floor is painted, its walls and covers after.
public partial class Generation
{
    /// <summary>The secret rooms that are still hidden, as a save keeps them.</summary>
    public List<DungSecretRoom> DescribeHiddenRooms() =>
        [
            .. secretRoomsArray
                .Where(static room => room.isSecret)
                .Select(static room => new DungSecretRoom
                {
                    room = room.manualRoom!.Object.TemplateName,
                    corner = room.Corner,
                    corridor = [.. room.secretTilesCorridor],
                }),
        ];

    /// <summary>Hides the saved rooms in the rock again. A room that no longer fits the floor is left out.</summary>
    public void LayHiddenRooms(IEnumerable<DungSecretRoom> saved)
    {
        DiscardSecretRooms();
        foreach (var record in saved)
        {
            var design = SecretRooms
                .Select(static entry => entry.ManualRoom)
                .FirstOrDefault(design => design.Object.TemplateName == record.room);
            if (design == null)
                continue;
            var room = new RoomSecret(design.AreaAt(record.corner), design);
            room.secretTiles.AddRange(design.FloorCellsAt(record.corner));
            room.secretTilesCorridor.AddRange(record.corridor);
            room.secretTiles.AddRange(record.corridor);
            if (!room.secretTiles.All(cell => Grid.Area.Contains(cell) && Grid.GetTile(cell) == TileTypes.empty))
                continue;
            room.secretTiles.ForEach(cell => Grid.SetTile(cell, TileTypes.hidden));
            secretRoomsArray.Add(room);
        }
    }

    /// <summary>Walls up and furnishes the rooms laid by <see cref="LayHiddenRooms"/>, once the floor is painted.</summary>
    public void FinishHiddenRooms() => BuildSecretRooms();
}
