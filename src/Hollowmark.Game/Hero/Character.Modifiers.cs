namespace Hollowmark.Game;

// What artifacts (art_), item buffs (eff_) and rings (ring_, ringEff_) write. Ring values are percentages unless stated.
public partial class Character
{
    public List<IEffect> effectsForAllPets = [];
    public int ViewMod;

    /// <summary>The share, 0 to 1, of a helmet's narrowed view that artifacts give back.</summary>
    public float ViewModReducePercent;
    public float attackDistanceMod;
    public customRollTypes rollType;
    public SceneObject? rollCustomParticle;

    /// <summary>Percent taken off the hits of ghosts.</summary>
    public int armor_defGhost;

    public int art_spheresMod_hp;
    public int art_spheresMod_mp;

    /// <summary>Percent of the armour's slowing that is cancelled.</summary>
    public int art_armorSpeedAnti;
    public int art_moveSpeed;
    public float art_itemDropChanceMod;
    public float art_hpRegMod;
    public float art_mpRegMod;
    public bool art_Minimap;
    public bool art_compass;

    public int eff_bloodsucker;
    public int eff_ignoreShield;
    public int eff_devouring;
    public int eff_murderer;
    public int eff_paralysis;

    /// <summary>Above 0, slain monsters explode.</summary>
    public int eff_bum;
    public int eff_speedOutOfBattle;
    public int eff_speedInBattle;
    public int eff_arrow_protection;
    public int eff_arrow_mirror;
    public int eff_weaponTypeDmg_dagger;
    public int eff_weaponTypeDmg_sword;
    public int eff_weaponTypeDmg_axe;
    public int eff_weaponTypeDmg_bow;
    public int eff_weaponTypeDmg_staff;
    public int eff_weaponTypeDmg_wand;

    public int ringEff_coinsMagnetCount;
    public int ringEff_qualityChance;
    public int ringEff_hpShieldsCount;
    public bool ringEff_ignoreMechanisms;
    public bool ringEff_disableMinMaxWeapDamage;
    public SceneObject? ringEff_smokeSpheres1;
    public SceneObject? ringEff_smokeSpheres2;
    public SceneObject? ringEff_fireAuraMirrorGo;
    public Sound? ringEff_fireAuraMirrorSound;
    public SceneObject? ringEff_shieldAddHP_Go;
    public SceneObject? OnDestroyShieldParticles;
    public SceneObject? ringAuraOnMe_antiUndead;
    public SceneObject? ringAuraOnMe_antiHumanoid;

    /// <summary>The health shield: points while positive, minus the seconds until it returns while negative.</summary>
    public float ring_additionalHP;
    public float ring_additionalHP_max;

    /// <summary>Seconds.</summary>
    public float ring_shieldRestoreTime;
    public float ring_chanceToIgnoreDamage;
    public float ring_chanceToRessurectShadow;

    /// <summary>The seconds that a raised shadow lasts.</summary>
    public float ring_chanceToRessurectShadowLive;
    public float ring_xpPercentMod;
    public float ring_restoreHpPercentMod;
    public float ring_restoreMpPercentMod;
    public float ring_pushAttackPercentMod;
    public float ring_maxWeaponDmgChance;
    public float ring_maxHpPercentMod;
    public float ring_maxMpPercentMod;
    public float ring_maxDamagePercentMod;
    public float ring_resistPoisAndPert;
    public float ring_mirrorFireDamage;
    public float ring_statBonus_STR;
    public float ring_statBonus_INT;
    public float ring_statBonus_END;
    public float ring_defMod;
    public float ring_defModForArmor;
    public float ring_slowModForArmor;

    /// <summary>Tenths of a damage point for each unspent skill point.</summary>
    public float ring_dmgModForSkillPoint;

    /// <summary>Tenths of a defence point for each unspent skill point.</summary>
    public float ring_defModForSkillPoint;
    public float ring_minAndMaxWeapDmgMod;
    public float ring_Aura_enemiesSlow;
    public float ring_Aura_dmgPercentForUndead;
    public float ring_Aura_dmgPercentForHumanoid;
}
