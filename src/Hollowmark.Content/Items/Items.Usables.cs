/*
 * Registers what is used up, what works passively and the services that are paid for in gems.
 * Usable, Summoning and Passive work in two steps: they add a buff under a name derived from the
 * item's, then add the item, whose delegate fetches that buff again by the same name. The buff
 * says what happens on use, while the item holds the kind, the sound and how it is carried.
 * Service takes neither step with buffs: its item is known by its class alone.
 */
using static Hollowmark.Game.BuffTypes;
using Kind = Hollowmark.Game.SO_ItemUsable.UsableTypes;

namespace Hollowmark.Content;

public sealed partial class Items
{
    static void RegisterUsables()
    {
        RegisterPotions();
        RegisterFood();
        RegisterTools();
        RegisterPassives();
        // The number goes into the same price argument of Add as for other items, but here it
        // counts gems. The service is told apart by its ItemsClasses value, so a new one needs a
        // class of its own.
        Service("pet_oblivion", gems: 100, ItemsClasses._OBLIVION);
        Service("great_oblivion", gems: 200, ItemsClasses._OBLIVIONGREAT);
        Service("tome_of_skill", gems: 40, ItemsClasses._ADD_XP);
        Service("tome_of_mastery", gems: 350, ItemsClasses._ADD_XP_GREAT);
    }

    static void RegisterPotions()
    {
        // Potions of one line form a chain through twoMake, and the result is priced above its
        // pair: two of these cost 120 and potion_health costs 140, two of those cost 280 and the
        // large one 320. A row may name an item from further down, because the name is looked up
        // when the item is built. Keep the chain free of loops, since building one item gets the
        // next.
        Usable("potion_health_small", 60, Kind.Potion, HP_add, 20, twoMake: "potion_health");
        Usable("potion_health", 140, Kind.Potion, HP_add, 45, twoMake: "potion_health_large");
        Usable("potion_health_large", 320, Kind.Potion, HP_add, 100, twoMake: "elixir_life");
        Usable("potion_mana_small", 50, Kind.Potion, MP_add, 20, twoMake: "potion_mana");
        Usable("potion_mana", 120, Kind.Potion, MP_add, 45, twoMake: "potion_mana_large");
        Usable("potion_mana_large", 280, Kind.Potion, MP_add, 100);
        Usable("antidote", 70, Kind.Potion, Antidot);
        Usable("potion_regen", 160, Kind.Potion, HP_reg, 3, seconds: 25);
        Usable("potion_clarity", 150, Kind.Potion, ST_reg, 1, seconds: 30);
        Usable("potion_vigor", 200, Kind.Potion, HP_mod, 30, seconds: 90);
        Usable("potion_spirit", 180, Kind.Potion, ST_mod, 30, seconds: 90);
        Usable("potion_strength", 220, Kind.Potion, damageMod, 30, seconds: 40);
        Usable("potion_stoneskin", 220, Kind.Potion, ArmorDefence_Mod, 100, seconds: 30, twoMake: "potion_aegis");
        Usable("potion_insight", 240, Kind.Potion, XP_Mod_Temp, 40, seconds: 120);
        Usable("potion_blood", 190, Kind.Potion, Blood, seconds: 180);
        Usable("potion_hero", 480, Kind.Potion, AddDefenseAndDamage, 60, seconds: 90);
        Usable("potion_aegis", 620, Kind.Potion, FullDefence, seconds: 8);
        Usable("elixir_life", 750, Kind.Potion, HealMe);
    }

    static void RegisterFood()
    {
        Usable("apple", 20, Kind.Food, HP_add, 8);
        Usable("bread", 30, Kind.Food, HP_reg, 1, seconds: 15);
        Usable("cheese", 44, Kind.Food, HP_add, 16);
        Usable("blue_mushroom", 30, Kind.Food, MP_add, 14, twoMake: "potion_mana");
        Usable("honey", 60, Kind.Food, ST_reg, 0.5f, seconds: 30);
        Usable("roast_meat", 80, Kind.Food, HP_reg, 2, seconds: 20, twoMake: "stew");
        Usable("stew", 180, Kind.Food, HP_reg, 2, seconds: 50);
        Usable("pet_treat", 150, Kind.Food, Usable_ResAndHealPets, 60);
    }

