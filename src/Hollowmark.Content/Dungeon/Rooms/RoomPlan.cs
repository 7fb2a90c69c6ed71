/*
 * Turns a room drawn in text into scene objects. Build reads the drawing through the cell indexer,
 * sets up a PalaceRoom with its doors, landing and inner walls, then sends the cells that hold
 * something to Place, which makes a child object there and has Fill furnish it. A sign is looked
 * up first among the fixed cases of Fill, then in the room's own Legend, then in CommonSigns. The
 * drawing needs a full ring of wall and door signs, because neighbour tests at the edge read that
 * ring.
 */
using static Hollowmark.Game.Generation;

namespace Hollowmark.Content;

/// <summary>A hand-made room, drawn in text with its walls. docs/dungeons.md explains the signs.</summary>
/// <param name="Legend">
/// The room's own signs, as "o=Well s=Statue|Column": templates by capital, drawings by small letter.
/// </param>
public sealed record RoomPlan(string Name, string Legend, string Drawing)
{
    const char Wall = '#';
    const char Door = '+';
    const char Landing = '@';

    /// <summary>The signs that every room has, with the percentage of rooms in which each of them comes true.</summary>
    static readonly Dictionary<char, (string Things, int Percent)> CommonSigns = new()
    {
        ['b'] = ("Barrel|Barrel|BarrelAlt|Box|Box2|Box3", 80),
        ['j'] = ("Jug", 75),
        ['t'] = ("TorchActive", 100),
        ['B'] = ("Brazier", 100),
        ['^'] = ("TrapSpikes", 100),
        ['I'] = ("Column", 100),
    };

    static readonly (int MinDepth, string Name)[] Chests =
    [
        (0, "Chest0"),
        (2, "Chest1"),
        (5, "Chest2"),
        (7, "ChestArts"),
        (9, "Chest3"),
        (11, "Chest_OnlyRings"),
        (15, "Chest4"),
        (20, "ChestArts2"),
    ];

    /// <summary>
    /// The letters of the open sides are joined in this order, so that one set of sides gives one
    /// name: left and top make "lt".
    /// </summary>
    static readonly (char Name, Vec2Int Step)[] Kerbs =
    [
        ('l', Vec2Int.Left),
        ('r', Vec2Int.Right),
        ('t', Vec2Int.Up),
        ('d', Vec2Int.Down),
    ];

    /// <summary>
    /// The top row comes first. The rows must be equally long, since Area takes the width from the
    /// first one.
    /// </summary>
    readonly string[] rows = Drawing.Split('\n');

    public int Weight { get; init; } = 5;
    public int FromDepth { get; init; }
    public PalaceRoom.SecretTypes Secret { get; init; }

    /// <summary>What covers its floor, and about how much of it.</summary>
    public (Tile Surface, float Fill)? Overlay { get; init; }

    /// <summary>
    /// The inside of the room, without its ring of walls: 9 rows of 9 signs give 7 by 7 cells.
    /// </summary>
    CellArea Area => new(0, 0, rows[0].Length - 2, rows.Length - 2);

    /// <summary>
    /// Cell (0, 0) is the lowest left one inside the walls and y grows upwards, so y = 0 is the
    /// last row but one. A coordinate of -1, or one equal to the width or height, reads the ring
    /// itself.
    /// </summary>
    char this[Vec2Int cell] => rows[^(cell.y + 2)][cell.x + 1];

    public void Build(SceneObject root, DungeonTheme theme)
    {
        // Start and stairs share the first landing. Without one the room can be neither, and the
        // positions are mere defaults.
        var landing = Area.Where(cell => this[cell] == Landing).ToList();
        var room = root.Add(
            new PalaceRoom
            {
                sizeX = Area.Width,
                sizeY = Area.Height,
                DoorNorth = DoorOn(direction.n),
                DoorEst = DoorOn(direction.e),
                DoorSouth = DoorOn(direction.s),
                DoorWest = DoorOn(direction.w),
                canBeStartRoom = landing.Count > 0,
                canBeStairsRoom = landing.Count > 0,
                StartPosition = landing.FirstOrDefault(),
                StairsPosition = landing.FirstOrDefault(),
                emptyTiles = [.. Area.Where(cell => this[cell] == Wall)],
                useDirectionDisabling = true,
                _secretType = Secret,
            }
        );
        // A null Overlay does not match this pattern, and the room's overlay fields are then left
        // as they were.
        if (Overlay is var (surface, fill))
            (room.roomOverlayTiles, room.roomOverlayInclude_fillChance, room.roomOverlayInclude_walls) = ([surface], fill, true);
        foreach (var cell in Area.Where(cell => this[cell] is not (Wall or Landing or '.')))
            Place(room, theme, cell);
        foreach (var side in Enum.GetValues<direction>().Where(side => room.Door(side) != PalaceRoom.NoDoor))
            AddThreshold(room, theme, side);
    }

