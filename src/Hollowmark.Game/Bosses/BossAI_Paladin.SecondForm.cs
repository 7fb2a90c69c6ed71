/*
 * Gives the paladin a stronger second form and a stone attack that he makes from a fixed place.
 * TryChangePhase first starts the transformation, whose effects SecondPhaseEvent applies, and on
 * later calls decides by timer and chance whether to head for the rock. WalkToRock brings him near
 * and StartRockPhase roots him there. RockEvent runs SpreadStone, which petrifies enemies in a
 * growing circle and finally frees him again. The flags rockPhaseStart and rockPhase mark that
 * path, and only SpreadStone clears both.
 */
namespace Hollowmark.Game;

// Two more hands, a blast all round, and the stone that spreads from where he kneels.
public sealed partial class BossAI_Paladin
{
    public const float BlastRadius = 1.8f;

    const float WidestPetrification = 10;
    const int RockArmor = 180;

    public bool secondPhase;
    public SceneObject SecondHandLeft = null!;
    public SceneObject SecondHandRight = null!;

    public bool rockPhase;

    /// <summary>He is on his way to <see cref="rockPosition"/>, or there.</summary>
    public bool rockPhaseStart;
    public Vec2 rockPosition;
    public float rockMainCD = 20;
    public float rockTime = 5;
    public float rockCD = 0.05f;
    /// <summary>
    /// The radius at which the stone starts; SpreadStone works on a copy, so the next one starts
    /// small again.
    /// </summary>
    public float rockRange = 2;
    public Debuff RockDebuff = null!;

    /// <summary>Drawn with a radius of one cell, and scaled to the reach of the stone.</summary>
    public SceneObject RockParticles = null!;
    public SceneObject? RockParticlesBack;

    /// <summary>The burst of an impact.</summary>
    public SceneObject? Particles2;
    public Sound? SFX_Scream;
    public Sound[] SFX_Abyss = [];
    public Sound[] SFX_StoneCrashes = [];

    float rockTimer;

    public void SecondPhaseEvent()
    {
        for (var i = 0; i < 3; i++)
            BloodManager.Instance.OrNull()?.SpawnBlood(BloodManager.BloodType.poison, Position, rockRange);
        SecondHandLeft.Active = SecondHandRight.Active = true;
        (mob.mobClass, mob.bloodType) = (Mob.MobClassess.mutant, BloodManager.BloodType.poison);
        mob.Armor += 120;
        // The assignment inside the call raises the stored speed by 15% and hands the same value
        // to the animator.
        anim.SetFloat("animSpeed", animSpeed *= 1.15f);
        SetShield(false);
        (speed_rotate, speed_mod, Object.LocalScale) = (3, 1.3f, Vec2.One * 1.6f);
        Attack360Event();
    }

    public void Attack360Event()
    {
        Blast(Position, BlastRadius, creature.attackDamage, power: 2.5f);
        Cues.Play(SFX_Abyss, Position);
    }

    public void RockEvent()
    {
        InstParticles(0);
        Run(SpreadStone());
    }

    /// <param name="i">0 for a blow at his feet; higher numbers are lighter blows ahead.</param>
    public void InstParticles(int i)
    {
        Cues.Show(Particles2, i == 0 ? Position : Position + Object.Right, seconds: 2, Rng.Cosmetic.Range(0, 360));
        // Strength and length shrink together: 0 gives 0.4, 2 gives 0.2.
        Cues.Shake(0.4f - 0.1f * i, 0.4f - 0.1f * i);
        Cues.Play(SFX_StoneCrashes, Position);
    }

    public void PlaySFX_Scream() => Cues.Play(SFX_Scream, Position);

    bool TryChangePhase()
    {
        if (Health >= SecondPhaseHealth)
            return false;
        // Assigns and returns in one: true sends him off, and a failed roll writes false. The 5%
        // is rolled on each call once rockTimer has passed, so the start is not predictable.
        if (secondPhase)
            return rockPhaseStart = Now > rockTimer && Rng.Chance(0.05f);
        Staing(0);
        anim.SetTrigger("SecondPhase");
        (secondPhase, rockTimer) = (true, Now + 10);
        return true;
    }

    void WalkToRock()
    {
        speed_mod = 1.2f;
        // He is sent to the rock itself, but coming within 10 is enough to begin.
        MoveMain(rockPosition, DistanceTo(rockPosition), rotateMe: true);
        if (DistanceTo(rockPosition) < 10)
            StartRockPhase();
    }

    void StartRockPhase()
    {
        (staing, rockPhase, rigid.FreezePosition) = (0, true, true);
        Halt();
        LetPathTurn(false);
        anim.SetBool("rockPhase", true);
    }

    IEnumerator<Wait> SpreadStone()
    {
        var (end, range, crumbling) = (Now + rockTime, rockRange, false);
        RockParticles.Active = true;
        // Taken off again by the same amount after the loop. If the routine were stopped midway,
        // the armor, the frozen position and the flags would all remain.
        mob.Armor += RockArmor;
        while (Now < end)
        {
            // Growth is counted per pass, not per second waited, so changing rockCD also changes
            // how fast the stone spreads.
            range = MathF.Min(range + 3.5f * Clock.PhysicsDelta, WidestPetrification);
            // Dividing by his own scale keeps the drawing true to the reach: at scale 1.6 a range
            // of 4 gives 2.5.
            RockParticles.LocalScale = Vec2.One * range / Object.Scale;
            foreach (var collider in Physics.InCircle(Position, range, targets))
                Enemy(collider)?.AddPetrification(RockDebuff);
            // The flag is set inside the condition, so the burst is shown once, in the last 0.4
            // seconds.
            if (!crumbling && (crumbling = end - Now < 0.4f))
                Cues.Show(RockParticlesBack, Position, seconds: 5);
            yield return Wait.Seconds(rockCD);
        }
        // The cooldown set below counts from the end of the stone, not from its start.
        rockPhase = rockPhaseStart = RockParticles.Active = rigid.FreezePosition = false;
        mob.Armor -= RockArmor;
        (rockTimer, speed_mod) = (Now + rockMainCD, 1);
        anim.SetBool("rockPhase", false);
    }
}
