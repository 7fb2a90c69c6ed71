namespace Hollowmark.Game;

/// <summary>A living thing: a hero, monster, pet, mercenary or townsman. Stamina (ST) is what the player knows as mana.</summary>
public partial class Creature : Component
{
    /// <summary>The slot that an item's effect comes from.</summary>
    public enum EquipmentTypes
    {
        _none,
        Body,
        Head,
        Shield,
        Weapon,
    }

    public string creatureID = "";
    public int lvl;

    /// <summary>The level of the kind before scaling.</summary>
    public int normalLvl;
    public c.Factions faction;

    /// <summary>Others may pick this creature as their target.</summary>
    public bool lockAsTarget = true;

    /// <summary>A monster's loot budget, or a companion's price.</summary>
    public int mobPrice;
    public PetEffect[] UI_stats_PetEffects = [];

    public float hpMax;
    public float HP;
    public float stMax;
    public float ST;
    public float hp_reg;
    public float st_reg = 3;

    /// <summary>The poison gauge.</summary>
    public float pois;

    /// <summary>The petrification gauge.</summary>
    public float pert;
    public float PoisonMax = 10;
    public float PertificationMax = 8;
    public float poisonDamageMod = 1;

    /// <summary>Starts with full health and stamina; cleared on a creature restored from a save.</summary>
    public bool FullHP = true;

    /// <summary>A hero's pet is loaded when the hero starts.</summary>
    public bool checkPet = true;

    public float attackDistance = 0.3f;
    public float attackRange = 0.6f;
    public float attackCD = 0.2f;
    public float attackDamage = 3;
    public float attackSTPrice = 5;

    /// <summary>The share of a hit that passes a block.</summary>
    public float blockMod = 0.3f;

    /// <summary>The pace of the flinch; an attacker sets it just before the hit.</summary>
    public float stunningMod = 1;

    /// <summary>The stun that this creature inflicts, and suffers when its block is broken.</summary>
    public Debuff? stuning;

    /// <summary>The skeleton that a bone weapon raises from this monster.</summary>
    public SceneObject? ressurectedSekeltonOnDie;

    /// <summary>The share of maximum health lost each second: how the risen dead waste away.</summary>
    public float hpDamagePerSecond;

    /// <summary>The lifetime in seconds of the copy that rises when this creature dies.</summary>
    public float hpDamagePerSecond_temp;

    // The levels of the three blocks and of the magic shield, which act when the hero is hit.
    public int warSpec1;
    public int warSpec2;
    public int warSpec3;
    public int wizSpec3;

    public bool initialed;
    public bool alive = true;
    public bool Immortal;

    /// <summary>The seconds of a hero's invulnerability after a resurrection; any other creature gets half.</summary>
    public float immortalCD = 0.2f;
    public bool canRegen = true;
    public bool torch;
    public FloorSurfaceTypes currentFloorType;
    public Controller ctrl = null!;
    public CircleCollider? coll;
    CreatureNetController? _netEntity;

    public virtual float Damage => damageMod_Value + attackDamage * (1 + damageMod);

    // A remote copy is sent its finished maxima as base values, so it must not add the modifiers again.
    public float HP_max
    {
        get => MathF.Max(1, (hpMax + (NetConfirm ? hpMod + Gifts.Health : 0)) * Gifts.HealthFactor);
        set => hpMax = value;
    }

    public float ST_max
    {
        get => MathF.Max(0, (stMax + (NetConfirm ? mpMod + Gifts.Stamina : 0)) * Gifts.StaminaFactor);
        set => stMax = value;
    }

    public float PoisonMaxFull => (PoisonMax + buff_poisonResist + Gifts.PoisonCapacity) * Gifts.CapacityFactor;
    public float PertificationMaxFull => (PertificationMax + buff_stoneResist + Gifts.StoneCapacity) * Gifts.CapacityFactor;

    public float HP_reg
    {
        get => (hp_reg + Gifts.HealthRegen) * Gifts.HealthRegenFactor;
        set => hp_reg = MathF.Max(0, value);
    }

    public float ST_reg
    {
        get => (st_reg + Gifts.StaminaRegen) * Gifts.StaminaRegenFactor;
        set => st_reg = MathF.Max(0, value);
    }

    public float HP_cur
    {
        get => HP;
        set => HP = Gauge(value, HP, HP_max);
    }

    public float ST_cur
    {
        get => ST;
        set => ST = Gauge(value, ST, ST_max);
    }

    public float PoisonCur
    {
        get => pois;
        set => pois = Gauge(value, pois, PoisonMaxFull);
    }

    public float PertificationCur
    {
        get => pert;
        set => pert = Gauge(value, pert, PertificationMaxFull);
    }

    public float HP_persent => HP / HP_max * 100;
    public bool HasDebuffDamage => debuffDamage > 0;
    public Vec2 Direction => ctrl.Direction;

    public PlayerInputManager? PIM => PlayerInputManager.Instance.OrNull() ?? GameManager.Instance.OrNull()?.PIM.OrNull();

    public CreatureNetController? NetEntityCreature
    {
        get => _netEntity != null ? _netEntity : _netEntity = Get<CreatureNetController>();
        set => _netEntity = value;
    }

    /// <summary>The creature's network entity, attached or not.</summary>
    public NetEntity? Entity => NetEntityCreature?.Get<NetEntity>();

    /// <summary>This device runs the creature: always offline, and online when it owns the attached entity.</summary>
    public bool NetConfirm => !Net.IsConnected || Entity is { IsAttached: true, IsOwner: true };

    /// <summary>What attributes and rings add to the vital values; nothing for anyone but a hero.</summary>
    protected virtual VitalGifts Gifts => VitalGifts.None;

    public void SetBaseStats(float hpMax, float stMax) => (this.hpMax, this.stMax) = (hpMax, stMax);

    public virtual void Death() { }

    /// <summary>Whether this is a monster of the given class.</summary>
    public bool Is(Mob.MobClassess kind) => this is Mob mob && mob.mobClass == kind;

    /// <summary>Whether this is a monster of the given rank.</summary>
    public bool Is(Mob.MobPriority rank) => this is Mob mob && mob.mobPriority == rank;

    /// <summary>Whether this is a hero of the given class.</summary>
    public bool Is(CharacterClasses heroClass) => this is Character hero && hero.charClass == heroClass;

    static float Gauge(float wanted, float current, float full) =>
        float.IsNaN(wanted) ? current : MathF.Max(0, MathF.Min(wanted, full));
}
