/*
 * Builds the texts of the details panel from an item, the hero and, for comparison, a worn item.
 * Lines fills an array of five places, where place 0 is the price and a helper chosen by the
 * item's type writes the rest by fixed index, so the helpers and the quality line must agree on
 * which places are taken. Description joins the item's own text with the coloured notes that apply
 * to it. The small formatters at the end are shared by the helpers, and Change adds the green or
 * red difference. Nothing is stored between calls.
 */
namespace Hollowmark.Game;

/// <summary>What the details panel says of an item: its stat lines, compared with a worn rival, and its notes.</summary>
public static class ItemFacts
{
    public static string Title(SO_Item item) =>
        item is SO_ItemUsable { count: > 1 } stack ? $"{item.InGameTitle} (x{stack.count})" : item.InGameTitle;

    /// <summary>
    /// The item's own description comes first and the notes follow, with a blank line between
    /// paragraphs. Empty paragraphs are dropped, so an item without a description starts straight
    /// with its first note.
    /// </summary>
    public static string Description(SO_Item item, Character hero) =>
        string.Join("\n\n", Notes(item, hero).Prepend(item.Description).Where(paragraph => paragraph != ""));

    /// <summary>
    /// The price line and the four stat lines, each in the place that the panel keeps for it, empty where there is
    /// nothing to say. A usable's lines fill the first free places, the price line included when there is no price.
    /// </summary>
    /// <param name="rival">The worn item to compare with, if any.</param>
    public static string[] Lines(SO_Item item, Character hero, SO_Item? rival, string price)
    {
        string[] lines = [price, "", "", "", ""];
        switch (item)
        {
            // The casts of the rival give null when it is of another kind, and the lines then
            // appear without a difference.
            case SO_ItemWeapon weapon:
                WeaponLines(lines, weapon, rival as SO_ItemWeapon, hero.MasteryOf(weapon.weaponTypeAdditional));
                break;
            case SO_ItemShield shield:
                SecondHandLines(lines, shield, rival as SO_ItemShield);
                break;
            case PlatedEquipment plated:
                PlatedLines(lines, plated, rival as PlatedEquipment);
                break;
            case SO_ItemUsable { effect: { } buff } usable:
                // UsableLines yields three lines at most, so a free place is always found. With a
                // price they go to places 1 to 3, without one to 0 to 2.
                foreach (string line in UsableLines(buff, usable.passive))
                    lines[Array.IndexOf(lines, "")] = line;
                break;
        }
        // A critical chance can take place 3, so quality then moves to 4. A weapon with speed and
        // critical chance fills 1, 2, 3 and 4; one without speed has its critical chance at 2 and
        // leaves 3 empty.
        if (item is SO_ItemEquip equipment && QualityLine(equipment) is { } quality)
            lines[item is SO_ItemWeapon { CriticalChance: not 0 } ? 4 : 3] = quality;
        return lines;
    }

    /// <summary>One decimal for a number with a fraction, none otherwise.</summary>
    public static string Number(float value) => $"{value:0.#}";

    /// <summary>A number as it stands, with every decimal it has and no trailing zeros.</summary>
    public static string Plain(float value) => value.ToString("G7");

    /// <summary>A word for an attack speed, from very slow below −2.5 to fast from 2.5.</summary>
    public static string StatsSpeed(float value) =>
        Texts.Get(
            value switch
            {
                < -2.5f => "itemStats_speedVerySlow",
                < 0 => "itemStats_speedSlow",
                < 2.5f => "itemStats_speedNormal",
                _ => "itemStats_speedFast",
            }
        );

    /// <summary>A word for a helmet's view.</summary>
    public static string StatsView(float value) =>
        Texts.Get(
            value switch
            {
                < 2.5f => "itemStats_viewLittle",
                < 5 => "itemStats_viewNormal",
                < 7.5f => "itemStats_viewLarge",
                _ => "itemStats_viewGiant",
            }
        );

    /// <summary>A word for a shield's block, given as a share from 0 to 1.</summary>
    public static string StatsBlock(float value) =>
        Texts.Get(
            value switch
            {
                < 0.5f => "itemStats_blockLow",
                < 0.7f => "itemStats_blockMiddle",
                < 0.85f => "itemStats_blockHight",
                _ => "itemStats_blockVeryHight",
            }
        );

    /// <summary>A word for a critical chance in percent.</summary>
    public static string StatsCritical(float value) =>
        Texts.Get(
            value switch
            {
                < 2 => "itemStats_critVeryLow",
                < 5 => "itemStats_critLow",
                < 8 => "itemStats_critNormal",
                < 12 => "itemStats_critHight",
                _ => "itemStats_critVeryHight",
            }
        );

