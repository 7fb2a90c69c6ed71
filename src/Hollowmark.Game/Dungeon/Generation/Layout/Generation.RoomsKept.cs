namespace Hollowmark.Game;

// A guest is told where the host's hand-made rooms lie, so that their pools, which slow a hero, lie on both screens alike.
// What stands in them, its chests, barrels, furniture and monsters, comes from the host as objects of their own; what is
// only drawn there the host alone shows.
public partial class Generation
{
    /// <summary>The hand-made rooms that are not hidden, by their template and their corner.</summary>
    public List<DungRoom> DescribeHandMadeRooms() =>
        [
            .. rooms
                .Concat(secretRoomsArray.Where(static room => !room.isSecret))
                .Where(static room => room.furnishing is { IsDestroyed: false })
                .Select(room => new DungRoom { room = room.manualRoom!.Object.TemplateName, corner = room.Corner }),
        ];

    /// <summary>On a guest: the pools of the host's hand-made rooms. A room whose template is gone is left dry.</summary>
    public void FloodHostsRooms(IEnumerable<DungRoom> sent)
    {
        var designs = AllManualRooms.Concat(SecretRooms).Select(static entry => entry.ManualRoom).ToList();
        foreach (var record in sent)
            if (designs.FirstOrDefault(design => design.Object.TemplateName == record.room) is { } design)
                LayRoomOverlays(new Room(design.AreaAt(record.corner), design), design);
    }
}
