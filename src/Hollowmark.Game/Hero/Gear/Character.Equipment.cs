namespace Hollowmark.Game;

// Showing what is worn, and granting and taking back its effects. The caller looks after the slots.
public partial class Character
{
    bool HoldsWithBothHands => Weapon is { twoHanded: true, EquipSprite: not null };

    public void EquipItem(SO_ItemEquip? item)
    {
        if (item == null)
            return;
        Draw(item);
        HandsSprite.Enabled = !HoldsWithBothHands;
        foreach (var effect in item.Effects.Where(GrantsBuff).Where(effect => !HeldFromSlot(effect, item)))
        {
            AddEffect(effect.effectBuff);
            if (effect.useEffectToPets)
                ctrl.AddEffect_Pets(effect.effectBuff!);
        }
        AddCurses(item.curseEffects);
    }

    public void UnequipItem(SO_ItemEquip item)
    {
        foreach (var effect in item.Effects.Where(effect => !HeldFromSlot(effect, item)))
            Revoke(effect);
        foreach (var effect in (item as SO_ItemShield)?.effectsWeapon ?? [])
            Revoke(effect);
        if (equiped.LastIndexOf(item) is >= 0 and var place)
            equiped.RemoveAt(place);
        RemoveCurses(item.curseEffects);
    }

    /// <summary>Shows the bare head, body and hands wherever nothing is worn.</summary>
    public void EquipCheckDefaults()
    {
        ShowDefault(HeadSprite, Head, HeadDefault);
        ShowDefault(BodySprite, Body, BodyDefault);
        ShowDefault(RightHandSprite, Weapon, LeftHandDefault);
        ShowDefault(LeftHandSprite, Shield, RightHandDefault);
        HandsSprite.Sprite = HandsDefault;
        HandsSprite.Enabled = !HoldsWithBothHands;
        LeftHandSprite.Enabled = Weapon is not { twoHanded: true };

        static void ShowDefault(SpriteRenderer part, SO_ItemEquip? worn, Sprite? bare)
        {
            if (worn?.EquipSprite == null)
                part.Sprite = bare;
        }
    }

    /// <summary>An armour's effect is asked of its slot before it is granted or taken back.</summary>
    static bool HeldFromSlot(ItemEffect effect, SO_ItemEquip item) =>
        effect is ItemEffectArmor armour
        && item switch
        {
            SO_ItemBody => ArmorEffect_Contains(armour, EquipmentTypes.Body),
            SO_ItemHead => ArmorEffect_Contains(armour, EquipmentTypes.Head),
            SO_ItemShield => ArmorEffect_Contains(armour, EquipmentTypes.Shield),
            _ => false,
        };

    /// <summary>A ring's effects are artifact effects, which have their own way on and off.</summary>
    static bool GrantsBuff(ItemEffect effect) => effect is not ItemEffectArtifact && effect.effectBuff != null;

    void Draw(SO_ItemEquip item)
    {
        var isSecondWeapon = item == ShieldWeapon;
        var part = item.EquipSlot switch
        {
            EquipmentSlots.Head => HeadSprite,
            EquipmentSlots.Body => BodySprite,
            EquipmentSlots.Weapon or EquipmentSlots.Bow or EquipmentSlots.Staff when !isSecondWeapon => RightHandSprite,
            EquipmentSlots.Rings or EquipmentSlots.Amulet => null,
            _ => LeftHandSprite,
        };
        if (part == null || item.EquipSprite == null)
            return;
        part.Sprite = item.EquipSprite;

        // A held thing points along x, so its mirror image across the body is a flip of y.
        part.FlipY = isSecondWeapon;
    }

    void Revoke(ItemEffect effect)
    {
        if (!GrantsBuff(effect))
        {
            if (effect is ItemEffectWeapon { effect: WeaponEffects.ressurectSkeleton })
                Player.KillAll_RessurectedSkeletons();
            return;
        }
        var buff = effect.effectBuff!;
        if (effect is ItemEffectArmor { zeroingOnRemove: true })
            RemoveEffect(buff.buffType);
        else
            RemoveEffect(buff);
        if (effect.useEffectToPets)
            ctrl.RemoveEffect_Pets(buff);
    }

    void AddCurses(List<ItemEffectCurse> curses) => curses.ForEach(curse => AddToAttribute(curse.Stat, -curse.value));

    void RemoveCurses(List<ItemEffectCurse> curses) => curses.ForEach(curse => AddToAttribute(curse.Stat, curse.value));
}
