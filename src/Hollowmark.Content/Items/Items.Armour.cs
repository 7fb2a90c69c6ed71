/*
 * Registers what is worn on the head and body and what goes into the second hand: shields,
 * quivers, books and hand crossbows. The rows in the three Register methods call a helper for
 * their kind, which adds the class, the slot and a delegate that builds the special part of the
 * item. Armour wraps that delegate, fills in the fields common to these items and passes the
 * result on to Add. Second-hand items share one base type, which Held fills, so the meaning of its
 * two numbers depends on the kind.
 */
using static Hollowmark.Game.ArmorEffect;
using static Hollowmark.Game.BuffTypes;
using static Hollowmark.Game.CharacterClasses;
using static Hollowmark.Game.ItemEffectCurse.CurseTypes;
using Mastery = Hollowmark.Game.WeaponTypesAdditional;

namespace Hollowmark.Content;

public sealed partial class Items
{
    /// <summary>How much further than the near ring of sight the dim one reaches.</summary>
    const float FarViewMargin = 0.65f;

    /// <summary>The share of a blow that passes a block made without a shield.</summary>
    const float BareBlock = 0.7f;

    /// <summary>
    /// A row that leaves view out keeps 4, so the helmet neither widens nor narrows sight. Against
    /// that, great_helm pays for 46 armour with a near ring of 3.2 and a far one of 3.85, while
    /// sage_circlet has 4.8 and 5.45 with 14 armour.
    /// </summary>
    static void RegisterHelmets()
    {
        Helmet("leather_cap", 100, Handling.Cloth, armour: 6);
        Helmet("cloth_hood", 160, Handling.Cloth, armour: 4, view: 4.2f, innate: [speed_outBattle]);
        Helmet("iron_cap", 280, Handling.Metal, armour: 12, view: 3.9f);
        Helmet("fur_hat", 340, Handling.Cloth, armour: 9, innate: [defence_animals]);
        // Weapon kinds are written through the Mastery alias. Their enum type is what makes
        // ArmourEffect build a mastery of that weapon and not a buff or a plain armour effect.
        Helmet("apprentice_hat", 400, Handling.Cloth, armour: 6, view: 4.1f, innate: [Mastery.wand]);
        Helmet("mail_coif", 480, Handling.Metal, armour: 18, view: 3.8f);
        Helmet("ranger_hood", 580, Handling.Cloth, armour: 12, view: 4.5f, innate: [Mastery.bow]);
        Helmet("kettle_hat", 680, Handling.Metal, armour: 22, view: 3.9f, innate: [ItemEff_ArrowsDefence]);
        Helmet("nasal_helm", 820, Handling.Metal, armour: 29, view: 3.7f);
        Helmet("horned_helm", 940, Handling.Metal, armour: 28, view: 3.8f, innate: [Mastery.axe]);
        // An innate list may mix enums: defence_undead is an ArmorEffect and ItemEff_DamageMod a
        // BuffTypes value. The curse travels apart from them into curseEffects, and a row without
        // one gets an empty list there.
        Helmet("bone_mask", 1000, Handling.Wood, armour: 26, innate: [defence_undead, ItemEff_DamageMod], curse: ReduceAgl);
        Helmet("sage_circlet", 1100, Handling.Jewel, armour: 14, view: 4.8f, innate: [ItemEff_STmod]);
        Helmet("great_helm", 1300, Handling.Metal, armour: 46, view: 3.2f);
        Helmet("wolf_pelt", 1400, Handling.Cloth, armour: 30, view: 4.3f, innate: [speed_inBattle]);
        Helmet("plague_mask", 1600, Handling.Cloth, armour: 32, view: 3.8f, innate: [PoisonDefence, ItemEff_Stench]);
        Helmet("winged_helm", 2000, Handling.Metal, armour: 50, innate: [Mastery.sword]);
        Helmet("archmage_hat", 2300, Handling.Cloth, armour: 32, view: 4.6f, innate: [Mastery.staff, asceticism]);
        Helmet("hollow_crown", 3000, Handling.Jewel, armour: 56, view: 4.6f, innate: [ItemUniqueEff_GhostIgnore, life]);
    }

