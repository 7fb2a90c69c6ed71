namespace Hollowmark.Game;

/// <summary>Lives in a wall, and comes out to bite and spit while an enemy is in range. Without its wall it lies helpless.</summary>
public sealed class BossAI_H_DirtDungWorm : BossAI
{
    const float Ahead = 30;

    /// <summary>Its mouth.</summary>
    public SceneObject archSourceTransform = null!;
    public SceneObject wormHoleTemplate = null!;
    public SceneObject? wormHoleGo;
    public SceneObject? destoryableWallGo;

    /// <summary>Where its bites and lashes land: they hurt as hard as the worm hits.</summary>
    public TrapSpikesTrigger[] damageZones = [];

    Vec2 targetDirArch;
    float nextChangeState;

    protected override bool WantsBar => false;

    /// <summary>A clip's event. The spit follows a target that has not moved far since the attack began.</summary>
    public void DDW_ArchEvent()
    {
        var mouth = archSourceTransform.Position;
        var aim = HasTarget() ? TargetPosition - mouth : archSourceTransform.Right;
        if (Vec2.AngleBetween(aim, targetDirArch) < Ahead)
            targetDirArch = aim;
        ArrowController
            .Create(arrowGo, mouth)
            ?.Init(
                targetDirArch.ClampLength(1),
                creature.faction,
                creature.Damage * attackDamageMod,
                attackStunningMod,
                strAttack: true,
                source: this
            );
    }

    protected override void Begin()
    {
        TakeRoamingLevel();
        creature.Init();
        damageZones = [.. Object.GetAllInChildren<TrapSpikesTrigger>()];
        foreach (var zone in damageZones)
            zone.damage = creature.Damage;
        isHero = true;
        destoryableWallGo = GenerationManager.Instance.OrNull()?.GEN.GetDestroyableWallsCache(WallCell);
        if (destoryableWallGo == null)
        {
            // As after a load that finds its wall dug away: it must stay killable, or the floor could not be cleared.
            LieExposed();
            return;
        }
        foreach (var collider in destoryableWallGo.GetAll<Collider>())
            collider.Enabled = false;
        Cues.Switch(destoryableWallGo.Child("OnWall_Top"), false);
        wormHoleGo = wormHoleTemplate.Spawn(Position, Object.Angle);
    }

    /// <summary>The cell at its back: where it stands, then one cell against the way it faces.</summary>
    public Vec2Int WallCell =>
        Position.Round()
        + Object.Angle switch
        {
            90 => Vec2Int.Down,
            180 => Vec2Int.Right,
            270 => Vec2Int.Up,
            _ => Vec2Int.Left,
        };

    /// <summary>It thinks while hidden too: for the worm, a started fight only means that it is out.</summary>
    protected override void OnPhysicsStep()
    {
        if (destoryableWallGo != null)
            Lurk();
        else if (wormHoleGo != null)
        {
            Cues.Remove(ref wormHoleGo);
            mob.Armor = 0;
            creature.HP_cur /= 2;
            LieExposed();
        }
    }

    void Lurk()
    {
        _target = null;
        CheckOtherTargets();
        if (HasTarget() && FightStarted)
            Fight(Vec2.SignedAngle(TargetPosition - Position, Object.Right));
        else if (HasTarget() != FightStarted && Now > nextChangeState)
            Emerge(!FightStarted);
    }

    void Emerge(bool shown)
    {
        FightStarted = Require<CircleCollider>().Enabled = shown;
        anim.SetBool(nameof(FightStarted), shown);
        Perform(shown ? "t_show" : "t_hide", pause: 2);
        nextChangeState = Now + 5;
        if (shown)
            Cues.Shake(0.1f, 0.1f);
    }

    /// <param name="angle">Positive when the target is to its right.</param>
    void Fight(float angle)
    {
        anim.SetFloat("blend_signedAngle", angle, 0.1f, Clock.Delta);
        if (!AttackIsReady)
            return;
        if (TargetDistance < 3)
            Perform(Rng.Chance(0.5f) ? "t_attack1" : "t_attack2", 2 * creature.attackCD);
        else if (TargetDistance < 5.5f && MathF.Abs(angle) < Ahead)
            Perform("t_attackLong", 1.5f * creature.attackCD);
        else
        {
            targetDirArch = TargetPosition - Position;
            Perform(
                angle < -Ahead ? "t_attackDist_L"
                    : angle > Ahead ? "t_attackDist_R"
                    : "t_attackDist_F",
                creature.attackCD
            );
        }
    }

    void LieExposed()
    {
        var body = Require<CircleCollider>();
        (body.Enabled, body.Offset) = (true, (-0.8f, 0));
        anim.Play("Exposed");
    }
}
