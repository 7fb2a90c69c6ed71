namespace Hollowmark.Game;

/// <summary>A helpful effect.</summary>
public sealed class Buff : Effect
{
    public BuffTypes buffType;

    /// <summary>A passive buff stacks with others of its kind instead of replacing them.</summary>
    public bool Passive;
    public Debuff? _debuffEffect;

    /// <summary>The attribute that scales a thrown knife, a summon or a lent skill.</summary>
    public CharacterStats targetStat;
    public WeaponTypesAdditional targetWeaponType;

    /// <summary>The skill that a CustomSkill kind lends.</summary>
    public Asset? _customSO;

    public Buff() { }

    /// <summary>A private copy with a full timer.</summary>
    public Buff(Buff buff)
    {
        CopyFrom(buff);
        buffType = buff.buffType;
        Passive = buff.Passive;
        _debuffEffect = buff._debuffEffect;
        targetStat = buff.targetStat;
        targetWeaponType = buff.targetWeaponType;
        _customSO = buff._customSO;
    }

    protected override string KindName => buffType.ToString();

    public override bool IsSameKind(IEffect? other) => other is Buff buff && buff.buffType == buffType;
}
