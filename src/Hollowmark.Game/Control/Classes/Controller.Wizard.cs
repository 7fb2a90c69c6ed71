/*
 * Releases spells when a clip reaches its casting moment, and runs the black fire while its button
 * is held. WizEvent picks the spell from the skill's kind, the caster's class and the chosen
 * variant; monsters branch off to CastAsMonster. Missiles, the necromancer's included, are built
 * as a Missile and sent through Launch, which works out their damage. Stamina serves as mana, and
 * SpellPrice is the unit in which most wizard spells are priced. The black fire bypasses WizEvent:
 * WizSpecial lights it and puts it out.
 */
namespace Hollowmark.Game;

// Casting, and the wizard's nine spells.
public partial class Controller
{
    /// <summary>
    /// Seconds between pulses of the black fire; the necromancer's breath starts from the same
    /// figure, which his weapon's SpeedAttack then adjusts.
    /// </summary>
    const float FlamePulse = 0.35f;

    Routine? wizFireCoroutine;

    /// <summary>The mana that a book in the off hand takes off a spell's unit price.</summary>
    float BookSaving => Price * (Hero?.Shield?.DamageDefence ?? 0);
    /// <summary>
    /// With a Price of 4 and a book of 0.25 the saving is 1, and a unit costs 3.
    /// </summary>
    float SpellPrice => Price - BookSaving;

    /// <summary>The factor on a missile cast with next to no mana.</summary>
    float SpellVigour => Stamina < Exhausted ? 0.4f : 1;

    /// <summary>A clip's event: the moment at which a spell is released.</summary>
    /// <param name="index">The kind of skill: 0 quick, 1 strong, 2 special.</param>
    public void WizEvent(int index)
    {
        if (this is AIController mind)
        {
            CastAsMonster(mind);
            return;
        }
        var kind = (SO_Skill.SkillType)index;
        // A lent skill brings its own class, though for the special slot alone. That is how a hero
        // who is no necromancer can reach the summoning branch.
        var school = (kind == SO_Skill.SkillType.SpecialSkill ? LentSpecial?.defaultClass : null) ?? Hero?.charClass;
        if (school == CharacterClasses.NECROM)
            CastNecromancy(kind);
        else if (kind == SO_Skill.SkillType.SpeedAttack)
            CastMissile();
        else if (kind == SO_Skill.SkillType.StrengthSkill)
            Enchant();
        else if (wizardSkill_Special == WizardSkillsSpecial.heal)
            CastHeal();
        else if (wizardSkill_Special == WizardSkillsSpecial.inferno)
            CastInferno();
    }

    public void WizSpecial(bool press)
    {
        // A release passes even when staing is 0; otherwise the black fire could not be put out.
        if (press && staing == 0)
            return;
        if (wizardSkill_Special == WizardSkillsSpecial.blackFire)
        {
            if (press)
                LightBlackFire();
            else
                EndBlackFire();
        }
        else if (press && (wizardSkill_Special == WizardSkillsSpecial.heal || Affords(Stamina > 2 * SpellPrice)))
        {
            anim.SetTrigger("WizHeal");
            Staing(0);
        }
    }

    void CastAsMonster(AIController mind)
    {
        if (mind.IsCaster)
        {
            mind.MagicEvent();
            Cues.Show(healParticles, Position, 2);
            Cues.Play(Cues.AnyOf(creature.MagicCastSounds) ?? creature.WizHealSound, Position);
        }
        else if (mind.Has(AIController.BEHAVIORS.RUN_ATTACK))
            mind.RunAttackEvent();
    }

    void CastMissile()
    {
        if (!controlled || !Affords(Stamina > 1))
            return;
        // A caster who is no wizard gets the enum's default variant, whatever wizardSkill_Speed
        // holds. A light ball at wizSpAtck2 9 has (int)4.5 + 2 = 6 targets and neighbours.
        var missile = (creature.Is(CharacterClasses.WIZARD) ? wizardSkill_Speed : default) switch
        {
            WizardSkillsSpeed.speedWizLightball => LightBall((int)(wizSpAtck2 * 0.5f) + 2),
            WizardSkillsSpeed.speedWizLightblade => new Missile(lightsword, 0.05f * wizSpAtck3, MaxTargets: 10, Offset: 0.25f),
            _ => new Missile(fireball, 0.05f * wizSpAtck1, Radius: 1.5f),
        };
        Launch(missile)?.addPushOnHit = 2 * PushBonus;
        // Taken after the launch, since SpellVigour reads Stamina while the missile is being set
        // up.
        Stamina -= QuickAttackCost;

        Missile LightBall(int leaps) => new(lightball, 0.05f * wizSpAtck2, Radius: 2, MaxTargets: leaps, MaxNeighbours: leaps);
    }

