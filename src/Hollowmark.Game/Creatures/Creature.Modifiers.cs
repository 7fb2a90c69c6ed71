namespace Hollowmark.Game;

// What effects and worn items write, and the derived values and the hit rules read.
public partial class Creature
{
    /// <summary>The active effects, oldest first.</summary>
    public List<IEffect> buffsList = [];

    /// <summary>An effect meant for the start of a life; no rule gives it yet.</summary>
    public Buff? DefenceOnStart;

    public float hpReg_mod;

    /// <summary>Added to the factor of stamina regeneration while no stance is held.</summary>
    public float stReg_mod;
    public float hpMod;
    public float mpMod;

    /// <summary>Relative damage bonus: 0.2 is a fifth more.</summary>
    public float damageMod;

    /// <summary>Flat damage bonus.</summary>
    public float damageMod_Value;

    /// <summary>Experience bonus in percent.</summary>
    public float xpMod;

    /// <summary>Damage taken once a second from poison or bleeding.</summary>
    public float debuffDamage;
    public bool debuffDamage_isPoison;

    /// <summary>Relative increase of damage taken.</summary>
    public float debuffGetDamageMod;
    public float armorMod;

    /// <summary>Percent of incoming damage removed.</summary>
    public float damageResist;

    /// <summary>Share of incoming damage removed; a negative value adds damage.</summary>
    public float defenceMod;
    public bool maxDefence;

    /// <summary>Share of armour lost with every hit taken under terror.</summary>
    public float reduceDefenceOnHitPersent;
    public int terrorHitsCount;

    /// <summary>The strength of a hero's terror aura.</summary>
    public int terrorValue;
    public bool zombieStench;

    /// <summary>Rage is active: hits taken raise the damage dealt.</summary>
    public bool rageDamageMod;

    /// <summary>Hits taken during the current rage.</summary>
    public int rageKilledCount;
    public bool combatMadness;
    public int combatMadKilledCount;
    public bool battleHPonKill;

    /// <summary>Heals its enemies when it dies.</summary>
    public bool necroLife;
    public float necrBloodHpRes;

    /// <summary>Rises as the hero's servant when it dies.</summary>
    public bool necroRessurection;

    /// <summary>Rises as a hostile shadow when it dies.</summary>
    public bool monsterRessurection;
    public bool explOnDie;

    /// <summary>Bonus on the reach of attacks.</summary>
    public float rangeMod;

    /// <summary>Share of damage sent back to the attacker.</summary>
    public float mirrorDamageMod;

    /// <summary>Above 0, projectile damage is sent back too.</summary>
    public float mirrorDamageArrows;
    public float buff_poisonResist;
    public float buff_stoneResist;

    /// <summary>Bonus on gold picked up, in percent.</summary>
    public float getGoldModEffect;

    /// <summary>Bonus on trade prices, in percent.</summary>
    public float buff_itemsPriceMod;

    /// <summary>Coins added to every coin picked up.</summary>
    public int coinsPrice;

    /// <summary>Coins are collected the moment they land.</summary>
    public bool GetGoldNow;

    // Kept with the shield's flags of the hero's file; no rule of the fight reads them yet.
    public bool shield_AddDamage;
    public bool shield_heal;

    /// <summary>Walls hide this hero from bodiless monsters too.</summary>
    public bool ghostIgnore;
}
