namespace Hollowmark.Content;

/// <summary>The effects of weapons, armour, artifacts and rings, and curses. Saves name them by path, so the names never change.</summary>
public sealed partial class ItemEffects : IContentModule
{
    const string Folder = "ItemEffects/";

    public static ItemEffectWeapon Weapon(WeaponEffects kind) =>
        Catalogue.Require<ItemEffectWeapon>("Weapon_" + StoredName(kind));

    /// <summary>The weapon effect that grants a kind of buff.</summary>
    public static ItemEffectWeapon Weapon(BuffTypes kind) =>
        Catalogue.Require<ItemEffectWeapon>(WeaponGrants.First(grant => grant.Buff == kind).Name("Weapon_"));

    public static ItemEffectArmor Armor(ArmorEffect kind) => Catalogue.Require<ItemEffectArmor>("Armor_" + kind);

    /// <summary>The armour effect that grants a kind of buff.</summary>
    public static ItemEffectArmor Armor(BuffTypes kind) =>
        Catalogue.Require<ItemEffectArmor>(ArmorGrants.First(grant => grant.Buff == kind).Name("Armor_"));

    /// <summary>The armour effect that favours a type of weapon.</summary>
    public static ItemEffectArmor Mastery(WeaponTypesAdditional type) => Catalogue.Require<ItemEffectArmor>("Mastery_" + type);

    public static ItemEffectCurse Curse(ItemEffectCurse.CurseTypes type) => Catalogue.Require<ItemEffectCurse>("Curse_" + type);

    /// <summary>A ring's effect, at the first of its five levels.</summary>
    public static ItemEffectArtifact Ring(ArtifactEffects kind, CharacterStats stat = CharacterStats._null) =>
        Catalogue.Require<ItemEffectArtifact>(RingName(kind, stat));

    /// <summary>An artifact's effect of a fixed strength. It is part of the item's definition, and no save names it.</summary>
    public static ItemEffectArtifact Artifact(ArtifactEffects kind, int value = 1, CharacterStats stat = CharacterStats._null)
    {
        var effect = Ring(kind, stat).Copy();
        effect.customLvls = [Level(value, effect.customLvls.FirstOrDefault()?.value2 ?? 0, kind)];
        effect.value = value;
        (effect.Descr_EN, effect.Descr_RU) = (effect.Descr_EN.Replace("{1}", "{0}"), effect.Descr_RU.Replace("{1}", "{0}"));
        if (effect.customLvls[0] is { value2: 0, customGO: null })
            effect.customLvls = [];
        return effect;
    }

    public void Register()
    {
        RegisterWeaponEffects();
        RegisterArmorEffects();
        RegisterRingEffects();
        foreach (var type in Enum.GetValues<ItemEffectCurse.CurseTypes>())
            Add(
                "Curse_" + type,
                new(Badge.Black, CurseEmblems[(int)type], "fall"),
                () => new ItemEffectCurse { Type = type, value = 3 }
            );
    }

    /// <summary>The effect's texts are one row of Texts/item_effects.txt: its title, what it adds to an item's, and its description.</summary>
    static void Add<T>(string name, Badge? badge, Func<T> create)
        where T : ItemEffect =>
        Catalogue.Add(
            Folder + name,
            () =>
            {
                var effect = create();
                effect.path = Folder + name;
                effect.Icon = badge?.Sprite ?? effect.effectBuff?.icon;
                (effect.Title_EN, effect.TitleMod_EN, effect.Descr_EN) = Words(
                    Language.English,
                    name,
                    effect.effectBuff?.Custom_DescrEN
                );
                (effect.Title_RU, effect.TitleMod_RU, effect.Descr_RU) = Words(
                    Language.Russian,
                    name,
                    effect.effectBuff?.Custom_DescrRU
                );
                return effect;
            }
        );

    static (string Title, string Suffix, string Description) Words(Language language, string name, string? ofBuff)
    {
        var words = Texts.In(language, "itemEffect_" + name).Split(" / ");
        return (words[0], words.ElementAtOrDefault(1) ?? "", words.ElementAtOrDefault(2) ?? ofBuff ?? "");
    }
}
