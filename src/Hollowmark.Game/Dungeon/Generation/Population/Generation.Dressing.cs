using static Hollowmark.Game.c;

namespace Hollowmark.Game;

public partial class Generation
{
    const string DecorationsRoot = "Decortations Root";
    const float DecorationChance = 0.17f;
    const float RoomContainerChance = 0.07f;
    const float CaveContainerChance = 0.036f;

    /// <summary>
    /// How the host marks its clutter for the guest: loose, or hung on the wall to the left, below, right or above; or shared,
    /// which comes as its own object.
    /// </summary>
    const char LooseClutter = '1';
    const char WallClutter = 'a';
    const char SharedClutter = 's';

    /// <summary>The bare cells of a restored floor, whose rooms are gone from memory.</summary>
    public List<Vec2Int> restoredBareCells = [];

    /// <summary>Where the floor's clutter lies, marked as for the partner: what a save keeps of it.</summary>
    public FloorMapText laidClutter = new(0, 0, []);

    /// <summary>Scatters clutter, hangs things on the walls and lays the overlays.</summary>
    /// <param name="decorsOnly">Leaves out the usable things, which a restored floor already has.</param>
    public void BuildDecorations(bool decorsOnly)
    {
        var root = Object.AddChild(DecorationsRoot);
        var clutter = new Dictionary<Vec2Int, char>();

        // A floor saved with its clutter lays it again where it lay, and rolls none of its own.
        if (restoredLook != null)
            foreach (var (cell, mark) in restoredLook.Clutter.Marked(sizeX, sizeY))
                if (LayClutter(cell, clutter[cell] = mark, isOwn: true) is { } kept && !Net.IsConnected)
                    kept.SetParent(root);
        var arranged = BareCells().ToHashSet();
        foreach (var cell in Grid.Area)
        {
            bool isBare = restoredLook == null && Grid.IsFloor(cell) && !arranged.Contains(cell);
            if (isBare && Rng.Chance(DecorationChance) && Decorate(cell, decorsOnly, clutter) is { } made && !Net.IsConnected)
                made.SetParent(root);
            LayOverlay(cell);
        }
        randomTile.FirstOrDefault()?.ApplyTo(tilemap_FloorTop.Object);
        laidClutter = FloorMapText.Of(sizeX, sizeY, cell => clutter.GetValueOrDefault(cell, FloorMapText.Unmarked));
        if (!Net.IsHost)
            return;
        DungeonNetworkManager.Instance?.ShareClutter(lookSeed, laidClutter);
        Run(ShareRoomsOnceStarted());
    }

    /// <summary>
    /// For the editor: clutter over the painted floor, judged by its tiles alone. A cell beside a gap in the floor gets a
    /// thing hung on that side's wall, the first gap found to the left, below, to the right or above.
    /// </summary>
    public void BuildDecorations_Editor(float chance)
    {
        var root = Object.Child(DecorationsRoot) ?? Object.AddChild(DecorationsRoot);
        Vec2Int[] sides = [Vec2Int.Left, Vec2Int.Down, Vec2Int.Right, Vec2Int.Up];
        var painted = tilemap_Floor.Cells.ToHashSet();
        foreach (var cell in painted.OrderBy(cell => cell.x).ThenBy(cell => cell.y))
        {
            if (!(chance > Rng.Value))
                continue;
            int gap = Array.FindIndex(sides, side => !painted.Contains(cell + side));
            char mark = gap < 0 ? LooseClutter : (char)(WallClutter + gap);
            if (LayClutter(cell, mark, isOwn: true) is { } made && !Net.IsConnected)
                made.SetParent(root);
        }
    }

    /// <summary>For the editor: takes the clutter away at once.</summary>
    public void ClearDecorations() => Object.Child(DecorationsRoot)?.DestroyNow();

    /// <summary>On the host: the hand-made rooms, once what they hold has turned as it turns when it wakes.</summary>
    IEnumerator<Wait> ShareRoomsOnceStarted()
    {
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        DungeonNetworkManager.Instance?.ShareRooms(lookSeed, DescribeHandMadeRooms());
    }

    /// <summary>On a guest: the host's hand-made rooms, furnished as the host has them, once the host has sent them.</summary>
    IEnumerator<Wait> FollowHostsRooms()
    {
        List<DungRoom>? rooms;
        while ((rooms = DungeonNetworkManager.Instance?.RoomsOf(lookSeed)) == null)
            yield return Wait.RealSeconds(0.2f);
        RefurnishHandMadeRooms(rooms);
    }

    /// <summary>On a guest: the pools, which lie where the host's do and slow both heroes alike.</summary>
    void DressHostsFloor()
    {
        foreach (var cell in Grid.Area)
            LayOverlay(cell);
        randomTile.FirstOrDefault()?.ApplyTo(tilemap_FloorTop.Object);
    }

