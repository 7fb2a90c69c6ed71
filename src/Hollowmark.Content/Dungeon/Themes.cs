/*
 * Describes the look of each dungeon as one shared DungeonTheme: a floor pattern, a wall, colours
 * and lists of names. Current asks DungeonContext for the map, and Of finds its theme in All.
 * Floors are only described here: Pattern.Tile keeps the lambda and runs it when the first of the
 * tile's sprites is drawn. Order matters twice within a lambda, since later layers cover earlier
 * ones and they roll the same Dice in turn. The seed is the length of the tile's name, so a name
 * of another length gives another floor. The helpers at the end supply stone settings and rock
 * drawings.
 */
using static Hollowmark.Content.Marks;
using static Hollowmark.Content.Outlines;
using static Hollowmark.Game.c;

namespace Hollowmark.Content;

/// <summary>The looks of the seven dungeons and the palace.</summary>
public static class Themes
{
    /// <summary>
    /// Cells along one side of a floor before it repeats, so 8 makes 64 sprites out of a square of
    /// 8 * 32 = 256 units. The layers count on that side to close without a seam: stones of 32 / 3
    /// units go into it 24 times, and herringbone repeats every 4 units, which 24 is a multiple of.
    /// A grid step of 32 fits 8 times. Courses need an even number of rows, such as 14, or two rows
    /// with the same half-brick shift would meet at the seam. The palace floor uses 4 cells
    /// instead, as its grid repeats after 32 units anyway.
    /// </summary>
    const int FloorCells = 8;

    /// <summary>Damp violet flagstones under old grey masonry.</summary>
    public static readonly DungeonTheme Catacombs = new()
    {
        Name = "catacombs",
        Floor = Pattern.Tile(
            "catacombs floor",
            FloorCells,
            floor =>
                floor
                    .Ground("#302b3c")
                    .Lay(
                        Flagstones(floor.Side, 32 / 3f, floor.Dice),
                        new("#5c566a #575263 #625b6c #545166 #5e5664") { Relief = 0.8f }
                    )
                    .Stain(0.2f, "#14101a10", 52)
                    .Stain(0.1f, "#4c7a4516", 34)
        ),
        Wall = WallTiles.Masonry(
            "catacombs wall",
            new("#8c859a #827c90 #948b9a #7a768c"),
            "#191521",
            Bedrock("#14101a", "#262230 #221e2c")
        ),
        Ambient = Color.Hex("#6e6890"),
        Motes = Color.Hex("#d8ccb8"),
        Litter = "pebbles pebbles crack crack bones bones skull ribs moss moss puddle drain blood shards",
        WallLitter = "wall_skulls wall_candles wall_candles wall_web wall_web wall_moss wall_fungus wall_rubble",
        WallFoot = "foot_rubble foot_moss foot_niche",
    };

    /// <summary>Cold herringbone paving between red brick walls, with straw and iron.</summary>
    public static readonly DungeonTheme Prison = new()
    {
        Name = "prison",
        Floor = Pattern.Tile(
            "prison floor",
            FloorCells,
            floor =>
                floor
                    .Ground("#292d38")
                    .Lay(
                        Herringbone(floor.Side, 32 / 3f),
                        new("#535d6c #4e5868 #5a6270 #4b5362 #57606a") { Relief = 0.75f, Cracked = 0.06f }
                    )
                    .Stain(0.25f, "#14101a12", 46)
                    .Stain(0.08f, "#8a5a331c", 30)
        ),
        Wall = WallTiles.Masonry(
            "prison wall",
            new("#a05a48 #94503f #aa6850 #8a4c44") { Rounding = 1 },
            "#1e1416",
            rock => rock.Ground("#150f12").Lay(Courses(rock.Side, rows: 12, perRow: 6, rock.Dice), Dim("#2e1d1e #291a1c"))
        ),
        Ambient = Color.Hex("#767084"),
        Motes = Color.Hex("#e8a060"),
        Stone = new("#403b4e>#523430 #575263>#7a4638 #7a7484>#a05a48"),
        Litter = "straw straw chain chain blood blood drain bowl bones crack pebbles rag",
        WallLitter = "wall_shackles wall_shackles wall_lantern wall_lantern wall_prisoner wall_tally wall_web wall_cot",
        WallFoot = "foot_rubble foot_bars",
    };

