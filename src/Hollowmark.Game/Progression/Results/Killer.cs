namespace Hollowmark.Game;

/// <summary>What the results say of whatever killed the hero, taken as it struck: the partner's monster may be gone by then.</summary>
public sealed record Killer(string Name, int Level, Sprite? Icon, Color Tint, Color Background, bool IsBoss, Sprite? EffectIcon)
{
    static readonly Color EffectBackground = new(0.72f, 0.22f, 0.52f);

    /// <summary>The hero's last wound, or null when nothing is to blame.</summary>
    public static Killer? Of(Character hero) =>
        hero.DamageSource switch
        {
            null => null,
            Controller { _creature: { } creature } source => new(
                hero.DamageSourceStringNormalized,
                creature.lvl,
                creature.icon ?? creature.Portrait(),
                Color.Lerp(Color.White, creature._defColor, 0.4f).WithAlpha(1),
                creature is Mob monster ? GameManager.Instance!.PIM.mobNameColor[(int)monster.mobPriority] : Color.White,
                IsBoss: source is BossAI,
                EffectIcon: null
            ),
            TrapObject trap => new(hero.DamageSourceStringNormalized, -1, trap.TrapIcon, Color.White, Color.White, false, null),
            IEffect effect => new(hero.DamageSourceStringNormalized, -1, null, Color.White, EffectBackground, false, effect.icon),
            _ => new(hero.DamageSourceStringNormalized, -1, null, Color.White, Color.White, false, null),
        };
}