    static void RegisterTools()
    {
        Usable("torch", 20, Kind.Enhancement, GetWeapon_Torch, seconds: 90);
        Usable("wisp_jar", 90, Kind.Enhancement, BuffTypes.Light, seconds: 180);
        Usable("whetstone", 110, Kind.Enhancement, damageMod, 15, seconds: 90);
        Usable("war_banner", 340, Kind.Enhancement, XP_And_Armor_Temp, 25, seconds: 180);
        // The stat is stored in the buff's targetStat; both knives name AGL, and rows without a
        // stat store _null.
        Usable("throwing_knife", 30, Kind.FightConsumable, ThrowKnife, 12, twoMake: "balanced_knife", stat: CharacterStats.AGL);
        Usable("balanced_knife", 90, Kind.FightConsumable, ThrowKnife, 32, stat: CharacterStats.AGL);
        Usable("scroll_portal", 300, Kind.Rune, OpenPortal);
        Usable("scroll_knowledge", 400, Kind.Rune, XP_valuePersent, 25);
        // The third argument is the name of a creature template in the catalogue, so it has to
        // match one that is registered there.
        Summoning("scroll_wolf", 260, "Summon_WolfSpirit", CharacterStats.AGL);
        Summoning("scroll_undead", 260, "Summon_UndeadPet", CharacterStats.INT);
        Summoning("scroll_nightmare", 520, "Pet_equip_skill_Nightmare", CharacterStats.STR);
    }

    // The shop takes the first passive for the bonus chest. A passive replaces weaker effects of its kind, so none may be of
    // a kind that equipment grants.
    static void RegisterPassives()
    {
        // This is the one passive with kept false, so destroyOnUsePassive becomes true. It has to
        // stay the first row.
        Passive("bonus_chest", 400, AddInvSlots, 5, kept: false);
        Passive("lodestone", 300, Gold_GetMe);
        Passive("lucky_coin", 450, Gold_mod, 20);
        Passive("scholar_quill", 500, XP_mod, 15);
        Passive("life_amulet", 850, LifeAura, 0.3f);
        Passive("phoenix_feather", 1400, Ressurection);
    }

    /// <param name="twoMake">What the alchemy lab makes of a pair.</param>
    static void Usable(
        string name,
        int price,
        Kind kind,
        BuffTypes effect,
        float value = 0,
        float seconds = 0,
        string? twoMake = null,
        CharacterStats stat = CharacterStats._null
    )
    {
        // The buff is added before the item, because NewUsable requires it by name. For apple that
        // is Use_apple, with the value 8 and 0 seconds.
        Effects.Add(BuffName(name), effect, value, seconds, buff => buff.targetStat = stat);
        Add(name, price, kind == Kind.Potion ? Handling.Glass : Handling.Plain, () => NewUsable(name, kind, twoMake));
    }

    static void Summoning(string name, int price, string creature, CharacterStats stat)
    {
        // A summoning buff has no value of its own: the creature and the stat are set in the
        // callback, and the time is 60 for all three scrolls.
        Effects.Add(
            BuffName(name),
            Usable_SummonCreatureByStat,
            value: 0,
            time: 60,
            buff => (buff.OnUseGo, buff.targetStat) = (Catalogue.Template(creature), stat)
        );
        Add(name, price, Handling.Plain, () => NewUsable(name, Kind.SummonCreature));
    }

    /// <param name="kept">It works from the bag; otherwise its effect goes onto the hero for the run.</param>
    static void Passive(string name, int price, BuffTypes effect, float value = 0, bool kept = true)
    {
        Effects.Add(BuffName(name), effect, value, time: 0, buff => buff.Passive = true);
        // This builds its item without NewUsable, as a passive has no usable kind, use sound or
        // alchemy result. It is also kept out of the quick slots.
        Add(
            name,
            price,
            Handling.Jewel,
            () =>
                new SO_ItemUsable
                {
                    effect = Catalogue.Require<Buff>(BuffName(name)),
                    passive = true,
                    destroyOnUsePassive = !kept,
                    canAddInQuickSlots = false,
                }
        );
    }

    /// <summary>Something that the fortress shop does for gems on the spot. It is never carried.</summary>
    static void Service(string name, int gems, ItemsClasses service) =>
        Add(
            name,
            gems,
            Handling.Plain,
            () =>
                new SO_ItemUsable
                {
                    itemClass = service,
                    unique = true,
                    CanBeRecipe = false,
                    useSound = Sfx.Get("upgrade"),
                }
        );

    /// <summary>
    /// The buff is stored and fetched through this one method, so the two names cannot differ.
    /// Changing the prefix changes the key of every buff added here.
    /// </summary>
    static string BuffName(string item) => "Use_" + item;

    /// <summary>
    /// The buff must exist by now, since Require is asked for it. The kind also picks the sound and
    /// the food flag; tools and thrown knives fall to the last arm and sound like a weapon being
    /// equipped. Without twoMake the custom forge result is null.
    /// </summary>
    static SO_ItemUsable NewUsable(string name, Kind kind, string? twoMake = null) =>
        new()
        {
            effect = Catalogue.Require<Buff>(BuffName(name)),
            usableType = kind,
            foodType = kind == Kind.Food,
            forge_customResult = twoMake != null ? Get(twoMake) : null,
            useSound = Sfx.Get(
                kind switch
                {
                    Kind.Potion => "drink",
                    Kind.Food => "eat",
                    Kind.Rune or Kind.SummonCreature => "scroll",
                    _ => "equip_weapon",
                }
            ),
        };
}