    /// <param name="lean">How far it leans to the left of straight ahead.</param>
    ArrowController? Launch(Missile missile, float lean = 0, float share = 1)
    {
        var arrow = Nock(missile.Template, missile.Offset);
        // The skill's bonus raises the caster's damage but not the weapon's: Damage 10, a bonus of
        // 0.5 and WeaponDamage 5 make 20, or 8 when mana is nearly out, with the other factors at
        // 1.
        arrow?.Init(
            Object.Right + Object.Up * lean,
            creature.faction,
            SpellVigour * share * (creature.Damage * attackDamageMod * (1 + missile.Bonus) + WeaponDamage),
            attackStunningMod,
            missile.MaxTargets,
            CriticalChance,
            stealthDamageMod,
            missile.Radius,
            missile.MaxNeighbours,
            source: this,
            effects: WeaponEffectList
        );
        return arrow;
    }

    void Enchant()
    {
        // The shield is a free switch, so it comes before the tests for control and mana that
        // guard the other two spells.
        if (wizardSkill_Strength == WizardSkillsStrength.strengthWizMagicShield)
        {
            Cues.Switch(wizShield, !Cues.IsOn(wizShield));
            Cues.Play(creature.WizShieldSound);
        }
        else if (controlled && Affords(Stamina > 3 * SpellPrice))
        {
            if (wizardSkill_Strength == WizardSkillsStrength.strengthWizControl)
                CastMindControl();
            else
                TaintBlood();
        }
    }

    void CastMindControl()
    {
        // The highest level wins, and distance settles ties. CanEnthrall can roll dice, so a
        // strong enemy refused now may be taken at the next cast.
        var thrall = EnemiesWithin(4)
            .Where(CanEnthrall)
            .OrderByDescending(enemy => enemy.lvl)
            .ThenBy(enemy => Vec2.DistanceSquared(Position, enemy.Position))
            .FirstOrDefault();
        if (thrall == null)
        {
            Cues.SharedText(Position, Texts.Get("ui_fail"), Color.Red);
            return;
        }

        // Paid here and not in Enchant, so a cast that finds nobody costs nothing.
        Stamina -= 3 * SpellPrice;
        Cues.Play(creature.WizCntrlSound);
        // One thrall at a time: the former is let go before the field is overwritten, or nothing
        // here could release him.
        if (controlledMob != null)
        {
            controlledMob.creature.NetEntityCreature?.SendEvent_SetAsControlled(false);
            controlledMob.ControllOff();
        }
        var seconds = wizStrAtck1 + 8;
        // The cast holds because CanEnthrall accepts none but creatures with an AIController.
        controlledMob = (AIController)thrall.ctrl;
        thrall.NetEntityCreature?.SendEvent_SetAsControlled(true, seconds, creature.Entity);
        controlledMob.Control(Cues.Attach(controlParticles, thrall.Object), seconds, Object);
        CompanionBar?.AddCompanion(thrall, ctrl_icon);
        if (ctrl_effect != null)
            creature.AddEffect(new Buff(ctrl_effect) { time = seconds, timeReal = seconds });
    }

    /// <summary>
    /// Level 10 with wizStrAtck1 5 is sure of enemies up to level 20; above that the chance is 0.03
    /// + 0.05 = 0.08. Rank and sight are required either way.
    /// </summary>
    bool CanEnthrall(Creature enemy) =>
        enemy is { alive: true, ctrl: AIController }
        && (creature.lvl + 2 * wizStrAtck1 >= enemy.lvl || Rng.Chance(0.03f + 0.01f * wizStrAtck1))
        && enemy.Is(Mob.MobPriority.normal)
        && Sees(enemy.Position);

    /// <summary>Turns the blood nearby to poison; the next cast turns it back.</summary>
    void TaintBlood()
    {
        Stamina -= 3 * SpellPrice;
        foreach (var puddle in BloodManager.Instance?.bloodsPool ?? [])
        {
            // Distances are compared squared: at wizStrAtck2 2 the limit is 16, which is 4 units.
            // The pool can hold empty and inactive entries, which are passed over.
            if (
                puddle == null
                || !puddle.ActiveInScene
                || Vec2.DistanceSquared(Position, puddle.Position) >= 12 + 2 * wizStrAtck2
            )
                continue;
            puddle.Get<PoisonTrigger>()?.Taint(wizPoison);
            puddle.Get<BloodNetController>()?.SendChangeBloodEvent(wizPoison);
        }
        // Flips even when no puddle was near, so the next cast does the opposite regardless.
        wizPoison = !wizPoison;
    }

