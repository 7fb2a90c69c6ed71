/*
 * Registers the editor's palette along with the editor and custom map scenes. Register hands over
 * builders: BuildPalette turns the name lists, the tile table and the monster roster into one
 * EditorPalette, and both scenes get it back through Palette. AddTilemaps serves both scenes too,
 * so a map has the same layers in either. An entry's place in Tiles becomes the tile's index, and
 * the first entry doubles as the base floor.
 */
using static Hollowmark.Game.c;

namespace Hollowmark.Content;

/// <summary>The level editor's palette, and the two scenes that share it.</summary>
public sealed class EditorContent : IContentModule
{
    const string PalettePath = "Editor/EditorPalette";

    /// <summary>
    /// Templates splits this and the lists below at single spaces and looks up each name. A piece
    /// of string that goes on in the next must end in a space, or two names run together; a doubled
    /// space would give an empty name.
    /// </summary>
    const string Mechanisms =
        "Door DoorBars Door2x1 Altar_Defence Altar_Mana Altar_Rage Cauldron_Health_NoSpawner Cauldron_Mana_NoSpawner "
        + "TrapSpikes TrapSpikes_Bones TrapSpikesOnWall TrapAxe TrapBlades TrapFire TrapArrowGo TrapArrowFireball Trap_ArchTurrel "
        + "Rune_Fire Rune_Slow";

    const string Containers =
        "Barrel BarrelAlt Box Box2 Box3 Jug Table CryptBowl SkullsPit Coffin Chest0 Chest1 Chest2 Chest3 Chest4 ChestArts "
        + "StandOnWall CupboardOnWall Pumpkin";

    const string Environment =
        "Column ColumnBroken Statue Sarcophagus Throne Bookcase Bed Rack Cage Bars Tree TreeStump RockObj1 Barricade "
        + "BarricadeSpikes DoorDestr SpiderWebObject Puddle Chain DirtDung_DecSkeleton DirtDung_DecSkeleton2 BridgeTile1x1";

    const string Lights =
        "TorchActive TorchBlue TorchDeactive Brazier BrazierSkulls Bonfire OnWall_CrystallLight_Blue OnWall_CrystallLight_Red "
        + "CatacombsOnWall_SlimeLight";

    /// <summary>
    /// Needs Register to have added the palette under this path first.
    /// </summary>
    public static EditorPalette Palette => Catalogue.Require<EditorPalette>(PalettePath);

    // Map files store a tile's place in this list: append only.
    static (string Name, Tile Tile, bool IsWall)[] Tiles =>
        [
            .. FloorAndWall(Themes.Catacombs),
            .. FloorAndWall(Themes.Prison),
            .. FloorAndWall(Themes.Crypt),
            .. FloorAndWall(Themes.Ruins),
            .. FloorAndWall(Themes.Tomb),
            .. FloorAndWall(Themes.WaterDung),
            .. FloorAndWall(Themes.DirtDung),
            .. FloorAndWall(Themes.Palace),
            ("Planks", Surfaces.Planks, false),
            ("Carpet", Surfaces.Carpet, false),
            ("Water", Surfaces.Water, false),
            ("Pond", Surfaces.Pond, false),
            ("Slime", Surfaces.Slime, false),
            ("Mud", Surfaces.Mud, false),
            ("Grass", Surfaces.Grass, false),
            ("Moss", Surfaces.Moss, false),
            ("Straw", Surfaces.Straw, false),
            ("Bones", Surfaces.Bones, false),
            ("Dust", Surfaces.Dust, false),
        ];

    public void Register()
    {
        Catalogue.Add(PalettePath, BuildPalette);
        Scenes.Add(SceneNames.Editor, EditorScene.Build);
        Scenes.Add(SceneNames.CustomMap, BuildCustomMap);
    }

