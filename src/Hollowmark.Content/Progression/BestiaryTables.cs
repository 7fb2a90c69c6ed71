/*
 * Pairs each elite modifier and behaviour with a badge and turns those pairs into the dictionaries
 * that the details pane looks things up in. The two arrays hold just the keys and the badge
 * designs; Uppers and Behaviours walk them, take the sprite of each badge and return newly filled
 * dictionaries on each call. A modifier or behaviour missing from the arrays has no entry in the
 * result, so a new enum value that should show in the bestiary needs a line here.
 */
using static Hollowmark.Game.AIController.ADDITIONAL_BEHAVIORS;
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.Mob;

namespace Hollowmark.Content;

/// <summary>The bestiary's tables of the elite modifiers and of the behaviours, with their icons.</summary>
public static class BestiaryTables
{
    /// <summary>
    /// The order has no bearing on lookups, as the dictionary is keyed by modifier. A badge takes
    /// its base first, then a main picture and, where one is given, a second small one: poison_2
    /// has fumes with a skull, while poison_1 has the poison picture alone.
    /// </summary>
    static readonly (MobUppers Upper, Badge Icon)[] UpperIcons =
    [
        (MobUppers.normal, new(Badge.Steel, "paw")),
        (MobUppers.ghostly, new(Badge.Blue, "ghost")),
        (MobUppers.big, new(Badge.Gold, "roar", "rise")),
        (MobUppers.poison_1, new(Badge.Green, "poison")),
        (MobUppers.poison_2, new(Badge.Green, "fumes", "skull")),
        (MobUppers.mad, new(Badge.Red, "scream")),
        (MobUppers.vampire, new(Badge.Black, "fangs", "drop")),
        (MobUppers.strong, new(Badge.Steel, "fist", "rise")),
        (MobUppers.demonic, new(Badge.Red, "horns")),
    ];

