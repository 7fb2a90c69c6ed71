/*
 * Turns a monster's level into its health, damage, price, loot room, size and experience. Init
 * runs ApplyLevel before it rolls the loot, because that roll spends the price and room settled
 * here. The stats are rewritten from their own current values, so a second pass would build on the
 * first; Init's check of initialed guards against that. BecomeFragment goes the other way and cuts
 * a copy's stats down.
 */
namespace Hollowmark.Game;

public partial class Mob
{
    const int MostLoot = 8;

    /// <summary>The depth of a run from which monsters add their kind's own level to the one they draw.</summary>
    const int VeteranDepth = 7;

    const float HeroesPerHealthShare = 1.33f;

    /// <summary>The largest radius that still passes a corridor one cell wide. Only the picture outgrows it.</summary>
    const float CorridorClearance = 0.44f;

    void ApplyLevel()
    {
        if (autoSetLvl && IsHostile)
            AdjustDrawnLevel();
        if (ctrl == null)
            ctrl = Get<Controller>()!;
        // Needs ctrl, and comes before the scaling so that an elite's bonuses grow with the level
        // too. It may also change mobPriority, which ScaleLoot reads.
        RollUpper();
        ScaleVitals();
        attackDamage = MobLevels.Damage(attackDamage, lvl);
        mobPrice = MobLevels.Price(mobPrice, lvl);
        ScaleLoot();
        if (autoSetScale && mobPriority != MobPriority.boss)
            ScaleBody();
        XP_price = MobLevels.Experience(XP_price, lvl);
        if (ctrl is AIController mind && (Rng.Chance(0.3f) || mind.Has(AIController.BEHAVIORS.NO_BODY)))
            mind.Forget(AIController.BEHAVIORS.WALKABLE);
    }

    void AdjustDrawnLevel()
    {
        // With a normalLvl of 10 at depth 8, a drawn 6 usually becomes 10, but one time in five
        // falls through to the last branch and becomes 16. A drawn 12 becomes 22.
        if (lvl < 1)
            lvl = 1;
        else if (lvl < normalLvl && Rng.Chance(0.8f))
            lvl = normalLvl;
        else if (Progress.RealDepth.Or(0) >= VeteranDepth)
            lvl += normalLvl;
    }

    void ScaleVitals()
    {
        hpMax = MobLevels.Health(HP_max, lvl);
        stMax = MobLevels.Stamina(ST_max, lvl);
        // Two heroes give about 1.5 times the health, and four about 3 times.
        if (Net.IsConnected && NetworkConnectManager.PlayersCount >= 2)
            hpMax = HP_max * (NetworkConnectManager.PlayersCount / HeroesPerHealthShare);
        HP_cur = HP_max;
    }

    void ScaleBody()
    {
        var scale = MobLevels.Size(Object.LocalScale.x, lvl) * Rng.Range(0.93f, 1.025f);
        Object.LocalScale = Vec2.One * scale;
        // The radius is multiplied by the scale, so the limit is divided by it: at scale 1.1 the
        // radius is held to 0.4, which comes out at 0.44.
        if (mobPriority < MobPriority.miniBoss && Get<CircleCollider>() is { } body)
            body.Radius = MathF.Min(body.Radius, CorridorClearance / scale);
    }

    void ScaleLoot()
    {
        switch (mobPriority)
        {
            case MobPriority.elite:
                minLoot += Rng.Chance(0.2f) ? Rng.Range(0, 3) : 0;
                maxLoot += 2;
                break;
            case MobPriority.upper:
                minLoot += Rng.Chance(0.05f) ? 1 : 0;
                maxLoot += 1;
                break;
            // Takes in mini-bosses and bosses as well, and raises the price a second time, on top
            // of the rise in ApplyLevel.
            case >= MobPriority.hero:
                minLoot += Rng.Range(1, 3);
                mobPrice = MobLevels.Price(mobPrice, lvl, perLevel: 0.04f);
                break;
        }
        // This may take minLoot below zero, which LootRoll treats like zero.
        minLoot +=
            Rng.Chance(0.02f) ? 1
            : Rng.Chance(0.2f) ? -1
            : 0;
        // Whole division: level 70 adds 2, and level 34 nothing.
        maxLoot = Maths.Clamp(maxLoot + lvl / 35, 0, MostLoot);
    }

    /// <summary>Turns a fresh copy into one of the small, weak pieces that a split monster leaves.</summary>
    public void BecomeFragment(int level)
    {
        const int ornament = 2;

        HP_cur = HP / 5;
        hpMax = HP_max / 5;
        attackDamage /= 6;
        (autoSetLvl, lvl) = (false, level);
        // Besides the smaller price, marking upperWasUsed below keeps RollUpper and UseUppers from
        // making the piece an elite again.
        mobPrice /= 15;
        XP_price = Maths.Clamp(XP_price / 5, 1, 99);
        (mobPriority, upper, upperWasUsed) = (MobPriority.normal, MobUppers.normal, true);
        buffsList.Clear();
        // The copy may carry hidden drops of its own, which would otherwise fall when the piece
        // dies.
        DiscardLoot();

        // The ornament is a child index, so at least three children must exist.
        if (Object.Children.Count > ornament)
            Object.Child(ornament).Destroy();
        if (GetInChildren<SpriteRenderer>() is { } body)
            body.Color = Color.White;
        Object.LocalScale /= 1.5f;
    }
}