    /// <summary>Adds a tilemap for each layer of a map, between a scene's base floor and its walls.</summary>
    internal static MapTilemaps AddTilemaps(Tilemap underlay, Tilemap walls)
    {
        // The walls must already hang under a grid, since the new layers become their siblings;
        // the ! only quiets the compiler.
        SceneObject grid = walls.Object.Parent!;
        MapTilemaps tilemaps = grid.Add(
            new MapTilemaps
            {
                underlay = underlay,
                tilemap_Walls = walls,
                baseFloor = Palette.tiles[0]._tile,
            }
        );
        // A layer's number is also its place in tilemap_Floor, and higher layers get a greater
        // order: z_0 has 1, z_1 has 2.
        for (int layer = 0; layer < HollowmarkMap.LAYERS_COUNT; layer++)
        {
            var floor = new Tilemap { SortingLayer = SortingLayer.Floor, Order = 1 + layer };
            tilemaps.tilemap_Floor.Add(grid.AddChild($"TileMap_Floor [z_{layer}]").Add(floor));
        }
        return tilemaps;
    }

    static void BuildCustomMap()
    {
        new SceneObject("Trial").Add(new TrialProgress());
        // The steps depend on each other: FloorRig.Build needs the session, the generator it
        // returns supplies the tilemaps, and the manager takes both generator and tilemaps.
        GameManager session = SessionRig.Add(Locations.CUSTOM_MAP, LocationTypes.staticLocation, arenaSize: Vec2.One);
        Generation generator = FloorRig.Build(session, Themes.Catacombs, MapTypes.CUSTOM_MAP);
        generator.shadowPrefabVariations = [];
        MapTilemaps tilemaps = AddTilemaps(generator.tilemap_Floor, generator.tilemap_Walls);
        new SceneObject("CustomMap").Add(
            new CustomMapManager
            {
                palette = Palette,
                generator = generator,
                tilemaps = tilemaps,
            }
        );
    }

    static EditorPalette BuildPalette() =>
        new()
        {
            tiles = [.. Tiles.Select(PaletteTile)],
            ObjectsSystem =
            [
                SpawnMarker("SpawnPosition", random: false),
                SpawnMarker("RandomSpawnPosition", random: true),
                .. Templates(Mechanisms),
            ],
            ObjectsContainers = Templates(Containers),
            ObjectsEnvironment = Templates(Environment),
            ObjectsLighting = Templates(Lights),
            MobsCatacombs = MonstersOf(Locations.catacombs),
            MobsCrypt = MonstersOf(Locations.crypt),
            MobsPrison = MonstersOf(Locations.prison),
            MobsTomb = MonstersOf(Locations.tomb),
        };

    /// <summary>
    /// Each theme takes two places, floor and then wall, so the eight themes fill 0 to 15 and
    /// Planks stands at 16. Another row here would shift the numbers that saved maps hold.
    /// </summary>
    static (string, Tile, bool)[] FloorAndWall(DungeonTheme theme) =>
        [(theme.Name + " floor", theme.Floor, false), (theme.Name + " wall", theme.Wall, true)];

    /// <summary>
    /// The index comes from Select and is the row's place in Tiles. A wall row becomes an
    /// InEditor_TileWall, so after this step the type carries what IsWall said.
    /// </summary>
    static InEditor_Tile PaletteTile((string Name, Tile Tile, bool IsWall) row, int index)
    {
        InEditor_Tile tile = row.IsWall ? new InEditor_TileWall() : new InEditor_Tile();
        (tile.Name, tile._tile, tile.index) = (row.Name, row.Tile, index);
        return tile;
    }

    /// <summary>
    /// One flag picks both the picture and the component's setting, so the two kinds of marker
    /// cannot show one thing and do the other.
    /// </summary>
    static SceneObject SpawnMarker(string name, bool random) =>
        SceneObject.Template(
            name,
            root =>
            {
                root.Show(random ? "editor/spawn_random" : "editor/spawn", SortingLayer.Effects);
                root.Add(new InEditor_SpawnPosition { RandomSpawnPosition = random });
            }
        );

    static List<SceneObject> Templates(string names) => [.. names.Split(' ').Select(Catalogue.Template)];

    /// <summary>
    /// A mob is listed under each location it has a home in, once per list, so one with homes in
    /// the crypt and the tomb appears in both. Secret mobs are left out.
    /// </summary>
    static List<SceneObject> MonstersOf(Locations location) =>
        [
            .. Roster
                .Catalogued.Except(Roster.Secret)
                .Where(mob => mob.locations.Any(home => home.location == location))
                .Select(mob => mob.Object),
        ];
}
