namespace Hollowmark.Game;

// Dying: the killer's credit and rewards, and the pets that only fall.
public partial class Creature
{
    const float FallenTime = 16;
    const int MaxMadnessKills = 15;

    /// <summary>Runs while an immortal pet lies unconscious.</summary>
    Routine? tempImPet;

    public bool IsFallen => tempImPet != null;

    void DieOf(in Hit hit)
    {
        if (this is Character hero)
        {
            hero.DamageSource = hit.Source;
            hero.Killer = null;
            Log.Guard(static hero => hero.Killer = Killer.Of(hero), hero);
            HP = 0;
        }
        else if (hit.Attacker?.creature is Character killer)
            CreditKill(killer, hit);
        else if (hit.Source is Debuff && struckBy.OrNull() is { } wounder)
            CreditAilment(wounder);

        if (hit.Source == null && faction != c.Factions.Human && GameManager.LocalHero is { } localHero)
            SetAsKilledByPlayer(localHero);
        OnDie(hit.Source, hit.Strong, hit.Effects);
    }

    /// <summary>The hero whose blow last landed on this creature: poison or bleeding that finishes it off is his kill.</summary>
    Character? struckBy;

    /// <summary>The hero credited with a death by poison or bleeding, whom the partner is told of.</summary>
    public Character? AilmentKiller { get; private set; }

    void CreditAilment(Character wounder)
    {
        AilmentKiller = wounder;
        SetAsKilledByPlayer(wounder);
    }

    void CreditKill(Character killer, in Hit hit)
    {
        if (ctrl is AIController ai)
        {
            ai.wasAttackedFromPlayer = true;
            if (killer.eff_bum > 0)
            {
                ai.behaviorsList.Add(AIController.BEHAVIORS.EXPLORATION_ON_DIE_DAMAGE_FRIENDS);
                ai.explorationGo = killer.BuffsGet(BuffTypes.DieExplosion)?.OnUseGo;
            }
        }
        SetAsKilledByPlayer(killer);
        if (this is not Mob mob)
            return;

        if (mob.mobPriority == Mob.MobPriority.normal && Rng.Chance(0.01f * killer.ring_chanceToRessurectShadow))
        {
            hpDamagePerSecond_temp = killer.ring_chanceToRessurectShadowLive;
            necroRessurection = true;
        }
        if (killer.eff_devouring > 0)
        {
            mob.XP_price = (int)((1 + 0.01f * killer.eff_devouring) * mob.XP_price);
            if (mob.dropedGo.Count > 4)
                mob.dropedGo.RemoveAll(_ => Rng.Chance(0.5f));
        }
        if (hit.Effects != null && hit.Damage >= hpMax)
            foreach (var effect in hit.Effects)
                RewardOverkill(mob, killer, effect.effect);
    }

    static void RewardOverkill(Mob mob, Character killer, WeaponEffects kind)
    {
        var hasBones = mob.mobClass is not (Mob.MobClassess.undead or Mob.MobClassess.mechanism or Mob.MobClassess.elemental);
        if (kind == WeaponEffects.addXpOnepunchman)
            mob.XP_price = (int)(mob.XP_price * 1.4f);
        else if (kind == WeaponEffects.ressurectSkeleton && hasBones && Rng.Chance(0.1f))
            killer.Player.AddPetResSkeleton(mob.ressurectedSekeltonOnDie, mob);
    }

    public void SetAsKilledByPlayer(Character character)
    {
        _ = (this as Mob)?.mobPriority switch
        {
            Mob.MobPriority.upper => character.killedMobs_upper++,
            Mob.MobPriority.elite => character.killedMobs_elite++,
            Mob.MobPriority.hero => character.killedMobs_champions++,
            Mob.MobPriority.miniBoss or Mob.MobPriority.boss => character.killedMobs_bosses++,
            _ => character.killedMobs_normal++,
        };
    }

    /// <summary>The one road to death.</summary>
    public void OnDie(EngineObject? source = null, bool str = false, List<ItemEffectWeapon>? effects = null)
    {
        if (!alive)
            return;
        if (ctrl is AIController ai && ai.additional_behaviorsList.Contains(AIController.ADDITIONAL_BEHAVIORS.IMMORTAL))
        {
            StopPetsImmortal();
            tempImPet = Run(ImmortalPetCoroutine(ai));
            return;
        }
        if (source.OrNull() is Controller killer)
        {
            if (this is Mob mob)
                mob.damageSourceTemp = killer;
            Reward(killer, str, effects);
        }
        alive = false;
        Death();
    }

    void Reward(Controller killer, bool strongBlow, List<ItemEffectWeapon>? effects)
    {
        var victor = killer.creature;
        killer.CheckBerserkerSpecials(HP_max);

        var blood = HP_max * (HealingShare < 1 ? 0.02f : 0.05f);
        if (strongBlow && killer.warriorSkill_Strength == WarriorSkillsStrength.str1_Blood)
            victor.AddHP(blood);
        if (WeaponEffects_Contains(effects, WeaponEffects.vamp_hp))
            victor.AddHP(blood);
        if (!WeaponEffects_Contains(effects, WeaponEffects.vamp_mp))
            return;

        // The blue figure measures the victim's life that the blade drank, not the stamina it gave.
        var drunk = 0.05f * HP_max;
        if (killer is PlayerController && drunk > 0.1f)
        {
            Cues.TextNow(Position, $"+{drunk:F1}", Color.Blue);
            Cues.TextForPartner(killer.Position, $"+{drunk:F1}", Color.Blue);
        }
        victor.ST_cur += 0.1f * ST_max;
    }

    /// <summary>What the berserker's war cries give for a kill.</summary>
    public void CheckBerserkerSpecials(float hp_Max)
    {
        if (combatMadness && combatMadKilledCount < MaxMadnessKills)
        {
            combatMadKilledCount++;
            damageMod += BuffRules.MadnessGainPerKill;
        }
        if (battleHPonKill)
            ctrl.BersSpecAddHP(hp_Max * HealingShare);
    }

    /// <summary>Ends the unconsciousness without standing the pet up.</summary>
    public void StopPetsImmortal()
    {
        tempImPet?.Stop();
        tempImPet = null;
    }

    IEnumerator<Wait> ImmortalPetCoroutine(AIController ai)
    {
        // The antidote comes first, because curing a stun would put the pet back on its feet.
        UseAnitdote();
        lockAsTarget = alive = false;
        ShowStun(true);
        ctrl.Staing(0);

        if (ctrl.controlled)
        {
            HP_cur = 1;
            ctrl.ChangeControlled(false);
            ShakeOffPursuers();
            ai.Get<PathFollower>()?.Destination = Vec2.Infinity;
            for (var lain = 0f; lain < FallenTime; lain += Clock.PhysicsDelta)
            {
                HP_cur += HP_max * Clock.PhysicsDelta / (2 * FallenTime);
                ShowStun(true);
                ctrl.Staing(0);
                yield return Wait.PhysicsStep;
            }
        }
        else
            yield return Wait.Seconds(FallenTime);
        StandUp();
    }

    void ShakeOffPursuers()
    {
        if (GameManager.Instance == null)
            return;
        foreach (var pursuer in GameManager.Instance.mobsAI.Append(BossAI.InstanceOnFloor).ToList())
        {
            if (pursuer == null || pursuer._target != Object)
                continue;
            pursuer._target = null;
            pursuer.OverlapTargets(false);
        }
    }

    internal void StandUp()
    {
        StopPetsImmortal();
        ctrl.ChangeControlled(NetConfirm);
        lockAsTarget = alive = true;
        ShowStun(false);
        ctrl.Staing(1);
    }
}
