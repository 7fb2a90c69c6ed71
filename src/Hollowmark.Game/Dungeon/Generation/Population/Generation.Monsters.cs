/*
 * Fills a floor with monsters and sets the level of each from depth and hero strength. Floors with
 * rooms go through BuildCreatures, room by room, while RandomEnemies scatters a counted number
 * over a floor without rooms. Both try TrySpawnForeigner first and fall back on SpawnNative, whose
 * result Enlist levels and adds to the session. Distances are measured from charPos, so the hero
 * must be placed before either runs. Cells are marked in occupieds as they fill, which later
 * placement steps read to find free ones.
 */
using static Hollowmark.Game.TowerMod;

namespace Hollowmark.Game;

public partial class Generation
{
    /// <summary>The squared distance round the hero's start that is kept clear of monsters and traps.</summary>
    const float SafeZone = 50;

    const float AnyFloorMonsterChance = 0.08f;
    const float ForeignMonsterChance = 0.1f;

    /// <summary>
    /// The lists count from depth 1, and depths past the last list reuse it: with five lists, depth
    /// 1 reads index 0 and depth 9 reads index 4.
    /// </summary>
    List<SceneObject> DepthMonsters =>
        monstersLevelLists.Length == 0 ? [] : monstersLevelLists[Maths.Clamp(Depth, 1, monstersLevelLists.Length) - 1].mobsList;

    /// <summary>The level of a new monster, from the heroes' levels and the depth.</summary>
    public static int GetRandomMobLvl(bool isEnemy)
    {
        int depth = Depth;
        int party = GameManager.LocalHero is null ? 0 : Session.playerList.Sum(static hero => hero.normalLvl / 2);
        int renown = Net.IsConnected
            ? GlobalEventListener_Dungeon.GetGlobalLvl(calcBaseLvl: 8) / 5
            : Progress.RealLevel(Progress.CurrentClass).Value / 4;
        // Limits what the heroes' strength can add. Connected, the limit grows with the number of
        // connections; offline it grows with depth.
        int cap = Net.IsConnected ? Between(18, 25) * Net.ConnectionCount : Between(18, 25) + 5 * depth;
        // The low end of -16 makes many draws negative, and those count as zero below, so strong
        // heroes raise the highest possible level more than the usual one.
        int bonus = Between(-16, Maths.Clamp(party + renown, 0, cap) + 7);
        if (depth <= 2)
            bonus -= Between(5, 9);
        else if (depth >= 6)
            bonus += Between(8, 17);

        GameManager.SetCurDungLvlIfCan(depth);
        // Between returns its lower end for an empty range, which keeps shallow depths valid. At
        // depth 1 the terms are 0, the bonus, 1 and 0, so a bonus of 2 gives level 3.
        int level = depth / 2 + Math.Max(bonus, 0) + Between(1, depth - 1) + Between(0, (depth < 3 ? depth / 2 : depth) - 1);
        // Under this modifier a level of 3 at depth 1 becomes 1 + 2 * 3 = 7.
        return isEnemy && IsOn(ModTypes.MobsLvlsUp) ? depth + 2 * level : level;
    }

    /// <summary>Spawns one monster of this depth.</summary>
    public void SpawnMobOnPosiiton(Vec2 position, int lvlMod = 0)
    {
        if (SpawnOneOf(DepthMonsters, position, Rng.Range(0, 360)) is not { } monster)
            return;
        // The modifier is added after GetRandomMobLvl, so MobsLvlsUp does not double it.
        Enlist(monster, GetRandomMobLvl(isEnemy: true) + lvlMod);
        Occupy(position.Round());
    }

