namespace Hollowmark.Content;

/// <summary>The look of one dungeon: its tiles, its light, and what lies about in it.</summary>
public sealed class DungeonTheme
{
    public required string Name { get; init; }
    public required Tile Floor { get; init; }

    /// <summary>Lined along its open edges, and plain rock where it has none.</summary>
    public required Tile Wall { get; init; }
    public required Color Ambient { get; init; }

    /// <summary>The colour of the specks that drift in the air.</summary>
    public required Color Motes { get; init; }

    /// <summary>Recolours the grey stone of clutter and furniture to this dungeon's.</summary>
    public Palette? Stone { get; init; }

    /// <summary>Drawings of Art/dungeon, separated by spaces. Name one twice to see more of it.</summary>
    public required string Litter { get; init; }
    public required string WallLitter { get; init; }

    /// <summary>What sometimes lies or grows at the foot of a wall.</summary>
    public required string WallFoot { get; init; }

    /// <summary>Its walls can be dug through.</summary>
    public bool IsSoft { get; init; }

    public List<SceneObject> Clutter => Templates(Litter);
    public List<SceneObject> WallClutter => Templates(WallLitter);

    /// <summary>A drawing of Art/dungeon, in this dungeon's stone.</summary>
    public Sprite Drawing(string name) => Art.Get("dungeon/" + name, Stone);

    public SceneObject Template(string name) => Catalogue.Template(PathOf(name));

    public string PathOf(string name) => $"Dungeon/{Name}/{Name}_{name}";

    List<SceneObject> Templates(string names) => [.. names.Split(' ').Select(Template)];
}
