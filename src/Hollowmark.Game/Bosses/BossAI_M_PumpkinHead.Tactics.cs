/*
 * Decides on each pass what the pumpkin head does: stand, change phase, summon, strike or walk.
 * Decide tries these in order of urgency, and the Try methods return true when they have used up
 * the turn. Attacks go through Play, which starts the clip, passes it on over the network and may
 * set the next attack time and the speed. The phase splits the tactics: a hunter shoots and keeps
 * his distance through Kite, while the others close in. nextAttack, nextSpawn and dushNext space
 * the actions out.
 */
namespace Hollowmark.Game;

public sealed partial class BossAI_M_PumpkinHead
{
    const float ArmsLength = 2.6f;
    const float KitingPatience = 3;
    const int MostPumpkins = 3;

    /// <summary>The hunter is backing off.</summary>
    bool hunterBackMove;
    float hunterNextChangeDirection;
    float dushNext;

    bool IsKiller => phase == Phases.Killer;
    bool IsHunter => phase == Phases.Hunter;

    protected override void Decide()
    {
        if (!canMove)
            return;
        CheckOtherTargets();
        anim.SetBool("Move", false);
        if (!HasTarget() || staing == 0)
        {
            Trace(HasTarget() ? "stop because Staing" : "stop because Target is null");
            anim.SetBool("rotate", false);
            Halt();
            return;
        }

        var (distance, angle, blocked) = (TargetDistance, TargetAngle, TargetIsHidden);
        // He turns by himself only with the target in view; behind cover, facing is left to the
        // walk below.
        if (!blocked)
            Face(angle);
        // For a hero neither is tried. Otherwise both come before the attacks, so a due phase
        // change is not put off by fighting.
        if (!isHero && (TryChangePhase() || TrySummon()))
            return;

        // A ranking again: a hidden target is walked to, one at 40 degrees or more is fended off,
        // one within 2.6 is fought, and only then come shots, lunges and walking. A ready hunter
        // at 12 and 10 degrees gets as far as TryHunt and, with room behind him, shoots.
        if (blocked)
        {
            Trace("try MoveMain to Target");
            MoveMain(TargetPosition, distance, rotateMe: isHero);
        }
        else if (angle >= 40)
            FendOff(distance);
        else if (distance < ArmsLength)
            FightClose();
        else if (!(IsHunter && AttackIsReady && TryHunt(distance, angle)) && !TryLunge(distance, angle))
            Approach(distance);
        UpdateAnimator();
    }

    void Face(float angle)
    {
        LetPathTurn(false);
        // Past 35 degrees he stops to turn on the spot, so that he does not walk off sideways.
        if (angle > 35)
        {
            Trace("stop because Angle");
            Halt();
        }
        RotateToTarget();
        anim.SetBool("rotate", angle > 35);
        anim.SetFloat("angle", Vec2.SignedAngle(Object.Right, TargetPosition - Position));
    }

    /// <summary>Starts a clip on both players' screens.</summary>
    void Play(string attack, float? pause = null, float? pace = null)
    {
        Staing(0);
        anim.SetTrigger(attack);
        // Nothing is sent without a NetEntityBoss. In the assignment that follows, Now plus a null
        // pause is null, so nextAttack keeps its value; callers that set it themselves leave the
        // pause out.
        NetEntityBoss?.SendAttackEvent(attack);
        (nextAttack, speed_mod) = (Now + pause ?? nextAttack, pace ?? speed_mod);
    }

    bool TryChangePhase()
    {
        // Passes only once, since the phase then leaves _Def. The cooldown is cut for good: from 2
        // to 1.4, which shortens the pause in FightClose from 2.7 to 1.89 seconds.
        if (phase != Phases._Def || Health >= 0.65f)
            return false;
        Play("changePhase_Killer", pause: 1.5f);
        EnterFinalPhase();
        nextSpawn = Now + 8;
        creature.attackCD *= 0.7f;
        return true;
    }

    bool TrySummon()
    {
        // The chance is rolled last, and only when there is room for more and the 20 seconds are
        // over. A killer then raises spikes four times in five.
        if (spawned.Count >= MostPumpkins || Now <= nextSpawn || !Rng.Chance(0.3f))
            return false;
        if (IsKiller && Rng.Chance(0.8f))
            Play("atckSpikes", pace: 1.25f);
        else
            Play("pumpkins", pace: 1);
        nextSpawn = Now + 20;
        return true;
    }

    /// <summary>Against a target that has got round him.</summary>
    void FendOff(float distance)
    {
        if (distance >= 2 || !AttackIsReady)
            return;
        nextAttack = Now + 1.5f;
        if (phase == Phases._Def || !Rng.Chance(0.3f))
            Play("atckKick", pace: 1);
        else if (IsKiller)
            Play("atck360", pace: 1.25f);
    }

