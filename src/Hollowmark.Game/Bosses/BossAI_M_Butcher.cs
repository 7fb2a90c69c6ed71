namespace Hollowmark.Game;

/// <summary>Keeps his face to the target while his legs go their own way, and has a blade, two axes and a belt full of knives.</summary>
public sealed class BossAI_M_Butcher : BossAI
{
    const int SideTries = 5;

    /// <summary>While set, a weapon taken up leaves the great axe's haft as it is.</summary>
    public bool secondPhase;

    // The hafts of the blade, the great axe and the hatchet, which only shove, and then their edges.
    public Collider? collShaft_blade;
    public Collider? collShaft_axe1;
    public Collider? collShaft_axe2;
    public Collider? collBlade;
    public Collider? collAxe1;
    public Collider? collAxe2;
    public SceneObject legsRoot = null!;

    bool backMove;
    float nextBackMove;
    float nextLongAttack = 10;
    float nextSideMove;

    /// <summary>Right steps along his up, Left along his down, and Down is no side step.</summary>
    GlobalDirection sideMove = GlobalDirection.Down;

    public void InitFinish()
    {
        StartFight();
        staing = 1;
        CheckOtherTargets();
    }

    /// <param name="value">
    /// A weapon's number (1 the blade, 2 the great axe, 3 the hatchet) to make it cut with the hafts; its negative to put it
    /// and the hafts up; anything else puts everything up.
    /// </param>
    public void ChangeWeaponState(int value)
    {
        bool taken = value > 0;
        if (Math.Abs(value) is < 1 or > 3)
        {
            foreach (
                var collider in (Collider?[])[collBlade, collAxe1, collAxe2, collShaft_blade, collShaft_axe1, collShaft_axe2]
            )
                Enable(collider, false);
            return;
        }
        Enable(collShaft_blade, taken);
        if (!secondPhase)
            Enable(collShaft_axe1, taken);
        Enable(collShaft_axe2, taken);
        var (edge, shaft) = Math.Abs(value) switch
        {
            1 => (collBlade, collShaft_blade),
            2 => (collAxe1, collShaft_axe1),
            _ => (collAxe2, collShaft_axe2),
        };
        Enable(edge, taken);
        if (!taken)
            Enable(shaft, false);
    }

    public void ChangeState_CollBlade(bool active) => Enable(collBlade, active);

    public void ChangeState_CollAxe_TwoHanded(bool active) => Enable(collAxe1, active);

    public void ChangeState_CollAxe(bool active) => Enable(collAxe2, active);

    public void ArchEvent_3()
    {
        multiArch = Health switch
        {
            >= 1 => 1,
            > 0.72f => 3,
            > 0.3f => 5,
            _ => 7,
        };
        ArchEvent(1);
    }

    protected override void Begin()
    {
        if (isHero)
            TakeRoamingLevel();
        else
        {
            if (!TryInitTower())
                creature.lvl = Device.CurrentDepth.Value / 3;
            Enrich(Scenes.FindAll<Container>(includeInactive: true));
        }
        creature.Init();
        staing = 0;
        ChangeWeaponState(0);
        anim.SetTrigger("Init");
        if (isHero)
        {
            StartFight();
            return;
        }
        ChallengeHero();
        PlayBossMusic();
    }

    protected override void Decide()
    {
        CheckOtherTargets();
        if (!HasTarget() || staing == 0)
        {
            Halt();
            legsRoot.LocalAngle = 0;
            return;
        }

        var (distance, angle) = (TargetDistance, TargetAngle);
        if (distance < 24 && (distance > 5 || Health < 0.35f) && AttackIsReady && Now > nextLongAttack)
            AttackFirstPhase_Long(distance, angle);
        else if (distance > 3 && (distance > 7 || AttackIsReady))
            Manoeuvre(distance, angle);
        else if (AttackIsReady)
            AttackFirstPhase(distance, angle);
        else if (backMove || Now > nextBackMove)
            BackAway(distance);
        ShowStride(WalkingVelocity);
    }

    void Manoeuvre(float distance, float angle)
    {
        if (angle < 50 && (!backMove || Now > nextBackMove))
        {
            SetPace(1);
            SetBackingAway(false);
            MoveMain(TargetPosition, distance, rotateMe: false);
        }
        else
            Sidestep(distance);
        RotateToTarget();
        RotateLegs(WalkingVelocity);
    }

    void Sidestep(float distance)
    {
        bool choosing = Now > nextSideMove;
        if (choosing)
        {
            var sides = Enumerable.Range(0, SideTries).Select(_ => SideFor(Rng.Value));
            sideMove = sides.Where(side => CanSee(Position + StepAxis(side) * 2)).DefaultIfEmpty(GlobalDirection.Down).First();
            nextSideMove = Now + 4;
        }
        // Hemmed in on both sides he comes on at full pace, for the step in which he finds it out.
        SetPace(choosing && sideMove == GlobalDirection.Down ? 1 : 0.5f);
        if (sideMove != GlobalDirection.Down)
            MoveMain(Position + StepAxis(sideMove), distance, rotateMe: false);
    }

    /// <summary>The side that a draw sends him to.</summary>
    public static GlobalDirection SideFor(float draw) => draw > 0.5f ? GlobalDirection.Right : GlobalDirection.Left;

    /// <summary>Where a side step goes: to his right is along his up, for he faces along his right.</summary>
    public Vec2 StepAxis(GlobalDirection side) =>
        side switch
        {
            GlobalDirection.Right => Axis(GlobalDirection.Up),
            GlobalDirection.Left => Axis(GlobalDirection.Down),
            _ => Vec2.Zero,
        };

    void BackAway(float distance)
    {
        SetPace(0.75f);
        SetBackingAway(true);
        RotateToTarget();
        MoveMain(Position - Object.Right, distance, rotateMe: false);
        legsRoot.LocalAngle = 0;
    }

    void SetBackingAway(bool backing)
    {
        if (backing != backMove)
            (backMove, nextBackMove) = (backing, Now + 2);
    }

    void SetPace(float pace)
    {
        speed_mod = pace;
        anim.SetFloat("animSpeed_move", pace, 0.15f, Clock.Delta);
    }

    static void Enable(Collider? collider, bool enabled) => collider?.Enabled = enabled;

    void RotateLegs(Vec2 movementDirection) => Turn(legsRoot, movementDirection, staing * speed_rotate * 0.005f);

    bool SquareUp(float angle, float within)
    {
        ChangeWeaponState(0);
        legsRoot.LocalAngle = 0;
        if (angle >= within)
            RotateToTarget();
        return angle < within;
    }

    void AttackFirstPhase_Long(float distance, float angle)
    {
        if (!SquareUp(angle, within: 45))
            return;
        var attack =
            distance > 8 && angle < 35 && Rng.Chance(0.3f) ? "attackRun"
            : distance > 8 && Rng.Chance(0.35f) ? "throwKnives"
            : Rng.Chance(0.4f) ? "attackLunge"
            : "attack360";
        Perform(attack, pause: 3.2f);
        nextLongAttack = Now + 6;
    }

    void AttackFirstPhase(float distance, float angle)
    {
        if (!SquareUp(angle, within: 35))
            return;
        var attack =
            Rng.Chance(0.4f) ? "axeAttack"
            : distance < 3 && Rng.Chance(0.35f) ? "attackKick"
            : Rng.Chance(0.3f) ? "blade180"
            : "blade180_short";
        Perform(attack, pause: 2);
    }
}
