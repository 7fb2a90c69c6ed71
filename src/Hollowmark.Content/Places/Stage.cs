using static Hollowmark.Game.c;

namespace Hollowmark.Content;

/// <summary>
/// A playable scene drawn as text: its session, floor and walls, with the hero's place, the stairs and the common furniture.
/// docs/places.md explains the signs; any other sign is floor, and marks a place for the scene to fill.
/// </summary>
public sealed class Stage
{
    /// <summary>The rock round the drawing, so that the camera never looks past the edge of the world.</summary>
    const int Margin = 10;

    const char Start = '@';

    /// <summary>How near the camera comes to the edge of the drawing. It leaves the walls in view, clear of the display.</summary>
    static readonly Vec2 viewFromEdge = (4, 2.4f);

    static readonly (char Sign, string Templates)[] furniture =
    [
        ('>', "Stairs"),
        ('t', "TorchActive"),
        ('B', "Brazier"),
        ('b', "Barrel Barrel Box Box2"),
        ('j', "Jug"),
        ('I', "Column"),
        ('^', "TrapSpikes"),
    ];

    static readonly (char Sign, Tile Surface)[] coverings =
    [
        ('~', Surfaces.Water),
        ('=', Surfaces.Carpet),
        ('"', Surfaces.Straw),
        ('_', Surfaces.Planks),
    ];

    readonly Dictionary<Vec2Int, char> signs = [];

    /// <param name="origin">The cell of the drawing's lower left corner, where that matters.</param>
    public Stage(Locations location, LocationTypes type, MapTypes map, DungeonTheme theme, string drawing, Vec2Int? origin = null)
    {
        string[] rows = drawing.ReplaceLineEndings("\n").Split('\n');
        Vec2Int corner = origin ?? new(Margin, Margin);
        foreach ((int y, string row) in rows.Reverse().Index())
        foreach ((int x, char sign) in row.Index().Where(cell => cell.Item is not ('#' or ' ')))
            signs[corner + new Vec2Int(x, y)] = sign;

        var size = new Vec2Int(corner.x + rows.Max(row => row.Length) + Margin, corner.y + rows.Length + Margin);
        Session = SessionRig.Add(location, type, arenaSize: size);
        Generator = FloorRig.Build(Session, theme, map);
        Generator.drawnFloor = new Floor(size.x, size.y);
        Generator.drawnFloor.SetPositionsArray(signs.Keys);
        (Manager.useCustomCP, Manager.customCharacterPosition) = (true, Cells(Start).FirstOrDefault());
        Vec2 middle = ((Vec2)corner + (Vec2)size - Vec2.One * (Margin + 1)) / 2;
        Vec2 leeway = Vec2.Max(Vec2.Zero, middle - corner - viewFromEdge);
        (Manager.minPosition, Manager.maxPosition) = (middle - leeway, middle + leeway);
        Furnish(theme);
    }

    public GameManager Session { get; }
    public Generation Generator { get; }
    public GenerationManager Manager => Generator.Require<GenerationManager>();

    /// <summary>Null in a scene without any.</summary>
    public UO_Stairs? Stairs { get; private set; }

    /// <summary>The cells with a sign, from the bottom row up.</summary>
    public List<Vec2Int> Cells(char sign) => [.. signs.Where(cell => cell.Value == sign).Select(cell => cell.Key)];

    /// <summary>The one cell with a sign.</summary>
    public Vec2 this[char sign] => Cells(sign).Single();

    /// <summary>Puts a template down. The scene brings it back by itself, so a save leaves it out.</summary>
    public static SceneObject Put(string template, Vec2 at, float angle = 0, SceneObject? parent = null)
    {
        SceneObject placed = Catalogue.Template(template).Spawn(at, angle, parent);
        placed.Get<SavingObject>()?.DestroyNow();
        return placed;
    }

    /// <summary>Puts one of the templates on every cell with a sign, with its back to a wall unless an angle is given.</summary>
    /// <param name="templates">Names, separated by spaces. They are used in turn, so that both players build the same scene.</param>
    public List<SceneObject> Place(char sign, string templates, float? angle = null)
    {
        string[] names = templates.Split(' ');
        return [.. Cells(sign).Select((cell, i) => Put(names[i % names.Length], cell, angle ?? Facing(cell)))];
    }

    /// <summary>Puts a template on the one cell with a sign.</summary>
    public SceneObject One(char sign, string template, float? angle = null) => Place(sign, template, angle).Single();

    /// <summary>Hangs a door in the gap with a sign.</summary>
    public UO_Door Door(char sign, bool locked = false, string template = "Door")
    {
        UO_Door door = One(sign, template, angle: IsOpen(this[sign].Round() + Vec2Int.Right) ? 0 : 90).Require<UO_Door>();
        door.needKey = locked;
        return door;
    }

    /// <summary>Makes a place call a script's method, once, when a hero comes within a radius of it.</summary>
    public static TriggerEvent Trigger(Vec2 at, float radius, Component script, string method)
    {
        var zone = new SceneObject(method) { Position = at };
        zone.Add(new CircleCollider { Radius = radius, IsTrigger = true });
        return zone.Add(new TriggerEvent { ScriptObj = script, Event = method });
    }

    bool IsOpen(Vec2Int cell) => signs.ContainsKey(cell);

    /// <summary>A covering runs on under whatever stands in the middle of it.</summary>
    bool IsCovered(Vec2Int cell, char covering) =>
        signs[cell] == covering || Neighbours.Sides.Count(side => signs.GetValueOrDefault(cell + side) == covering) >= 3;

    float Facing(Vec2Int cell) =>
        ((float[])[270, 0, 180, 90]).FirstOrDefault(angle => !IsOpen(cell - Vec2.FromAngle(angle).Round()));

    void Furnish(DungeonTheme theme)
    {
        foreach ((char sign, string templates) in furniture)
        foreach (SceneObject piece in Place(sign, templates, angle: sign is 't' ? null : 0))
            Stairs ??= piece.Get<UO_Stairs>();
        foreach ((char sign, Tile surface) in coverings)
        foreach (Vec2Int cell in signs.Keys.Where(cell => IsCovered(cell, sign)))
            Generator.tilemap_FloorTop[cell] = surface;
        foreach ((int i, Vec2Int cell) in Cells(',').Index())
        {
            SceneObject litter = theme.Clutter[i * 7 % theme.Clutter.Count].Spawn(cell, angle: i * 67);
            litter.Get<SavingObject>()?.DestroyNow();
        }
    }
}
