using static Hollowmark.Game.c;

namespace Hollowmark.Game;

/// <summary>
/// A lair dug by wandering miners. It is only a layout so far: nothing paints it, and it is dug anew every second.
/// </summary>
public sealed class GenerateLair : Generation
{
    const int Border = 15;
    const int MostTries = 15;

    /// <summary>For this many steps a miner may cross what is already dug, so that all of them get away from the start.</summary>
    const int FreeSteps = 8;

    const int TunnelSpan = 20;
    const int OutOfBounds = -1;

    public int countOfMiners = 3;
    public int defaultMineLength = 10;
    public int defaultMineSize = 2;

    /// <summary>The way that each miner went, and the ends of each tunnel between them.</summary>
    public List<List<Vec2>> redPos = [];

    public void Generate()
    {
        int borders = 2 * GenerManager.offset + Border;
        StartGrid(GenerManager.width + borders, GenerManager.height + borders);
        FinishGeneration();
        Run(InitializeMiner(defaultMineSize, defaultMineLength));
    }

    /// <summary>Digs a ragged tunnel.</summary>
    public void MineBetweenPoints(Vec2Int pointA, Vec2Int pointB, int size)
    {
        for (var cell = pointA; cell != pointB; )
        {
            var jitter = new Vec2Int(Jitter(cell.x, GenerManager.width), Jitter(cell.y, GenerManager.height));
            Dig(new(cell.x + jitter.x, cell.y + jitter.y, size + jitter.x + 1, size + jitter.y + 1));
            var way = pointB - cell + jitter;
            cell += new Vec2Int(Math.Sign(way.x), Math.Sign(way.y));
        }

        int Jitter(int coordinate, int limit)
        {
            int jitter =
                Rng.Chance(0.3f) ? -1
                : Rng.Chance(0.3f) ? 1
                : 0;
            return coordinate + jitter > GenerManager.offset && coordinate + jitter < limit ? jitter : 0;
        }
    }

    /// <summary>How many cells of an area are of a kind; -1 when it strays into the margin, unless that is ignored.</summary>
    public int GetTypesCount(CellArea area, TileTypes type, bool ignoreNull)
    {
        int margin = GenerManager.offset;
        var inside = new CellArea(margin + 1, margin + 1, sizeX - 2 * margin - 1, sizeY - 2 * margin - 1);
        if (!ignoreNull && area.Any(cell => !inside.Contains(cell) && (!Grid.Area.Grown(-3).Contains(cell) || Rng.Chance(0.6f))))
            return OutOfBounds;
        return area.Count(cell => (!ignoreNull || inside.Contains(cell)) && Grid.GetTile(cell) == type);
    }

    IEnumerator<Wait> InitializeMiner(int size, int length)
    {
        while (true)
        {
            floor = new Floor(sizeX, sizeY);
            redPos.Clear();
            int nearest = 4 * GenerManager.offset;
            var start = new Vec2Int(Rng.Range(nearest, GenerManager.width), Rng.Range(nearest, GenerManager.height));
            for (int miner = 0; miner < countOfMiners; miner++)
                yield return Wait.For(Mine(start, size, length));
            yield return Wait.For(JoinMines());
            Grid.NormalizeMap();
            yield return Wait.RealSeconds(1);
        }
    }

    IEnumerator<Wait> Mine(Vec2Int position, int size, int length)
    {
        redPos.Add([]);
        var heading = Vec2Int.Zero;
        for (int step = 0; step < length; step++)
        {
            Dig(new(position.x, position.y, size, size));
            redPos[^1].Add(position + Vec2.One * (size / 4f));
            if (FindMove(position, heading, size, step) is not { } next)
                yield break;
            position = next;
            if (step == 0)
                heading = Neighbours.All.MinBy(way => DugAround(next + way * 6));
            yield return Wait.EndOfFrame;
        }

        int DugAround(Vec2Int cell) => GetTypesCount(new(cell.x - 6, cell.y - 6, 10, 10), TileTypes.floor, ignoreNull: true);
    }

    Vec2Int? FindMove(Vec2Int from, Vec2Int heading, int size, int step)
    {
        for (int tries = 1; tries < MostTries; tries++)
        {
            int x = from.x + (Persists() ? heading.x : Rng.Range(-1, 2)) * size / 2;
            int y = from.y + (Persists() ? heading.y * size / 2 : 0) + Rng.Range(-1, 2) * size / 2;
            int dug = GetTypesCount(new(x, y, size, size), TileTypes.floor, ignoreNull: false);
            if (dug != OutOfBounds && (step < FreeSteps || Rng.Chance(0.03f) || dug < 3))
                return new(x, y);
        }
        return null;

        bool Persists() => heading != Vec2Int.Zero && Rng.Chance(0.7f);
    }

    IEnumerator<Wait> JoinMines()
    {
        var ends = redPos.Where(path => path.Count > 0).Select(path => path[^1]).ToList();
        foreach (var a in ends)
        foreach (var b in ends)
        {
            var (dx, dy) = (MathF.Abs(a.x - b.x), MathF.Abs(a.y - b.y));
            if (MathF.Min(dx, dy) >= TunnelSpan || MathF.Max(dx, dy) <= TunnelSpan || !Rng.Chance(0.08f))
                continue;
            MineBetweenPoints(a.Floor(), b.Floor(), size: 1);
            redPos.Add([a, b]);
            yield return Wait.PhysicsStep;
        }
    }

    void Dig(CellArea area)
    {
        foreach (var cell in area.Where(Grid.Area.Contains))
            Grid.SetTile(cell, TileTypes.floor);
    }
}
