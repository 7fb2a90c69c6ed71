/*
 * Holds a list of room plans as plain data. Each entry gives a name, a legend of its own signs and
 * a drawing, and some add a surface or a least depth in the initialiser; RoomPlan reads the signs
 * when the room is built. The other lists of this partial class are made in the same way. A sign
 * without a meaning is not noticed here, but fails when RoomPlan.Build comes to it.
 */
namespace Hollowmark.Content;

/// <summary>The hand-made rooms.</summary>
public static partial class RoomPlans
{
    /// <summary>
    /// Each plan here has a door on all four sides, but opposite doors need not be in line: in the
    /// storeroom the north door is at the fourth cell from the west and the south door at the
    /// third. Only plans with an '@' may hold the start or the stairs. In the channels room the
    /// middle cell of the left run has '~' above and below it, so it is kerbed at left and right
    /// only.
    /// </summary>
    public static readonly RoomPlan[] Catacombs =
    [
        new(
            "cistern",
            "*=skylight p=CatacombsOnWall_TUBE",
            """
            ####+####
            #j..p..j#
            ###...###
            #...m...#
            +..m*@..+
            #...M...#
            #.#...#.#
            #t..,..t#
            ####+####
            """
        )
        {
            // A fill of 1 asks for the whole floor, and 0.55, as in the sewer, for about half.
            // Build passes it on as the fill chance, with walls included.
            Overlay = (Surfaces.Water, 1),
        },
        new(
            "ossuary",
            "s=wall_skulls k=wall_candles o=BrazierSkulls x=ribs",
            """
            ###+###
            ##sks##
            #s.m.s#
            +k.o.k+
            #s.x.s#
            #..M..#
            ##s.c##
            ###+###
            """
        ),
        new(
            "storeroom",
            "s=StandOnWallLow T=Table",
            """
            ####+###
            #bbs.sb#
            #b.....#
            +..T.m.+
            #j.r..b#
            #bt..bb#
            ###+####
            """
        ),
        new(
            "wellroom",
            "o=Well *=moss",
            """
            ####+####
            ##t.,.j##
            #...*...#
            +,..o..,+
            #.m...M.#
            #...@...#
            ##j.,.t##
            ####+####
            """
        ),
        new(
            "spider_den",
            "w=SpiderWebObject v=wall_web e=SpawnerSpiders x=ribs",
            """
            ###+#####
            #v..w.v##
            #.w..x..#
            +..#M.w.+
            #w.x..#.#
            ##.r.e.c#
            ##v..w.v#
            ####+####
            """
        )
        {
            FromDepth = 3,
        },
        new(
            "colonnade",
            "k=wall_candles",
            """
            #####+#####
            #t.k...k.t#
            #.I.I.I.I.#
            +.m.M@..m.+
            #.I.I.I.I.#
            #j.,...,.b#
            #####+#####
            """
        ),
        new(
            "gauntlet",
            "",
            """
            ##+###
            #t..j#
            #^^.^#
            #.m..#
            +^.^^+
            #....#
            #^^.^#
            #c..t#
            ##+###
            """
        )
        {
            FromDepth = 2,
        },
        new(
            "sewer",
            "f=wall_fungus p=CatacombsOnWall_SlimeLight d=drain",
            """
            ####+####
            #f.p.f..#
            #.##.##.#
            +.m.d.M.+
            ####.####
            #c.f.p.j#
            ####+####
            """
        )
        {
            Overlay = (Surfaces.Water, 0.55f),
        },
        new(
            "chapel",
            "s=Statue k=wall_candles *=mosaic",
            """
            ####+####
            ##k.s.k##
            ##.....##
            #B..m..B#
            +...*...+
            #.r...M.#
            ##j.@.j##
            ####+####
            """
        ),
        new(
            "baths",
            "g=LightAlt_Green_1x1 s=Statue d=CatacombsDirt_Override",
            """
            ####+####
            #s..g..s#
            #..~~~.d#
            +m.~~~.M+
            #d.~~~..#
            #...@...#
            #j.,.t.c#
            ####+####
            """
        ),
        new(
            "channels",
            "g=LightAlt_Green_1x2 G=LightAlt_Green_1x3 w=BridgeTile1x1 o=CatacombsWood_Override",
            """
            #####+#####
            #bo.,.g..j#
            #.~.~~~~..#
            +.~.Mw.m.@+
            #.~..G.~..#
            #t..r...oc#
            #####+#####
            """
        )
        {
            FromDepth = 2,
        },
    ];
}
