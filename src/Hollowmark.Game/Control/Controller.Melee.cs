/*
 * Resolves a melee blow at the moment the clip calls AttackEvent, using the modifiers that
 * AttackRPC left in the controller's fields. AttackEvent charges stamina, finds the colliders in a
 * circle ahead and sends creatures to Wound and other things to StrikeScenery. Wound first lets
 * monster traits or the hero's quick skill change attackDamageMod, then deals the damage and
 * pushes the victim. Since that field is changed for one victim at a time, AttackEvent restores it
 * before the next.
 */
using static Hollowmark.Game.AIController.ADDITIONAL_BEHAVIORS;
using static Hollowmark.Game.AIController.BEHAVIORS;

namespace Hollowmark.Game;

// The moment at which a swung weapon lands.
public partial class Controller
{
    const float QuickAttackCost = 2;

    /// <summary>Below this much stamina quick attacks and spells are feeble.</summary>
    const float Exhausted = 1.5f;

    /// <summary>The sound of a blow that meets a body.</summary>
    public Sound[] ImpactSounds = [];
    /// <summary>
    /// Starts at -1 so that it matches no real frame and the first blow is heard.
    /// </summary>
    int lastImpactFrame = -1;

    /// <summary>
    /// Effects are joined only when both hands hold a weapon. Otherwise only the main weapon's
    /// count, and the result is null for a monster or a hero without one, which is why
    /// StrikeScenery falls back on the shield hand.
    /// </summary>
    List<ItemEffectWeapon>? BothWeaponsEffects =>
        Hero is { Weapon: { } main, ShieldWeapon: { } second } ? [.. main.effects, .. second.effects] : WeaponEffectList;

    /// <summary>A clip's event: hits everything in a circle ahead.</summary>
    /// <param name="mod">1 for a quick attack; more for a strong one, which also pushes harder.</param>
    public void AttackEvent(float mod)
    {
        var centre = Position + Object.Right * (BodyRadius * 0.5f + creature.attackDistance * attackDistanceMod);
        // Done before baseMod is taken, so the cut to an eighth holds for every creature in the
        // circle.
        if (IsBlocking)
            attackDamageMod *= 0.125f;
        Cues.Play(creature.HitSound);
        // Charged for the swing itself, hit or miss. At a price of 10 a strong blow costs 14,
        // while a quick one costs 2 whatever the price.
        Stamina -= mod > 1 ? 1.4f * Price : QuickAttackCost;

        // The weapon is rolled once, so one sweep uses the same roll for all it meets.
        var (baseMod, weaponDamage) = (attackDamageMod, WeaponDamage);
        foreach (var collider in Physics.InCircle(centre, creature.attackRange * rangeMod, targets))
        {
            if (collider.Get<Creature>() is not { } victim)
            {
                StrikeScenery(collider, (creature.Damage + weaponDamage) * attackDamageMod);
                continue;
            }
            // Undoes what Wound added for the previous victim; without it bonuses would pile up
            // along the sweep.
            attackDamageMod = baseMod;
            if (!victim.Immortal && victim.faction != creature.faction && Sees(victim.Position))
                Wound(victim, mod, creature.Damage + weaponDamage);
        }
    }

    /// <summary>
    /// Most things are tested by a line to their centre. A breakable wall would block that line
    /// itself, so it is tested at a point 0.05 in front of its nearest face. A container out of
    /// reach is passed over and tries no other branch.
    /// </summary>
    void StrikeScenery(Collider collider, float damage)
    {
        var reached = Reaches(collider.Center);
        if (collider.Get<Container>() is { } container)
        {
            if (reached)
                Hack(container, (Position + container.Position) / 2, BothWeaponsEffects ?? Hero?.ShieldWeapon?.effects);
        }
        else if (reached && collider.Get<ActivateOnAttack>() is { } lever)
            lever.SetDamage(creature);
        else if (
            collider.Get<DestroyableWall>() is { } wall
            && Reaches(Vec2.MoveTowards(collider.ClosestPoint(Position), Position, 0.05f))
        )
            Dig(wall);
        else
            collider.Get<BodyPartGetDamage>()?.SetDamage(damage * (IsAI ? 0.5f : 1), this);
    }

    void Hack(Container container, Vec2 point, List<ItemEffectWeapon>? effects)
    {
        Cues.Show(container.DamageParticles, point, 1);
        // The damage stays at Smash's default of 1: weapon strength does not count against
        // containers, only the wrecking effect does.
        Smash(container, wrecking: Creature.WeaponEffects_Contains(effects, WeaponEffects.destroyContainers));
    }

    /// <summary>One blow makes one sound, however many it strikes.</summary>
    void Connect(Creature victim)
    {
        victim.stunningMod = attackStunningMod;
        if (lastImpactFrame != Clock.Frame)
            Cues.Play(ImpactSounds, victim.Position);
        lastImpactFrame = Clock.Frame;
    }

    void Wound(Creature victim, float mod, float baseDamage)
    {
        Connect(victim);
        // Traits apply to a monster's quick and strong blows alike, a hero's quick skill only at
        // exactly 1. Both must run before SetDamage, which uses the modifier they change.
        if (this is AIController mind)
            ApplyMonsterTraits(mind, victim);
        else if (mod == 1)
            ApplyQuickSkill(victim, baseDamage);

        // A victim at 30% health or less, such as 60 of 200, can be finished: the critical chance
        // gains 20 plus the skill level, and the push is left out.
        var finishing =
            creature.Is(CharacterClasses.HUNTER)
            && hunterSkill_Speed == HunterSkillsSpeed.huntAtckRange
            && victim.HP <= 0.3f * victim.HP_max;
        var critical = finishing ? CriticalChance + 20 + huntSpAtck3 : BlowCriticalChance;
        victim.SetDamage(baseDamage * attackDamageMod, critical, source: this, strAttack: mod > 1, effects: BothWeaponsEffects);
        if (!finishing)
            Shove(victim, 0.85f * mod);
    }

