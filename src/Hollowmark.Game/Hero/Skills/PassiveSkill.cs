namespace Hollowmark.Game;

/// <summary>A passive skill of three ranks: three numbers for its description and one for its bonus at each rank.</summary>
public sealed class PassiveSkill : Asset
{
    public enum Types
    {
        _Null,
        Alchemist,
        UndeadHunter,
        DemonHunter,
        Killer,
    }

    public Types type;

    // A rank may read as the one before it, with its own numbers.
    public bool descr_usePrevLvl_2;
    public bool descr_usePrevLvl_3;

    public int effect_1_lvl1;
    public int effect_1_lvl2;
    public int effect_1_lvl3;
    public int effect_2_lvl1;
    public int effect_2_lvl2;
    public int effect_2_lvl3;
    public int effect_3_lvl1;
    public int effect_3_lvl2;
    public int effect_3_lvl3;
    public int bonusEffect_lvl1;
    public int bonusEffect_lvl2;
    public int bonusEffect_lvl3;
    public SceneObject? customGo_lvl1;
    public SceneObject? customGo_lvl2;
    public SceneObject? customGo_lvl3;
    public Sprite? icon;
    public int lvl;

    /// <summary>The name, with the rank in Roman figures once there is one.</summary>
    public string GetTitle(int lvl) =>
        Texts.Get("PassiveSkills/" + type) + (lvl >= 1 ? $" ({lvl switch { 3 => "III", 2 => "II", _ => "I" }})" : "");

    public string GetDescription(int lvl)
    {
        var rank =
            lvl == 2 && descr_usePrevLvl_2 ? 1
            : lvl == 3 && descr_usePrevLvl_3 ? (descr_usePrevLvl_2 ? 1 : 2)
            : lvl;
        return Texts.Get($"PassiveSkills/Descriptions/{type}_lvl_{rank}", effect_1(lvl), effect_2(lvl), effect_3(lvl));
    }

    public string GetBonusDescription(int lvl) => Texts.Get("PassiveSkills/BonusEffects/" + type, bonusEffect(lvl));

    int effect_1(int lvl) => AtRank(lvl, effect_1_lvl1, effect_1_lvl2, effect_1_lvl3);

    int effect_2(int lvl) => AtRank(lvl, effect_2_lvl1, effect_2_lvl2, effect_2_lvl3);

    int effect_3(int lvl) => AtRank(lvl, effect_3_lvl1, effect_3_lvl2, effect_3_lvl3);

    int bonusEffect(int lvl) => AtRank(lvl, bonusEffect_lvl1, bonusEffect_lvl2, bonusEffect_lvl3);

    static int AtRank(int lvl, int first, int second, int third) =>
        lvl switch
        {
            1 => first,
            2 => second,
            3 => third,
            _ => 0,
        };
}
