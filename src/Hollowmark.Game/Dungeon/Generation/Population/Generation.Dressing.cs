using static Hollowmark.Game.c;

namespace Hollowmark.Game;

public partial class Generation
{
    const string DecorationsRoot = "Decortations Root";
    const float DecorationChance = 0.17f;
    const float RoomContainerChance = 0.07f;
    const float CaveContainerChance = 0.036f;

    /// <summary>Scatters clutter, hangs things on the walls and lays the overlays.</summary>
    /// <param name="decorsOnly">Leaves out the usable things, which a restored floor already has.</param>
    public void BuildDecorations(bool decorsOnly)
    {
        var root = Object.AddChild(DecorationsRoot);
        foreach (var cell in Grid.Area)
        {
            if (Grid.IsFloor(cell) && Rng.Chance(DecorationChance) && Decorate(cell, decorsOnly) is { } made && !Net.IsConnected)
                made.SetParent(root);
            LayOverlay(cell);
        }
        randomTile.FirstOrDefault()?.ApplyTo(tilemap_FloorTop.Object);
        if (Net.IsHost)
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
            var made = gap < 0 ? Strew(cell) : CreateOnWall(decorOnWalls, cell, 90 * gap, onWallObject: true);
            if (made != null && !Net.IsConnected)
                made.SetParent(root);
        }
    }

    /// <summary>For the editor: takes the clutter away at once.</summary>
    public void ClearDecorations() => Object.Child(DecorationsRoot)?.DestroyNow();

    /// <summary>On the host: where the hand-made rooms lie, once the floor has started.</summary>
    IEnumerator<Wait> ShareRoomsOnceStarted()
    {
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        DungeonNetworkManager.Instance?.ShareRooms(floorMark, DescribeHandMadeRooms());
    }

    /// <summary>On a guest: the pools of the host's hand-made rooms, once the host has said where they lie.</summary>
    IEnumerator<Wait> FollowHostsRooms()
    {
        List<DungRoom>? rooms;
        while ((rooms = DungeonNetworkManager.Instance?.RoomsOf(floorMark)) == null)
            yield return Wait.RealSeconds(0.2f);
        FloodHostsRooms(rooms);
    }

    /// <summary>On a guest: the pools, which lie where the host's do and slow both heroes alike.</summary>
    void DressHostsFloor()
    {
        foreach (var cell in Grid.Area)
            LayOverlay(cell);
        randomTile.FirstOrDefault()?.ApplyTo(tilemap_FloorTop.Object);
    }

    /// <summary>Furnishes one room.</summary>
    /// <returns>The copy of its hand-made room, if it has one.</returns>
    public SceneObject? BuildEnvironment(Room room)
    {
        if (room.manualRoom is { } design)
            return room.furnishing = Furnish(room, design);
        foreach (var cell in room.Area)
        {
            if (!IsFree(cell) || !Rng.Chance(RoomContainerChance))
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
            if (!IsFreeFloor(cell) || !Rng.Chance(CaveContainerChance))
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

    SceneObject? Decorate(Vec2Int cell, bool decorsOnly)
    {
        if (WallAngle(cell) is not { } angle)
            return Strew(cell);
        bool mayBeUsable = !decorsOnly && UsableObjectsOnWalls.Length > 0 && TileFromRoom(cell) is null or { IsPlain: true };
        if (!mayBeUsable || !Rng.Chance(ChanceOfUsableObjectsOnWalls) || !IsFree(cell))
            return CreateOnWall(decorOnWalls, cell, angle, onWallObject: true);
        Occupy(cell);
        return CreateOnWall(UsableObjectsOnWalls, cell, angle, onWallObject: true);
    }

    /// <summary>Lays a piece of loose clutter somewhere on a cell.</summary>
    SceneObject? Strew(Vec2Int cell)
    {
        if (decorations.Count == 0)
            return null;
        var kind = Rng.Pick(decorations);
        var litter = kind.Spawn(cell + new Vec2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f)), angle: 0);

        // Litter that is shared is kept by a save as it keeps any object, and the partner is sent it; the rest a restored
        // floor strews anew.
        litter.Get<SavingObject>()?.active = kind.Has<NetEntity>();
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
