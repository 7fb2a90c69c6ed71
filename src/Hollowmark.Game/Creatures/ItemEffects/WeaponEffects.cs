namespace Hollowmark.Game;

/// <summary>The kinds of weapon effect. A kind without a hit rule works through the buff it grants.</summary>
public enum WeaponEffects
{
    damageFire,
    damagePoison,
    damageMagic,

    /// <summary>Written with a Cyrillic Es; stored and sent under a Latin C.</summary>
    damageСurse,
    damageMod_Undead,
    damageMod_Demons,
    vamp_hp,
    vamp_mp,
    destroyContainers,
    slowly,
    trauma,
    stan,
    xp_mod,
    bossKilling,
    murderer,
    antimagic,
    reaper,
    pain,
    hunter,
    _addEffect,
    _addEffectTarget,
    addXpOnepunchman,
    firstPunch,
    giantSlayer,
    frostChance,
    damageMod_Animals,
    ressurectSkeleton,
    stunningChance,
}
