/*
 * Lists the ruined and overgrown rooms as data for RoomPlan. Overlay lays grass, moss or planks on
 * some of the floors, and small-letter names strew drawings such as leaves and flowers. Names with
 * a capital bring templates, and those of Furniture, such as Tree and ColumnBroken, have colliders
 * and path-finding obstacles, so moving one changes the ways through the room.
 */
namespace Hollowmark.Content;

public static partial class RoomPlans
{
    /// <summary>
    /// 'I' is the whole column known to every plan, while 'i', the broken one, must be named in
    /// each legend that uses it. Rooms need not be square nor doors central: the fallen temple has
    /// 10 rows of 9 signs, so it is 7 cells wide and 8 high, its side doors open at y = 4 and its
    /// landing is at (3, 2). The war camp and the watchtower have no landing.
    /// </summary>
    public static readonly RoomPlan[] Ruins =
    [
        new(
            "forum",
            "i=ColumnBroken *=mosaic d=drum",
            """
            #####+#####
            #,.......,#
            #.i.I.i.d.#
            #....m....#
            +.I.M*.mi.+
            #.........#
            #.d.i@I.i.#
            #,.......j#
            #####+#####
            """
        ),
        new(
            "orchard",
            "T=Tree l=leaves f=flowers",
            """
            ####+####
            ##,.f..,#
            #.T.l.T.#
            +l.m.M.f+
            #..lT.l.#
            #c...@.##
            ####+####
            """
        )
        {
            Overlay = (Surfaces.Grass, 1),
        },
        new(
            "war_camp",
            "F=Bonfire n=Tent x=BarricadeSpikesWooden s=StandOnWall",
            """
            #####+####
            #n..x..sb#
            #...m...b#
            +..M.F.r.+
            #x...m...#
            #bb...cn.#
            ####+#####
            """
        ),
        new(
            "fallen_temple",
            "s=Statue i=ColumnBroken d=drum v=wall_ivy",
            """
            ####+####
            ##v.s.v##
            #B..c..B#
            #.i.M.I.#
            +...d...+
            #.I.m.i.#
            #..r@...#
            #.i...d.#
            #v..,..v#
            ####+####
            """
        )
        {
            Overlay = (Surfaces.Moss, 0.55f),
        },
        new(
            "watchtower",
            "s=StandOnWall a=Trap_ArchTurrel",
            """
            ###+###
            ##t.s##
            #b...b#
            +..a..+
            #M...M#
            ##c.t##
            ###+###
            """
        )
        {
            FromDepth = 3,
            Overlay = (Surfaces.Planks, 1),
        },
        new(
            "old_well",
            "o=Well T=Tree f=flowers v=wall_bush",
            """
            ###+####
            #v..f.T#
            #..o...#
            +f..m.@+
            #M....j#
            ##v..v##
            ####+###
            """
        )
        {
            Overlay = (Surfaces.Grass, 0.55f),
        },
        new(
            "broken_house",
            "T=Table u=wall_rubble s=CupboardOnWall",
            """
            ####+####
            #su..#.j#
            #.T.m#..#
            +....u.M+
            #.##....#
            #cr#.@.b#
            ####+####
            """
        ),
        new(
            "avenue",
            "s=Statue i=ColumnBroken l=leaves",
            """
            ###+###
            #s.,.i#
            #..m.l#
            #i...s#
            +l.@..+
            #s...s#
            #..M..#
            #i.l.B#
            ###+###
            """
        ),
    ];
}
