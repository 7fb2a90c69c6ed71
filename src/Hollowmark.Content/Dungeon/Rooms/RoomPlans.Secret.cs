/*
 * Lists the secret rooms as data for RoomPlan. Each plan sets Secret, which Build hands to the
 * room as its secret type; the chest and altars types have two plans each, with different weights.
 * No plan here has a landing, so none can hold the start or the stairs, and an '@' added to one
 * would allow both.
 */
namespace Hollowmark.Content;

public static partial class RoomPlans
{
    /// <summary>Every built dungeon has these, in its own stone.</summary>
    public static readonly RoomPlan[] Secret =
    [
        new(
            "hermit",
            "z=wall_cot k=wall_candles x=ribs",
            """
            ##+##
            #z.k#
            +.x.+
            #j.b#
            ##+##
            """
        )
        {
            // This type is not a bare room: the cot, candles and ribs come at 100 percent, a jug
            // at 75 and a barrel or box at 80. It lacks only creatures, chests and altars.
            Secret = PalaceRoom.SecretTypes.empty,
            Weight = 3,
        },
        new(
            "hoard",
            "k=wall_candles",
            """
            ##+###
            #k..b#
            +..C.+
            #j..k#
            ##+###
            """
        )
        {
            Secret = PalaceRoom.SecretTypes.chest,
            Weight = 6,
        },
        new(
            "vault",
            "s=Statue",
            """
            ###+###
            #s.^.s#
            #.C.C.#
            +^.B.^+
            #j...j#
            ###+###
            """
        )
        {
            Secret = PalaceRoom.SecretTypes.chest,
            FromDepth = 4,
            Weight = 3,
        },
        new(
            "lair",
            "s=wall_skulls x=bones f=wall_fungus",
            """
            ###+###
            #sM.Mf#
            +.xc..+
            #f.Mms#
            ###+###
            """
        )
        {
            Secret = PalaceRoom.SecretTypes.monsters,
        },
        new(
            "shrine",
            "a=Altar_XP|Altar_XP_value|Altar_Rage|Altar_Defence|Altar_Mana k=wall_candles",
            """
            ###+###
            ##k.k##
            #k...k#
            +..a..+
            #k...k#
            ##k.k##
            ###+###
            """
        )
        {
            Secret = PalaceRoom.SecretTypes.altars,
        },
        new(
            "still_room",
            "h=Cauldron_Health_NoSpawner n=Cauldron_Mana_NoSpawner k=Bookcase w=wall_wisps",
            """
            ###+###
            #kw.wk#
            +.....+
            #h.j.n#
            ###+###
            """
        )
        {
            Secret = PalaceRoom.SecretTypes.altars,
            Weight = 3,
        },
    ];
}