    /// <summary>Octagons of night-blue slate inside pale walls, lit by cold candles.</summary>
    public static readonly DungeonTheme Crypt = new()
    {
        Name = "crypt",
        Floor = Pattern.Tile(
            "crypt floor",
            FloorCells,
            floor =>
                floor
                    .Ground("#1f2033")
                    .Lay(
                        Octagons(floor.Side, 32),
                        new("#454a6c #414566 #4a4c70 #3f4868")
                        {
                            Wear = 0.2f,
                            Cracked = 0.25f,
                            Relief = 0.8f,
                        }
                    )
                    .Lay(
                        Diamonds(floor.Side, 32, 9.3f),
                        new("#6c6688 #645e80 #5c5478") { Wear = 0.2f, Rounding = 1 },
                        share: 0.8f
                    )
                    .Stain(0.2f, "#14101a12", 50)
        ),
        Wall = WallTiles.Masonry(
            "crypt wall",
            new("#8e8ea8 #8484a0 #9896ac") { Wear = 0.15f },
            "#16162a",
            Bedrock("#100f1e", "#1e1e34 #1b1b2e"),
            coping: new("#bdb6b0 #b2acac #c6beb2") { Wear = 0.15f, Cracked = 0.3f }
        ),
        Ambient = Color.Hex("#646c96"),
        Motes = Color.Hex("#8fd8f0"),
        Stone = new("#403b4e>#4c4c68 #575263>#76768f #7a7484>#a6a2b0"),
        Litter = "bones skull ribs crack crack slab slab rune petals shards web",
        WallLitter = "wall_wisps wall_wisps wall_skulls wall_urns wall_banner wall_web wall_web",
        WallFoot = "foot_niche foot_niche foot_rubble",
    };

    /// <summary>Sandstone halls open to the evening sky, which the grass is taking back.</summary>
    public static readonly DungeonTheme Ruins = new()
    {
        Name = "ruins",
        Floor = Pattern.Tile(
            "ruins floor",
            FloorCells,
            floor =>
                floor
                    .Ground("#5c5638")
                    .Stain(0.8f, "#5f7a3c38", 30)
                    .Strew(4, Tuft("#6f8a48 #869850 #4c6438"))
                    .Strew(1.5f, Pebble("#94805e #84725a", 3))
                    .Lay(
                        Courses(floor.Side, rows: 14, perRow: 10, floor.Dice),
                        new("#97825f #8e7a5c #9f8964 #88785e")
                        {
                            Wear = 0.9f,
                            Joint = 0.8f,
                            Rounding = 2.6f,
                            Cracked = 0.3f,
                        },
                        share: 0.68f
                    )
                    .Strew(0.5f, Leaf(Color.Hex("#b8642c"), 1.8f))
        ),
        Wall = WallTiles.Masonry(
            "ruins wall",
            new("#d0b07c #c4a272 #d8bc8a #b89c74")
            {
                Wear = 0.7f,
                Rounding = 2.2f,
                Cracked = 0.4f,
            },
            "#33281c",
            Thicket("#1c1c12", "#45401f #55401e #383c20")
        ),
        Ambient = Color.Hex("#98889c"),
        Motes = Color.Hex("#f0c070"),
        Stone = new("#403b4e>#6e5a40 #575263>#a08862 #7a7484>#ccb080"),
        Litter = "pebbles pebbles leaves leaves fern flowers shards sword shield crack drum",
        WallLitter = "wall_ivy wall_ivy wall_rubble wall_rubble wall_bush wall_banner wall_urns",
        WallFoot = "foot_rubble foot_rubble foot_grass foot_grass",
    };