    /// <summary>
    /// Typed as Enum so that the values of two different enums can stand in one list; Behaviours
    /// sorts them apart again by their type. The bare names come from the static usings above, so a
    /// name found in both enums would be ambiguous and would have to be written out with its type.
    /// </summary>
    static readonly (Enum Flag, Badge Icon)[] BehaviourIcons =
    [
        (COMBAT_MELEE, new(Badge.Red, "sword")),
        (COMBAT_DISTANCE, new(Badge.Red, "bow")),
        (WALKABLE, new(Badge.Steel, "boot")),
        (ESCAPE_APPROACHING, new(Badge.Steel, "stairs", "eye")),
        (ESCAPE_HEALTH, new(Badge.Steel, "stairs", "heart")),
        (ESCAPE_STAMINA, new(Badge.Steel, "boot", "mana")),
        (CALLS_PACK, new(Badge.Gold, "roar")),
        (SPAWN_SELF_ON_DIE, new(Badge.Green, "orbs", "skull")),
        (POISON_ATTACK, new(Badge.Green, "dagger", "poison")),
        (STRENGTH_ATTACK, new(Badge.Red, "hammer")),
        (STRENGTH_DISTANCE, new(Badge.Red, "arrow", "rise")),
        (NO_BODY, new(Badge.Blue, "ghost")),
        (VAMPIRE, new(Badge.Black, "fangs", "heart")),
        (SPAWN_AT_FIGHT, new(Badge.Violet, "portal", "plus")),
        (USE_SHIELD, new(Badge.Steel, "shield")),
        (MULTIARCH, new(Badge.Red, "arrow", "plus")),
        (VAMPIRE_MP, new(Badge.Blue, "fangs", "mana")),
        (MULTIARCH_HUNTER, new(Badge.Red, "bow", "cycle")),
        (FIRE_ON_DISTANCE, new(Badge.Gold, "fire")),
        (EXPLORATION_ON_DIE, new(Badge.Gold, "blast", "skull")),
        (MELEE_ATTACK_DEBUFF, new(Badge.Violet, "sword", "fall")),
        (USE_MAGIC_BUFF, new(Badge.Blue, "staff", "rise")),
        (USE_MAGIC_DEBUFF, new(Badge.Violet, "rune", "fall")),
        (CONTINUS_FIRE_COROUTINE, new(Badge.Violet, "bolt")),
        (COMBAT_PIKEMAN, new(Badge.Red, "spear")),
        (RUN_ATTACK, new(Badge.Red, "horns", "boot")),
        (NOT_PLAYER_KILLER, new(Badge.Green, "scales")),
        (RETURN_HOME, new(Badge.Steel, "home")),
        (TELEPORTER, new(Badge.Violet, "spiral")),
        (EXPLOSION_ON_HALF_HP, new(Badge.Gold, "blast", "heart")),
        (EXPLORATION_ON_DIE_DAMAGE_FRIENDS, new(Badge.Gold, "blast", "users")),
        (SPAWN_ON_DIE, new(Badge.Violet, "portal", "skull")),
        (ATTACK_ANY_DIRECTION, new(Badge.Red, "compass")),
        (COMBAT_DISTANCE_LIMIT, new(Badge.Steel, "axe", "minus")),
        (COMBAT_4LEG_JUMP, new(Badge.Red, "paw")),
        (CUSTOM_RUN, new(Badge.Black, "cloak")),
        (ADD_DAMAGE_IF_ENEMY_WEAPON, new(Badge.Red, "swords", "rise")),
        (DODGE_CHANCE, new(Badge.Green, "wings")),
        (HAS_AURA_FRIENDS, new(Badge.Blue, "sun", "rise")),
        (HAS_AURA_ENEMIES, new(Badge.Violet, "waves", "fall")),
        (HAS_AURA_STENCH, new(Badge.Green, "fumes")),
        (SELF_FIRE_ON_DIE, new(Badge.Gold, "fire", "skull")),
        (ARMOR_PENETRATION, new(Badge.Red, "broken_shield")),
        (PUSH_ATTACK, new(Badge.Steel, "fist")),
        (HAS_AURA_TERROR, new(Badge.Black, "scream")),
        (EXPLORATION_ON_DISTANCE, new(Badge.Gold, "blast", "target")),
        (IMMORTAL, new(Badge.Green, "heart", "cycle")),
        (GOLD_COLLECT, new(Badge.Gold, "magnet", "coin")),
        (POIS_RESIST, new(Badge.Green, "shield", "poison")),
        (STUN_CHANCE, new(Badge.Gold, "daze")),
        (FIRE_BREATH, new(Badge.Gold, "roar", "fire")),
        (CAN_DESTROY_WALLS, new(Badge.Steel, "stone", "hammer")),
        (DISTANCE_FOLLOW, new(Badge.Violet, "target")),
        (ATTACK_SLOWDOWN, new(Badge.Blue, "snowflake")),
    ];

    /// <summary>
    /// Describing receives both the modifier and its sprite, whereas a behaviour's record is given
    /// the sprite alone.
    /// </summary>
    public static UpgradeDictionary Uppers()
    {
        UpgradeDictionary table = [];
        // Assigning through the indexer means that a modifier listed twice would keep its last
        // badge and raise no error.
        foreach ((MobUppers upper, Badge icon) in UpperIcons)
            table[upper] = MobUpperData.Describing(upper, icon.Sprite);
        return table.AsStored();
    }

    /// <summary>The records of both kinds of behaviour; the names of the two kinds never meet.</summary>
    public static (BehaviorDictionary Main, BehaviorAdditionalDictionary Additional) Behaviours()
    {
        (BehaviorDictionary main, BehaviorAdditionalDictionary additional) = ([], []);
        // The test looks at the type of the boxed value, not its number, so two flags that share a
        // number still go to the right tables. Whatever is not a BEHAVIORS value is taken to be an
        // ADDITIONAL_BEHAVIORS one, so values of a third enum must not be put in the array.
        foreach ((Enum flag, Badge icon) in BehaviourIcons)
            if (flag is AIController.BEHAVIORS behaviour)
                main[behaviour] = new AIBehaviorData(icon.Sprite);
            else
                additional[(AIController.ADDITIONAL_BEHAVIORS)flag] = new AIBehaviorData(icon.Sprite);
        // The order of the pair matters to BuildDetails, which takes it apart into the database's
        // behaviors and behaviorsAdditional.
        return (main.AsStored(), additional.AsStored());
    }
}
