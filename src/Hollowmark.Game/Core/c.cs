namespace Hollowmark.Game;

#pragma warning disable CS8981 // The name is short because it prefixes half the enumerations in the game.

/// <summary>Enumerations that the whole game shares. The numbers are saved and sent: never renumber.</summary>
public static class c
{
    public enum Factions
    {
        Human,
        Monster,
        Environment,
        Demons,
        HumanNoFriendly,
        _NoFaction,
    }

    public enum TileTypes
    {
        /// <summary>Solid rock outside the dungeon.</summary>
        empty,
        wall,
        floor,

        /// <summary>A wall with no rock behind it, breakable on floors that allow it.</summary>
        destr,

        /// <summary>Floor of a secret room that has not been found.</summary>
        hidden,
    }

    /// <summary>Side lengths of a floor, in cells.</summary>
    public enum MapSizes
    {
        verySmall = 26,
        small = 32,
        middle = 38,
        large = 46,
        giant = 55,
        DEBUG_big = 70,
        DEBUG_veryBig = 100,
        DEBUG_giant = 101,
        DEBUG_VeryGiant = 150,
        DEBUG_AbsurdGiant = 200,
    }

    /// <summary>How a scene's floor comes to be.</summary>
    public enum MapTypes
    {
        CATACOMBS,
        PRISON,
        BOSS,
        CRYPT,
        TOMB,
        _SHOP,
        _AMBUSH,
        WATERDUNG,
        TOWN,
        TUTORIAL,
        RUINs,
        ALTAR,
        _TREASURY,
        _MINIBOSS,
        PALACE,
        _LAIR,
        CUSTOM_MAP,
        DIRT_DUNG,
    }

    /// <summary>How fast the world runs against the clock, 1 at launch. Only a factor between 0 and 10 is taken; any other is ignored.</summary>
    public static float worldSpeed
    {
        get;
        set
        {
            if (value is > 0 and < 10)
                field = value;
        }
    } = 1;
}
