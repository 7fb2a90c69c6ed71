/*
 * Registers the weapons of the six classes and draws their icons. A row gives the numbers, and
 * Weapon derives from the weapon's kind how it is handled, which item class it has and how it
 * sounds. Weapon then passes Add a delegate that builds the item, turns the innate kinds into
 * effects and gets the icon from Slanted, which redraws the worn picture along the diagonal.
 * WeaponEffect also serves gems, and Curses also serves helmets and body armour.
 */
using System.Xml.Linq;
using static Hollowmark.Game.CharacterClasses;
using static Hollowmark.Game.ItemEffectCurse.CurseTypes;
using static Hollowmark.Game.WeaponEffects;
using static Hollowmark.Game.WeaponTypesAdditional;

namespace Hollowmark.Content;

public sealed partial class Items
{
    static void RegisterWeapons()
    {
        // The pair is the lowest and the highest damage. Crit and speed left out count as 0,
        // innate and curse as empty lists.
        Weapon("rusty_sword", WARRIOR, sword, 120, (3, 6));
        Weapon("short_sword", WARRIOR, sword, 260, (5, 8), crit: 2, speed: 1);
        Weapon("iron_mace", WARRIOR, hammer, 420, (7, 11), speed: -1, innate: [destroyContainers]);
        Weapon("guard_sword", WARRIOR, sword, 580, (8, 13), crit: 3);
        Weapon("war_hammer", WARRIOR, hammer, 700, (11, 16), speed: -2, innate: [stunningChance]);
        Weapon("falchion", WARRIOR, sword, 840, (11, 17), crit: 6, speed: 1);
        Weapon("knight_sword", WARRIOR, sword, 1000, (14, 20), crit: 4);
        Weapon("morning_star", WARRIOR, hammer, 1150, (15, 25), speed: -1, innate: [antimagic]);
        // Two-handed weapons trade speed for damage: this one averages 29 at speed −2, while the
        // dearer runeblade averages 25 at speed 1.
        Weapon("greatsword", WARRIOR, sword, 1400, (24, 34), crit: 4, speed: -2, twoHanded: true, innate: [slowly]);
        Weapon("runeblade", WARRIOR, sword, 1900, (21, 29), crit: 6, speed: 1, innate: [damageMagic]);
        Weapon("dawnbringer", WARRIOR, sword, 2900, (27, 37), crit: 8, innate: [damageMod_Undead, BuffTypes.CustomSkill_Spd]);

        Weapon("short_bow", ARCHER, bow, 120, (3, 5), crit: 2);
        Weapon("hunting_bow", ARCHER, bow, 280, (4, 8), crit: 3, innate: [damageMod_Animals]);
        // Crossbows share the handling of bows but are slower for their damage: this one does 8 to
        // 11 at −2, recurve_bow 7 to 11 at 2.
        Weapon("light_crossbow", ARCHER, crossbow, 440, (8, 11), crit: 2, speed: -2);
        Weapon("recurve_bow", ARCHER, bow, 600, (7, 11), crit: 4, speed: 2);
        Weapon("longbow", ARCHER, bow, 820, (10, 16), crit: 5, innate: [slowly]);
        Weapon("siege_crossbow", ARCHER, crossbow, 1000, (20, 27), speed: -4, twoHanded: true, innate: [antimagic]);
        Weapon("yew_warbow", ARCHER, bow, 1150, (14, 21), crit: 6);
        Weapon("bone_bow", ARCHER, bow, 1400, (16, 24), crit: 7, innate: [damagePoison], curse: ReduceEnd);
        Weapon("storm_bow", ARCHER, bow, 2000, (19, 27), crit: 8, speed: 2, innate: [stunningChance]);
        Weapon("heartseeker", ARCHER, bow, 2900, (24, 34), crit: 14, speed: 1, innate: [reaper, firstPunch]);

        Weapon("oak_staff", WIZARD, staff, 120, (3, 6));
        Weapon("apprentice_wand", WIZARD, wand, 270, (4, 7), crit: 2, speed: 2);
        Weapon("ember_staff", WIZARD, staff, 450, (6, 11), innate: [damageFire]);
        Weapon("crystal_wand", WIZARD, wand, 600, (8, 11), crit: 5, speed: 2);
        Weapon("frost_staff", WIZARD, staff, 850, (10, 16), crit: 2, innate: [frostChance]);
        Weapon("sage_staff", WIZARD, staff, 1100, (13, 20), crit: 3, innate: [xp_mod]);
        Weapon("storm_rod", WIZARD, wand, 1400, (13, 26), crit: 8, speed: 2);
        Weapon("archmage_staff", WIZARD, staff, 2000, (26, 36), crit: 4, speed: -1, twoHanded: true, innate: [vamp_mp]);
        Weapon("starfall", WIZARD, staff, 2900, (26, 36), crit: 7, innate: [stan, damageMagic]);

        // Daggers make up for low damage with speed and crit, from 2 and 4 here to 4 and 14 for
        // stiletto; spears have speed 0, or −1 when two-handed.
        Weapon("hunting_knife", HUNTER, dagger, 120, (3, 5), crit: 4, speed: 2);
        Weapon("boar_spear", HUNTER, spear, 290, (5, 9), crit: 2, innate: [damageMod_Animals]);
        Weapon("dirk", HUNTER, dagger, 430, (6, 9), crit: 7, speed: 3);
        Weapon("barbed_spear", HUNTER, spear, 620, (9, 13), crit: 4, innate: [slowly]);
        Weapon("kris", HUNTER, dagger, 820, (9, 14), crit: 8, speed: 3, innate: [damagePoison]);
        Weapon("partisan", HUNTER, spear, 1000, (13, 20), crit: 4, innate: [slowly]);
        Weapon("stiletto", HUNTER, dagger, 1150, (12, 17), crit: 14, speed: 4, innate: [murderer]);
        Weapon("glaive", HUNTER, spear, 1400, (22, 31), crit: 5, speed: -1, twoHanded: true, innate: [slowly]);
        Weapon("nightfang", HUNTER, dagger, 2000, (18, 25), crit: 12, speed: 4, innate: [vamp_hp], curse: ReduceStr);
        Weapon("wyrm_lance", HUNTER, spear, 2900, (26, 37), crit: 8, innate: [slowly, bossKilling]);

        // Axes have a wide spread: battle_axe does 10 to 19, an average of 14.5, where falchion at
        // a similar price does 11 to 17, an average of 14.
        Weapon("hatchet", BERSERKER, axe, 120, (3, 7));
        Weapon("spiked_club", BERSERKER, hammer, 250, (4, 10), speed: -1);
        Weapon("bearded_axe", BERSERKER, axe, 440, (6, 12), crit: 3);
        Weapon("cleaver", BERSERKER, axe, 600, (7, 15), crit: 5, speed: 1);
        Weapon("battle_axe", BERSERKER, axe, 830, (10, 19), crit: 4);
        Weapon(
            "maul",
            BERSERKER,
            hammer,
            1000,
            (19, 30),
            speed: -3,
            twoHanded: true,
            innate: [destroyContainers, stunningChance]
        );
        Weapon("double_axe", BERSERKER, axe, 1150, (13, 25), crit: 5);
        Weapon("executioner_axe", BERSERKER, axe, 1400, (23, 38), crit: 6, speed: -2, twoHanded: true, innate: [reaper]);
        Weapon("skullsplitter", BERSERKER, axe, 2000, (20, 34), crit: 9, innate: [pain], curse: ReduceInt);
        Weapon(
            "worldbreaker",
            BERSERKER,
            hammer,
            2900,
            (38, 56),
            speed: -2,
            twoHanded: true,
            innate: [BuffTypes.CustomSkill_Spec]
        );

        Weapon("bone_wand", NECROM, wand, 120, (3, 5), speed: 1);
        Weapon("grave_staff", NECROM, staff, 280, (5, 9));
        Weapon("ritual_wand", NECROM, wand, 450, (6, 10), crit: 4, speed: 2);
        Weapon("skull_staff", NECROM, staff, 680, (9, 14), innate: [BuffTypes.ItemEff_Terror]);
        Weapon("plague_staff", NECROM, staff, 850, (10, 16), innate: [damagePoison]);
        Weapon("soul_lantern", NECROM, staff, 1100, (13, 19), crit: 3, innate: [vamp_mp]);
        Weapon("blood_wand", NECROM, wand, 1400, (16, 23), crit: 6, speed: 2, innate: [vamp_hp], curse: ReduceEnd);
        // The kind counts, not the name: as a staff this is handled as stuffs, so it gets the
        // class Distance and the sounds of wood.
        Weapon("reaper_scythe", NECROM, staff, 2000, (25, 37), crit: 7, speed: -1, twoHanded: true, innate: [reaper]);
        Weapon("lich_sceptre", NECROM, wand, 2900, (25, 35), crit: 6, speed: 1, innate: [ressurectSkeleton, damageMagic]);
    }

