namespace Hollowmark.Game;

/// <summary>One of a class's nine skills. The assets never change: screens work on copies, and levels live in the store.</summary>
public sealed class SO_Skill : Asset
{
    public enum SkillType
    {
        SpeedAttack,
        StrengthSkill,
        SpecialSkill,
    }

    public enum SkillEffects
    {
        activateAnimation,
        summonPet,
        spdAttack_Lunge,
    }

    public const int MaxLevel = 25;

    public string nameID = "";
    public CharacterClasses defaultClass;

    /// <summary>The variant, 0 to 2, within its kind.</summary>
    public int enumIndex;
    public int lvl;
    public Sprite? icon;

    /// <summary>Known from the start, at level 1.</summary>
    public bool _default;
    public List<UpgradeClass> upgrades = [];
    public bool workAsSkill;
    public SkillEffects skillEffect;

    /// <summary>The creature that a lent summoning skill calls.</summary>
    public SceneObject? customObject;

    /// <summary>The localised name, with the level once it is learnt.</summary>
    public new string Name => nameID == "" ? "" : NameAt(nameID, lvl);

    internal static string NameAt(string nameID, int lvl) =>
        Texts.Get("skill_" + nameID) + (lvl >= 1 ? $" ({Texts.Get("main_lvl_short")}\u00A0{lvl})" : "");

    public string DescriptionKey => "skill_dsc_" + nameID;
    public string Description => Texts.Get(DescriptionKey);

    /// <summary>What the next level brings, a line for each number.</summary>
    public string UpgrageClear => string.Concat(upgrades.Select(line => line.Describe(lvl)));

    /// <summary>The same under a heading.</summary>
    public string Upgrage => lvl is >= 1 and < MaxLevel ? $"{Texts.Get("skillUI_lvlNext")}:{UpgrageClear}" : UpgrageClear;

    public void ReloadSkill() => lvl = Math.Clamp(Progress.SkillLevel(nameID).Or(_default ? 1 : 0), 0, MaxLevel);

    public void SaveSkill() => Progress.SkillLevel(nameID).Value = lvl;

    public static void CopySkill(SO_Skill s2, out SO_Skill s1) =>
        s1 = new SO_Skill
        {
            nameID = s2.nameID,
            lvl = s2.lvl,
            icon = s2.icon,
            _default = s2._default,
            upgrades = s2.upgrades,
        };

    public static void CopySkill(Skill s2, out SO_Skill s1) => CopySkill(s2.State, out s1);
}
