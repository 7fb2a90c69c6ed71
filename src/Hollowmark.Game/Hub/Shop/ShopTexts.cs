/*
 * Builds the shop's strings by joining texts looked up by key in Texts with numbers and colour
 * tags. The questions that name a gem price get it from one shared helper, and goods priced for a
 * hero class also go through ForClass. Describe and the Stats overloads work from the item or pet
 * itself, choosing the wording by its type and fields. Nothing is stored here, so each call reads
 * the texts and values afresh.
 */
namespace Hollowmark.Game;

/// <summary>The shop's questions, and its descriptions of what it sells.</summary>
public static class ShopTexts
{
    public static string Buy(int gems) => $"{Texts.Get("ui_buy")}{Gems(gems)}?";

    public static string Refund(int gems) => $"{Texts.Get("ui_buyBack")}{Gems(gems)}?";

    /// <summary>
    /// Coins are written out here, in yellow and with their own noun key, because Gems serves only
    /// gem prices.
    /// </summary>
    public static string Sell(int coins) =>
        $"{Texts.Get("ui_buyBack")} <color=yellow>{Texts.Number(coins)}</color> {Texts.Noun(coins, "ui_coinsAccusative")}?";

    /// <summary>The question before a good that is bought one at a time.</summary>
    public static string Question(SO_Item good, int gems) =>
        good.itemClass switch
        {
            ItemsClasses._OBLIVION => ForClass("ui_resSkills", gems) + ResetWarning,
            ItemsClasses._OBLIVIONGREAT => ForClass("ui_resSkillsBack", gems) + ResetWarning,
            ItemsClasses._ADD_XP => ForClass("ui_buySkill", gems),
            ItemsClasses._ADD_XP_GREAT => ForClass("ui_buySkillGreat", gems),
            _ => Buy(gems),
        };

    public static string FoundCount(int found, int all, string separator) =>
        $"{Texts.Get("ui_itemFoundedAll")}{separator}{found} {Texts.Get("_outOf_CAPS")} {all}";

    public static string Describe(SO_Item good)
    {
        string brief = Texts.Pick(good.DescriptionEN_short, good.DescriptionRU_short);
        // The arms are tried in order: a usable item that fits both the second and third gets its
        // effect's text, not the one keyed by its name. The first arm reads only the first of
        // ArtEffects and ignores the brief.
        return good switch
        {
            SO_ItemTrash { unique: false, ArtEffects: [var effect, ..] } => Texts.Format(
                Texts.Pick(effect.Descr_EN, effect.Descr_RU),
                effect.value
            ),
            SO_ItemUsable { DescriptionEN_short: "", effect: { } effect } =>
                $"{effect.KindTitle}\n{Texts.Format(effect.CustomDescription, effect.value)}",
            { DescriptionEN_short: "", unique: true } => Texts.Get("itemUsableTypes_" + good.Name),
            _ => brief,
        };
    }

    /// <summary>
    /// The hero class matters only for SO_ItemShield, whose Armor reads as defence for a warrior,
    /// damage for an archer or hunter and mana for a wizard; other classes get the plain
    /// description. Fractions are scaled for show: SpeedAttack 0.2 gives +10%, -0.2 gives -10%, and
    /// DamageDefence 0.15 gives -15%.
    /// </summary>
    public static string Stats(SO_ItemEquip piece, CharacterClasses heroClass) =>
        (piece, heroClass) switch
        {
            (SO_ItemHead head, _) => $"{Stat("armorDefence")}: +{head.Armor}\n{Stat("helmetView")}: {head.FOW_main * 25:0.##}%",
            (SO_ItemBody body, _) => $"{Stat("armorDefence")}: +{body.Armor}\n{Stat("weaponSpeed")}: {body.Speed:0.##}%",
            (SO_ItemWeapon weapon, _) => $"{Stat("weaponDamage")}: {weapon._damageMin:0.##}-{weapon._damageMax:0.##},  "
                + $"{Stat("weaponSpeed")}: {weapon.SpeedAttack * 50:+0.##;-0.##;0}%\n{Stat("critical")}: {weapon.CriticalChance}%",
            (SO_ItemShield shield, CharacterClasses.WARRIOR) =>
                $"{Stat("armorDefence")}: +{shield.Armor:0.##}\n{Stat("shieldDamageDefence")}: +{shield.BlockPercent:0.##}%",
            (SO_ItemShield quiver, CharacterClasses.ARCHER or CharacterClasses.HUNTER) =>
                $"{Stat("weaponDamage")}: +{quiver.Armor:0.##}",
            (SO_ItemShield book, CharacterClasses.WIZARD) =>
                $"{Stat("maxMana")}: +{book.Armor:0.##}\n{Stat("manaMod")}: -{book.DamageDefence * 100:0.##}%",
            _ => piece.Description,
        };

    /// <summary>
    /// Speed comes from the pet's Controller, where an animSpeed of 1.25 shows as 125.0%.
    /// </summary>
    public static string Stats(Mob pet) =>
        $"{Texts.Get("skillUI_hp0")}: {pet.HP_max:F1}\n{Stat("weaponDamage")}: {pet.attackDamage:F2}, "
        + $"{Texts.Get("skillUI_AtckSpd")}: {pet.Require<Controller>().animSpeed * 100:F1}%";

    /// <summary>
    /// Opens with two line breaks, so Question can append it straight after the question mark.
    /// </summary>
    static string ResetWarning => $"\n\n<color=orange>{Texts.Get("shop_resetWarning")}</color>";

    static string Stat(string name) => Texts.Get("itemStats_" + name);

    /// <summary>
    /// Starts with a space, so callers put it directly after their text. The count also goes to
    /// Noun with the word's key.
    /// </summary>
    static string Gems(int gems) => $" <color=#98FF00>{Texts.Number(gems)}</color> {Texts.Noun(gems, "ui_gems")}";

    /// <summary>
    /// The class name comes from ItemsShopManager at the time of the call, not from the good.
    /// </summary>
    static string ForClass(string key, int gems) =>
        $"{Texts.Get(key)} {ItemsShopManager.charClass()} {Texts.Get("ui_buyBy")}{Gems(gems)}?";
}