    /// <summary>
    /// Counts along the wall to the first door sign; -1 means no door on that side, and must be
    /// ruled out before InsideDoor is used.
    /// </summary>
    int DoorOn(direction side) => new Room(Area).Wall(side).ToList().FindIndex(cell => this[cell] == Door);

    Vec2Int InsideDoor(direction side) => new Room(Area).WallCell(side, DoorOn(side)) - side.Step();

    SceneObject AddAt(PalaceRoom room, string name, Vec2Int cell) => room.Object.AddChild(name, cell - new Room(Area).Origin);

    void AddThreshold(PalaceRoom room, DungeonTheme theme, direction side)
    {
        // The threshold faces into the room and starts inactive. It is listed in ShownByDoor, the
        // counterpart of the HiddenByDoor that Place fills.
        var step = AddAt(room, "Threshold", InsideDoor(side));
        (step.LocalAngle, step.Active) = (((Vec2)(-side.Step())).Angle, false);
        ThemeTemplates.Show(step, theme, "threshold", SortingLayer.Environment);
        room.ShownByDoor(side).Add(step);
    }

    void Place(PalaceRoom room, DungeonTheme theme, Vec2Int cell)
    {
        char sign = this[cell];
        var spot = AddAt(room, $"{sign} {cell}", cell);
        // Set before Fill, which replaces this angle for channels and bars.
        spot.LocalAngle = Facing(cell);
        int percent = Fill(spot, theme, sign, cell);
        if (percent < 100)
            room.ObjectsWithChance.Add(new(spot, percent));
        // Whatever stands just inside a door is listed for that door; a corner cell may be listed
        // for two.
        foreach (var side in Enum.GetValues<direction>().Where(side => DoorOn(side) >= 0 && InsideDoor(side) == cell))
            room.HiddenByDoor(side).Add(spot);
    }

    /// <returns>The percentage of rooms that have it.</returns>
    int Fill(SceneObject spot, DungeonTheme theme, char sign, Vec2Int cell)
    {
        // These signs are fixed: a Legend entry for one of them would never be read.
        switch (sign)
        {
            case 'm' or 'M':
                // The creature's own chance lies in the point, so the spot itself is kept in every
                // room.
                spot.Add(new MobFloorPoint { chance = sign == 'M' ? 1 : 0.5f });
                return 100;
            case 'r':
                Catalogue.Template("RandomMob").Spawn(parent: spot);
                return 100;
            case 'c' or 'C':
                spot.Add(
                    new RandomChest
                    {
                        objects =
                        [
                            .. Chests.Select(chest => new GenerationObject(chest.MinDepth, Catalogue.Template(chest.Name))),
                        ],
                    }
                );
                return sign == 'C' ? 100 : 35;
            case ',':
                Become(spot, IsByWall(cell) ? theme.WallClutter : theme.Clutter);
                return 100;
            case '~':
                // Kerbs are named by the sides of the map, so a turned channel would have them on
                // the wrong sides.
                spot.LocalAngle = 0;
                // A side gets a kerb where the next cell is not channel. In a pool of 3 by 3 the
                // middle cell gets none and the upper left one "lt".
                Become(
                    spot,
                    [
                        Scenery.Channel(
                            string.Concat(Kerbs.Where(kerb => this[cell + kerb.Step] != sign).Select(kerb => kerb.Name))
                        ),
                    ]
                );
                return 100;
            case '-' or '|':
                spot.LocalAngle = sign == '-' ? 90 : 0;
                Become(spot, [Catalogue.Template("Bars")]);
                return 100;
        }
        // The Legend goes before CommonSigns, and its things come at 100 percent. A sign found in
        // neither throws here.
        var (things, percent) = OwnSign(sign) is { } own ? (own, 100) : CommonSigns[sign];
        // Only template names are split at '|'; the name of a drawing is passed on whole.
        if (char.IsLower(things[0]))
            ThemeTemplates.BuildClutter(spot, theme, things);
        else
            Become(spot, things.Split('|').Select(Catalogue.Template));
        return percent;
    }

    /// <summary>
    /// Case matters, and the sign and its '=' are cut off: "o=Well" gives "Well".
    /// </summary>
    string? OwnSign(char sign) =>
        Legend.Split(' ').FirstOrDefault(entry => entry.StartsWith($"{sign}=", StringComparison.Ordinal))?[2..];

    /// <summary>
    /// A name given twice makes two entries: Barrel has 2 of the 6 for 'b'.
    /// </summary>
    static void Become(SceneObject spot, IEnumerable<SceneObject> templates) =>
        spot.Add(new RandomObject { objects = [.. templates.Select(template => new WeightedRandom_GameObject(template))] });

    bool IsByWall(Vec2Int cell) => Neighbours.Sides.Any(step => this[cell + step] is Wall or Door);

    /// <summary>Things stand with their backs to a wall, if they have one; in a corner, to the west or east one.</summary>
    int Facing(Vec2Int cell) =>
        Neighbours.Walls.OrderBy(wall => wall.Angle % 180).FirstOrDefault(wall => this[cell + wall.Step] is Wall or Door).Angle;
}