    /// <summary>
    /// Speed is signed: the cloth rows stay at 0 or above and the metal rows lie below 0. For
    /// example, brigandine gives up 2 armour against scale_mail to lose 2 percent of speed instead
    /// of 7.
    /// </summary>
    static void RegisterBodyArmour()
    {
        Body("worn_tunic", 80, Handling.Cloth, armour: 8);
        Body("apprentice_robe", 140, Handling.Cloth, armour: 6, speed: 2);
        Body("padded_jacket", 240, Handling.Cloth, armour: 18);
        Body("leather_jerkin", 360, Handling.Cloth, armour: 24, speed: 2);
        Body("fur_vest", 440, Handling.Cloth, armour: 24, innate: [life]);
        Body("studded_leather", 580, Handling.Cloth, armour: 36);
        Body("chain_shirt", 690, Handling.Metal, armour: 50, speed: -5);
        Body("ranger_cloak", 780, Handling.Cloth, armour: 34, speed: 6, innate: [defence_traps_15]);
        Body("acolyte_robe", 840, Handling.Cloth, armour: 30, speed: 2, innate: [ItemEff_STmod]);
        Body("scale_mail", 980, Handling.Metal, armour: 68, speed: -7);
        Body("brigandine", 1120, Handling.Metal, armour: 66, speed: -2);
        Body("bone_armour", 1250, Handling.Wood, armour: 72, speed: -3, innate: [mirror], curse: ReduceInt);
        Body("breastplate", 1400, Handling.Metal, armour: 92, speed: -9);
        Body("sage_robe", 1600, Handling.Cloth, armour: 54, speed: 3, innate: [ItemEff_STmod, asceticism]);
        Body("shadow_cloak", 1900, Handling.Cloth, armour: 58, speed: 8, innate: [CustomDash_Shadow_Long, Mastery.dagger]);
        Body("knight_plate", 2000, Handling.Metal, armour: 120, speed: -12);
        Body("ghost_shroud", 2600, Handling.Cloth, armour: 70, speed: 6, innate: [ArmorUnq_GhostDefence, CustomSkill_Spec]);
        Body("dragon_scale", 3000, Handling.Metal, armour: 130, speed: -4, innate: [defence_demons, ItemEff_DefencePersent]);
    }

    static void RegisterSecondHand()
    {
        // The last number is the share of a blow that gets through a block, so lower is better: of
        // a blow of 50 this shield lets 30 through and tower_shield 14. Keep it below BareBlock,
        // 0.7, or the shield would block worse than having none.
        Shield("plank_shield", 100, Handling.Wood, armour: 5, passes: 0.6f);
        Shield("buckler", 320, Handling.Metal, armour: 11, passes: 0.55f);
        Shield("round_shield", 590, Handling.Wood, armour: 20, passes: 0.45f);
        Shield("kite_shield", 950, Handling.Metal, armour: 30, passes: 0.38f);
        Shield("tower_shield", 1400, Handling.Metal, armour: 46, passes: 0.28f, innate: [ItemEff_ArrowsDefence]);
        Shield("mirror_shield", 2700, Handling.Metal, armour: 52, passes: 0.25f, innate: [ItemEff_ArrowsMirror, StoneDefence]);

        Quiver("worn_quiver", 100, damage: 1);
        Quiver("hunter_quiver", 440, damage: 4);
        Quiver("barbed_quiver", 980, damage: 7, innate: [bloodAssassin]);
        Quiver("ember_quiver", 1900, damage: 12, innate: [Mastery.bow]);

        // Held stores a book's mana in Armor and its saves in DamageDefence. Unlike the share of a
        // shield, saves rises with the price, from 0 to 0.25.
        Book("primer", WIZARD, 100, mana: 5, saves: 0);
        Book("tome_of_tides", WIZARD, 450, mana: 12, saves: 0.08f);
        Book("storm_codex", WIZARD, 1000, mana: 22, saves: 0.15f);
        Book("star_atlas", WIZARD, 2000, mana: 36, saves: 0.25f, innate: [Mastery.staff]);

        Book("grave_ledger", NECROM, 100, mana: 5, saves: 0);
        // The kind given as minions is turned into a buff for newPetsBuff; a book without it has
        // null there.
        Book("bone_grimoire", NECROM, 690, mana: 14, saves: 0.1f, minions: BuffTypes.MaxPets);
        Book("black_testament", NECROM, 1800, mana: 30, saves: 0.2f, minions: Lvl_mod);

        // Hand crossbows take the Arrows slot, as quivers do, but have the item class Alternative.
        HandCrossbow("hand_crossbow", 300, damage: 3);
        HandCrossbow("trapper_crossbow", 840, damage: 7, innate: [defence_animals]);
        HandCrossbow("repeating_crossbow", 1800, damage: 13, innate: [speed_inBattle]);
    }

    /// <param name="view">4 is a bare head.</param>
    static void Helmet(
        string name,
        int price,
        Handling sounds,
        int armour,
        float view = 4,
        Enum[]? innate = null,
        ItemEffectCurse.CurseTypes? curse = null
    ) =>
        Armour(
            name,
            price,
            sounds,
            (ItemsClasses.Helmet, EquipmentSlots.Head),
            innate,
            () =>
                new SO_ItemHead
                {
                    Armor = armour,
                    FOW_main = view,
                    FOW_mod = view + FarViewMargin,
                    curseEffects = Curses(curse),
                }
        );

