/*
 * Runs the held attack as a coroutine that turns the creature and strikes once per pulse until its
 * time is up or the target is gone. UseContinusAttack starts it or breaks it off, and both ways
 * out go through EndContinusAttack, which restores movement and sets the cooldown. ShowBeam keeps
 * the continusAttack flag and the visible effect in step. PrepareBeam has to find the line before
 * DrawBeam can stretch it.
 */
namespace Hollowmark.Game;

// The continuous attack: a beam or a breath that is held on the target and strikes in pulses.
public partial class AIController
{
    /// <summary>
    /// At the default 0.2 seconds between pulses, twelve of them take 2.4 seconds to deal the
    /// creature's full Damage.
    /// </summary>
    const float PulsesToABlow = 12;
    const float FriendlyFireDamage = 0.1f;

    /// <summary>Seconds between pulses.</summary>
    public float CA_timeOffset = 0.2f;
    public bool CA_setDamage = true;
    public List<Debuff> CA_Debuffs = [];

    /// <summary>The child that shows the attack. A line on it is stretched to the first obstacle.</summary>
    public SceneObject? CA_effectGO;

    /// <summary>Left behind as the attack ends.</summary>
    public SceneObject? CA_effectGO_End;

    /// <summary>The radius of a breath; 0 for a beam.</summary>
    public float CA_range;
    public float CA_distance = 1;
    public bool continusAttack;

    Line? LR;
    Routine? CA;

    /// <summary>Breaks off a running attack, or starts one if the target is ahead and near.</summary>
    public void UseContinusAttack(float angle, float distance)
    {
        if (continusAttack)
        {
            // Stopping the routine skips its last statement, so the ending must be called here, or
            // the creature would stay slowed with its beam showing.
            CA?.Stop();
            EndContinusAttack();
        }
        else if (angle < 10 && distance < 2 * CA_distance)
            CA = Run(ContinusAttackCoroutine());
    }

    public void EndContinusAttack()
    {
        (staing, speed_mod, speed_rotate) = (1, 1, rotateSpeedOld);
        ShowBeam(false);
        // With a useSkillCD of 4 the rest lasts from 6 to 12 seconds.
        curUseSkillTime = Now + useSkillCD * 2.5f * Rng.Range(0.6f, 1.2f);
    }

    IEnumerator<Wait> ContinusAttackCoroutine()
    {
        ShowBeam(true);
        Cues.Play(creature.FireCoroutineSound, Position);
        // During the attack this field holds the time when it ends, which also keeps SkillIsReady
        // false until then. EndContinusAttack overwrites it with the real cooldown.
        curUseSkillTime = Now + useSkillCD * Rng.Range(0.5f, 1.4f);
        var hasLeftResidue = false;
        while (Now < curUseSkillTime && HasTarget())
        {
            (staing, speed_mod, speed_rotate) = (0.22f, 0.25f, 0.75f);
            Rotate(_target.Position - Position);
            Pulse();
            // The residue appears once, in the last 0.3 seconds, so an attack broken off before
            // that leaves none.
            if (!hasLeftResidue && curUseSkillTime - Now < 0.3f && CA_effectGO != null)
            {
                hasLeftResidue = true;
                Show(CA_effectGO_End, CA_effectGO.Position + CA_effectGO.Right, 5, CA_effectGO.Angle);
            }
            yield return Wait.Seconds(CA_timeOffset);
        }
        EndContinusAttack();
    }

    void Pulse()
    {
        // Both shapes gather everything on the target layers, not just the nearest;
        // StrikeWithPulse then drops whatever is out of sight.
        if (CA_range != 0)
            foreach (var collider in Physics.InCircle(Position + Object.Right * CA_distance, CA_range, targets))
                StrikeWithPulse(collider);
        else
            foreach (var hit in Physics.RayAll(Position, Object.Right, CA_distance, targets))
                StrikeWithPulse(hit.Collider);
    }

    void StrikeWithPulse(Collider struck)
    {
        // A ray starts inside its own caster.
        if (struck.Object == Object || !CanSee(struck.Position))
            return;
        if (CA_setDamage && struck.Get<Container>() is { canBeDestroyedByTrap: true } container)
            container.SetDamage(1, notPlayerDamage: true);
        else if (struck.Get<Creature>() is { } victim)
        {
            if (CA_setDamage)
                victim.SetDamage(
                    victim.faction == creature.faction ? FriendlyFireDamage : creature.Damage / PulsesToABlow,
                    source: this
                );
            if (CA_Debuffs.Count > 0)
                Afflict(victim, Rng.Pick(CA_Debuffs));
        }
    }

    static void Afflict(Creature victim, Debuff debuff)
    {
        // Pulses come several times a second, so a victim that already carries the debuff is
        // passed over instead of getting it again with each one.
        if (victim.BuffsContains(debuff, checkPassive: true))
            return;
        if (debuff.debuffType == DebuffTypes.Pertification)
            victim.AddPetrification(debuff);
        else if (debuff.debuffType == DebuffTypes.Poison)
            victim.AddPoison(debuff);
        else
            victim.AddEffect(debuff);
    }

    void PrepareBeam()
    {
        if (CA_effectGO == null)
            return;
        LR = CA_effectGO.Get<Line>();
        ShowBeam(false);
    }

    void ShowBeam(bool shown)
    {
        continusAttack = shown;
        if (CA_effectGO != null)
            CA_effectGO.Active = shown;
    }

    void DrawBeam()
    {
        if (!continusAttack || LR == null)
            return;
        var end =
            Physics.Ray(Position, Object.Right, CA_distance, obstaclesLayer)?.Point ?? Position + Object.Right * CA_distance;
        LR.SetEnds(LR.Position, end);
    }
}
