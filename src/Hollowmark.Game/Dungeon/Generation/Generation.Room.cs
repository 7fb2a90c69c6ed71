namespace Hollowmark.Game;

public partial class Generation
{
#pragma warning disable CS8981 // It reads as the compass letters that it holds.
    public enum direction
    {
        w,
        n,
        e,
        s,
    }
#pragma warning restore CS8981

    /// <summary>A rectangle of floor. <c>x2</c> and <c>y2</c> lie just outside it, in its east and north walls.</summary>
    public class Room(CellArea area, PalaceRoom? manualRoom = null)
    {
        public readonly CellArea Area = area;

        /// <summary>The hand-made room that furnishes it; null for a plain one.</summary>
        public readonly PalaceRoom? manualRoom = manualRoom;

        /// <summary>What its monsters and traps are worth. A dangerous room gets richer containers.</summary>
        public int price;
        public int containersCount;
        public int monstersCount;
        public bool characterRoom;

        /// <summary>The copy of its hand-made room, once it is furnished.</summary>
        public SceneObject? furnishing;

        /// <summary>The room that its own corridor leads to.</summary>
        public Room? neighbour;

        public int x1 => Area.X;
        public int y1 => Area.Y;
        public int x2 => x1 + Length;
        public int y2 => y1 + Height;
        public int Length => Area.Width;
        public int Height => Area.Height;
        public int S => Length * Height;
        public float centerX => (x1 + x2) / 2f;
        public float centerY => (y1 + y2) / 2f;
        public Vec2 Center => new(centerX, centerY);
        public Vec2Int CenterCell => Center.Truncate();
        public Vec2Int Corner => new(x1, y1);
        public bool IsPlain => manualRoom is null;

        /// <summary>The true middle of its cells, where a hand-made room has its origin.</summary>
        public Vec2 Origin => Center - new Vec2(0.5f, 0.5f);

        /// <summary>The room with its walls, and one more cell to the east and north.</summary>
        public CellArea Surroundings => new(x1 - 1, y1 - 1, Length + 3, Height + 3);

        /// <summary>The cells of one wall, without its corners.</summary>
        public CellArea Wall(direction side) =>
            side switch
            {
                direction.w => new(x1 - 1, y1, 1, Height),
                direction.n => new(x1, y2, Length, 1),
                direction.e => new(x2, y1, 1, Height),
                _ => new(x1, y1 - 1, Length, 1),
            };

        /// <summary>The cell of a wall that lies so far from its west or south end.</summary>
        public Vec2Int WallCell(direction side, int along)
        {
            var wall = Wall(side);
            return side is direction.n or direction.s ? new(wall.X + along, wall.Y) : new(wall.X, wall.Y + along);
        }

        public float DistanceSquaredTo(Room other) => Vec2.DistanceSquared(Center, other.Center);
    }

    /// <summary>A hand-made room in the rock, covered over until the wall at the mouth of its corridor is broken.</summary>
    public sealed class RoomSecret(CellArea area, PalaceRoom manualRoom) : Room(area, manualRoom)
    {
        /// <summary>The room's cells, then its corridor's.</summary>
        public readonly List<Vec2Int> secretTiles = [];
        public readonly List<Vec2Int> secretTilesCorridor = [];
        public readonly List<SpriteRenderer> overlayList = [];
        public readonly List<SceneObject> destrWalls = [];
        public SceneObject? contentRoot;
        public bool isSecret = true;
    }
}
