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

    /// <summary>Kept for a second grid to dig into; the miners dig the floor itself.</summary>
    public Floor? floorNew;

    /// <summary>The way that each miner went, and the ends of each tunnel between them.</summary>
    public List<List<Vec2>> redPos = [];

    /// <summary>Kept for a colour to trace each miner's way in; nothing draws the ways.</summary>
    public Color[]? colors;

    public void Generate()
    {
        int borders = 2 * GenerManager.offset + Border;
        StartGrid(GenerManager.width + borders, GenerManager.height + borders);
        GenerateMap();
    }

    /// <summary>Sets the miners to work, with a note of where they may start.</summary>
    public void GenerateMap()
    {
        int nearest = 4 * GenerManager.offset;
        Trace($"min X: {nearest}, max X: {GenerManager.width}");
        Trace($"min Y: {nearest}, max Y: {GenerManager.height}");
        Trace($"Default Position : {StartCell()}");
        FinishGeneration();
        Run(InitializeMiner(defaultMineSize, defaultMineLength));
    }

    /// <summary>Digs a ragged tunnel.</summary>
    public void MineBetweenPoints(Vec2Int pointA, Vec2Int pointB, int size)
    {
        for (var cell = pointA; cell != pointB; )
        {
            Trace($"Try to fill: {cell} (pointA: {pointA}, pointB: {pointB})");
            var jitter = new Vec2Int(Jitter(cell.x, GenerManager.width), Jitter(cell.y, GenerManager.height));
            Dig(new(cell.x + jitter.x, cell.y + jitter.y, size + jitter.x + Wider(cell.x), size + jitter.y + Wider(cell.y)));
            var way = pointB - cell + jitter;
            cell += new Vec2Int(Math.Sign(way.x), Math.Sign(way.y));
        }

        // On the first row or column the tunnel keeps to its line, and no wider than asked.
        static int Wider(int coordinate) => coordinate != 0 ? 1 : 0;

        int Jitter(int coordinate, int limit)
        {
            if (coordinate == 0)
                return 0;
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
            var start = StartCell();
            Trace($"POSITION : {start}");
            for (int miner = 0; miner < countOfMiners; miner++)
                yield return Wait.For(Mine(miner, start, size, length));
            yield return Wait.For(JoinMines());
            Grid.NormalizeMap();
            yield return Wait.RealSeconds(1);
        }
    }

    Vec2Int StartCell()
    {
        int nearest = 4 * GenerManager.offset;
        return new(Rng.Range(nearest, GenerManager.width), Rng.Range(nearest, GenerManager.height));
    }

    IEnumerator<Wait> Mine(int miner, Vec2Int position, int size, int length)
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
                heading = Heading(miner, next);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>The way with the least dug round it, so that the miners spread out.</summary>
    Vec2Int Heading(int miner, Vec2Int from)
    {
        var (best, heading) = (999, Vec2Int.Right);
        foreach (var way in Neighbours.All)
        {
            var corner = from + way * 6 - new Vec2Int(6, 6);
            int dug = GetTypesCount(new(corner.x, corner.y, 10, 10), TileTypes.floor, ignoreNull: true);
            Trace($"miner {miner}: {dug} dug, best {best}, way {way.x}, {way.y}");
            if (dug < best)
                (best, heading) = (dug, way);
        }
        return heading;
    }

    Vec2Int? FindMove(Vec2Int from, Vec2Int heading, int size, int step)
    {
        for (int tries = 1; ; tries++)
        {
            int x = from.x + (Persists() ? heading.x : Rng.Range(-1, 2)) * size / 2;
            int y = from.y + (Persists() ? heading.y * size / 2 : 0) + Rng.Range(-1, 2) * size / 2;
            int dug = GetTypesCount(new(x, y, size, size), TileTypes.floor, ignoreNull: false);
            if (dug != OutOfBounds && (step < FreeSteps ? dug >= 1 : Rng.Chance(0.03f)))
                dug = 0;
            Trace($"fails: {tries}, count: {dug}");
            if (tries >= MostTries)
            {
                Trace("fails count > 15, BREAK");
                return null;
            }
            if (dug != OutOfBounds && dug < 3)
                return new(x, y);
        }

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

    /// <summary>The miners' notes, for whoever works on the lair; nothing in them is a fault.</summary>
    static void Trace(string line) => Log.Debug(line);

    void Dig(CellArea area)
    {
        foreach (var cell in area.Where(Grid.Area.Contains))
            Grid.SetTile(cell, TileTypes.floor);
    }
}
