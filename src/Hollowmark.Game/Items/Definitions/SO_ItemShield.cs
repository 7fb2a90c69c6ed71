namespace Hollowmark.Game;

/// <summary>A second-hand item: a shield, a quiver, a book, or the stand-in for a berserker's second weapon.</summary>
public partial class SO_ItemShield : ArmourEquipment
{
    public enum Types
    {
        _Def,
        CrossBow,
    }

    /// <summary>Given to every minion that the wearer summons.</summary>
    public Buff? newPetsBuff;

    /// <summary>Armour for a shield, damage for a quiver, mana for a book.</summary>
    public float Armor;

    /// <summary>For a shield the share of a blow that passes a block; for a book the share of mana saved.</summary>
    public float DamageDefence;

    /// <summary>The class it drops for.</summary>
    public CharacterClasses characterClass;

    /// <summary>The classes that may carry it.</summary>
    public List<CharacterClasses> characterClasses = [];

    /// <summary>The effects of the second weapon that this stands for.</summary>
    public List<ItemEffectWeapon> effectsWeapon = [];

    public Types type;

    /// <summary>
    /// The block figure that every window shows: the share of a blocked blow that the shield stops, in percent. The stored
    /// figure is the share that comes through, which read as a block would call the weaker shield the better one.
    /// </summary>
    public float BlockPercent => (1 - DamageDefence) * 100;

    public override IReadOnlyList<ItemEffect> ShownEffects => effects.Count > 0 ? effects : effectsWeapon;

    /// <summary>Makes this the stand-in for a weapon carried in the off hand.</summary>
    public void Init(SO_ItemWeapon item)
    {
        Name = item.Name;
        TitleEN = item.TitleEN;
        TitleRU = item.TitleRU;
        gender = item.gender;
        PriceNormal = item.Price;
        Icon = item.Icon;
        Quality = item.Quality;
        characterClass = item.characterClass;
        characterClasses = [CharacterClasses.BERSERKER];
        EquipSprite = item.EquipSprite;
        EquipSlot = EquipmentSlots.Arrows;
        Armor = (int)Math.Clamp((item._damageMin + item._damageMax) * 0.25f, 1, 100);
        itemClass = ItemsClasses.Arrow;
        effectsWeapon = item.effects;
    }

    protected override void ScaleStats(float factor) => Armor = (int)(Armor * factor);

    protected override void Compensate(int owedEffects)
    {
        float factor = owedEffects / 10f + 1;
        Armor = (int)RoundToTenth(factor * Armor);
        DamageDefence = RoundToTenth(factor * DamageDefence);
    }
}

/// <summary>A second-hand item that changes how its wearer fights, such as a hand crossbow.</summary>
public class SO_ItemShield_Alt : SO_ItemShield;
