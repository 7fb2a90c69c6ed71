namespace Hollowmark.Game;

public partial class Generation
{
    /// <summary>How far a guest's hero may land from the spot it is put on, along each axis.</summary>
    const float GuestScatter = 0.4f;

    const int MostPlacementDraws = 120;
    const int DrawsForFarStairs = 100;

    /// <summary>
    /// The squared distance wanted between the hero and the stairs of a cave. Every near miss lowers it by one.
    /// </summary>
    const int StairsReach = 200;

    /// <summary>Where the hero was last put.</summary>
    public Vec2 charPos;

    public bool CharacterHasMoved { get; set; }

    /// <summary>Puts the local hero on a spot, making one of the chosen class if there is none.</summary>
    public void CreateCharacter(Vec2 position, bool useRandomOffset = true)
    {
        // Early in a scene nobody is registered yet, and the first hero to be found may be the partner's.
        if ((Session.Player_Mine() ?? Scenes.FindAll<Character>().Find(each => each.NetConfirm)) is { } hero)
        {
            hero.Position = Net.IsClient && useRandomOffset ? Scattered(position) : position;
            if (Net.IsHost)
                GlobalEventListener_Dungeon.CachedSpawnPosition = position;
            hero.Require<PlayerController>().Init();
        }
        else
            SpawnHero(position);
        (charPos, CharacterHasMoved) = (position, true);
    }

    static Vec2 Scattered(Vec2 spot) =>
        spot + new Vec2(Rng.Range(-GuestScatter, GuestScatter), Rng.Range(-GuestScatter, GuestScatter));

    /// <summary>Populates a floor that has no rooms.</summary>
    /// <returns>False when it had no place for the hero or the stairs, and another floor was generated instead.</returns>
    public bool RandomGen()
    {
        if (!Gen2(character: true) || !Gen2(character: false))
            return false;
        if (Net.IsConnected)
            ShareFloor(charPos);
        RandomEnemies();
        FurnishOpenFloor();
        return true;
    }

    /// <summary>Places the hero, or else the stairs, on a floor that has no rooms. Failing that, it starts over.</summary>
    bool Gen2(bool character)
    {
        if ((character ? DrawHeroCell() : DrawStairsCell()) is not { } cell)
        {
            Log.Error($"GENERATION FAILS: {MostPlacementDraws} (character: {character})");
            RestartGeneration();
            return false;
        }
        if (character)
            CreateCharacter(cell);
        else
            stairsOnThisFloor = CustomNetNetwork.Instantiate(stairs, cell);
        Occupy(cell);
        return true;
    }

    Vec2Int? DrawHeroCell()
    {
        for (int draw = 1; draw < MostPlacementDraws && nonWallTiles.Count > 0; draw++)
            if (Rng.Pick(nonWallTiles) is var cell && IsFreeFloor(cell))
                return cell;
        return null;
    }

    /// <summary>
    /// The first cell drawn far enough from the hero, the reach shrinking with every near miss. After a hundred draws the
    /// farthest near cell with open floor on all four sides is tried instead, again at every draw, until the draws run out.
    /// </summary>
    public Vec2Int? DrawStairsCell()
    {
        var best = charPos.Round();
        float reach = StairsReach,
            farthest = 0;
        for (int draw = 1; draw < MostPlacementDraws && nonWallTiles.Count > 0; draw++)
        {
            var cell = Rng.Pick(nonWallTiles);
            float distance = Vec2.DistanceSquared(charPos, cell);
            if (distance < reach && draw < DrawsForFarStairs)
            {
                if (distance > farthest && IsOpenAllRound(cell) && IsFree(cell))
                    (best, farthest) = (cell, distance);
                reach--;
                continue;
            }
            if (draw >= DrawsForFarStairs)
            {
                Log.Error($"GENERATION FAILS: {draw}");
                cell = best;
            }
            if (IsFreeFloor(cell))
                return cell;
        }
        return null;
    }

    bool IsOpenAllRound(Vec2Int cell) => Grid.IsFloor(cell) && Neighbours.Sides.All(side => Grid.IsFloor(cell + side));

    void SpawnHero(Vec2 position)
    {
        var hero = CustomNetNetwork.Instantiate(characters[Progress.CurrentHero.Value], position, Rng.Range(0, 360));
        var character = hero.Require<Character>();
        character.Init();
        Session.RegisterPlayer(hero);
        Session.Player_Add(character);
    }

    bool IsFree(Vec2Int cell) => !occupieds[cell.x, cell.y];

    bool IsFreeFloor(Vec2Int cell) => Grid.IsFloor(cell) && IsFree(cell);

    /// <summary>
    /// A cell of a way one cell wide, straight, bent or stepped: it lies in no open square of two by two, and the way goes on
    /// on two sides of it at least.
    /// </summary>
    public bool IsPassage(Vec2Int cell) => IsNarrow(cell) && WaysOn(cell) >= 2;

    /// <summary>It lies in no open square of two by two.</summary>
    bool IsNarrow(Vec2Int cell)
    {
        foreach (var corner in (ReadOnlySpan<Vec2Int>)[new(-1, -1), new(-1, 0), new(0, -1), new(0, 0)])
            if (new CellArea(cell.x + corner.x, cell.y + corner.y, 2, 2).All(Grid.IsFloor))
                return false;
        return true;
    }

    int WaysOn(Vec2Int cell)
    {
        int waysOn = 0;
        foreach (var side in Neighbours.Sides)
            if (Grid.IsFloor(cell + side))
                waysOn++;
        return waysOn;
    }

    void Occupy(Vec2Int cell) => occupieds[cell.x, cell.y] = true;

    void OccupyAround(Vec2 spot)
    {
        foreach (var cell in CellArea.Around(spot.Truncate()))
            Occupy(cell);
    }
}