    /// <summary>
    /// The leading space lets the result be appended directly to a name; other effects add nothing.
    /// </summary>
    public static string GemTarget(ItemEffect effect) =>
        effect switch
        {
            ItemEffectArmor => Texts.Pick(" (Equipment)", " (Экипировка)"),
            ItemEffectWeapon => Texts.Pick(" (Weapon)", " (Оружие)"),
            _ => "",
        };

    /// <summary>
    /// Each condition is tested by itself, so one item can collect several notes, in this order.
    /// </summary>
    static IEnumerable<string> Notes(SO_Item item, Character hero)
    {
        if (item.wasCreatedInFortress)
            yield return $"<color=yellow>{Texts.Get("item_note_fortress")}</color>";
        if (item is SO_ItemWeapon { twoHanded: true })
            yield return $"<color=orange>{Texts.Get("item_note_twoHanded")}</color>";
        if (item is SO_ItemWeapon weapon && weapon.weaponType != hero.weaponType)
            yield return $"<color=red>{Texts.Get("item_note_foreignWeapon")}</color>";
        // A list of classes that is null or empty gives no note, even if the hero can't wear the
        // item, since there would be no names to put in it.
        if (item is SO_ItemShield { characterClasses: { Count: > 0 } bearers } && !hero.CanWear(item))
        {
            string names = string.Join(", ", bearers.Select(bearer => Texts.Get(HeroClasses.NameKey(bearer))));
            yield return $"<color=red>{Texts.Get("item_note_foreignSecondHand", names)}</color>";
        }
        if (item is SO_ItemUsable { effect.buffType: BuffTypes.OpenPortal } && !HeroBag.PortalOpensHere)
            yield return $"<color=red>{Texts.Get("item_note_portalNotHere")}</color>";
    }

    /// <summary>
    /// Gives null for a quality without a grade, and Lines then leaves the place empty. The text
    /// key is made of the quality's number and the item's gender, so a new quality or gender needs
    /// texts under such keys. Progress above zero is appended, as in (+2).
    /// </summary>
    static string? QualityLine(SO_ItemEquip equipment)
    {
        if (QualityGrade.Of(equipment.Quality) == null)
            return null;
        string progress = equipment.upgradeProgress > 0 ? $" (+{equipment.upgradeProgress})" : "";
        return Line("itemQuality", Texts.Get($"itemRare{(int)equipment.Quality}_{equipment.gender}") + progress);
    }

    static void WeaponLines(string[] lines, SO_ItemWeapon weapon, SO_ItemWeapon? rival, float bonus)
    {
        // The bonus is a percentage and counts only from 1 up. With 50 the factor is 1.5, so
        // damage of 10 to 15 reads 15-22.5 in yellow. The difference from the rival leaves the
        // bonus out and compares the plain middle damage.
        float factor = bonus >= 1 ? 1 + 0.01f * bonus : 1;
        string damage = $"{OneDecimalIfAny(weapon._damageMin * factor)}-{OneDecimalIfAny(weapon._damageMax * factor)}";
        lines[1] =
            Line("itemStats_weaponDamage", bonus >= 1 ? $"<color=yellow>{damage}</color>" : damage)
            + Change(weapon.MiddleDamage - rival?.MiddleDamage, F1);
        // One unit of speed is shown as 50%: 0.5 against a rival's 0.25 gives +25% and a
        // difference of +12.5%. At zero the line is left out, even if the rival has a speed, and
        // its place is free for the critical chance.
        if (weapon.SpeedAttack != 0)
            lines[2] =
                Line("itemStats_weaponSpeed", Signed(weapon.SpeedAttack * 50) + "%")
                + Change((weapon.SpeedAttack - rival?.SpeedAttack) * 50, F1, "%");
        // Lines tests the same value to place the quality, so the two conditions must change
        // together.
        if (weapon.CriticalChance == 0)
            return;
        // Below the speed line the difference of the critical chance goes without its percent sign.
        int place = weapon.SpeedAttack != 0 ? 3 : 2;
        lines[place] =
            Line("itemStats_critical", $"{weapon.CriticalChance}%")
            + Change(weapon.CriticalChance - rival?.CriticalChance, Plain, place == 3 ? "" : "%");
    }

