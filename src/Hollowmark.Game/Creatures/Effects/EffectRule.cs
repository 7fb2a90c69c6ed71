namespace Hollowmark.Game;

/// <summary>What one kind of effect does when it starts, when it ends, and when its whole kind is reset.</summary>
/// <param name="Reset">Is given the entry that was unlisted, if there was one.</param>
sealed record EffectRule(
    Action<Creature, Effect>? Apply = null,
    Action<Creature, Effect>? Reverse = null,
    Action<Creature, Effect?>? Reset = null
)
{
    /// <summary>For the kinds that only sit in the list, where other rules look them up.</summary>
    public static readonly EffectRule None = new();

    public static EffectRule Of(Effect effect) =>
        effect is Buff buff ? BuffRules.Of(buff.buffType) : DebuffRules.Of(((Debuff)effect).debuffType);

    /// <summary>A kind that adds its value to something, and is reversed by adding the opposite.</summary>
    public static EffectRule Adds(Action<Creature, float> add, Action<Creature>? reset = null) =>
        new((it, effect) => add(it, effect.value), (it, effect) => add(it, -effect.value), (it, _) => reset?.Invoke(it));

    /// <summary>A kind that switches a state on, and ends it the same way however it is removed.</summary>
    public static EffectRule Switches(Action<Creature, Effect> on, Action<Creature> off) =>
        new(on, (it, _) => off(it), (it, _) => off(it));

    /// <summary>The same rule, whose reset takes back only what a listed entry gave.</summary>
    public EffectRule ResetByReversing() =>
        this with
        {
            Reset = (it, listed) =>
            {
                if (listed != null)
                    Reverse?.Invoke(it, listed);
            },
        };

    /// <summary>The same rule, showing the effect's visual for some seconds, or else for as long as the effect's duration.</summary>
    public EffectRule Showing(float? seconds = null) =>
        this with
        {
            Apply = Apply + ((it, effect) => ShowVisual(it, effect, seconds ?? effect.time)),
        };

    static void ShowVisual(Creature it, Effect effect, float seconds)
    {
        if (seconds > 0)
            Cues.Attach(effect.OnUseGo, it.Object, seconds);
    }
}
