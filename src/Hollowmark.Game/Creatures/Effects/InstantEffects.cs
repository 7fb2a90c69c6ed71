/*
 * Carries out, in a single call, the effects that leave nothing to reverse later. Act picks the
 * case by the effect's class and kind, and its answer tells the caller whether the effect is used
 * up; on false nothing has been done. The longer cases have helpers, which change the creature,
 * its controller or its pets directly.
 */
namespace Hollowmark.Game;

/// <summary>The kinds of effect that act once and are never listed.</summary>
static class InstantEffects
{
    /// <summary>
    /// Every kindling hit receives this same list, so its receivers must not change it.
    /// </summary>
    static readonly List<ItemEffectWeapon> Kindling = [new() { effect = WeaponEffects.damageFire }];

    /// <summary>Acts and answers true if the effect is of an instant kind.</summary>
    public static bool Act(Creature it, Effect effect, bool fromNet)
    {
        switch (effect)
        {
            case Debuff { debuffType: DebuffTypes.JustDamage_Fire }:
                Scorch(it, effect.value);
                return true;
            case Buff { buffType: BuffTypes.HP_add }:
                it.HP_cur += effect.value;
                Cues.SharedText(it.Position, $"+{effect.value:F1}", Color.Green);
                return true;
            case Buff { buffType: BuffTypes.MP_add }:
                it.ST_cur += effect.value;
                Cues.SharedText(it.Position, $"+{effect.value:F1}", Color.Blue);
                return true;
            case Buff { buffType: BuffTypes.HealMe }:
                Restore(it);
                return true;
            case Buff { buffType: BuffTypes.Antidot }:
                it.UseAnitdote();
                return true;
            case Buff { buffType: BuffTypes.ThrowKnife } knife:
                Throw(it, knife);
                return true;
            case Buff { buffType: BuffTypes.XP_valuePersent }:
                it.ctrl.anim.SetTrigger("GetDamage");
                // The cast drops fractions: 5 percent of an xp_max of 250 is 12.5 and gives 12.
                if (it is Character pupil)
                    pupil.AddXP((int)(pupil.xp_max * effect.value / 100), fromNet, pupil.Entity, ignoreModifiers: true);
                return true;
            case Buff { buffType: BuffTypes.Usable_ResAndHealPets }:
                // Without a player's controller nothing is revived, yet the effect still counts as
                // used.
                if (it.ctrl is PlayerController master)
                    RevivePets(master, effect.value);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Adds 2% of HP_max to the value: 5 on a creature with 200 makes 9. Kindling goes along only
    /// when the roll fails.
    /// </summary>
    static void Scorch(Creature it, float damage) =>
        it.SetDamage(
            damage + 0.02f * it.HP_max,
            notPlayerDamage: true,
            source: PrefabsContainerManager.Instance?.eff_d_damageFire,
            effects: Rng.Chance(0.7f) ? null : Kindling
        );

    static void Restore(Creature it)
    {
        if (it is Character)
        {
            // The missing health is cut to a whole number: 59.5 missing adds 59.
            it.AddHP((int)(it.HP_max - it.HP));
            it.ctrl.HealPets();
        }
        else
            it.HP = it.HP_max;
        it.ST = it.ST_max;
        it.RemoveEffect(DebuffTypes.Poison);
    }

    static void Throw(Creature it, Buff knife)
    {
        it.ST_cur -= 1;
        it.ctrl.anim.SetTrigger("GetDamage");
        // Only a Character adds an attribute: a knife of 4 with an attribute of 9 deals 4 + 6 =
        // 10.
        var damage = knife.value + (it is Character hero ? hero.Attribute(knife.targetStat) / 1.5f : 0);
        var facing = it.Object.Right;
        ArrowController.Create(knife.OnUseGo, it.Position + facing * 0.3f)?.Init(facing, it.faction, damage, source: it.ctrl);
    }

    static void RevivePets(PlayerController master, float health)
    {
        // A copy taken before LoadPets, so that pets which were already there and still stand can
        // be skipped below.
        var survivors = master.Pets.ToHashSet();
        master.HealPets(health);
        master.LoadPets();
        foreach (var pet in master.Pets)
        {
            if (pet == null || pet.Get<Creature>() is not { } creature || (survivors.Contains(pet) && !creature.IsFallen))
                continue;
            if (creature.IsFallen)
                creature.StandUp();
            creature.Init();
            // Set after Init, so that this amount is the one that stays.
            creature.HP_cur = health;
        }
    }
}
