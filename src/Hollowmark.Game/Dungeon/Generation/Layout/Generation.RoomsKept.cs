namespace Hollowmark.Game;

// A guest is sent the host's hand-made rooms as the host has furnished them: which of their parts stand, so that a pillar or a
// screen stands on both screens or on neither. What the host sends as objects of their own, its chests, barrels and monsters,
// come as such.
public partial class Generation
{
    /// <summary>The hand-made rooms that are not hidden, furnished as they are now.</summary>
    public List<DungRoom> DescribeHandMadeRooms() =>
        [
            .. rooms
                .Concat(secretRoomsArray.Where(static room => !room.isSecret))
                .Where(static room => room.furnishing is { IsDestroyed: false })
                .Select(room => new DungRoom
                {
                    room = room.manualRoom!.Object.TemplateName,
                    corner = room.Corner,
                    parts =
                    [
                        .. Parts(room.furnishing!)
                            .Select(static part => new DungRoomPart
                            {
                                key = part.Key,
                                active = part.Thing.Active,
                                angle = part.Thing.LocalAngle,
                            }),
                    ],
                }),
        ];

    /// <summary>On a guest: the host's rooms, furnished as the host has them. A room whose template is gone is left bare.</summary>
    public void RefurnishHandMadeRooms(IEnumerable<DungRoom> sent)
    {
        var designs = AllManualRooms.Concat(SecretRooms).Select(static entry => entry.ManualRoom).ToList();
        foreach (var record in sent)
        {
            if (designs.FirstOrDefault(design => design.Object.TemplateName == record.room) is not { } design)
                continue;
            var room = new Room(design.AreaAt(record.corner), design);
            LayRoomOverlays(room, design);
            room.furnishing = SceneObject.Assemble(() => Refurnish(room, design, record));
        }
    }

    /// <summary>Asleep, so that nothing in it rolls anew: what it no longer had goes, and the rest shows and turns as it did.</summary>
    static SceneObject Refurnish(Room room, PalaceRoom design, DungRoom record)
    {
        var holder = new SceneObject("ManualRoom") { Position = room.Origin };
        var placed = design.Spawn(room.Origin, angle: 0, holder).Object;
        var kept = record.parts.DistinctBy(static part => part.key).ToDictionary(static part => part.key);
        foreach (var (key, thing) in Parts(placed).ToList())
        {
            if (thing.IsDestroyed)
                continue;
            // A place for a monster has given its monster, which the save keeps.
            if (!kept.TryGetValue(key, out var part) || thing.Has<RandomMob>())
            {
                thing.DestroyNow();
                continue;
            }
            (thing.Active, thing.LocalAngle) = (part.active, part.angle);
            thing.Get<RandomRotationOnStart>()?.turn = 0;
        }
        return placed;
    }

    /// <summary>
    /// The room's parts under it, each with a name that finds it again in a fresh copy of the same room. What a save keeps as
    /// an object of its own, such as a chest that the room has put in place, is not part of it.
    /// </summary>
    static IEnumerable<(string Key, SceneObject Thing)> Parts(SceneObject top, string above = "")
    {
        foreach (var group in top.Children.Where(static child => !child.Has<SavingObject>()).GroupBy(static child => child.Name))
        foreach (var (place, child) in group.Index())
        {
            string key = $"{above}/{group.Key}#{place}";
            yield return (key, child);
            foreach (var below in Parts(child, key))
                yield return below;
        }
    }
}
