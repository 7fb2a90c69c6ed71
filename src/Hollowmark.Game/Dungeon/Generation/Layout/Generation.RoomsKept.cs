namespace Hollowmark.Game;

// A hand-made room outlasts a save with what it showed: its doorsteps, what it hangs on its walls and lays on its floor. What
// a save keeps as objects of their own, its chests, barrels and monsters, come back as such.
public partial class Generation
{
    /// <summary>The hand-made rooms of a restored floor, which it knows only from its save.</summary>
    readonly List<Room> restoredRooms = [];

    /// <summary>The hand-made rooms that are not hidden, furnished as they are now, as a save keeps them.</summary>
    public List<DungRoom> DescribeHandMadeRooms()
    {
        var clutter = decorations.Concat(decorOnWalls).Select(static kind => kind.TemplateName).ToHashSet();
        var pieces = Scenes
            .FindAll<SpriteRenderer>()
            .Select(static drawn => drawn.Object.Root)
            .Distinct()
            .Where(thing => clutter.Contains(thing.TemplateName) && thing.Get<SavingObject>() is not { active: true })
            .ToLookup(static thing => thing.Position.Round());
        return
        [
            .. rooms
                .Concat(secretRoomsArray.Where(static room => !room.isSecret))
                .Concat(restoredRooms)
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
                    pieces =
                    [
                        .. ArrangedCells(room)
                            .Distinct()
                            .SelectMany(cell => pieces[cell])
                            .Select(static piece => new DungObject(piece, piece.TemplateName)),
                    ],
                }),
        ];
    }

    /// <summary>
    /// Furnishes the saved rooms again as they were, and on a guest the host's rooms as the host has them. A room whose
    /// template is gone is left bare.
    /// </summary>
    public void RefurnishHandMadeRooms(IEnumerable<DungRoom> saved)
    {
        restoredRooms.Clear();
        var designs = AllManualRooms.Concat(SecretRooms).Select(static entry => entry.ManualRoom).ToList();
        var clutter = decorations.Concat(decorOnWalls).DistinctBy(static kind => kind.TemplateName).ToList();
        foreach (var record in saved)
        {
            if (designs.FirstOrDefault(design => design.Object.TemplateName == record.room) is not { } design)
                continue;
            var room = new Room(design.AreaAt(record.corner), design);
            LayRoomOverlays(room, design);
            room.furnishing = SceneObject.Assemble(() => Refurnish(room, design, record));
            restoredRooms.Add(room);
            foreach (var piece in record.pieces)
                if (clutter.Find(kind => kind.TemplateName == piece.path) is { } kind && !IsTheHosts(kind))
                    LieAsSaved(kind.Spawn(piece.position, piece.rotation.Angle));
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

    /// <summary>Clutter that the host shows to both, which a guest is sent as an object of its own.</summary>
    static bool IsTheHosts(SceneObject kind) => Net.IsClient && kind.Has<NetEntity>();

    /// <summary>Lies as it was saved, however it would turn when it wakes.</summary>
    static void LieAsSaved(SceneObject piece) => piece.Get<RandomRotationOnStart>()?.turn = 0;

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
