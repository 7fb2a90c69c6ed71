namespace Hollowmark.Game;

/// <summary>A harmful effect. Some also serve as the source of a hit that no creature deals.</summary>
public sealed class Debuff : Effect
{
    public DebuffTypes debuffType;

    public Debuff() { }

    /// <summary>A private copy with a full timer.</summary>
    public Debuff(Debuff debuff) => CopyEffect(debuff);

    protected override string KindName => debuffType.ToString();

    public void CopyEffect(Debuff debuff)
    {
        CopyFrom(debuff);
        debuffType = debuff.debuffType;
    }

    public override bool IsSameKind(IEffect? other) => other is Debuff debuff && debuff.debuffType == debuffType;
}
