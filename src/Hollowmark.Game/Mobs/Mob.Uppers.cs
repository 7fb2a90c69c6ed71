/*
 * Makes monsters into elites. RollUpper, called while the level is applied, and GetUpper both
 * choose a modifier and pass it to UseUppers, which looks up its rules, checks that they suit the
 * monster, and runs Apply for the kind's own changes and then BecomeUpper for the common ones. The
 * flag upperWasUsed stops these changes from being stacked by a second call. SetHeroCaptain stands
 * apart: it sets its own stats and does not go through UseUppers.
 */
using static Hollowmark.Game.AIController.BEHAVIORS;

namespace Hollowmark.Game;

public partial class Mob
{
    /// <summary>The elite modifiers. The names are part of stored keys and of text keys.</summary>
    public enum MobUppers
    {
        normal,
        ghostly,
        big,
        poison_1,
        poison_2,
        mad,
        vampire,
        strong,
        demonic,
        /// <summary>
        /// The exclusive upper end of the random draws, so a modifier that should be drawn must
        /// stand before it.
        /// </summary>
        _endValue,
        /// <summary>
        /// Lies beyond _endValue, so the draws cannot yield it.
        /// </summary>
        HERO_CAPTAIN = 64,
    }

    const int LowestEliteLevel = 10;

    static readonly Color CaptainTint = new(1, 0.4f, 0.4f);

    public MobUppers upper;
    public bool upperWasUsed;

    /// <summary>Applies <see cref="upper"/>, once. One that does not suit the monster leaves it as it was.</summary>
    public void UseUppers()
    {
        if (upperWasUsed)
            return;
        GetCustomBodySprites();
        if (UpperRules.For(upper, RunDepth) is { } rules)
        {
            // On a refusal upperWasUsed stays false, so a later call may still apply another
            // modifier.
            if (Get<AIController>() is not { } mind || !rules.Suits(this, mind))
            {
                upper = MobUppers.normal;
                return;
            }
            Apply(rules, mind);
        }
        upperWasUsed = upper != MobUppers.normal;
        BecomeUpper();
    }

    /// <summary>Draws any of the eight elite modifiers and applies it.</summary>
    public void GetUpper()
    {
        upper = (MobUppers)Rng.Range(1, (int)MobUppers._endValue);
        UseUppers();
    }

    /// <summary>Promotes a roaming boss. The floor's stairs stay shut while it lives.</summary>
    public void SetHeroCaptain()
    {
        const float pace = 1.3f;

        (mobPriority, upper) = (MobPriority.hero, MobUppers.HERO_CAPTAIN);
        // Whole division: 5 armour becomes 7.
        Armor += Armor / 2;
        var boss = Require<BossAI>();
        boss.lvlMod += 10;
        boss.speed_move *= pace;
        boss.animSpeed = pace;
        Require<Animator>().SetFloat("attackSpeed", pace);
        // On floor 6 this adds 60 health.
        hpMax = HP_max + Device.CurrentDepth.Value * 10;
        Object.LocalScale *= 1.15f;
        GetCustomBodySprites();
        Recolour(CaptainTint);
        // If any link is missing, such as on a floor without stairs, nothing is locked.
        if (
            GenerationManager.Instance.OrNull()?.GEN.OrNull()?.stairsOnThisFloor.OrNull()?.GetInChildren<UO_Stairs>() is
            { } stairs
        )
            stairs.mustBeKilled = this;
    }

    static int RunDepth => Progress.RealDepth.Or(0);

    /// <summary>
    /// With a normalLvl of 2, the higher chance starts above level 40. The tower modifier raises
    /// 8.5% to 34% and 13.5% to 54%, for hostile monsters only.
    /// </summary>
    float UpperChance =>
        (lvl > 20 * normalLvl ? 0.135f : 0.085f) * (IsHostile && TowerMod.isActive(TowerMod.ModTypes.UpgradedMobs) ? 4 : 1);

    void RollUpper()
    {
        if (upperWasUsed || ctrl is not AIController mind)
            return;
        if (
            mobPriority == MobPriority.normal
            && lvl >= LowestEliteLevel
            && Rng.Chance(UpperChance)
            && !mind.Has(ESCAPE_APPROACHING)
        )
        {
            // A monster that follows another keeps its luck in just one case of ten.
            if (mind.followTarget != null && !Rng.Chance(0.1f))
                return;
            upper = (MobUppers)Rng.Range(1, (int)MobUppers._endValue);
        }
        // Also applies a modifier that was set beforehand, even if the roll above failed. The
        // captain is left out because SetHeroCaptain has already changed its stats.
        if (upper is not (MobUppers.normal or MobUppers.HERO_CAPTAIN))
            UseUppers();
    }

    void Apply(UpperRules rules, AIController mind)
    {
        // The factor comes before the flat part: 100 health with 1.5 times and 20 plus would give
        // 170.
        hpMax = HP_max * rules.Health.Times + rules.Health.Plus;
        stMax = ST_max * rules.Stamina.Times + rules.Stamina.Plus;
        attackDamage = attackDamage * rules.Damage.Times + rules.Damage.Plus;
        Armor += rules.Armour;
        mind.speed_move *= rules.Pace.Move;
        mind.animSpeed *= rules.Pace.Animation;
        Object.LocalScale = Vec2.One * (Object.LocalScale.x * rules.Size);
        if (rules.Tint is { } tint)
            Recolour(tint);
        // Runs last, so a kind's special change sees the stats, pace and size already altered.
        rules.Change?.Invoke(this, mind);
    }

    /// <summary>What every elite gains, whatever its kind.</summary>
    void BecomeUpper()
    {
        // The depth bonus is flat and follows the kind's factors, so they do not multiply it.
        // Current health is filled up once the maximum is settled.
        hpMax = HP_max + RunDepth;
        HP_cur = HP_max;
        // Depth 6 adds 2 damage, and the bonus stops growing at 10, from depth 30.
        if (RunDepth >= 4)
            attackDamage += Maths.Clamp(RunDepth / 3f, 0.5f, 10);
        mobPriority = MobPriority.upper;
        mobPrice = (int)(mobPrice * 1.5f);
        XP_price = (int)(XP_price * 1.5f);
        if (mobClass is MobClassess.elemental or MobClassess.mutant)
            bloodType = mobClass == MobClassess.elemental ? BloodManager.BloodType.plasma : BloodManager.BloodType.poison;
    }

    void Recolour(Color tint)
    {
        // The risen dead keep the pallor that tells the player they are wasting away.
        if (hpDamagePerSecond == 0)
            Dye(tint);
        // The tint is stored even when the dye is skipped.
        _defColor = tint;
    }
}