    /// <summary>On a guest: the host's clutter, where the host has it and as it looks there, once the host has laid it.</summary>
    IEnumerator<Wait> FollowHostsClutter()
    {
        FloorMapText? clutter;
        while ((clutter = DungeonNetworkManager.Instance?.ClutterOf(lookSeed)) == null)
            yield return Wait.RealSeconds(0.2f);
        foreach (var (cell, mark) in clutter.Marked(sizeX, sizeY))
            LayClutter(cell, mark, isOwn: false);
    }

    /// <summary>Furnishes one room.</summary>
    /// <returns>The copy of its hand-made room, if it has one.</returns>
    public SceneObject? BuildEnvironment(Room room)
    {
        if (room.manualRoom is { } design)
            return room.furnishing = Furnish(room, design);
        foreach (var cell in room.Area)
        {
            if (!IsFree(cell) || !Rng.Chance(RoomContainerChance) || IsInTheWay(cell))
                continue;
            int tier =
                room.price < 400 || Rng.Chance(0.5f) ? 1
                : room.price < 1200 || Rng.Chance(0.75f) ? 2
                : 3;
            PlaceContainer(cell, tier, fallsWithWall: tier < 3);
            room.containersCount++;
        }
        return null;
    }

    /// <summary>Scatters containers over the whole floor.</summary>
    public void RandomEnvironment()
    {
        foreach (var cell in Grid.Area)
        {
            if (!IsFreeFloor(cell) || !Rng.Chance(CaveContainerChance) || IsInTheWay(cell))
                continue;
            int tier = Rng.Value switch
            {
                < 0.87f => 1,
                < 0.97f => 2,
                _ => 3,
            };
            PlaceContainer(cell, tier, fallsWithWall: true);
        }
    }

    /// <summary>Traps, containers and clutter for a floor whose rooms, if it has any, are not furnished one by one.</summary>
    protected void FurnishOpenFloor()
    {
        RandomTraps();
        RandomEnvironment();
        BuildDecorations(decorsOnly: false);
        Session.Recalculate_AI_Range();
    }

    /// <summary>
    /// Where clutter never lies: what a hand-made room has furnished, and a found secret room, whose clutter is its own.
    /// A restored floor knows no rooms, and has these cells from its save.
    /// </summary>
    public List<Vec2Int> BareCells() =>
        [
            .. rooms
                .SelectMany(ArrangedCells)
                .Concat(secretRoomsArray.Where(static room => !room.isSecret).SelectMany(static room => room.secretTiles))
                .Concat(restoredBareCells)
                .Distinct(),
        ];

    /// <summary>Where a hand-made room has put something of its own.</summary>
    static IEnumerable<Vec2Int> ArrangedCells(Room room) =>
        room.manualRoom?.Object.Children.Select(thing => (room.Origin + thing.LocalPosition).Round()) ?? [];

    SceneObject? Decorate(Vec2Int cell, bool decorsOnly, Dictionary<Vec2Int, char> clutter)
    {
        if (WallAngle(cell) is not { } angle)
            return LayOwnClutter(cell, LooseClutter, clutter);
        bool mayBeUsable = !decorsOnly && UsableObjectsOnWalls.Length > 0 && TileFromRoom(cell) is null or { IsPlain: true };

        // Some of what hangs on a wall stands out from it, enough to bar a way one cell wide.
        if (!mayBeUsable || !Rng.Chance(ChanceOfUsableObjectsOnWalls) || !IsFree(cell) || IsInTheWay(cell))
            return LayOwnClutter(cell, (char)(WallClutter + angle / 90), clutter);
        Occupy(cell);
        return CreateOnWall(UsableObjectsOnWalls, cell, angle, onWallObject: true);
    }

