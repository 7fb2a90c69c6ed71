namespace Hollowmark.Game;

public partial class AIController
{
    /// <summary>What a creature does. The bestiary shows every flag; those from HAS_AURA_FRIENDS on mostly only describe.</summary>
    public enum BEHAVIORS
    {
        COMBAT_MELEE,
        COMBAT_DISTANCE,

        /// <summary>Wanders when idle.</summary>
        WALKABLE,

        /// <summary>Flees to the stairs at the first sight of an enemy.</summary>
        ESCAPE_APPROACHING,

        /// <summary>Flees to the stairs when badly hurt.</summary>
        ESCAPE_HEALTH,
        ESCAPE_STAMINA,
        CALLS_PACK,

        /// <summary>Splits into weaker copies.</summary>
        SPAWN_SELF_ON_DIE,
        POISON_ATTACK,
        STRENGTH_ATTACK,
        STRENGTH_DISTANCE,

        /// <summary>A ghost.</summary>
        NO_BODY,
        VAMPIRE,
        SPAWN_AT_FIGHT,
        USE_SHIELD,

        /// <summary>Looses three shots in a fan.</summary>
        MULTIARCH,
        VAMPIRE_MP,

        /// <summary>Looses several shots in a row.</summary>
        MULTIARCH_HUNTER,

        /// <summary>Sets itself ablaze when an enemy is close.</summary>
        FIRE_ON_DISTANCE,

        /// <summary>Explodes on death.</summary>
        EXPLORATION_ON_DIE,
        MELEE_ATTACK_DEBUFF,
        USE_MAGIC_BUFF,
        USE_MAGIC_DEBUFF,

        /// <summary>Holds a beam or a breath.</summary>
        CONTINUS_FIRE_COROUTINE,
        COMBAT_PIKEMAN,

        /// <summary>Charges in a straight line.</summary>
        RUN_ATTACK,

        /// <summary>Spares a hero who is nearly dead.</summary>
        NOT_PLAYER_KILLER,
        RETURN_HOME,
        TELEPORTER,
        EXPLOSION_ON_HALF_HP,
        EXPLORATION_ON_DIE_DAMAGE_FRIENDS,
        SPAWN_ON_DIE,
        ATTACK_ANY_DIRECTION,

        /// <summary>Has only <see cref="arrowsLimit"/> shots.</summary>
        COMBAT_DISTANCE_LIMIT,
        COMBAT_4LEG_JUMP,

        /// <summary>Closes in unseen and unhurt, leaving a trail.</summary>
        CUSTOM_RUN,
        ADD_DAMAGE_IF_ENEMY_WEAPON,
        DODGE_CHANCE,
        HAS_AURA_FRIENDS,
        HAS_AURA_ENEMIES,
        HAS_AURA_STENCH,
        SELF_FIRE_ON_DIE,
        ARMOR_PENETRATION,
        PUSH_ATTACK,
        HAS_AURA_TERROR,

        /// <summary>Blows itself up next to its target.</summary>
        EXPLORATION_ON_DISTANCE,
    }

    public enum ADDITIONAL_BEHAVIORS
    {
        /// <summary>A companion that is knocked out instead of dying.</summary>
        IMMORTAL,
        GOLD_COLLECT,
        POIS_RESIST,
        STUN_CHANCE,
        FIRE_BREATH,
        CAN_DESTROY_WALLS,

        /// <summary>Its shots home in.</summary>
        DISTANCE_FOLLOW,
        ATTACK_SLOWDOWN,
    }

    public List<BEHAVIORS> behaviorsList = [];
    public List<ADDITIONAL_BEHAVIORS> additional_behaviorsList = [];

    public bool IsMelee => Has(BEHAVIORS.COMBAT_MELEE) || Has(BEHAVIORS.COMBAT_PIKEMAN);

    public bool Has(BEHAVIORS behavior) => behaviorsList.Contains(behavior);

    public bool Has(ADDITIONAL_BEHAVIORS behavior) => additional_behaviorsList.Contains(behavior);

    public void Learn(BEHAVIORS behavior)
    {
        if (!Has(behavior))
            behaviorsList.Add(behavior);
    }

    public void Forget(BEHAVIORS behavior)
    {
        behaviorsList.RemoveAll(known => known == behavior);
        b_walkable &= behavior != BEHAVIORS.WALKABLE;
    }
}
