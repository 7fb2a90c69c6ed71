namespace Hollowmark.Game;

/// <summary>Anything worn in an equipment slot. A live copy carries a quality, effects and forge progress.</summary>
public partial class SO_ItemEquip : SO_Item
{
    /// <summary>The grammatical gender of the Russian title, which the name of its quality agrees with.</summary>
    public enum Genders
    {
        He,
        She,
        It,
    }

    public static readonly Color rare1_color = new(0.9f, 0.6f, 0, 1);
    public static readonly Color rare2_color = new(1, 0.15f, 0, 1);
    public static readonly Color rare3_color = new(0.9f, 0, 0.75f, 1);
    public static readonly Color rare4_color = new(0, 0.9f, 1, 1);

    const float SaleShare = 0.4f;

    public Qualities Quality;
    public EquipmentSlots EquipSlot;

    /// <summary>A free line of notes, carried by copies.</summary>
    public string Stats = "";

    /// <summary>Drawn on the hero while the item is worn.</summary>
    public Sprite? EquipSprite;

    /// <summary>How many runs a piece bought in the fortress lasts.</summary>
    public int maxDurability;

    public bool canBeRare = true;
    public Genders gender;

    /// <summary>Carried by copies; an item that a floor's save gives back has it cleared.</summary>
    public bool useRandomQuality = true;

    /// <summary>The quality has been rolled and can no longer change.</summary>
    public bool initialized;

    public int upgradeProgress;
    public int emptySlotsCount;
    public int removedEffectsCount;

    /// <summary>The live effects, whatever their class.</summary>
    public virtual IReadOnlyList<ItemEffect> Effects => [];

    /// <summary>The effects that every copy starts with.</summary>
    public virtual IReadOnlyList<ItemEffect> InnateEffects => [];

    /// <summary>The effects that name and describe the item.</summary>
    public virtual IReadOnlyList<ItemEffect> ShownEffects => Effects;

    public int EffectsCount => Effects.Count;
    public int NextQualityProgress => CraftingForgeUI.ProgressCount[(int)Quality];

    public override string InGameTitle =>
        NamedAfterEffect && ShownEffects is [.., var last] ? $"{BaseTitle} {last.GetTitleMod}" : BaseTitle;

    public override Qualities DisplayQuality => Quality;

    public override int ScrapValue => Price / 5;

    protected virtual bool NamedAfterEffect => Quality != Qualities.COMMON1;
    protected override string TitleKeyPrefix => "item_";
    protected override (float Share, int TraderLevel) SaleTerms => (SaleShare, 3);

    /// <summary>Rolls the rarity of a freshly dropped item, once.</summary>
    public static void RandomQuality(SO_ItemEquip item)
    {
        if (!item.canBeRare || item.initialized)
            return;
        item.ResetEffects();
        var quality = RarityRoll.Next();
        if (quality != Qualities.COMMON1 || item is SO_ItemRing)
            item.ChangeQuality(quality, AddEffects: true);
        item.initialized = true;
    }

    /// <summary>Scales a plain copy to a quality, with random effects when asked.</summary>
    public virtual void ChangeQuality(Qualities quality, bool AddEffects, bool addPrice = true)
    {
        Quality = quality;
        if (QualityGrade.Of(quality) is not { } grade)
            return;
        itemColor = grade.Color;
        if (addPrice)
            PriceNormal = grade.Raise(PriceNormal);
    }

    /// <summary>What the fortress shop asks for this piece at a quality.</summary>
    public int GetPriceWithQuality(Qualities quality) => (int)(SaleShare * (QualityGrade.Of(quality)?.Raise(Price) ?? Price));

    public void UpdateProgress(int mod) => upgradeProgress = Math.Max(0, upgradeProgress + mod);

    /// <summary>Whether the effect is of the class that this kind of item carries.</summary>
    public virtual bool Fits(ItemEffect effect) => false;

    public bool ItemContainsEffect(ItemEffect effect) => Effects.Any(held => SameEffect(held, effect));

    /// <summary>Appends an effect; one that does not fit is ignored.</summary>
    public virtual void AddEffect(ItemEffect effect) { }

    public virtual void RemoveEffectAt(int index) { }

    public void ClearEffects()
    {
        while (EffectsCount > 0)
            RemoveEffectAt(EffectsCount - 1);
    }

    /// <summary>Keeps only the first of every set of like effects.</summary>
    public void NormalizeEffects()
    {
        for (int later = EffectsCount - 1; later > 0; later--)
        {
            if (Effects.Take(later).Any(earlier => SameEffect(earlier, Effects[later])))
                RemoveEffectAt(later);
        }
    }

    /// <summary>Turns a plain copy into one that was kept elsewhere: that quality, with exactly those effects.</summary>
    public void Restore(Qualities quality, IEnumerable<ItemEffect> effects)
    {
        initialized = false;
        ChangeQuality((Qualities)Math.Clamp((int)quality, 0, (int)Qualities.LEGENDARY5), AddEffects: false);
        ClearEffects();
        foreach (var effect in effects)
            AddEffect(effect);
        NormalizeEffects();
    }

    protected void ResetEffects()
    {
        ClearEffects();
        foreach (var effect in InnateEffects)
            AddEffect(effect);
    }

    // Effects that only grant a buff share one kind, so their buffs tell them apart.
    static bool SameEffect(ItemEffect first, ItemEffect second) =>
        (first, second) switch
        {
            (ItemEffectWeapon a, ItemEffectWeapon b) => a.effect == b.effect
                && (a.effect != WeaponEffects._addEffect || SameBuff(a, b)),
            (ItemEffectArmor a, ItemEffectArmor b) => a.effect == b.effect
                && (a.effect != ArmorEffect._addEffect || SameBuff(a, b)),
            (ItemEffectArtifact a, ItemEffectArtifact b) => a.effect == b.effect,
            _ => false,
        };

    static bool SameBuff(ItemEffect first, ItemEffect second) => first.effectBuff?.buffType == second.effectBuff?.buffType;
}
