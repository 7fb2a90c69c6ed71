namespace Hollowmark.Game;

/// <summary>How the bestiary describes an elite modifier. The numbers come from the rules that monsters really follow.</summary>
public sealed class MobUpperData(Mob.MobUppers upper, Sprite icon)
{
    /// <summary>What a modifier does to a value.</summary>
    public enum Types
    {
        def,
        grn,
        red,
    }

    readonly UpperRules? rules = UpperRules.For(upper, runDepth: 0);

    public Sprite icon { get; } = icon;

    /// <summary>The class that it gives; OTHER keeps the creature's own.</summary>
    public Mob.MobClassess customClass =>
        upper switch
        {
            Mob.MobUppers.ghostly => Mob.MobClassess.undead,
            Mob.MobUppers.poison_1 => Mob.MobClassess.mutant,
            Mob.MobUppers.demonic => Mob.MobClassess.demon,
            _ => Mob.MobClassess.OTHER,
        };

    public Color color => rules?.Tint ?? Color.White;
    public float sizeMod => rules?.Size ?? 1;
    public Change HP => Change.Of(rules?.Health);
    public Change MP => Change.Of(rules?.Stamina);
    public Change Damage => Change.Of(rules?.Damage);
    public Change SpeedMove => new(rules?.Pace.Move ?? 1);
    public Change SpeedFight => new(rules?.Pace.Animation ?? 1);
    public Change Armor => new(1, rules?.Armour ?? 0);
    public Change Xp => new(rules == null ? 1 : 1.5f);

    /// <summary>Whether a creature of this kind can ever carry it.</summary>
    public bool Suits(Mob creature) =>
        rules == null || (!creature.Mind.Has(AIController.BEHAVIORS.ESCAPE_APPROACHING) && rules.Suits(creature, creature.Mind));

    /// <summary>The behaviours that it adds to a creature's own.</summary>
    public IEnumerable<Enum> Teaches(Mob creature)
    {
        if (upper == Mob.MobUppers.ghostly)
            yield return AIController.BEHAVIORS.NO_BODY;
        if (upper == Mob.MobUppers.vampire)
            yield return AIController.BEHAVIORS.VAMPIRE;
        if (upper is Mob.MobUppers.poison_1 or Mob.MobUppers.poison_2)
            yield return AIController.BEHAVIORS.POISON_ATTACK;
        if (upper == Mob.MobUppers.poison_2 && creature.mobClass is Mob.MobClassess.mutant or Mob.MobClassess.animal)
            yield return AIController.BEHAVIORS.SPAWN_SELF_ON_DIE;
        if (upper is not (Mob.MobUppers.big or Mob.MobUppers.strong))
            yield break;
        yield return AIController.BEHAVIORS.STRENGTH_ATTACK;
        if (creature.Mind.Has(AIController.BEHAVIORS.COMBAT_DISTANCE))
            yield return AIController.BEHAVIORS.STRENGTH_DISTANCE;
        if (upper == Mob.MobUppers.strong)
            yield return AIController.ADDITIONAL_BEHAVIORS.STUN_CHANCE;
    }

    /// <summary>A factor and an addition.</summary>
    public readonly record struct Change(float Times, float Plus = 0)
    {
        /// <summary>A raise wins over a cut.</summary>
        public Types Direction =>
            Plus > 0 || Times > 1 ? Types.red
            : Plus < 0 || Times < 1 ? Types.grn
            : Types.def;

        public static Change Of((float Times, float Plus)? rule) => new(rule?.Times ?? 1, rule?.Plus ?? 0);

        public float Apply(float value) => Plus + Times * value;
    }
}
