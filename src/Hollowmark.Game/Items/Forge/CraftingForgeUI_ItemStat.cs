/*
 * Turns an item into a list of stat rows and draws one such row. Of picks the stats and their raw
 * values by item type, and SetValue fills the labels from a current and an optional next value.
 * Titles and units are chosen by stat only at that point, so a new stat needs a case in TitleKey,
 * and one in Written if it is not a plain number.
 */
namespace Hollowmark.Game;

using Stat = CraftingForgeUI.ItemStats;

/// <summary>A row of the forge's table: a stat now, and after the work.</summary>
public sealed class CraftingForgeUI_ItemStat : Component
{
    public Image statIcon = null!;
    public Label statTitle = null!;
    public SceneObject nextArrow = null!;
    public Label statValue_prev = null!;
    public Label statValue_next = null!;

    /// <summary>The stats that the forge shows of an item, in order.</summary>
    public static (Stat Stat, float Value)[] Of(SO_Item? item) =>
        item switch
        {
            SO_ItemUsable { effect: { time: 0 } buff } => [(Stat.UsableValue, (int)buff.value)],
            SO_ItemUsable { effect: { } buff } => [(Stat.UsableValue, (int)buff.value), (Stat.UsableTime, buff.time)],
            SO_ItemEquip equipment and not SO_ItemRing => [(Stat.Quality, (int)equipment.Quality), .. OfEquipment(equipment)],
            _ => [],
        };

    /// <param name="forcedColor">The value belongs to a new item, so it is not compared.</param>
    public void SetValue(Stat stat, float curValue, float? nextValue, bool forcedColor)
    {
        statIcon.Sprite = CraftingForgeUI.Instance?.itemStatIcons.GetValueOrDefault(stat);
        statTitle.Text = TitleKey(stat) is { } key ? Texts.Get(key) : Unknown(stat);
        statValue_prev.Text = Written(stat, curValue);
        // A quality stays white even when the colour is forced.
        statValue_prev.Color = forcedColor && stat != Stat.Quality ? Color.Yellow : Color.White;
        // Without a next value the arrow and the right-hand label are hidden; the label still gets
        // the current value as its text.
        nextArrow.Active = statValue_next.Object.Active = nextValue != null;
        statValue_next.Text = Written(stat, nextValue ?? curValue);
        // Raw values are compared, not the written text. A comparison with null is false, so a
        // missing next value ends up white.
        statValue_next.Color =
            nextValue > curValue ? Color.Yellow
            : nextValue < curValue ? Color.Red
            : Color.White;
    }

    /// <summary>
    /// Order matters for shields: quivers and books are the same type told apart by slot, so they
    /// must come before the plain shield case. Equipment that matches no case adds nothing and
    /// shows its quality alone.
    /// </summary>
    static (Stat, float)[] OfEquipment(SO_ItemEquip item) =>
        item switch
        {
            SO_ItemHead head => [(Stat.Defence_Phys, head.Armor), (Stat.FoV_main, head.ViewPercent)],
            SO_ItemBody body => [(Stat.Defence_Phys, body.Armor), (Stat.Speed_movement, body.Speed)],
            SO_ItemWeapon weapon => [(Stat.Damage_Phys, (int)weapon.MiddleDamage), (Stat.Speed_attack, weapon.SpeedAttack)],
            SO_ItemShield { EquipSlot: EquipmentSlots.Arrows } quiver => [(Stat.Damage_Phys, (int)quiver.Armor)],
            SO_ItemShield { EquipSlot: EquipmentSlots.Book } book =>
            [
                (Stat.Book_mp_mod, (int)book.Armor),
                (Stat.Book_mp_reduce, book.DamageDefence * 100),
            ],
            SO_ItemShield shield => [(Stat.Defence_Phys, (int)shield.Armor), (Stat.Defence_Shield, shield.BlockPercent)],
            _ => [],
        };

    /// <summary>
    /// Null makes SetValue fall back to Unknown, which logs the stat and uses its name. Both speeds
    /// share one title.
    /// </summary>
    static string? TitleKey(Stat stat) =>
        stat switch
        {
            Stat.Quality => "itemQuality",
            Stat.Damage_Phys => "itemStats_weaponDamage",
            Stat.Speed_attack or Stat.Speed_movement => "itemStats_weaponSpeed",
            Stat.Defence_Phys => "itemStats_armorDefence",
            Stat.FoV_main => "itemStats_helmetView",
            Stat.UsableValue => "itemUsable_value",
            Stat.UsableTime => "itemUsable_time",
            Stat.Defence_Shield => "itemStats_shieldDamageDefence",
            Stat.Book_mp_mod => "itemStats_maxMana",
            Stat.Book_mp_reduce => "itemStats_manaMod",
            _ => null,
        };

    /// <summary>A stat without a row of its own is titled by its name.</summary>
    static string Unknown(Stat stat)
    {
        Log.Error($"STAT NOT FOUND: {stat}");
        return stat.ToString();
    }

    /// <summary>
    /// Speeds are written as a percentage around a base of 100: an attack speed of 1 gives 100 + 1
    /// * 50 = 150%, while a movement speed of -10 gives 90%. Quality becomes a text key from its
    /// number, such as itemRare2_He for 2.
    /// </summary>
    static string Written(Stat stat, float value) =>
        stat switch
        {
            Stat.Quality => Texts.Get($"itemRare{(int)value}_He"),
            Stat.Speed_attack => ItemFacts.Number(100 + value * 50) + "%",
            Stat.Speed_movement => ItemFacts.Number(100 + value) + "%",
            Stat.FoV_main or Stat.Defence_Shield or Stat.Book_mp_reduce => ItemFacts.Number(value) + "%",
            _ => ItemFacts.Number(value),
        };
}
