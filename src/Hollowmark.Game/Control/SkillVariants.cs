namespace Hollowmark.Game;

/// <summary>The warrior's quick attacks.</summary>
public enum WarriorSkillsSpeed
{
    spd1_Gumanoid,
    spd2_Undead,
    spd3_Blood,
}

/// <summary>The warrior's strong attacks.</summary>
public enum WarriorSkillsStrength
{
    str1_Blood,
    str2_ShieldBum,
    str3_ShieldThrow,
}

/// <summary>The warrior's blocks.</summary>
public enum WarriorSkillsSpecial
{
    spec1_block,
    spec2_getPain,
    spec3_hollowBlock,
}

/// <summary>The archer's quick shots.</summary>
public enum ArcherSkillsSpeed
{
    speedArchMain,
    speedArchNoStunAttack,
    MultiArchAttack,
}

/// <summary>The archer's strong shots.</summary>
public enum ArcherSkillsStrength
{
    strengthArchMain,
    stealthArchAttack,
    througArchAttack,
}

/// <summary>The archer's tricks.</summary>
public enum ArcherSkillsSpecial
{
    stealth,
    roll,
    explosion,
}

/// <summary>The wizard's missiles.</summary>
public enum WizardSkillsSpeed
{
    speedWizFireball,
    speedWizLightball,
    speedWizLightblade,
}

/// <summary>The wizard's enchantments.</summary>
public enum WizardSkillsStrength
{
    strengthWizMagicShield,
    strengthWizControl,
    strengthWizDeadExplosion,
}

/// <summary>The wizard's great spells.</summary>
public enum WizardSkillsSpecial
{
    blackFire,
    heal,
    inferno,
}

/// <summary>The hunter's thrusts.</summary>
public enum HunterSkillsSpeed
{
    huntAtckSpd,
    huntAtckBlood,
    huntAtckRange,
}

/// <summary>The hunter's shots.</summary>
public enum HunterSkillsStrength
{
    huntArchMain,
    huntArchMulti,
    huntArchStun,
}

/// <summary>The hunter's tricks.</summary>
public enum HunterSkillsSpecial
{
    huntSpecStep,
    huntSpecThrow,
    huntSpecSign,
}

/// <summary>The berserker's quick attacks.</summary>
public enum BerserkerSkillsSpeed
{
    bersAtckStun,
    bersAtckDefence,
    bersAtckBloodMP,
}

/// <summary>The berserker's strong attacks.</summary>
public enum BerserkerSkillsStrength
{
    bersStrRotate,
    bersStrRandom,
    bersStrRangeOnce,
}

/// <summary>The berserker's war cries.</summary>
public enum BerserkerSkillsSpecial
{
    bersSpecAngry,
    bersSpecMad,
    bersSpecBloodHP,
}

/// <summary>The necromancer's quick spells.</summary>
public enum NecromSkillSpeed
{
    necrSpdDarkSphere,
    necrSpdHealth,
    necrSpdSoul,
}

/// <summary>The necromancer's runes.</summary>
public enum NecromSkillStrength
{
    necrStrSkeletonSpawner,
    necrStrBlood,
    necrStrRessurection,
}

/// <summary>The necromancer's summons.</summary>
public enum NecromSkillSpecial
{
    necrSpecSkeleton,
    necrSkeletonArcher,
    necrSkeletonZombie,
}