    /// <summary>Gives a room the hero, or else its monsters, its traps and perhaps the stairs.</summary>
    public void BuildCreatures(Room room, bool character, bool stairsRoom)
    {
        // The stairs do not end the method: their room still gets monsters, with 5 to 11 extra
        // levels. The hero's room leaves at the next check.
        if (stairsRoom)
            PlaceStairs(room);
        else if (character)
            PlaceHero(room);
        if (character || !room.IsPlain)
            return;

        float trapChance = IsOn(ModTypes.TrapsPower) ? 0.075f : 0.025f;
        foreach (var cell in room.Area)
        {
            // The centre stays empty for stairs, a miniboss or an altar. The limit is squared: a
            // cell 7 away in a straight line gives 49 and is skipped, one 8 away gives 64 and is
            // used.
            if (cell == room.CenterCell || !Grid.IsFloor(cell) || Vec2.DistanceSquared(charPos, cell) <= SafeZone)
                continue;
            // A trap's cell holds no monster either.
            if (Rng.Chance(trapChance))
                PlaceRoomTrap(room, cell);
            else if (Rng.Chance(MonsterChance(room)) && !IsCrowded(room) && !TrySpawnForeigner(cell))
                PlaceRoomMonster(room, cell, stairsRoom ? Between(5, 11) : 0);
        }
    }

    /// <summary>Shuts a hero monster in a room.</summary>
    public void CreateMiniboss(Room room)
    {
        // Doors are hung only if a miniboss was really placed, so a failed attempt leaves the room
        // open.
        bool onWall = MonsterHeroes_OnWall.Length > 0 && Rng.Chance(0.35f);
        if (onWall ? TryMountMiniboss(room) : TryStandMiniboss(room))
            CreateDoors(room);
    }

    /// <summary>Scatters monsters over a floor that has no rooms.</summary>
    public void RandomEnemies()
    {
        int budget = GenerManager.maxMobsDefault;
        // With a budget of 20 this draws 14 to 19. Depth 30 then adds 10, and MobsMany turns a
        // total of 29 into 42.
        int count = Between((int)(0.7f * budget), budget - 1);
        count += Depth switch
        {
            > 50 => 15,
            > 25 => 10,
            > 8 => 5,
            _ => 0,
        };
        if (IsOn(ModTypes.MobsMany))
            count = (int)(count * 1.45f);

        var cells = availableTiles.FindAll(cell => IsFreeFloor(cell) && Vec2.DistanceSquared(charPos, cell) >= SafeZone);
        Rng.Shuffle(cells);
        // A foreign monster uses up one of the count too. If fewer cells qualify than were asked
        // for, Take simply yields them all.
        foreach (var cell in cells.Take(count))
            if (!TrySpawnForeigner(cell) && SpawnNative(cell) is { } monster)
                Enlist(monster, GetRandomMobLvl(isEnemy: true));
    }

    /// <summary>A draw that includes both ends; an empty range gives its lower one.</summary>
    static int Between(int least, int most) => most < least ? least : Rng.Range(least, most + 1);

    static Mob Enlist(SceneObject monster, int level)
    {
        // The level is set before the mob is returned, so PlaceRoomMonster reads mobPrice from a
        // monster that already has its level.
        var mob = monster.Require<Mob>();
        mob.InitAt(level);
        Session.AddMob(monster.Get<AIController>());
        return mob;
    }

    void PlaceStairs(Room room)
    {
        // A design's position is relative to the room's corner. A room without a design, or with
        // one not meant for stairs, uses its centre.
        var cell = room.manualRoom is { canBeStairsRoom: true } design ? room.Corner + design.StairsPosition : room.CenterCell;
        stairsOnThisFloor = Keep(CustomNetNetwork.Instantiate(stairs, cell));
        Occupy(cell);
    }

    void PlaceHero(Room room)
    {
        var cell = room.manualRoom is { canBeStartRoom: true } design ? room.Corner + design.StartPosition : room.CenterCell;
        room.characterRoom = true;
        CreateCharacter(cell);
        Occupy(cell);
    }

    /// <summary>Offline, what the generator places goes with it when the floor is thrown away.</summary>
    SceneObject? Keep(SceneObject? placed)
    {
        if (!Net.IsConnected)
            placed?.SetParent(Object);
        return placed;
    }

    /// <summary>
    /// Rolled per cell, and falling as the room fills. At depth 1, an empty room on an empty floor
    /// gives 0.07 + 0.15 + 0.015 = 0.235. The depth share stops growing at depth 41.
    /// </summary>
    static float MonsterChance(Room room) =>
        (IsOn(ModTypes.MobsMany) ? 0.091f : 0.07f)
        + (room.monstersCount < 3 ? 0.15f : 0)
        + Maths.Clamp((Depth - 1) * 0.005f, 0, 0.2f)
        + (Session.mobsGo.Count < 10 ? 0.015f : 0);

