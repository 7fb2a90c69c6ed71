/*
 * Carries out the necromancer's skills, paid for from Stamina. CastNecromancy, reached from
 * WizEvent, launches missiles or raises a minion, while runes come by way of HunterSign. The
 * breath is a held skill: Necr_AttackSpd_Health starts and ends it, and its routine sends pulses
 * through Breathe to Drain until the flame, the caster's health or the mana gives out. One rune is
 * kept at a time, in NecrCurrentRune.
 */
namespace Hollowmark.Game;

// The necromancer's missiles, draining breath and runes.
public partial class Controller
{
    const float RuneCost = 12;

    /// <summary>The breath's button is held, whether or not anything comes of it.</summary>
    bool necrBreathActive;
    Routine? necroHealCoroutine;

    void CastNecromancy(SO_Skill.SkillType kind)
    {
        if (!controlled)
            return;
        if (kind == SO_Skill.SkillType.SpeedAttack)
        {
            if (NecroSPD == NecromSkillSpeed.necrSpdDarkSphere)
                CastDarkSphere(necrSpAtck1);
            else if (NecroSPD == NecromSkillSpeed.necrSpdSoul)
                CastSouls(necrSpAtck3);
            // Charged after the launch, because Launch weakens a missile when Stamina is below
            // Exhausted; paying first could weaken this very cast.
            Stamina -= 3.5f;
        }
        else if (kind == SO_Skill.SkillType.SpecialSkill && Affords(Stamina >= 16))
            Necr_SpawnPet();
    }

    void CastDarkSphere(float level)
    {
        // The template changes every ten levels and stops at index 2. Level 15 takes index 1, a
        // bonus of 0.3 and a debuffChance of 10.5.
        if (Launch(new Missile(necroArrows.ElementAtOrDefault(Math.Min((int)level / 10, 2)), 0.02f * level)) is { } sphere)
            (sphere.addPushOnHit, sphere.debuffChance) = (ArrowPush, 3 + 0.5f * level);
    }

    void CastSouls(float level)
    {
        Release(lean: 0, share: 1, radius: 1.4f);
        // The top level is tested first, since it also passes the test for 12. Its three souls
        // carry shares of 1, 0.4 and 0.4, or 1.8 in all, against 1.65 for the two souls below it.
        if (level >= SO_Skill.MaxLevel)
        {
            Release(lean: 0.15f, share: 0.4f, radius: 1);
            Release(lean: -0.15f, share: 0.4f, radius: 1);
        }
        else if (level >= 12)
            Release(lean: Rng.Range(-0.3f, 0.3f), share: 0.65f, radius: 1.3f);

        void Release(float lean, float share, float radius) =>
            Launch(new Missile(necroSoul, 0.03f * level, radius), lean, share)?.addPushOnHit = ArrowPush;
    }

    /// <summary>The draining breath, for as long as the button is held.</summary>
    public void Necr_AttackSpd_Health(bool press)
    {
        // A repeated press or release changes nothing, which matters because the routine ends by
        // calling this with false: the player's own release then finds the flag already down. A
        // release is let through even when staing is 0, so the breath can be ended.
        if (press == necrBreathActive || (press && staing == 0))
            return;
        necrBreathActive = press;
        var breathing = press && Stamina >= 1;
        ShowFlame(necroFire, breathing);
        necroHealCoroutine?.Stop();
        necroHealCoroutine = null;
        if (!breathing)
        {
            EndHold();
            return;
        }
        Stamina -= 2;
        BeginHold(pace: 0.4f);
        necroHealCoroutine = Run(NecroHealCoroutine(FlamePulse * (1 - (Hero?.Weapon?.SpeedAttack ?? 0) / 3)));
    }

