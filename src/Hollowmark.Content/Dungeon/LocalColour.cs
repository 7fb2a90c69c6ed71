using static Hollowmark.Game.c;

namespace Hollowmark.Content;

/// <summary>The pieces with which a scene between two floors looks like the dungeon that it interrupts.</summary>
sealed class LocalColour : IContentModule
{
    public const string Pillar = "LocalPillar";
    public const string Clutter = "LocalClutter";

    /// <summary>A restored scene learns its dungeon only from the save, after it has been painted.</summary>
    public static void Follow(Generation generator)
    {
        generator.tilemap_Floor.Object.Add(Floors());
        generator.tilemap_Walls.Object.Add(Walls());
    }

    /// <summary>The floor tiles by dungeon, for a tilemap of floor that takes on the dungeon's look.</summary>
    public static GenerateContextTilemap Floors() =>
        new()
        {
            tile_Catacombs = Themes.Catacombs.Floor,
            tile_Crypt = Themes.Crypt.Floor,
            tile_Prison = Themes.Prison.Floor,
            tile_Garden = Themes.WaterDung.Floor,
            tile_Hill = Themes.Tomb.Floor,
            tile_Borderlands = Themes.Ruins.Floor,
        };

    /// <summary>The wall tiles by dungeon, for a tilemap of walls that takes on the dungeon's look.</summary>
    public static AutoLocationTilemap Walls() =>
        new()
        {
            tile_catacombs = Themes.Catacombs.Wall,
            tile_crypt = Themes.Crypt.Wall,
            tile_prison = Themes.Prison.Wall,
            tile_tomb = Themes.Tomb.Wall,
            tile_waterDung = Themes.WaterDung.Wall,
            tile_borderlands = Themes.Ruins.Wall,
            tile_grotto = Themes.DirtDung.Wall,
        };

    public void Register()
    {
        Catalogue.AddTemplate(
            "Dungeon/" + Pillar,
            root =>
                root.Add(
                    new RandomTile
                    {
                        tileType = TileTypes.wall,
                        templates = Themes.All.ToDictionary(each => (each.Key, TileTypes.wall), each => Block(each.Value)),
                    }
                )
        );
        Catalogue.AddTemplate(
            "Dungeon/" + Clutter,
            root =>
            {
                root.Add(new SpriteRenderer { SortingLayer = SortingLayer.Environment });
                root.Add(
                    new SpriteForLocation
                    {
                        sprites = ByDungeon(theme => theme.Litter.Split(' ').Select(theme.Drawing).ToArray()),
                    }
                );
            }
        );
    }

    static Dictionary<MapTypes, T> ByDungeon<T>(Func<DungeonTheme, T> choose) =>
        Themes.All.ToDictionary(each => each.Key, each => choose(each.Value));

    static SceneObject Block(DungeonTheme theme) =>
        SceneObject.Template(
            theme.Name + " pillar",
            root =>
            {
                (root.Layer, root.Tag) = (Layers.Wall, Tags.Wall);
                root.Add(
                    new SpriteRenderer
                    {
                        Sprite = theme.Wall.Icon,
                        SortingLayer = Masonry.Layer,
                        Order = Masonry.Order,
                    }
                );
                root.AddChild("Shadow").Show("dungeon/wall_shadow", SortingLayer.Default, order: -10);
                root.Add(new BoxCollider { Size = Vec2.One });
                root.Add(ShadowCaster.Box(1, 1));
            }
        );
}