    /// <summary>A burial hill by moonlight: dead turf between grey crags.</summary>
    public static readonly DungeonTheme Tomb = new()
    {
        Name = "tomb",
        Floor = Pattern.Tile(
            "tomb floor",
            FloorCells,
            floor =>
                floor
                    .Ground("#454a4c")
                    .Stain(0.7f, "#3a343c40", 40)
                    .Stain(0.7f, "#5c6c6230", 34)
                    .Strew(9, Speck("#2e3036a0"))
                    .Lay(Cobbles(floor.Side, 18, floor.Dice), new("#5e6268 #565c62") { Joint = 1.4f, Rounding = 4 }, share: 0.26f)
                    .Strew(3, Tuft("#6c7c70 #7e8670 #566660"))
                    .Strew(0.8f, Pebble("#6e727a #62666e", 3))
        ),
        Wall = WallTiles.Boulders(
            "tomb wall",
            Crag("#8a909c #7e8692 #949a9e #788480"),
            "#16181e",
            Bedrock("#12141a", "#262a32 #22262c")
        ),
        Ambient = Color.Hex("#74849e"),
        Motes = Color.Hex("#b0f0c8"),
        Stone = new("#403b4e>#40464e #575263>#626a72 #7a7484>#8a909c"),
        Litter = "grave grave bones skull ribs branch branch pebbles hand slab toadstools",
        WallLitter = "wall_roots wall_roots wall_headstone wall_headstone wall_wisps wall_skulls wall_fungus",
        WallFoot = "foot_rubble foot_roots",
    };

    /// <summary>A drowned garden: lawns, stepping stones and ponds between overgrown hedges.</summary>
    public static readonly DungeonTheme WaterDung = new()
    {
        Name = "waterDung",
        Floor = Pattern.Tile(
            "garden floor",
            FloorCells,
            floor =>
                floor
                    .Ground("#4a6240")
                    .Stain(0.8f, "#35503c40", 40)
                    .Stain(0.7f, "#748a4630", 32)
                    .Strew(8, Tuft("#5c7c48 #3a5638 #6c8a4c"))
                    .Lay(
                        Cobbles(floor.Side, 17, floor.Dice),
                        new("#7c8672 #727e6e #868a74") { Joint = 1.1f, Rounding = 5 },
                        share: 0.36f
                    )
                    .Strew(0.35f, Flower("#eadfc4 #c8a0e0 #8fc4f0"))
        ),
        Wall = WallTiles.Boulders(
            "garden wall",
            new("#3f8446 #357a48 #4c8e44")
            {
                Leafy = true,
                Rounding = 6,
                Bevel = 1.2f,
                Relief = 1.3f,
            },
            "#0e2018",
            Thicket("#0b1814", "#17342a #1a3a28 #142e28")
        ),
        Ambient = Color.Hex("#7c9c98"),
        Motes = Color.Hex("#d8f080"),
        Stone = new("#403b4e>#465448 #575263>#6c7866 #7a7484>#949c84"),
        Litter = "fern fern flowers flowers reeds reeds toadstools pebbles petals branch",
        WallLitter = "wall_roses wall_roses wall_bush wall_fungus wall_fungus wall_ivy",
        WallFoot = "foot_grass foot_roots",
    };

