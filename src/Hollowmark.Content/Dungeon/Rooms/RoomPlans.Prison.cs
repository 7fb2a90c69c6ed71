/*
 * Lists the prison rooms as data for RoomPlan, which builds walls, bars and fittings from the
 * drawings. Walls drawn inside a room divide it into cells, and the signs '-' and '|' set bars
 * across or upright; both are fixed signs of RoomPlan.Fill and need no legend. A plan that sets no
 * Weight or FromDepth keeps 5 and 0.
 */
namespace Hollowmark.Content;

public static partial class RoomPlans
{
    /// <summary>
    /// In the cell block each '-' has a free cell beside it, which is the way in, so something
    /// solid on that '.' would shut off the cell behind. The armoury's last row is wall throughout:
    /// DoorOn gives -1 for the south, and no threshold is made there. Its chest is a 'C' and comes
    /// in every such room, while a 'c', as in the guardroom, comes in 35 percent.
    /// </summary>
    public static readonly RoomPlan[] Prison =
    [
        new(
            "cell_block",
            "z=wall_cot p=wall_prisoner s=wall_shackles",
            """
            #####+#####
            #zm#,.t#mp#
            #.-#...#-.#
            +....@....+
            #-.#.M.#.-#
            #sr#t.,#cz#
            #####+#####
            """
        ),
        new(
            "torture_room",
            "R=Rack g=Cage x=blood s=wall_shackles",
            """
            ####+####
            #g.s.s.g#
            #..x..M.#
            +..R.B..+
            #.m..xR.#
            #gs..,.b#
            ####+####
            """
        ),
        new(
            "guardroom",
            "T=Table s=StandOnWall z=wall_cot",
            """
            ###+####
            #ts.ssb#
            #z.M..b#
            +..T.r.+
            #z...@.#
            #c.,.tj#
            ###+####
            """
        )
        {
            Overlay = (Surfaces.Planks, 1),
        },
        new(
            "yard",
            "*=skylight D=Dummy",
            """
            #####+#####
            ##t..,..b##
            #..I...I..#
            #D...m...,#
            +..M.*.M..+
            #D.......b#
            #..I.@.I.b#
            ##,.....t##
            #####+#####
            """
        ),
        new(
            "oubliette",
            "o=SkullsPit p=wall_prisoner l=wall_lantern g=Cage",
            """
            ###+###
            #gl.pg#
            #.^.^.#
            +.mo..+
            #.^.^M#
            #cp.lg#
            ###+###
            """
        )
        {
            Overlay = (Surfaces.Slime, 0.5f),
            FromDepth = 2,
        },
        new(
            "mess_hall",
            "T=Table s=CupboardOnWall l=wall_lantern o=bowl",
            """
            #####+####
            #bs.l.s.j#
            #..TT.TTo#
            +.m.o.M..+
            #..TT.TT.#
            #b..@.r.l#
            ####+#####
            """
        )
        {
            Overlay = (Surfaces.Planks, 1),
        },
        new(
            "kennels",
            "g=Cage x=bones l=wall_lantern",
            """
            ####+####
            #r|.l.|M#
            #x..,..x#
            +...@...+
            #.|...|.#
            #m|g.l|c#
            ####+####
            """
        )
        {
            Overlay = (Surfaces.Straw, 0.6f),
        },
        new(
            "armoury",
            "s=StandOnWall a=TrapBlades *=runner",
            """
            ###+###
            #ss.ss#
            #t.a.t#
            +..*..+
            #M...M#
            #bsCsb#
            #######
            """
        )
        {
            Weight = 2,
            FromDepth = 3,
        },
        new(
            "pit_of_trials",
            "g=SpawnRandomMob_OnUse a=TrapAxe_immortal s=wall_shackles",
            """
            ####+####
            ##t.g.t##
            #s.....s#
            #.......#
            +...a...+
            #.......#
            #s.....s#
            ##t.C.t##
            ####+####
            """
        )
        {
            FromDepth = 4,
        },
    ];
}
