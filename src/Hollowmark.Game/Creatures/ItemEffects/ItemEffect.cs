namespace Hollowmark.Game;

/// <summary>A property of a piece of equipment, shared by every item that has it.</summary>
public class ItemEffect : Asset
{
    public string Title_RU = "";
    public string Title_EN = "";

    /// <summary>What an item whose last effect this is adds to its title.</summary>
    public string TitleMod_RU = "";
    public string TitleMod_EN = "";

    /// <summary>Rows and icons describe the effect by its buff.</summary>
    public bool UseEffectDescription;
    public string Descr_RU = "";
    public string Descr_EN = "";
    public Sprite? Icon;

    /// <summary>Granted while the item is worn.</summary>
    public Buff? effectBuff;

    /// <summary>What a frost weapon puts on its victim.</summary>
    public Debuff? effectDebuff;
    public bool useEffectToPets;

    /// <summary>The catalogue path by which saved items name the effect.</summary>
    public string path = "";
    public bool bigDescription;

    public string GetTitle => Texts.Pick(Title_EN, Title_RU);
    public string GetTitleMod => Texts.Pick(TitleMod_EN, TitleMod_RU);
    public string GetDescription => Texts.Pick(Descr_EN, Descr_RU);

    /// <summary>The buff that speaks for this effect in rows and icons, if one does.</summary>
    public Buff? DescribingBuff => UseEffectDescription ? effectBuff : null;

    public Sprite? Picture => DescribingBuff?.icon ?? Icon;
}

/// <summary>An effect on a weapon.</summary>
public sealed class ItemEffectWeapon : ItemEffect
{
    public WeaponEffects effect;

    // A skill that the effect was once to lend its wearer; no rule reads these yet.
    public bool customSkillEffect;
    public SO_Skill? customSkill;
    public SO_Skill.SkillType customSkillType;
}

/// <summary>An effect on a body armour, helmet or shield.</summary>
public sealed class ItemEffectArmor : ItemEffect
{
    public ArmorEffect effect;

    // As on a weapon's effect: a lent skill that no rule reads yet.
    public bool customSkillEffect;
    public SO_Skill? customSkill;
    public SO_Skill.SkillType customSkillType;

    /// <summary>Taking the item off resets the buff's whole kind instead of reversing the one buff.</summary>
    public bool zeroingOnRemove;
}

/// <summary>Lowers an attribute while the cursed item is worn.</summary>
public sealed class ItemEffectCurse : ItemEffect
{
    public enum CurseTypes
    {
        ReduceStr,
        ReduceAgl,
        ReduceEnd,
        ReduceInt,
    }

    public CurseTypes Type;
    public int value;

    /// <summary>The attribute that the curse lowers.</summary>
    public CharacterStats Stat => CharacterStats.STR + (int)Type;
}