    /// <param name="speed">In fifths, −5 to 5.</param>
    /// <param name="innate">Kinds of weapon effect, or of the buff that one grants.</param>
    static void Weapon(
        string name,
        CharacterClasses owner,
        WeaponTypesAdditional kind,
        int price,
        (float Min, float Max) damage,
        int crit = 0,
        float speed = 0,
        bool twoHanded = false,
        Enum[]? innate = null,
        ItemEffectCurse.CurseTypes? curse = null
    )
    {
        // The detailed kind is reduced to one of three ways of handling, which then decides class
        // and sound. Swords, axes, hammers, daggers and spears fall to the last arm, so a new
        // ranged kind has to be listed above it or it becomes a melee weapon.
        WeaponTypes handling = kind switch
        {
            bow or crossbow => WeaponTypes.bows,
            staff or wand => WeaponTypes.stuffs,
            _ => WeaponTypes.melee,
        };
        // The icon is made from the same art as the worn sprite, and the cast demands a
        // VectorSprite: worn art of another type would throw here.
        Add(
            name,
            price,
            handling == WeaponTypes.melee ? Handling.Blade : Handling.Wood,
            () =>
                new SO_ItemWeapon
                {
                    itemClass = handling == WeaponTypes.melee ? ItemsClasses.Melee : ItemsClasses.Distance,
                    EquipSlot = EquipmentSlots.Weapon,
                    EquipSprite = Art.Get("worn/" + name),
                    Icon = Slanted(name, (VectorSprite)Art.Get("worn/" + name)),
                    characterClass = owner,
                    weaponType = handling,
                    weaponTypeAdditional = kind,
                    _damageMin = damage.Min,
                    _damageMax = damage.Max,
                    CriticalChance = crit,
                    _speedAttack = speed,
                    twoHanded = twoHanded,
                    defaultEffects = [.. (innate ?? []).Select(WeaponEffect)],
                    allPossibleEffects = ItemEffects.WeaponPool,
                    curseEffects = Curses(curse),
                }
        );
    }