    /// <param name="speed">Percent.</param>
    static void Body(
        string name,
        int price,
        Handling sounds,
        int armour,
        float speed = 0,
        Enum[]? innate = null,
        ItemEffectCurse.CurseTypes? curse = null
    ) =>
        Armour(
            name,
            price,
            sounds,
            (ItemsClasses.Armor, EquipmentSlots.Body),
            innate,
            () =>
                new SO_ItemBody
                {
                    Armor = armour,
                    Speed = speed,
                    curseEffects = Curses(curse),
                }
        );

    static void Shield(string name, int price, Handling sounds, int armour, float passes, Enum[]? innate = null) =>
        Armour(
            name,
            price,
            sounds,
            (ItemsClasses.Shield, EquipmentSlots.Shield),
            innate,
            () => Held(new(), armour, passes, WARRIOR)
        );

    /// <summary>
    /// The damage goes into the Armor field, because Held has one rating for these kinds. A quiver
    /// is no shield, so its share is BareBlock: 35 of a blow of 50 passes.
    /// </summary>
    static void Quiver(string name, int price, int damage, Enum[]? innate = null) =>
        Armour(
            name,
            price,
            Handling.Wood,
            (ItemsClasses.Arrow, EquipmentSlots.Arrows),
            innate,
            () => Held(new(), damage, BareBlock, ARCHER)
        );

    /// <param name="minions">The buff that every summoned minion gets.</param>
    static void Book(
        string name,
        CharacterClasses owner,
        int price,
        int mana,
        float saves,
        Enum[]? innate = null,
        BuffTypes? minions = null
    ) =>
        Armour(
            name,
            price,
            Handling.Cloth,
            (ItemsClasses.Book, EquipmentSlots.Book),
            innate,
            () => Held(new() { newPetsBuff = minions is { } kind ? Effects.Buff(kind) : null }, mana, saves, owner)
        );

    /// <summary>
    /// HUNTER has to stay first, since Held makes the first bearer the characterClass; the whole
    /// list goes into characterClasses.
    /// </summary>
    static void HandCrossbow(string name, int price, int damage, Enum[]? innate = null) =>
        Armour(
            name,
            price,
            Handling.Wood,
            (ItemsClasses.Alternative, EquipmentSlots.Arrows),
            innate,
            () =>
                Held(new SO_ItemShield_Alt { type = SO_ItemShield.Types.CrossBow }, damage, BareBlock, HUNTER, WARRIOR, BERSERKER)
        );

    /// <param name="bearers">The class that it drops for comes first.</param>
    static SO_ItemShield Held(SO_ItemShield item, float rating, float share, params CharacterClasses[] bearers)
    {
        (item.Armor, item.DamageDefence, item.characterClass, item.characterClasses) = (rating, share, bearers[0], [.. bearers]);
        // The caller's own object comes back, so what its initializer set, such as newPetsBuff or
        // the crossbow type, is kept. At least one bearer is required, because bearers[0] throws
        // on an empty array.
        return item;
    }

    /// <param name="innate">Kinds of armour effect, of the buff that one grants, or of the weapon that one favours.</param>
    static void Armour<T>(
        string name,
        int price,
        Handling sounds,
        (ItemsClasses, EquipmentSlots) place,
        Enum[]? innate,
        Func<T> create
    )
        where T : ArmourEquipment =>
        Add(
            name,
            price,
            sounds,
            () =>
            {
                // The special part is made first and the common fields are written over it, so a
                // class, slot, worn sprite or default effect set inside create would be lost.
                T item = create();
                (item.itemClass, item.EquipSlot) = place;
                // The drawing is found by the item's own name, for example worn/buckler, so
                // renaming an item means renaming its art as well.
                item.EquipSprite = Art.Get("worn/" + name);
                item.defaultEffects = [.. (innate ?? []).Select(ArmourEffect)];
                item.allEffects = ItemEffects.ArmorPool;
                return item;
            }
        );

    /// <summary>
    /// The enum's type decides, not its number, so kinds with equal numbers in different enums stay
    /// apart. Mastery.bow gives a mastery, PoisonDefence an effect built on a buff, and life a
    /// plain armour effect. The last arm treats whatever is left as an ArmorEffect, so a further
    /// family of kinds needs its own arm before it. Gems use this method too.
    /// </summary>
    static ItemEffectArmor ArmourEffect(Enum kind) =>
        kind switch
        {
            BuffTypes buff => ItemEffects.Armor(buff),
            Mastery weapon => ItemEffects.Mastery(weapon),
            _ => ItemEffects.Armor((ArmorEffect)kind),
        };
}
