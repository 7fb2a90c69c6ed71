/*
 * Assembles the parts that generated and hand-made floors share, and returns the generator for the
 * caller to fill further. Build equips the session, creates the manager and the generator on one
 * object, then adds tilemaps, the theme's look and drifting specks. FloorScenes.Build relies on
 * that shared object to find the manager from the generator, and on the lists set here when it
 * adds its own.
 */
using static Hollowmark.Game.c;

namespace Hollowmark.Content;

/// <summary>What every scene with a floor has: the generator and its manager, the tilemaps, the shadows and the paths.</summary>
public static class FloorRig
{
    /// <summary>
    /// Each is appended to "Character" to name a template, so "Archer" fetches CharacterArcher.
    /// </summary>
    static readonly string[] Heroes = ["Warrior", "Archer", "Wizard", "Hunter", "Berserker", "Necromancer"];

    /// <summary>For a hand-made scene: set <see cref="Generation.drawnFloor"/> on the result to have it painted.</summary>
    public static Generation Build(GameManager session, DungeonTheme theme, MapTypes mapType) =>
        Build<Generation>(session, theme, mapType);

    /// <summary>
    /// T decides how the floor is laid out, and everything else is the same for each kind. The
    /// session must already hold a WorldGrid.
    /// </summary>
    public static T Build<T>(GameManager session, DungeonTheme theme, MapTypes mapType)
        where T : Generation, new()
    {
        session.WG = session.Require<WorldGrid>();
        session.Object.Add(new PathGraph { Obstacles = Layers.Obstacles, Clutter = Layers.Destructibles });

        var root = session.Object.AddChild("Generation");
        root.Add(new GenerationManager { mapType = mapType, cameraAmbient = theme.Ambient });
        var generator = root.Add<T>();
        generator.characters = [.. Heroes.Select(hero => Catalogue.Template("Character" + hero))];
        generator.stairs = Catalogue.Template("Stairs");
        AddTilemaps(generator);
        Dress(generator, theme);
        AddAir(theme);
        // Has to follow AddTilemaps, because Follow attaches its components to the floor and wall
        // tilemaps made there.
        if (mapType is MapTypes._SHOP or MapTypes._AMBUSH or MapTypes._TREASURY)
            LocalColour.Follow(generator);
        return generator;
    }

    /// <summary>
    /// The walls take their sorting layer and order from Masonry, as LocalColour's pillars do, so
    /// that both sort alike.
    /// </summary>
    static void AddTilemaps(Generation generator)
    {
        var grid = new SceneObject("Grid");
        generator.tilemap_Floor = Layer("Floor", SortingLayer.Floor, Layers.Default);
        generator.tilemap_FloorTop = Layer("FloorTop", SortingLayer.Surface, Layers.Default);
        generator.tilemap_Walls = Layer("Walls", Masonry.Layer, Layers.Wall);
        generator.tilemap_Walls.Order = Masonry.Order;
        generator.tilemap_Minimap = Layer("Minimap", SortingLayer.Floor, Layers.Minimap);
        generator.shadowsContainer = grid.AddChild("shadowsContainer");

        var surface = generator.tilemap_FloorTop.Object;
        // A trigger notices whoever enters without stopping them, so water and straw can be walked
        // on. The walls below get an ordinary collider.
        surface.Add(new TilemapCollider { IsTrigger = true, Inset = 0.3f });
        surface.Add<TilemapTrigger_CustomMoveSpeed>();
        surface.Add<TilemapTrigger_CustomAppearance>();

        generator.tilemap_Walls.Object.Tag = Tags.Wall;
        generator.compositeCollider = generator.tilemap_Walls.Object.Add<TilemapCollider>();

        Tilemap Layer(string name, SortingLayer sorting, int layer)
        {
            var holder = grid.AddChild(name);
            holder.Layer = layer;
            return holder.Add(new Tilemap { SortingLayer = sorting });
        }
    }

    /// <summary>
    /// Clutter builds a new list on each read, so FloorScenes can append scenery to decorations
    /// without changing the theme for later floors.
    /// </summary>
    static void Dress(Generation generator, DungeonTheme theme)
    {
        generator.floorTile = theme.Floor;
        generator.wallsTileFull = generator.bgTile = theme.Wall;
        generator.generateBackground = generator.generateFloorUnderWalls = true;
        (generator.floorMinimap, generator.wallsMinimap, generator.bgMinimap) = (MapIcons.Floor, MapIcons.Wall, MapIcons.Rock);
        generator.OverlayBgObject = generator.OverlayWallObject = theme.Template(ThemeTemplates.FalseWall);
        (generator.decorations, generator.decorOnWalls) = (theme.Clutter, theme.WallClutter);
        generator.shadowPrefab = theme.Template(ThemeTemplates.Shadow);
        // The plain shadow weighs 100 and each name in WallFoot 9. With three names the total is
        // 127, so each has 9 parts in 127, and a name given twice has 18. Names must be parted by
        // exactly one space, as this Split keeps empty entries.
        generator.shadowPrefabVariations =
        [
            new(generator.shadowPrefab, value: 100),
            .. theme.WallFoot.Split(' ').Select(name => new WeightedRandom_GameObject(theme.Template(name), value: 9)),
        ];
    }

    static void AddAir(DungeonTheme theme)
    {
        var air = new SceneObject("Air");
        air.Add<FollowForCharacter>();
        air.Attach(Fx.Motes(theme.Motes.WithAlpha(0.4f), width: 22, height: 14));
    }
}
