namespace Hollowmark.Game;

/// <summary>What the details panel says of an item: its stat lines, compared with a worn rival, and its notes.</summary>
public static class ItemFacts
{
    public static string Title(SO_Item item) =>
        item is SO_ItemUsable { count: > 1 } stack ? $"{item.InGameTitle} (x{stack.count})" : item.InGameTitle;

    public static string Description(SO_Item item, Character hero) =>
        string.Join("\n\n", Notes(item, hero).Prepend(item.Description).Where(paragraph => paragraph != ""));

    /// <param name="rival">The worn item to compare with, if any.</param>
    public static IEnumerable<string> Stats(SO_Item item, Character hero, SO_Item? rival) =>
        (
            item switch
            {
                SO_ItemWeapon weapon => WeaponLines(weapon, rival as SO_ItemWeapon, hero.MasteryOf(weapon.weaponTypeAdditional)),
                SO_ItemShield shield => SecondHandLines(shield, rival as SO_ItemShield),
                SO_ItemBody body => BodyLines(body, rival as SO_ItemBody),
                SO_ItemHead head => HeadLines(head, rival as SO_ItemHead),
                SO_ItemUsable { effect: { } buff } usable => UsableLines(buff, usable.passive),
                _ => [],
            }
        ).Concat(QualityLine(item));

    /// <summary>One decimal for a number with a fraction, none otherwise.</summary>
    public static string Number(float value) => $"{value:0.#}";

    public static string GemTarget(ItemEffect effect) =>
        effect switch
        {
            ItemEffectArmor => Texts.Pick(" (Equipment)", " (Экипировка)"),
            ItemEffectWeapon => Texts.Pick(" (Weapon)", " (Оружие)"),
            _ => "",
        };

    static IEnumerable<string> Notes(SO_Item item, Character hero)
    {
        if (item.wasCreatedInFortress)
            yield return $"<color=yellow>{Texts.Get("item_note_fortress")}</color>";
        if (item is SO_ItemWeapon { twoHanded: true })
            yield return $"<color=orange>{Texts.Get("item_note_twoHanded")}</color>";
        if (item is SO_ItemWeapon weapon && weapon.weaponType != hero.weaponType)
            yield return $"<color=red>{Texts.Get("item_note_foreignWeapon")}</color>";
    }

    static IEnumerable<string> QualityLine(SO_Item item)
    {
        if (item is not SO_ItemEquip equipment || QualityGrade.Of(equipment.Quality) == null)
            yield break;
        string progress = equipment.upgradeProgress > 0 ? $" (+{equipment.upgradeProgress})" : "";
        yield return Line("itemQuality", Texts.Get($"itemRare{(int)equipment.Quality}_{equipment.gender}") + progress);
    }

    static IEnumerable<string> WeaponLines(SO_ItemWeapon weapon, SO_ItemWeapon? rival, float bonus)
    {
        float factor = bonus >= 1 ? 1 + 0.01f * bonus : 1;
        string damage = $"{Number(weapon._damageMin * factor)}-{Number(weapon._damageMax * factor)}";
        yield return Line("itemStats_weaponDamage", bonus >= 1 ? $"<color=yellow>{damage}</color>" : damage)
            + Change(weapon.MiddleDamage - rival?.MiddleDamage, "F1");
        if (weapon.SpeedAttack != 0)
            yield return Line("itemStats_weaponSpeed", Signed(weapon.SpeedAttack * 50) + "%")
                + Change((weapon.SpeedAttack - rival?.SpeedAttack) * 50, "F1", "%");
        if (weapon.CriticalChance != 0)
            yield return Line("itemStats_critical", $"{weapon.CriticalChance}%")
                + Change(weapon.CriticalChance - rival?.CriticalChance, unit: "%");
    }

    static IEnumerable<string> SecondHandLines(SO_ItemShield item, SO_ItemShield? rival)
    {
        string armourChange = Change(item.Armor - rival?.Armor);
        switch (item.itemClass)
        {
            case ItemsClasses.Shield:
                yield return Line("itemStats_armorDefence", Signed(item.Armor)) + armourChange;
                yield return Line("itemStats_shieldDamageDefence", $"+{item.BlockedPercent:F0}%")
                    + Change(item.BlockedPercent - rival?.BlockedPercent, unit: "%");
                break;
            case ItemsClasses.Arrow or ItemsClasses.Alternative:
                yield return Line("itemStats_weaponDamage", $"{item.Armor:F0}") + armourChange;
                break;
            case ItemsClasses.Book:
                if (item.Armor != 0)
                    yield return Line("itemStats_maxMana", Signed(item.Armor)) + armourChange;
                if (item.DamageDefence != 0)
                    yield return Line("itemStats_manaMod", $"-{item.DamageDefence * 100:F0}%")
                        + Change((item.DamageDefence - rival?.DamageDefence) * 100, unit: "%");
                break;
        }
    }

    static string[] BodyLines(SO_ItemBody body, SO_ItemBody? rival) =>
        [
            ArmourLine(body, rival),
            Line("itemStats_weaponSpeed", Signed(body.Speed) + "%") + Change(body.Speed - rival?.Speed, unit: "%"),
        ];

    static string[] HeadLines(SO_ItemHead head, SO_ItemHead? rival) =>
        [
            ArmourLine(head, rival),
            Line("itemStats_helmetView", Number(head.ViewPercent) + "%")
                + Change(head.ViewPercent - rival?.ViewPercent, "F1", "%"),
        ];

    static IEnumerable<string> UsableLines(Buff buff, bool passive)
    {
        if (!passive && buff.KindTitle != "")
            yield return Line("itemUsable_type", buff.KindTitle);
        if (buff.value != 0)
            yield return Line("itemUsable_value", Signed(buff.value));
        if (passive || buff.time > 0)
            yield return Line(
                "itemUsable_time",
                passive ? Texts.Get("itemUsable_timePassive") : Number(buff.time) + Texts.Pick(" s", " с")
            );
    }

    static string ArmourLine(PlatedEquipment item, PlatedEquipment? rival) =>
        Line("itemStats_armorDefence", $"+{item.Armor}") + Change(item.Armor - rival?.Armor);

    static string Line(string key, string value) => $"{Texts.Get(key)}: {value}";

    static string Signed(float value) => (value > 0 ? "+" : "") + Number(value);

    static string Change(float? gain, string format = "F0", string unit = "") =>
        gain switch
        {
            > 0.001f => $" <color=Green>(+{gain.Value.ToString(format)}{unit})</color>",
            < -0.001f => $" <color=Red>(-{(-gain.Value).ToString(format)}{unit})</color>",
            _ => "",
        };
}