    /// <summary>
    /// The enum's type decides: a BuffTypes value becomes an effect that grants that buff, and the
    /// rest is taken as WeaponEffects.
    /// </summary>
    static ItemEffectWeapon WeaponEffect(Enum kind) =>
        kind is BuffTypes buff ? ItemEffects.Weapon(buff) : ItemEffects.Weapon((WeaponEffects)kind);

    /// <summary>
    /// No curse gives a new empty list and not null, so an item's curseEffects can be walked
    /// without a check.
    /// </summary>
    static List<ItemEffectCurse> Curses(ItemEffectCurse.CurseTypes? curse) => curse is { } type ? [ItemEffects.Curse(type)] : [];

    /// <summary>
    /// A weapon's icon is the weapon as it is held, laid along the cell's diagonal; a slender one is made stouter.
    /// </summary>
    static Sprite Slanted(string name, VectorSprite held)
    {
        Vec2 size = held.SizeInUnits;
        // The centre is worked out from the corner and half the size, then turned into units,
        // because the drawing need not be centred on its origin.
        Vec2 middle = (held.Corner + held.Size / 2) * Sprite.UnitsPerCell;
        // Scaled length plus 0.55 of the scaled breadth comes to 41.5, a little under the diagonal
        // of a 32 by 32 cell, about 45.3. A weapon of 40 by 10 units gives 41.5 / 45.5, or about
        // 0.912.
        float scale = 41.5f / (Math.Max(size.x, size.y) + 0.55f * Math.Min(size.x, size.y));
        // Just the child elements are taken, so the outer svg tag with its own view box is dropped
        // and the shapes can go into a new group. Attributes on that outer tag are lost with it.
        string drawing = string.Concat(XElement.Parse(held.ReadSvg()).Elements());
        // The test is strict and looks along x, the direction in which a held weapon lies: 40 by
        // 10 is made stouter, 40 by 16 is not.
        float girth = size.x > 2.5f * size.y ? 1.25f : 1;
        // SVG applies these from right to left: the weapon is centred, scaled while it still lies
        // flat, then turned. Girth thus widens it across its length, in the example from 0.912 to
        // 1.14. The y shift has the opposite sign to the x shift because y runs downwards in SVG.
        string pose = $"rotate(-45) scale({scale:0.###} {scale * girth:0.###}) translate({-middle.x:0.##} {middle.y:0.##})";
        // The view box runs from −16 to 16 both ways, so the centred drawing lands in the middle
        // of the cell.
        return Art.Draw("items/" + name, "-16 -16 32 32", $"""<g transform="{pose}">{drawing}</g>""");
    }
}
