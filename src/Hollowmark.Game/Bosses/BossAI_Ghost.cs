/*
 * Runs the ghost's fight off one clock, circleOrbsTime, the time of its next skill. OnFrame turns
 * it to its target, and Decide closes in, slashes at short range and calls ChooseSkill once the
 * clock has run out. ChooseSkill does no more than set an animator trigger and a short wait; the
 * casting is done by UseSkill, InstanceExpl and ExplEffect, of which the first two set the long
 * rest. The orbs hang from circleParent, which Begin cuts loose from the ghost, OnFrame moves and
 * OnDefeat destroys.
 */
namespace Hollowmark.Game;

/// <summary>The master of the prison. It drifts straight at its target, and between blows casts chains, a blast or a ring of orbs.</summary>
public sealed class BossAI_Ghost : BossAI
{
    /// <summary>What it casts between blows.</summary>
#pragma warning disable CS8981 // Lower case, as its skills are written wherever they are kept.
    public enum skills
#pragma warning restore CS8981
    {
        createCircleOrbs,
    }

    public const float BlastRadius = 4;
    public const float OuterRing = 3;
    public const float InnerRing = 1.95f;

    /// <summary>Carries the orbs. It follows the ghost without turning with it.</summary>
    public SceneObject circleParent = null!;
    public SceneObject circleOrb = null!;
    /// <summary>
    /// Seconds that an orb lives. The shortest rest after a ring is 0.6 * 15 = 9 seconds with these
    /// defaults, so a ring has gone before the next is due.
    /// </summary>
    public float circleOrbsTimeActive = 8;
    public float circleOrbsTimeNext = 15;

    /// <summary>Read by nothing: it has the one skill.</summary>
    public skills currentSkill = skills.createCircleOrbs;

    /// <summary>The game time of the next choice of a skill.</summary>
    public float circleOrbsTime;

    public void UseSkill()
    {
        RestFromSkills();
        SkillCircleOrbs();
    }

    public void InstanceExpl()
    {
        RestFromSkills();
        Cues.Attach(fireExpl, Object, seconds: 2);
    }

    public void ExplEffect()
    {
        Blast(Position, BlastRadius, creature.attackDamage, power: 2);
        Cues.Shake(0.8f, 0.12f);
    }

    protected override void Begin()
    {
        TakeLevelFrom(Progress.GhostKills);
        Toughen(3 * RealLevel + 0.5f * creature.HP_max * creature.lvl, blows: 6);
        creature.attackDamage += 2 * creature.lvl;
        creature.Init();
        // Cut loose so that the ghost's turning does not swing the orbs. The price is that its
        // position must be copied by hand and that it does not go when the ghost goes.
        circleParent.SetParent(null);
        Run(Introduce(() => circleOrbsTime = Now + 10));
    }

    protected override void OnFrame()
    {
        DieIfSpent();
        circleParent.Position = Position;
        if (HasTarget())
            Rotate(TargetPosition - Position);
        base.OnFrame();
    }

    protected override void Decide()
    {
        CheckOtherTargets();
        if (!HasTarget())
            return;
        var range = Vec2.Distance(Position, TargetPosition);
        // A blow that is ready and in reach holds the skills back. With attackDistance 2 and
        // attackRange 1 the reach is 2 + 0.5 - 0.5 = 2.
        var strikesFirst = range <= creature.attackDistance + 0.5f * creature.attackRange - 0.5f && AttackIsReady;
        if (!strikesFirst && Now > circleOrbsTime)
            ChooseSkill();

        // Inside 2 it is given a zero direction, so it stands still to slash instead of pushing
        // into its target.
        Move(range > 2 ? (TargetPosition - Position).Normalized : Vec2.Zero);
        if (range <= 2 && AttackIsReady)
        {
            Attack(AttackIndex.Slash);
            nextAttack = Now + creature.attackCD;
        }
    }

    protected override void OnDefeat()
    {
        circleParent.Destroy();
        RecordVictory(
            Progress.GhostKills,
            Achievement.GhostBoss,
            Progress.EndlessRecord(Locations.tomb),
            Progress.LocationOpened(Locations.waterDung)
        );
    }

    void ChooseSkill()
    {
        // One draw decides: above 0.8 a fifth of the time, above 0.2 three fifths, the last fifth
        // below. The arms are tried in order, so 0.9 stops at the first.
        var skill = Rng.Value switch
        {
            > 0.8f => "Skill",
            > 0.2f => "Arch",
            _ => "Expl",
        };
        // The number rises with level and with wounds: at level 3 and Health 0.5 it is 5, at level
        // 4 and the same Health it is 7, since 0.5 is not above 0.5.
        if (skill == "Arch")
            multiArch = creature.lvl <= 3 ? (Health > 0.6f ? 3 : 5) : (Health > 0.5f ? 5 : 7);
        anim.SetTrigger(skill);
        // A short wait, 3 seconds by default, that keeps the next step from choosing again.
        // RestFromSkills overwrites it with 9 to 21 seconds.
        circleOrbsTime = Now + 0.2f * circleOrbsTimeNext;
    }

    void RestFromSkills() => circleOrbsTime = Now + circleOrbsTimeNext * Rng.Range(0.6f, 1.4f);

    void SkillCircleOrbs()
    {
        // Clears what is left of an earlier ring, so that rings do not pile up on the carrier.
        circleParent.DestroyChildren();
        // Gives four orbs, at 0, 90, 180 and 270 degrees. Below 0.4 Health four more stand between
        // them, at 45, 135, 225 and 315, on the smaller ring.
        for (var angle = 0; angle < 360; angle += 90)
        {
            RaiseOrb(Vec2.FromAngle(angle) * OuterRing);
            if (Health < 0.4f)
                RaiseOrb(Vec2.FromAngle(angle + 45) * InnerRing);
        }
    }

    void RaiseOrb(Vec2 offset)
    {
        // Spawned as a child of the carrier, so that it travels with the ghost and DestroyChildren
        // can find it.
        var orb = circleOrb.Spawn(Position + offset, 0, circleParent).Require<ArrowController>();
        (orb.source, orb.inited) = (this, true);
        orb.Object.Destroy(circleOrbsTimeActive);
        Cues.Show(creature.bloodParticle, orb.Position, seconds: 1);
    }
}
