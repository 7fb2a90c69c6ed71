/*
 * Lists the crypt rooms as data for RoomPlan. A legend ties a sign to a thing: a name with a
 * capital becomes a template, and a small one a drawing, which may bring its own light, as the
 * wisps and the sigil do. The letters hold for one plan only: 'o' is a brazier in the ritual hall,
 * a pit in the charnel pit and a skylight in the transept.
 */
namespace Hollowmark.Content;

public static partial class RoomPlans
{
    /// <summary>
    /// Signs are told apart by case, so in kings_rest 'S' is a sarcophagus and 's' a statue. Place
    /// ties whatever is drawn just inside a door to that door: in the transept these are the
    /// statues at the north, west and east doors, which go into HiddenByDoor. The ritual hall,
    /// library, charnel pit and waystone have no '@', so they can hold neither the start nor the
    /// stairs.
    /// </summary>
    public static readonly RoomPlan[] Crypt =
    [
        new(
            "mausoleum",
            "S=Sarcophagus w=wall_wisps",
            """
            ####+####
            #S.w.w.S#
            #..m....#
            #S.I.I.S#
            +...@M..+
            #S.I.I.S#
            #....m..#
            #S.w.w.S#
            ####+####
            """
        ),
        new(
            "ritual_hall",
            "*=sigil w=wall_wisps o=BrazierSkulls",
            """
            ####+####
            ###w.w###
            ##o...o##
            #w..M..w#
            +..m*m..+
            #w.....w#
            ##o.r.o##
            ###c.w###
            ####+####
            """
        )
        {
            FromDepth = 2,
        },
        new(
            "kings_rest",
            "S=Sarcophagus s=Statue n=wall_banner u=CryptBowl l=TorchBlue",
            """
            ####+####
            #sn.l.ns#
            #.......#
            +.M.S.M.+
            #...c...#
            #u..@..u#
            ##l...l##
            ####+####
            """
        ),
        new(
            "urn_gallery",
            "u=CryptBowl v=wall_urns l=TorchBlue",
            """
            #####+#####
            #uvul.luvu#
            +..m.@.M..+
            #uvuv.vuvu#
            #####+#####
            """
        ),
        new(
            "library",
            "k=Bookcase w=wall_wisps *=runner T=Table",
            """
            ####+####
            #kkw.wkk#
            #....m..#
            #k.#.#.k#
            +...*...+
            #k.M.T.k#
            #kk.wckk#
            ####+####
            """
        ),
        new(
            "charnel_pit",
            "o=SkullsPit s=wall_skulls l=TorchBlue x=TrapSpikes_Bones",
            """
            ###+###
            ##s.l##
            #s.x.s#
            +.MoM.+
            #s.x.r#
            ##l.s##
            ###+###
            """
        )
        {
            Overlay = (Surfaces.Bones, 0.65f),
        },
        new(
            "transept",
            "s=Statue *=mosaic w=wall_wisps o=skylight",
            """
            #####+#####
            ####wsw####
            ####...####
            #w..I.I..w#
            +s.m.*.m.s+
            #w..IoI..w#
            ####.@.####
            ####w.w####
            #####+#####
            """
        ),
        new(
            "restless_row",
            "e=SpawnerCoffin S=Sarcophagus v=wall_web l=TorchBlue",
            """
            ###+###
            #Sl.vS#
            #..m..#
            #S...e#
            +..@..+
            #S...S#
            #..M..#
            #Sv.cS#
            ###+###
            """
        )
        {
            FromDepth = 4,
        },
        new(
            "waystone",
            "p=RandomTeleport e=Coffin w=wall_wisps",
            """
            ###+###
            #ew.we#
            #.....#
            +.pMp.+
            #m....#
            #ew.we#
            ###+###
            """
        )
        {
            FromDepth = 3,
        },
    ];
}
