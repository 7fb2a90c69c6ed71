namespace Hollowmark.Game;

public partial class SO_ItemWeapon : RolledEquipment<ItemEffectWeapon>
{
    /// <summary>The last whole figure written through <see cref="Damage"/>; a blow rolls the range instead.</summary>
    public float _damage;

    public float _damageMin;
    public float _damageMax;

    /// <summary>Percent.</summary>
    public int CriticalChance;

    /// <summary>Attack speed in fifths, −5 to 5.</summary>
    public float _speedAttack;

    public CharacterClasses characterClass;
    public WeaponTypes weaponType;
    public WeaponTypesAdditional weaponTypeAdditional;
    public bool rightHand;
    public bool twoHanded;
    public List<ItemEffectWeapon> allPossibleEffects = [];

    /// <summary>A fresh roll on every read.</summary>
    public float Damage
    {
        get => Rng.Range(_damageMin, _damageMax);
        set => _damage = (int)value;
    }

    public float MiddleDamage => (_damageMin + _damageMax) * 0.5f;
    public float SpeedAttack => _speedAttack / 5;

    /// <summary>The attack speed in fifths, kept within −5 to 5 when written.</summary>
    public float _SpeedAttackReal
    {
        get => _speedAttack;
        set => _speedAttack = Math.Clamp(value, -5, 5);
    }

    /// <summary>The critical chance, kept within 0 to 20 percent when written.</summary>
    public int _CriticalChanceReal
    {
        get => CriticalChance;
        set => CriticalChance = Math.Clamp(value, 0, 20);
    }

    protected override List<ItemEffectWeapon> Pool => allPossibleEffects;

    /// <summary>A damage roll under percent bonuses; the first shifts the roll towards, never past, the maximum.</summary>
    public float GetDamage(float modToMaxChance, float minMod, float maxMod)
    {
        float roll = Rng.Range(Raised(_damageMin, modToMaxChance + minMod), Raised(_damageMax, modToMaxChance + maxMod));
        return MathF.Max(Raised(_damageMin, minMod), MathF.Min(roll, Raised(_damageMax, maxMod)));

        static float Raised(float damage, float percent) => damage + percent * 0.01f * damage;
    }

    protected override void ScaleStats(float factor)
    {
        _damageMin = RoundToTenth(_damageMin * factor);
        _damageMax = RoundToTenth(_damageMax * factor);
    }

    protected override void Compensate(int owedEffects) => ScaleStats(owedEffects / 10f + 1);
}
