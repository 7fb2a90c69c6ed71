/*
 * Gives an item its quality unless initialized is already set: ChangeQuality resets the effects,
 * scales the stats, draws as many effects as the grade's number (one for uncommon, four for
 * legendary), then calls the base class. Subclasses supply the pool and decide how stats scale and
 * how missing effects are made up. Scaling comes before drawing, so Compensate works on stats
 * already scaled.
 */
namespace Hollowmark.Game;

/// <summary>Weapons and armour: a quality scales their stats and draws effects from a pool.</summary>
public abstract class RolledEquipment<TEffect> : SO_ItemEquip
    where TEffect : ItemEffect
{
    const int DrawsPerEffect = 31;

    public List<TEffect> defaultEffects = [];
    public List<TEffect> effects = [];

    public override IReadOnlyList<ItemEffect> Effects => effects;
    public override IReadOnlyList<ItemEffect> InnateEffects => defaultEffects;

    protected abstract List<TEffect> Pool { get; }

    public override void ChangeQuality(Qualities quality, bool AddEffects, bool addPrice = true)
    {
        if (initialized)
            return;
        ResetEffects();
        if (QualityGrade.Of(quality) is { } grade)
        {
            ScaleStats(grade.StatFactor);
            if (AddEffects)
                AddRandomEffect((int)quality);
        }
        base.ChangeQuality(quality, AddEffects: false);
        if (AddEffects)
            NormalizeEffects();
    }

    public override bool Fits(ItemEffect effect) => effect is TEffect;

    public override void AddEffect(ItemEffect effect)
    {
        if (effect is TEffect fitting)
            effects.Add(fitting);
    }

    public override void RemoveEffectAt(int index) => effects.RemoveAt(index);

    protected static float RoundToTenth(float value) => (float)Math.Round(value * 10f) / 10f;

    protected abstract void ScaleStats(float factor);

    /// <summary>Raises the stats of an item whose pool could not supply the effects it was owed.</summary>
    protected abstract void Compensate(int owedEffects);

    void AddRandomEffect(int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (DrawNewEffect() is not { } effect)
            {
                // Effects drawn before the failure stay. For legendary plated armour of 20 with an
                // empty pool: 20 × 2.25 = 45, then 45 × 1.8 = 81.
                Compensate(count);
                return;
            }
            effects.Add(effect);
        }
    }

    /// <summary>
    /// Gives null for an empty pool, or when 31 random picks all hit effects the item already has,
    /// which can happen while an unused one remains.
    /// </summary>
    TEffect? DrawNewEffect()
    {
        for (int draw = 0; draw < DrawsPerEffect && Pool.Count > 0; draw++)
        {
            var effect = Rng.Pick(Pool);
            if (!ItemContainsEffect(effect))
                return effect;
        }
        return null;
    }
}
