/*
 * Holds the fixed table from which the fortress is laid out: for each building its parent, its
 * place, the bends of its road and the price of each level. Rows are made by three helpers. Manual
 * lists the prices one by one, Auto has them generated from a first price and a step, and Hall
 * builds on Manual with a formula for the lesson prices. Parents are named by id and may stand
 * later in the table, as "base" does for "mine", so a reader has to look them up by id and not by
 * row order.
 */
namespace Hollowmark.Content;

/// <summary>One building of the plan. Places are in the units of the map's drawing, from its top left corner.</summary>
/// <param name="Via">Where the road from its parent bends.</param>
public sealed record BuildingSite(
    string Id,
    string? Parent,
    Vec2 Place,
    Building.UpdTypes Kind,
    Building.BuildingLvl[] Levels,
    Vec2[] Via
)
{
    /// <summary>
    /// Only Auto sets it, so rows made by Manual or Hall keep 0.
    /// </summary>
    public float BonusStep { get; init; }

    /// <summary>It lies at the pier, where its road ends.</summary>
    public bool Afloat { get; init; }
}

/// <summary>The fortress's buildings: what hangs from what, where it stands and what its levels cost.</summary>
public static class FortressPlan
{
    /// <summary>
    /// Each place and bend in the table lies inside this size; a new site has to do the same.
    /// </summary>
    public static readonly Vec2 MapSize = (1400, 1100);

    /// <summary>
    /// Road points shared by several rows, so moving one moves the bend of each road through it.
    /// They must stay above Sites: static fields are initialised in textual order, and a point
    /// declared below the table would still be (0, 0) when the rows copy it.
    /// </summary>
    static readonly Vec2 Square = (700, 500);
    static readonly Vec2 Yard = (700, 765);
    static readonly Vec2 SouthGate = (700, 895);
    /// <summary>
    /// Shore and Pier serve only the boat's road, which runs Yard, SouthGate, Shore, Pier. Bends
    /// are listed from the parent towards the building.
    /// </summary>
    static readonly Vec2 Shore = (905, 988);
    static readonly Vec2 Pier = (980, 997);
    static readonly Vec2 WestGate = (212, 520);
    static readonly Vec2 EastGate = (1195, 525);

    /// <summary>The gold mine comes first. Row order is saved progress: append only.</summary>
    public static readonly BuildingSite[] Sites =
    [
        Manual("mine", "base", (405, 270), [150, 600, 1500, 3000, 5000, 8000, 12_000, 17_000, 24_000, 35_000], (560, 340)),
        Manual("base", null, (700, 390), [0]),
        Hall("war", "base", (515, 420), unlock: 500),
        Hall("arch", "base", (885, 420), unlock: 1000),
        Hall("wzrd", "base", (850, 240), unlock: 1500, (800, 340)),
        Hall("hunt", "arch", (1305, 410), unlock: 6000, (990, 515), EastGate),
        Hall("bers", "blacksmith", (105, 410), unlock: 9000, (290, 520), WestGate),
        Hall("necr", "arts", (1250, 170), unlock: 15_000, (1110, 285)),
        Auto("hsptl", "base", (610, 575), levels: 50, price: 300, step: 250, bonus: 3, Square),
        Auto("fght", "hsptl", (465, 575), levels: 50, price: 500, step: 300, bonus: 3),
        Auto("defence", "fght", (320, 605), levels: 50, price: 600, step: 300, bonus: 1.5f),
        Auto("critChance", "fght", (435, 725), levels: 30, price: 1200, step: 500, bonus: 0.5f),
        Auto("critDmg", "defence", (105, 630), levels: 30, price: 1500, step: 500, bonus: 1.5f, (275, 535), WestGate),
        Auto("shop", "base", (790, 575), levels: 20, price: 400, step: 600, bonus: 5, Square),
        Auto("crit", "shop", (935, 575), levels: 50, price: 400, step: 250, bonus: 3),
        Manual("attributes", "crit", (1065, 435), [1500, 5000, 12_000, 25_000, 45_000], (1020, 520)),
        Manual("arts", "attributes", (1000, 285), [3000, 9000, 18_000]),
        Manual("trader", "shop", (965, 725), [800, 2500, 6000, 14_000, 26_000], (870, 670)),
        Manual("jeweler", "trader", (1085, 605), [4000, 16_000]),
        Manual("blacksmith", "base", (335, 430), [100, 3000, 6000, 10_000, 16_000], Square),
        Manual("map", "base", (700, 205), [250, 1000, 2500, 5000, 9000]),
        Manual("bestiary", "map", (555, 225), [700, 4000, 10_000]),
        Manual("animals", "hunt", (1305, 630), [3000, 6000, 11_000, 18_000, 28_000], (1240, 530)),
        Manual("veterans", "base", (595, 735), [100, 2500, 7000, 15_000], Square, Yard),
        Manual("pockets", "base", (805, 735), [150, 900, 3000, 7000, 14_000], Square, Yard),
        Manual("stacks", "pockets", (905, 950), [800, 2000, 4500, 8000, 13_000], Yard, SouthGate),
        Manual("boat", "pockets", (1150, 965), [500, 2000, 5000, 10_000, 15_000, 20_000], Yard, SouthGate, Shore, Pier) with
        {
            Afloat = true,
        },
        Manual("campLevel", "veterans", (555, 960), [1200, 4000, 10_000], Yard, SouthGate),
        Manual("campChance", "campLevel", (720, 1015), [1000, 2500, 5000, 9000, 15_000]),
        Manual("campForge", "campLevel", (400, 945), [2000, 6000, 14_000, 28_000]),
        Manual("campForgeAlchemist", "campForge", (245, 865), [3000, 8000, 20_000]),
        Manual("campForgeEnchanter", "campForge", (235, 1015), [7000, 18_000]),
    ];

    /// <summary>
    /// Each price becomes one level, so the length of the array is the number of levels: "jeweler"
    /// has two, for 4000 and 16000. With no via the road has no bends.
    /// </summary>
    static BuildingSite Manual(string id, string? parent, Vec2 place, int[] prices, params Vec2[] via) =>
        new(id, parent, place, Building.UpdTypes.manual, [.. prices.Select(price => new Building.BuildingLvl(price))], via);

    /// <summary>
    /// The levels come from Building.AutoLevels and not from a list; "shop", for example, asks for
    /// 20 levels with price 400 and step 600. The bonus is kept on the site, outside the levels.
    /// </summary>
    static BuildingSite Auto(
        string id,
        string parent,
        Vec2 place,
        int levels,
        int price,
        int step,
        float bonus,
        params Vec2[] via
    ) => new(id, parent, place, Building.UpdTypes.auto, Building.AutoLevels(levels, price, step), via) { BonusStep = bonus };

    /// <summary>Only opening a hall costs differently from class to class; its lessons cost the same.</summary>
    static BuildingSite Hall(string id, string parent, Vec2 place, int unlock, params Vec2[] via)
    {
        // The first entry opens the hall and the rest are lessons, which gives SO_Skill.MaxLevel
        // prices in all. Lesson 1 costs 300 + 300 + 25 = 625, lesson 2 costs 300 + 600 + 100 =
        // 1000 and lesson 3 costs 1425.
        int[] prices =
        [
            unlock,
            .. Enumerable.Range(1, SO_Skill.MaxLevel - 1).Select(level => 300 + 300 * level + 25 * level * level),
        ];
        // Manual marks the site as manual, so the copy made here replaces only the kind and keeps
        // the levels and the road.
        return Manual(id, parent, place, prices, via) with { Kind = Building.UpdTypes.character };
    }
}