    void FightClose()
    {
        if (AttackIsReady)
        {
            // Each roll follows the failure of the one before. A killer gets atckStr2 30%, atckStr
            // 28%, and atckKick and atckShake 21% each; the others get 40%, 30% and 30%.
            var attack =
                IsKiller && Rng.Chance(0.3f) ? "atckStr2"
                : Rng.Chance(0.4f) ? "atckStr"
                : Rng.Chance(0.5f) ? "atckKick"
                : "atckShake";
            Play(attack, pause: creature.attackCD * 1.35f);
        }
        else if (!IsHunter)
            Halt();
        else if (
            Now > dushNext
            && HasRoom(GlobalDirection.Left, 3)
            && Physics.FirstInCircle(Position, 1.3f, obstaclesLayer) == null
        )
        {
            dushNext = Now + 2;
            Play(Rng.Chance(0.35f) ? "dushBackArch" : "dushBack");
        }
        else
            Step(GlobalDirection.Left, pace: 0.7f);
    }

    /// <summary>
    /// A failed roll falls through to the next test. Decide calls this only below 40 degrees, so
    /// the multiple shot comes under 20 or between 35 and 40. Turning alone also returns true,
    /// which keeps him from lunging or walking in that pass; false hands the turn to TryLunge.
    /// </summary>
    bool TryHunt(float distance, float angle)
    {
        if (distance < 5 && HasRoom(GlobalDirection.Right, 2) && Rng.Chance(0.1f))
            Play("atckKus", pause: 4);
        else if (distance < 10 && HasRoom(GlobalDirection.Right, 2) && Rng.Chance(0.1f))
            Play("atckFire", pause: 4.5f);
        else if (distance <= 5 || !HasRoom(GlobalDirection.Left, 1))
            return false;
        else if (Rng.Chance(0.1f) && angle is < 20 or (> 35 and < 45))
            Play("atckArchMulti", pause: 2);
        else if (angle < 15)
            Play(Rng.Chance(0.3f) ? "atckArchPumpk" : "atckArch", pause: 1.2f);
        else
            RotateToTarget();
        return true;
    }

    bool TryLunge(float distance, float angle)
    {
        if (angle >= 10 || Health >= 0.75f || distance <= 3 || !AttackIsReady)
            return false;
        nextAttack = Now + 4;
        // Before the change of phase he always uses atckDist; a killer uses atckDist2 in 40% of
        // cases.
        var leaps = phase != Phases._Def && Rng.Chance(0.4f);
        if (leaps && IsKiller)
            Play("atckDist2", pace: 1.25f);
        else if (!leaps && !IsHunter)
            Play("atckDist", pace: 1);
        return true;
    }

    void Approach(float distance)
    {
        if (IsHunter)
            Kite(distance);
        else
            MoveMain(TargetPosition, distance, rotateMe: false);
    }

    /// <summary>Keeps to the range of the crossbow, without changing his mind too often.</summary>
    void Kite(float distance)
    {
        // A new direction holds for 3 seconds, or he would jitter at the limits. At 12 while
        // coming nearer he keeps coming until that time is up, then backs off if there is room.
        // Once past 15 he sidesteps until he may approach again; beyond 35 he approaches at once.
        var mayChange = Now > hunterNextChangeDirection;
        if (distance < 15 && HasRoom(GlobalDirection.Left, 2) && (hunterBackMove || mayChange))
        {
            SetBackingOff(true);
            Step(GlobalDirection.Left, pace: 0.7f);
        }
        else if (distance > 35 || (distance > 9 && (!hunterBackMove || mayChange)))
        {
            SetBackingOff(false);
            speed_mod = 1;
            MoveMain(TargetPosition, distance, rotateMe: false);
        }
        else if (HasRoom(GlobalDirection.Up, 2))
            Step(GlobalDirection.Up, pace: 0.6f);
        else if (HasRoom(GlobalDirection.Down, 2))
            Step(GlobalDirection.Down, pace: 0.6f);
        else if (isHero)
            MoveMain(TargetPosition, distance, rotateMe: true);
        else
            Halt();
    }

    void SetBackingOff(bool backing)
    {
        // Only a real change restarts the time. Restarting it on every call would keep it from
        // ever running out.
        if (backing != hunterBackMove)
            (hunterBackMove, hunterNextChangeDirection) = (backing, Now + KitingPatience);
    }

    bool HasRoom(GlobalDirection side, float cells) => CanSee(Position + Axis(side) * cells);

    void Step(GlobalDirection side, float pace)
    {
        speed_mod = pace;
        MoveTo(Position + Axis(side));
    }
}