    /// <summary>
    /// The same Armor field is read by item class: defence for a shield, damage for arrows and mana
    /// for a book. Other classes get no stat lines from here.
    /// </summary>
    static void SecondHandLines(string[] lines, SO_ItemShield item, SO_ItemShield? rival)
    {
        string armourChange = Change(item.Armor - rival?.Armor, Plain);
        switch (item.itemClass)
        {
            case ItemsClasses.Shield:
                // In another slot the armour line is left out and place 1 stays empty; the block
                // line keeps place 2 either way.
                if (item.EquipSlot == EquipmentSlots.Shield)
                    lines[1] = Line("itemStats_armorDefence", "+" + Plain(item.Armor)) + armourChange;
                lines[2] =
                    Line("itemStats_shieldDamageDefence", $"+{Plain(item.BlockPercent)}%")
                    + Change(item.BlockPercent - rival?.BlockPercent, F0, "%");
                break;
            case ItemsClasses.Arrow:
                lines[1] = Line("itemStats_weaponDamage", F0(item.Armor)) + armourChange;
                break;
            case ItemsClasses.Book:
                BookLines(lines, item, rival, armourChange);
                break;
        }
    }

    /// <summary>The mana cost moves up into the first line of a book that gives no mana, and keeps its decimals there.</summary>
    static void BookLines(string[] lines, SO_ItemShield book, SO_ItemShield? rival, string armourChange)
    {
        if (book.Armor != 0)
            lines[1] = Line("itemStats_maxMana", "+" + Plain(book.Armor)) + armourChange;
        if (book.DamageDefence == 0)
            return;
        // The share is turned into a percentage, so 0.124 reads -12% below a mana line and -12.4%
        // when it stands alone.
        Func<float, string> format = book.Armor != 0 ? F0 : Plain;
        lines[book.Armor != 0 ? 2 : 1] =
            Line("itemStats_manaMod", $"-{format(book.DamageDefence * 100)}%")
            + Change((book.DamageDefence - rival?.DamageDefence) * 100, format, "%");
    }

    /// <summary>
    /// Armour is compared with any plated rival, but speed and view only with a rival of the same
    /// kind. Unlike a weapon's speed, a zero is shown here too.
    /// </summary>
    static void PlatedLines(string[] lines, PlatedEquipment item, PlatedEquipment? rival)
    {
        lines[1] = Line("itemStats_armorDefence", $"+{item.Armor}") + Change(item.Armor - rival?.Armor, Plain);
        lines[2] = item switch
        {
            SO_ItemBody body => Line("itemStats_weaponSpeed", Signed(body.Speed) + "%")
                + Change(body.Speed - (rival as SO_ItemBody)?.Speed, F0, "%"),
            SO_ItemHead head => Line("itemStats_helmetView", Plain(head.ViewPercent) + "%")
                + Change(head.ViewPercent - (rival as SO_ItemHead)?.ViewPercent, F1, "%"),
            _ => "",
        };
    }

    /// <summary>
    /// A passive usable skips its kind and always gets the time line, with a word in place of
    /// seconds. For others a line appears only when there is something to show: a kind title, a
    /// value other than zero, a time above zero.
    /// </summary>
    static IEnumerable<string> UsableLines(Buff buff, bool passive)
    {
        if (!passive && buff.KindTitle != "")
            yield return Line("itemUsable_type", buff.KindTitle);
        if (buff.value != 0)
            yield return Line("itemUsable_value", Signed(buff.value));
        if (passive || buff.time > 0)
            yield return Line(
                "itemUsable_time",
                passive ? Texts.Get("itemUsable_timePassive") : Plain(buff.time) + Texts.Pick(" s", " с")
            );
    }

    static string Line(string key, string value) => $"{Texts.Get(key)}: {value}";

    /// <summary>
    /// Only the plus has to be added, since a negative number brings its own minus; zero gets no
    /// sign.
    /// </summary>
    static string Signed(float value) => (value > 0 ? "+" : "") + Plain(value);

    /// <summary>
    /// A whole 12 stays 12 where F1 alone would print 12.0.
    /// </summary>
    static string OneDecimalIfAny(float value) => value % 1 == 0 ? Plain(value) : F1(value);

    static string F0(float value) => value.ToString("F0");

    static string F1(float value) => value.ToString("F1");

    /// <summary>
    /// A null gain, which the subtractions give when there is no rival, fails both comparisons and
    /// yields no text, as does a difference within 0.001, so rounding noise isn't shown. A loss is
    /// negated before formatting because the minus is already in the text: -2 with F1 reads (-2.0).
    /// More counts as better for every stat.
    /// </summary>
    static string Change(float? gain, Func<float, string> format, string unit = "") =>
        gain switch
        {
            > 0.001f => $" <color=Green>(+{format(gain.Value)}{unit})</color>",
            < -0.001f => $" <color=Red>(-{format(-gain.Value)}{unit})</color>",
            _ => "",
        };
}