    /// <summary>
    /// Additions come before the boss factors, so the order matters: 1 + 0.4 against an armed hero,
    /// but (1 + 0.4) * 0.7 if a boss controls that victim.
    /// </summary>
    void ApplyMonsterTraits(AIController mind, Creature victim)
    {
        var shared = PrefabsContainerManager.Instance;
        if (mind.Has(ADD_DAMAGE_IF_ENEMY_WEAPON) && victim is Character { Weapon: not null })
            attackDamageMod += 0.4f;
        if (mind.Has(POISON_ATTACK))
            victim.AddPoison(AttackDebuff ?? shared?.eff_d_damagePoison);
        if (mind.Has(MELEE_ATTACK_DEBUFF) && Rng.Chance(0.05f))
            victim.AddEffect(AttackDebuff);
        if (mind.Has(ATTACK_SLOWDOWN) && Rng.Chance(0.2f))
            victim.AddEffect(shared?.eff_d_onAttack_slowdown);
        if (mind.Has(STUN_CHANCE) && Rng.Chance(0.065f))
            victim.AddEffect(AttackDebuff is { debuffType: DebuffTypes.Stun } stun ? stun : BriefStun());
        if (mind.Has(VAMPIRE) && creature.HP < creature.HP_max)
            DrinkBlood(victim);
        if (mind.Has(VAMPIRE_MP) && Stamina < creature.ST_max)
            DrinkMana(victim);

        if (this is BossAI && victim is Mob)
            attackDamageMod *= 2.25f;
        else if (victim.ctrl is BossAI)
            attackDamageMod *= 0.7f;
    }

    Debuff BriefStun()
    {
        // A new debuff is made because its time is changed below; the creature's own stun must
        // keep its length.
        var stun = creature.stuning != null ? new Debuff(creature.stuning) : new Debuff { debuffType = DebuffTypes.Stun };
        stun.time = stun.timeReal = 2;
        return stun;
    }

    /// <summary>
    /// Goes by the creature's base damage, without the attack's modifiers. At 20, a monster regains
    /// 10, and one on the human side 5, or 2.5 from a boss.
    /// </summary>
    void DrinkBlood(Creature victim)
    {
        var share =
            creature.faction != c.Factions.Human ? 0.5f
            : victim.ctrl is BossAI ? 0.125f
            : 0.25f;
        Heal(creature.Damage * share, $"{creature.Damage * share:F1}");
    }

    void DrinkMana(Creature victim)
    {
        var amount = creature.Damage * 0.5f;
        Refresh(amount, $"{MathF.Ceiling(amount)}");
        victim.ST_cur -= amount;
    }

    void Refresh(float stamina, string shown)
    {
        Stamina += stamina;
        Cues.Text(Position, "+" + shown, Color.Blue);
    }

    void ApplyQuickSkill(Creature victim, float baseDamage)
    {
        // AttackEvent has already charged the swing, so this judges the stamina left after it.
        if (Stamina < Exhausted)
            attackDamageMod *= 0.6f;
        if (creature.Is(CharacterClasses.WARRIOR))
            ApplySlash(victim);
        else if (creature.Is(CharacterClasses.BERSERKER))
            ApplyChop(victim, baseDamage * attackDamageMod);
    }

    void ApplySlash(Creature victim)
    {
        var undead = victim.Is(Mob.MobClassess.undead);
        switch (warriorSkill_Speed)
        {
            case WarriorSkillsSpeed.spd1_Gumanoid when victim.Is(Mob.MobClassess.humanoid):
                attackDamageMod += 0.25f;
                break;
            case WarriorSkillsSpeed.spd2_Undead when undead || victim.Is(Mob.MobClassess.demon):
                attackDamageMod += 0.1f;
                break;
            case WarriorSkillsSpeed.spd3_Blood when !undead && !victim.Is(Mob.MobClassess.mechanism):
                // The chance is 25% at level 10. The value is set on a new debuff, so the shared
                // BloodDebuff keeps its own.
                if (BloodDebuff != null && Rng.Chance(0.15f + 0.01f * warSpAtck3))
                    victim.AddEffect(new Debuff(BloodDebuff) { value = creature.Damage * 0.25f });
                break;
        }
    }

    void ApplyChop(Creature victim, float damage)
    {
        switch (bersSkill_Speed)
        {
            case BerserkerSkillsSpeed.bersAtckStun when Rng.Chance(slowlyChance):
                victim.AddEffect(SlowlyDebuff);
                break;
            case BerserkerSkillsSpeed.bersAtckDefence when Rng.Chance(defenceDebuffChance):
                victim.AddEffect(hunterSignDebuff);
                break;
            // Judged before the damage is dealt, by whether it would leave the victim at most 1
            // health. A blow of 40 at level 10 returns 40 * 0.25 = 10 stamina.
            case BerserkerSkillsSpeed.bersAtckBloodMP when damage >= victim.HP - 1:
                var gain = MathF.Ceiling(damage * (0.05f + 0.02f * bersSpAtck3));
                Refresh(gain, $"{gain:F1}");
                break;
        }
    }
}