    /// <summary>Cracked red clay, soft enough to dig, with crystals in it.</summary>
    public static readonly DungeonTheme DirtDung = new()
    {
        Name = "dirtDung",
        Floor = Pattern.Tile(
            "grotto floor",
            FloorCells,
            floor =>
                floor
                    .Ground("#553a2c")
                    .Lay(
                        Cobbles(floor.Side, 12, floor.Dice),
                        new("#6c4c38 #684836 #70503a")
                        {
                            Joint = 0.4f,
                            Relief = 0.45f,
                            Rounding = 2.5f,
                        }
                    )
                    .Stain(0.5f, "#6a4a3670", 38)
                    .Stain(0.25f, "#2e1c1418", 50)
                    .Strew(1.3f, Pebble("#8a6448 #7a5c48", 3))
        ),
        Wall = WallTiles.Boulders(
            "grotto wall",
            Crag("#b07a4c #a46e46 #ba8654 #9a6a4c"),
            "#20130e",
            Bedrock("#190f0c", "#33201a #2c1c16")
        ),
        Ambient = Color.Hex("#807080"),
        Motes = Color.Hex("#f0b070"),
        Stone = new("#403b4e>#573826 #575263>#84583a #7a7484>#b07a4c"),
        Litter = "pebbles pebbles pebbles crack bones ore ore pickaxe toadstools rails stalagmites",
        WallLitter = "wall_crystals wall_amethyst wall_roots wall_rubble wall_rubble wall_lantern",
        WallFoot = "foot_rubble foot_roots",
        IsSoft = true,
    };

    /// <summary>Chequered marble under gilded walls.</summary>
    public static readonly DungeonTheme Palace = new()
    {
        Name = "palace",
        Floor = Pattern.Tile(
            "palace floor",
            cells: 4,
            floor =>
                floor
                    .Ground("#4a3a34")
                    .Lay(Diamonds(floor.Side, 32, 16), Marble("#8c8078 #92867a #867c78"))
                    .Lay(Diamonds(floor.Side, 32, 16, new(16, 16)), Marble("#5e4c54 #584850 #645256"))
        ),
        Wall = WallTiles.Masonry(
            "palace wall",
            Marble("#b4a89c #aca094"),
            "#2a1a20",
            rock => rock.Ground("#1a0e16").Lay(Courses(rock.Side, rows: 6, perRow: 4, rock.Dice), Dim("#361a26 #301824")),
            coping: Marble("#b88c40 #b0843c") with
            {
                Relief = 1.6f,
                Bevel = 1.1f,
                Cracked = 0,
            }
        ),
        Ambient = Color.Hex("#7c6c7c"),
        Motes = Color.Hex("#fbe38a"),
        Stone = new("#403b4e>#7a6c68 #575263>#aca094 #7a7484>#d8cfc0"),
        Litter = "petals crack shards rag",
        WallLitter = "wall_banner wall_banner wall_candles wall_lantern wall_urns",
        WallFoot = "foot_pilaster",
    };

    /// <summary>
    /// Has to stay below the themes, because static fields are initialised from top to bottom:
    /// placed above them, it would store nulls and keep them. It holds the same instances as the
    /// fields, so a theme found here and one taken by its field are one object. A new theme needs
    /// an entry here as well as a field, or Of will not find it. Writing a key twice would not
    /// throw, since the index form of the initialiser lets the later entry win.
    /// </summary>
    public static readonly IReadOnlyDictionary<MapTypes, DungeonTheme> All = new Dictionary<MapTypes, DungeonTheme>
    {
        [MapTypes.CATACOMBS] = Catacombs,
        [MapTypes.PRISON] = Prison,
        [MapTypes.CRYPT] = Crypt,
        [MapTypes.RUINs] = Ruins,
        [MapTypes.TOMB] = Tomb,
        [MapTypes.WATERDUNG] = WaterDung,
        [MapTypes.DIRT_DUNG] = DirtDung,
        [MapTypes.PALACE] = Palace,
    };

    /// <summary>That of the dungeon that the run is passing through.</summary>
    public static DungeonTheme Current => Of(DungeonContext.Resolve());

    /// <summary>
    /// Falls back to Crypt when the map has no entry, so a lookup does not throw for a map that has
    /// no look of its own. The price is that a forgotten entry shows up only as crypt floors and
    /// walls, not as an error. Current comes through here on each read, and so follows the run from
    /// one dungeon to the next; a caller that stores the result keeps the old look.
    /// </summary>
    public static DungeonTheme Of(MapTypes map) => All.GetValueOrDefault(map, Crypt);