    IEnumerator<Wait> NecroHealCoroutine(float cooldown)
    {
        // The breath bites harder with every creature that it has touched.
        var hunger = 0.3f;
        // Hunger lives in this routine, so it carries over from pulse to pulse and falls back to
        // 0.3 with a new breath.
        while (Cues.IsOn(necroFire) && creature.HP > 0)
        {
            Stamina -= 1;
            var hits = Physics.RayAll(Position, Object.Right, 4, targets);
            // As with the black fire, the breath keeps the caster on his feet.
            Staing(1);
            foreach (var hit in hits)
                Breathe(hit.Collider, ref hunger);
            Cues.Play(creature.FireCoroutineSound, Position);
            yield return Wait.Seconds(cooldown);
            if (!Affords(Stamina >= 1))
                break;
        }
        Necr_AttackSpd_Health(false);
    }

    void Breathe(Collider collider, ref float hunger)
    {
        if (collider.Get<ActivateOnAttack>() is { } lever)
        {
            if (SeesFaceOf(collider))
                lever.SetDamage(creature);
            return;
        }
        var container = collider.Get<Container>();
        // Without a clear view the breath still wears down a wall, and breaks a container whose
        // squared distance is below 2, about 1.4 units.
        if (!Sees(collider.Center))
        {
            if (collider.Get<DestroyableWall>() is { } wall)
                wall.SetDamage(0.6f, Position, ignoreSpawnOnDestroy: false);
            else if (container != null && Vec2.DistanceSquared(Position, container.Position) < 2)
                Smash(container);
        }
        else if (Enemy(collider) is { } enemy)
        {
            Drain(enemy, hunger);
            // Raised after the hit, so the first enemy is drained at 0.3. Five hits bring it to
            // 1.05, after which the steps shrink to 0.08 and, from 1.4, to 0.03; there is no upper
            // limit.
            hunger += hunger switch
            {
                < 1 => 0.15f,
                < 1.4f => 0.08f,
                _ => 0.03f,
            };
        }
        else if (container != null)
            Smash(container);
    }

    void Drain(Creature enemy, float hunger)
    {
        // With Damage 10, WeaponDamage 20 and Att_Strength 8 the power is 10 + 7 - 2 = 15. The
        // floor of 0 below keeps great strength from turning the blow negative.
        var power = creature.Damage + 0.35f * WeaponDamage - 0.25f * (Hero?.Att_Strength ?? 0);
        var damage = MathF.Max(0, power) * attackDamageMod * (1 + 0.025f * necrSpAtck2) * hunger;
        // A caster at full health has nothing to regain: he deals 60 percent, without weapon
        // effects or push.
        if (creature.HP >= creature.HP_max)
        {
            enemy.SetDamage(damage * 0.6f, source: this);
            return;
        }
        enemy.SetDamage(damage, source: this, effects: WeaponEffectList);
        creature.AddHP(damage * (0.01f + 0.005f * necrSpAtck2) * Creature.HealingShare);
        if (PushBonus > 0)
            Push(enemy, PushBonus);
    }

    void Necr_StrAttack_RUNES()
    {
        if (Affords(Stamina >= RuneCost))
            Necr_CreateRune();
    }

    void Necr_CreateRune()
    {
        var (template, seconds, strength) = NecroSTR switch
        {
            NecromSkillStrength.necrStrSkeletonSpawner => (necroRune_Spawner, 4.5f + 0.5f * necrStrAtck1, 0),
            NecromSkillStrength.necrStrBlood => (necroRune_Blood, 8 + 0.5f * necrStrAtck2, 1 + 0.01f * necrStrAtck2),
            _ => (necroRune_Ressurection, 7 + 0.5f * necrStrAtck3, necrStrAtck3 + 6),
        };
        // The old rune goes before the field is overwritten, as the field is the handle by which
        // it is found here.
        Net.Destroy(NecrCurrentRune);
        Stamina -= RuneCost;
        NecrCurrentRune = CustomNetNetwork.Instantiate(template, WanderIntoView(ahead: 1, stride: 0.3f));
        NecrCurrentRune?.Destroy(seconds);
        if (NecrCurrentRune?.Get<DeBuffZone>() is { } zone)
        {
            zone.Init();
            zone.effect.value = strength;
        }
        // A copy is given the rune's own lifetime, leaving the shared template as it was.
        if (mp_seal != null)
            creature.AddEffect(new Debuff(mp_seal) { time = seconds, timeReal = seconds });
        Cues.Play(creature.WizShieldSound);
    }
}