    /// <summary>Lays a piece of clutter on a floor that is being dressed for the first time, and marks its cell.</summary>
    SceneObject? LayOwnClutter(Vec2Int cell, char mark, Dictionary<Vec2Int, char> clutter)
    {
        // The host still draws the rolls of play that clutter has always drawn, so that a seeded run plays as it did.
        var played = (mark == LooseClutter ? decorations : decorOnWalls) is { Count: > 0 } kinds ? Rng.Pick(kinds) : null;
        SceneObject? made = null;
        if (played != null && played.Has<NetEntity>())
            made = Strew(played, cell, turn: null);
        else if (played != null && mark == LooseClutter)
            (_, _) = (Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));
        made ??= LayClutter(cell, mark, isOwn: true);
        clutter[cell] = made != null && made.Has<NetEntity>() ? SharedClutter : mark;
        return made;
    }

    /// <summary>
    /// Lays one piece of clutter, loose or on the wall that its mark names, as the floor's look rolls it for that cell. Loose
    /// clutter that is shared the host shows to both.
    /// </summary>
    SceneObject? LayClutter(Vec2Int cell, char mark, bool isOwn)
    {
        if (mark == SharedClutter)
            return null;
        using var look = Rng.From(LookOf(cell, Look.Clutter));
        if (mark != LooseClutter)
            return CreateOnWall(decorOnWalls, cell, 90 * (mark - WallClutter), onWallObject: true);
        if (decorations.Count == 0 || Rng.Pick(decorations) is var litter && !isOwn && litter.Has<NetEntity>())
            return null;
        return Strew(litter, cell, turn: Rng.Range(0f, 360f));
    }

    static SceneObject Strew(SceneObject template, Vec2Int cell, float? turn)
    {
        var litter = template.Spawn(cell + new Vec2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f)), angle: 0);
        litter.Get<RandomRotationOnStart>()?.turn = turn;

        // Litter that is shared is kept by a save as it keeps any object, and the partner is sent it; the rest a restored
        // floor lays again from its look.
        litter.Get<SavingObject>()?.active = template.Has<NetEntity>();
        return litter;
    }

    void LayOverlay(Vec2Int cell)
    {
        if (randomTile.Count == 0 || !(Grid.IsFloor(cell) || Grid.HasNeighbour(cell.x, cell.y, TileTypes.floor)))
            return;
        var rule = Rng.Pick(randomTile);
        if (Rng.Value > rule.noise && OverlayNoise(cell) < rule.chance)
            tilemap_FloorTop[cell] ??= rule.tile;
    }

    void PlaceContainer(Vec2Int cell, int tier, bool fallsWithWall)
    {
        var (onWall, loose, turnedChance) = tier switch
        {
            1 => (destrObjectsOnWall_1, destrObjects1, 0.2f),
            2 => (destrObjectsOnWall_2, destrObjects2, 0.35f),
            _ => (destrObjectsOnWall_3, destrObjects3, 0.5f),
        };
        Occupy(cell);
        if (onWall.Length > 0 && WallAngle(cell) is { } angle)
            SpawnOneOf(onWall, cell, angle);
        else if (SpawnLooseContainer(loose, cell, turnedChance) is { } container && fallsWithWall)
            TryAddObjectToPosCache(cell + Vec2Int.Left, container);
    }

    SceneObject? SpawnLooseContainer(List<SceneObject> upright, Vec2Int cell, float turnedChance) =>
        destrObjectRandomRotation90.Length > 0 && Rng.Chance(turnedChance)
            ? SpawnOneOf(destrObjectRandomRotation90, cell, 45 * Rng.Range(0, 8))
            : SpawnOneOf(upright, cell);

    SceneObject Furnish(Room room, PalaceRoom design)
    {
        // Adapted while still asleep, so that what it does without is never created. A secret room sleeps until it is found.
        var copy = SceneObject.Assemble(() =>
        {
            var holder = new SceneObject("ManualRoom") { Position = room.Origin };
            var placed = design.Spawn(room.Origin, angle: 0, holder);
            OpenDoorways(room, placed);
            placed.RollFurniture();
            if (Net.IsConnected)
                ShareWhenAwake(placed.Object);
            placed.Object.Active = room is not RoomSecret;
            return placed.Object;
        });
        if (copy.Active)
            CollectPlaceholders(room, copy);
        return copy;
    }

    void CollectPlaceholders(Room room, SceneObject furnishing)
    {
        randomMobsTempList.AddRange(furnishing.GetAllInChildren<RandomMob>());
        if (!room.characterRoom)
            floorMobsTempList.AddRange(furnishing.GetAllInChildren<MobFloorPoint>());
        furnishing.GetAllInChildren<RandomChest>().ForEach(static chest => chest.Initialize());
    }

    void OpenDoorways(Room room, PalaceRoom placed)
    {
        foreach (var side in Enum.GetValues<direction>().Where(side => room.Wall(side).Any(Grid.IsOpen)))
        {
            placed.HiddenByDoor(side).ForEach(static thing => thing.Active = false);
            placed.ShownByDoor(side).ForEach(static thing => thing.Active = true);
        }
    }

    static void ShareWhenAwake(SceneObject room)
    {
        foreach (var part in room.SelfAndDescendants())
        {
            part.Get<ContainerNetworkController>()?.instantiateOnAwake = true;
            part.Get<StaticNetworkObject>()?.instantiateOnAwake = true;
            part.Get<StaticObjectCustomController>()?.instantiateOnAwake = true;
            part.Get<ArrowNetController>()?.instantiateOnAwake = true;
            part.Get<CreatureNetController>()?.instantiateOnAwake = true;
            part.Get<AIController>()?.autoAddToGM = true;
        }
    }
}