    /// <summary>
    /// Faint stones for the rock drawings that go with the walls. Relief scales both edges in
    /// Stonework.Draw: at 0.3 the lit one moves only 0.17 * 0.3 = 0.051 towards the light colour,
    /// and the shaded one 0.32 * 0.3 = 0.096 towards the dark. Joint pulls in each side by 0.7, so
    /// neighbours stand 1.4 units apart and the ground colour shows between them. Wear keeps its
    /// default, so corners still stray a little. Each call makes a new record, which callers adapt
    /// using "with".
    /// </summary>
    static Stonework Dim(string tones) =>
        new(tones)
        {
            Relief = 0.3f,
            Cracked = 0,
            Joint = 0.7f,
        };

    /// <summary>
    /// Rugged stones for the tomb and grotto walls, with a wide bevel and strong relief. A Bevel of
    /// 1.7 insets the lit face by 0.85 and shifts it by 0.85 up and to the left, so on an upright
    /// block it meets the left and top edges and leaves a dark band 1.7 wide at the right and
    /// bottom. The grain begins 1.7 + 0.8 = 2.5 units inside the edge, so a stone less than about 5
    /// units wide after its joints gets none. Cracked applies per stone, and only where the grained
    /// area is more than 5 units across.
    /// </summary>
    static Stonework Crag(string tones) =>
        new(tones)
        {
            Bevel = 1.7f,
            Relief = 1.25f,
            Rounding = 1.8f,
            Joint = 0.7f,
            Cracked = 0.2f,
        };

    /// <summary>
    /// Polished slabs with tight joints, 0.25 from each side and so 0.5 in all. Wear is 0 because
    /// the palace floor is made of two sets of diamonds that fill each other's gaps: with a step of
    /// 32 and a radius of 16 they touch at their points, and the second set is shifted by 16 both
    /// ways. Straying corners would spoil those straight lines. Cracked is not set here, so slabs
    /// crack at the default rate of 0.12; the palace coping turns that off for itself.
    /// </summary>
    static Stonework Marble(string tones) =>
        new(tones)
        {
            Joint = 0.25f,
            Wear = 0,
            Rounding = 0.4f,
            Bevel = 0.5f,
            Relief = 0.6f,
        };

    /// <summary>
    /// Returns a drawing to be run later, on whatever Pattern it is handed, so size and dice come
    /// from that pattern and not from here. The ground goes first because pieces are stacked in the
    /// order they are added, and it is what shows in the joints. Six cobbles lie across the pattern
    /// whatever its size, so a larger pattern gets larger stones, not more of them. "gaps" is a
    /// single colour, while "tones" is a list parted by spaces, from which each stone picks one.
    /// </summary>
    static Action<Pattern> Bedrock(string gaps, string tones) =>
        rock => rock.Ground(gaps).Lay(Cobbles(rock.Side, 6, rock.Dice), Dim(tones) with { Rounding = 3, Bevel = 1.2f });

    /// <summary>
    /// Works as Bedrock does, but with clumps of leaves for stones. Leafy makes Stonework.Draw
    /// scatter nine leaves over a clump, four dark and then five light, in place of grain and
    /// cracks. With a Joint of 0 the clumps are not pulled apart, so the ground colour shows mainly
    /// where the corners are rounded off. A Rounding of 8 is an upper limit, since Ink.Shape stops
    /// at half of a side. Relief goes up from Dim's 0.3 to 0.5, which sets the two kinds of leaves
    /// further apart.
    /// </summary>
    static Action<Pattern> Thicket(string gaps, string tones) =>
        rock =>
            rock.Ground(gaps)
                .Lay(Cobbles(rock.Side, 6, rock.Dice), Dim(tones) with { Leafy = true, Rounding = 8, Joint = 0, Relief = 0.5f });
}