    bool IsCrowded(Room room)
    {
        int budget = GenerManager.maxMobsDefault;
        // Below four monsters a room is never crowded. With a budget of 60 and ten rooms it is
        // full at six, or at four once the session holds more than 60 + Depth / 3 mobs.
        return room.monstersCount >= 4
            && (room.monstersCount >= budget / rooms.Count || Session.mobsGo.Count > budget + Depth / 3);
    }

    void PlaceRoomMonster(Room room, Vec2Int cell, int extraLevels)
    {
        if (SpawnNative(cell) is not { } monster)
            return;
        int level = GetRandomMobLvl(isEnemy: true) + extraLevels;
        // The extra levels are added before the clamp, so on the first floor even the stairs room
        // stays within 4 to 25.
        room.price += (int)Enlist(monster, IsFirstFloor ? Maths.Clamp(level, 4, 25) : level).mobPrice;
        room.monstersCount++;
    }

    static bool IsFirstFloor => Depth <= 1 && !Device.Endless.Value;

    SceneObject? SpawnNative(Vec2Int cell)
    {
        // Occupied before the spawn, so the cell stays taken even when no monster comes of it.
        Occupy(cell);
        return GenerateOnAnyFloor.mobsList.Count > 0 && Rng.Chance(AnyFloorMonsterChance)
            ? SpawnOneOf(GenerateOnAnyFloor.mobsList, cell)
            : SpawnOneOf(DepthMonsters, cell, Rng.Range(0, 360));
    }

    /// <summary>In the tower, a monster of any location may turn up.</summary>
    bool TrySpawnForeigner(Vec2Int cell)
    {
        if (randomMob == null || !IsOn(ModTypes.AnyMobs) || !Rng.Chance(ForeignMonsterChance))
            return false;
        var placeholder = randomMob.Spawn(cell, Rng.Range(0, 360)).Require<RandomMob>();
        // The location is set before Init is called. Such a monster is not enlisted here and does
        // not raise the room's monstersCount.
        placeholder.next = SceneNames.FloorPrefix + Rng.Pick(WorldManager.AllAwailableLocations);
        placeholder.Init();
        Occupy(cell);
        return true;
    }

    bool TryMountMiniboss(Room room)
    {
        var (step, angle) = Rng.Pick(Neighbours.Walls);
        var cell = room.CenterCell;
        // Walks from the centre to the last floor cell before something that is not floor. The
        // step limit ends the walk when it leaves through a gap: with 8 to go, an eighth floor
        // cell ahead gives up.
        for (int left = step.x != 0 ? room.Length : room.Height; Grid.IsFloor(cell + step); cell += step)
            if (--left == 0)
                return false;
        Rng.Pick(MonsterHeroes_OnWall).Spawn(cell, angle).Get<AIController>()?.JoinSession();
        Occupy(cell);
        return true;
    }

    bool TryStandMiniboss(Room room)
    {
        if (MonsterHeroes.Length == 0)
            return false;
        var miniboss = Rng.Pick(MonsterHeroes).Spawn(room.Center, Rng.Range(0, 360)).Require<Mob>();
        miniboss.Get<AIController>()?.JoinSession();
        Occupy(room.CenterCell);
        if (!IsOn(ModTypes.HeroesCaptains) || !Rng.Chance(0.4f))
            return true;
        miniboss.SetHeroCaptain();
        // Done after SetHeroCaptain, so that HP matches the HP_max which that call leaves.
        miniboss.HP = miniboss.HP_max;
        // The centre was occupied above, so no escort can land on the miniboss. Each other free
        // cell has a 40% chance of one, raised by Depth levels.
        foreach (var cell in CellArea.Around(room.CenterCell))
            if (IsFree(cell) && Rng.Chance(0.4f))
                SpawnMobOnPosiiton(cell, lvlMod: Depth);
        return true;
    }
}