    void CastHeal()
    {
        // At full health the cast ends before any mana is taken.
        if (!Affords(Stamina >= 4 * SpellPrice) || creature.HP >= creature.HP_max)
            return;
        Cues.Show(healParticles, Position, 2);
        Cues.Play(creature.WizHealSound);
        Stamina -= 4 * SpellPrice;
        // The book helps twice, lowering the cost and raising the heal: with Price 4, a saving of
        // 1 and wizStrAtck3 10, the amount is 15 for 12 mana.
        var amount = Price + BookSaving + wizStrAtck3;
        Heal(amount * Creature.HealingShare, Texts.Get("cue_health", (int)amount * Creature.HealingShare));
    }

    void CastInferno()
    {
        if (!Affords(Stamina > 2 * SpellPrice))
            return;
        Stamina -= 2 * SpellPrice;
        Cues.Attach(fireExpl, Object, seconds: 1);
        // At wizSpec1 10 the radius is 3.5 and enemies take twice attackDamage. Scenery takes it
        // unscaled, and an enemy out of sight is spared.
        foreach (var collider in Physics.InCircle(Position, 3 + 0.05f * wizSpec1))
        {
            if (Enemy(collider) is not { } enemy)
                BlastScenery(collider, creature.attackDamage);
            else if (Sees(enemy.Position))
                enemy.SetDamage(creature.attackDamage * (1 + 0.1f * wizSpec1), source: this, effects: WeaponEffectList);
        }
        CameraController.Instance?.Stop();
        Cues.Rumble(0.5f, 0.1f);
        Cues.Shake(0.2f, 0.35f);
        Cues.Play(creature.ExplosionSound);
    }

    void LightBlackFire()
    {
        var lit = Affords(Stamina >= 3.5f);
        // The flame must be showing before the routine starts, because its loop runs only while
        // the flame is on. Lighting needs 3.5 mana but takes 1.5, which leaves some to burn.
        ShowFlame(darkFlame, lit);
        if (!lit)
            return;
        Stamina -= 1.5f;
        BeginHold(pace: 0.1f);
        wizFireCoroutine?.Stop();
        wizFireCoroutine = Run(FireTimedDamage());
    }

    void EndBlackFire()
    {
        wizFireCoroutine?.Stop();
        wizFireCoroutine = null;
        ShowFlame(darkFlame, false);
        EndHold();
    }

    IEnumerator<Wait> FireTimedDamage()
    {
        // Fixed when the fire is lit, so a book changed midway does not alter the cost per pulse.
        var cost = SpellPrice / 3;
        while (Cues.IsOn(darkFlame) && Stamina > cost && creature.HP > 0)
        {
            Stamina -= cost;
            Cues.Play(creature.FireCoroutineSound, Position);
            // The caster keeps his feet for as long as the fire burns, whatever a clip meanwhile said.
            Staing(1);
            // Centred 2 ahead with a radius of 2, the circle reaches from the caster's own
            // position to 4 units in front.
            foreach (var collider in Physics.InCircle(Position + Object.Right * 2, 2))
                Scorch(collider);
            yield return Wait.Seconds(FlamePulse);
        }
        NoMana();
        EndBlackFire();
    }

    void Scorch(Collider collider)
    {
        // At wizSpec2 10 an enemy in sight takes 1.5 times the caster's damage per pulse, and is
        // pushed by 0.55 before PushBonus.
        if (Enemy(collider) is not { } enemy)
            BlastScenery(collider, 0.75f);
        else if (Sees(enemy.Position))
        {
            enemy.SetDamage(creature.Damage * (0.5f + 0.1f * wizSpec2), source: this);
            Push(enemy, 0.55f * (1 + PushBonus));
        }
    }

    /// <param name="Bonus">What the skill's level adds to the caster's damage, as a share.</param>
    readonly record struct Missile(
        SceneObject? Template,
        float Bonus,
        float Radius = 0,
        int MaxTargets = 1,
        int MaxNeighbours = 1,
        float Offset = 0.5f
    );
}
