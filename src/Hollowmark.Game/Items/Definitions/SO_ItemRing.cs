/*
 * Rolls and stores a ring's effects, where a repeated pick raises a level instead of adding a
 * double. ChangeQuality empties the list, puts back the innate effect, spends quality + 1 steps in
 * AddRandomEffect and sets a fixed price. A step raises a held effect by chance, or else picks
 * from AllRandomEffects to add or raise. AddEffect stores copies, so raising a level leaves the
 * shared definitions as they were.
 */
namespace Hollowmark.Game;

/// <summary>A ring. Its effects have levels, so a live ring owns its effect records.</summary>
public class SO_ItemRing : SO_ItemEquip
{
    const float RaiseChance = 0.2f;
    const int TopLevelWithoutRecords = 4;
    const int MaxWastedPasses = 10;

    static readonly int[] PriceByQuality = [250, 500, 1000, 1500, 2500];

    public ItemEffectArtifact? DefaultRingEffect;
    public ItemEffectArtifact[] AllRandomEffects = [];
    public List<ItemEffectArtifact> RingResultEffects = [];

    public override IReadOnlyList<ItemEffect> Effects => RingResultEffects;
    public override IReadOnlyList<ItemEffect> InnateEffects => DefaultRingEffect != null ? [DefaultRingEffect] : [];

    /// <summary>
    /// Even a COMMON1 ring is titled after its last effect, which the base rule would leave out.
    /// </summary>
    protected override bool NamedAfterEffect => true;
    protected override (float Share, int TraderLevel) SaleTerms => (0.5f, 3);

    public override void ChangeQuality(Qualities quality, bool AddEffects, bool addPrice = true)
    {
        // A rolled ring is final; Restore clears the flag first, or its quality would be ignored
        // here.
        if (initialized)
            return;
        ClearEffects();
        if (AddEffects)
            ResetEffects();
        if (quality is >= Qualities.COMMON1 and <= Qualities.LEGENDARY5)
        {
            // A quality numbered 2 gets three steps on top of the innate effect.
            if (AddEffects)
                AddRandomEffect((int)quality + 1);
            PriceNormal = PriceByQuality[(int)quality];
        }
        // The table has already set the price, so the base must not scale it; it sets Quality and
        // the colour.
        base.ChangeQuality(quality, AddEffects: false, addPrice: false);
    }

    public override bool Fits(ItemEffect effect) => effect is ItemEffectArtifact;

    /// <summary>Whether the ring has an effect of that kind, whatever its level, and the first such.</summary>
    public bool ItemContainsEffect(ItemEffectArtifact effect, out ItemEffectArtifact? myEffect)
    {
        myEffect = RingResultEffects.Find(held => held.effect == effect.effect);
        return myEffect != null;
    }

    /// <summary>Appends a copy of the effect, at the level it has.</summary>
    public override void AddEffect(ItemEffect effect)
    {
        // Doubles pass here; AddOrRaise avoids them and NormalizeEffects removes them.
        if (effect is ItemEffectArtifact artifact)
            RingResultEffects.Add(artifact.Copy());
    }

    public override void RemoveEffectAt(int index) => RingResultEffects.RemoveAt(index);

    static bool HasLevelRecords(ItemEffectArtifact effect) => effect.customLvls is { Length: > 0 };

    /// <summary>
    /// Levels count from 0: three records allow a top level of 2, none a top level of 4.
    /// </summary>
    static bool CanRise(ItemEffectArtifact effect) =>
        effect.customLvl < (HasLevelRecords(effect) ? effect.customLvls!.Length - 1 : TopLevelWithoutRecords);

    void AddRandomEffect(int count)
    {
        // Good steps do not reset this count; the eleventh wasted pass ends the roll, and what was
        // gained stays.
        int wasted = 0;
        while (count > 0)
        {
            if (RaiseByChance())
            {
                count--;
                continue;
            }
            if (AllRandomEffects.Length == 0)
            {
                Log.Error($"TRY ADD EFFECTS TO RING FAILS ({Name})");
                return;
            }
            if (AddOrRaise(Rng.Pick(AllRandomEffects)))
                count--;
            else if (++wasted > MaxWastedPasses)
            {
                Log.Error($"TRY ADD EFFECTS TO RING DUPLICATE FAILS ({Name})");
                return;
            }
        }
    }

    bool RaiseByChance()
    {
        foreach (var effect in RingResultEffects)
        {
            // The chance is rolled before the checks, so an effect that cannot rise still costs a
            // roll.
            if (Rng.Chance(RaiseChance) && HasLevelRecords(effect) && CanRise(effect))
            {
                effect.customLvl++;
                return true;
            }
        }
        return false;
    }

    bool AddOrRaise(ItemEffectArtifact candidate)
    {
        var held = RingResultEffects.Find(effect => effect.effect == candidate.effect);
        if (held == null)
            AddEffect(candidate);
        else if (CanRise(held))
            held.customLvl++;
        else
            return false;
        return true;
    }
}
