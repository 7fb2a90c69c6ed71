using System.Numerics;

namespace Hollowmark.Engine;

/// <summary>A grid of tiles without bounds. Cell (x, y) is centred on the object's own point (x, y).</summary>
public sealed class Tilemap : Visual
{
    const int ChunkShift = 4;
    const int ChunkSide = 1 << ChunkShift;

    readonly Dictionary<Vec2Int, Chunk> chunks = [];
    Vec2Int min = new(int.MaxValue, int.MaxValue);
    Vec2Int max = new(int.MinValue, int.MinValue);

    /// <summary>Grows with every change of a cell.</summary>
    public int Revision { get; private set; }

    /// <summary>The box round every cell that has held a tile since the map was last cleared, in the object's own space.</summary>
    public Rect Extent => chunks.Count == 0 ? default : Rect.FromCorners(min, max).Expanded(0.5f);

    /// <summary>The cells that hold a tile, column by column from the lower left.</summary>
    public List<Vec2Int> Cells
    {
        get
        {
            List<Vec2Int> cells = [];
            for (int x = min.x; x <= max.x; x++)
            for (int y = min.y; y <= max.y; y++)
            {
                if (this[x, y] is not null)
                    cells.Add(new(x, y));
            }
            return cells;
        }
    }

    public Tile? this[Vec2Int cell]
    {
        get => this[cell.x, cell.y];
        set => this[cell.x, cell.y] = value;
    }

    public Tile? this[int x, int y]
    {
        get => chunks.TryGetValue(ChunkOf(x, y), out var chunk) ? chunk.Tiles[SlotOf(x, y)] : null;
        set
        {
            if (ReferenceEquals(this[x, y], value))
                return;
            if (!chunks.TryGetValue(ChunkOf(x, y), out var chunk))
                chunks[ChunkOf(x, y)] = chunk = new();
            chunk.Tiles[SlotOf(x, y)] = value;
            (min, max) = (new(Math.Min(min.x, x), Math.Min(min.y, y)), new(Math.Max(max.x, x), Math.Max(max.y, y)));
            NoteChange();
        }
    }

    public Vec2Int CellAt(Vec2 worldPoint) => (Object.ToLocal(worldPoint) + new Vec2(0.5f, 0.5f)).Floor();

    public void Clear()
    {
        chunks.Clear();
        (min, max) = (new(int.MaxValue, int.MaxValue), new(int.MinValue, int.MinValue));
        NoteChange();
    }

    public override void Draw(IDrawSurface surface, in Matrix3x2 pose)
    {
        var (first, last) = (CellAt(surface.ViewMin) - Vec2Int.One, CellAt(surface.ViewMax) + Vec2Int.One);
        (first, last) = (
            new(Math.Max(first.x, min.x), Math.Max(first.y, min.y)),
            new(Math.Min(last.x, max.x), Math.Min(last.y, max.y))
        );
        for (int y = last.y; y >= first.y; y--)
        for (int x = first.x; x <= last.x; x = (x | (ChunkSide - 1)) + 1)
        {
            if (chunks.TryGetValue(ChunkOf(x, y), out var chunk))
                DrawRow(surface, pose, chunk, y, x, Math.Min(last.x, x | (ChunkSide - 1)));
        }
    }

    void DrawRow(IDrawSurface surface, Matrix3x2 pose, Chunk chunk, int y, int fromX, int toX)
    {
        if (chunk.Revision != Revision)
        {
            Array.Clear(chunk.Sprites);
            chunk.Revision = Revision;
        }
        var origin = pose;
        for (int x = fromX; x <= toX; x++)
        {
            int slot = SlotOf(x, y);
            if (chunk.Tiles[slot] is not { } tile || (chunk.Sprites[slot] ??= tile.SpriteAt(this, new(x, y))) is not { } sprite)
                continue;
            (pose.M31, pose.M32) = ToWorld(new(x, y), origin);
            surface.Draw(sprite, pose, tile.Color * Color, Material);
        }
    }

    void NoteChange()
    {
        Revision++;
        Object?.Get<TilemapCollider>()?.Invalidate();
    }

    static Vec2Int ChunkOf(int x, int y) => new(x >> ChunkShift, y >> ChunkShift);

    static int SlotOf(int x, int y) => (y & (ChunkSide - 1)) * ChunkSide + (x & (ChunkSide - 1));

    sealed class Chunk
    {
        public readonly Tile?[] Tiles = new Tile?[ChunkSide * ChunkSide];

        /// <summary>What the tiles chose to show at the map's <see cref="Revision"/>, filled in as they come into view.</summary>
        public readonly Sprite?[] Sprites = new Sprite?[ChunkSide * ChunkSide];

        public int Revision;
    }
}
