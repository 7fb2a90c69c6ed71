namespace Hollowmark.Game;

// What a projectile does when it meets a wall, a creature or a container.
public partial class ArrowController : IContactEnter, IContactStay
{
    /// <summary>How near a wall the middle of a projectile must come for the wall to stop it.</summary>
    const float WallReach = 0.05f;

    /// <summary>What is left of the damage after each creature pierced, and after each leap.</summary>
    const float Falloff = 0.8f;

    /// <summary>It has stuck or burst. Contacts of the same step may still arrive, and are ignored.</summary>
    bool spent;

    Controller? Shooter => source.OrNull() as Controller;
    bool IsPlain => !explOnDestr && !findNeighbours;

    public virtual void OnContactEnter(Collider other)
    {
        var isWall = obstacles.Contains(other.Object.Layer);
        if (spent || IsOnlySensed(other))
            return;
        if (!inited)
        {
            if (isWall)
                ShowWallParticles();
            return;
        }

        if (other.Get<DestroyableWall>() is { } wall)
        {
            wall.SetDamage(strAttack ? 1.5f : 0.75f, Shooter?.Position ?? Vec2.Zero, ignoreSpawnOnDestroy: false);
            EnterWall(wall.Object);
        }
        else if (isWall)
        {
            if (!GrazesWalls(other))
                EnterWallRPC();
        }
        else if (Victim(other) is { } victim)
            EnterCreatureRPC(victim, other.Object);
        else if (Shooter is { } shooter)
        {
            if (other.Get<Container>() is { } container && IsStoppedBy(container, shooter))
                EnterContainerRPC(container, shooter);
            else
                other.Get<ActivateOnAttack>()?.SetDamage(shooter.creature);
        }
    }

    /// <summary>A projectile that only brushed the corner of a wall flies on until its middle meets the wall.</summary>
    public void OnContactStay(Collider other)
    {
        if (inited && !spent && other is TilemapCollider && obstacles.Contains(other.Object.Layer) && !GrazesWalls(other))
            EnterWallRPC();
    }

    /// <summary>
    /// The walls of the floor stop a projectile only where its middle reaches them: a shot along a corridor that steps
    /// aside passes the corners that its edge brushes.
    /// </summary>
    bool GrazesWalls(Collider wall) =>
        wall is TilemapCollider && Physics.FirstInCircle(Position, WallReach, LayerMask.Of(wall.Object.Layer)) == null;

    public void EnterWallRPC() => EnterWall(holder: null);

    /// <summary>A seeker also hears of whatever enters its range.</summary>
    bool IsOnlySensed(Collider other) =>
        findTargetTrigger != null
        && other.Object.Has<Creature>()
        && Vec2.Distance(other.ClosestPoint(Position), Position) > Require<Collider>().Bounds.width;

    Creature? Victim(Collider other) =>
        other.Get<BodyPartGetDamage>() is { } part && part.SetDamageFromArrow(dmg, source, out var boss)
            ? boss
            : other.Get<Creature>();

    /// <summary>An archer shoots over the barricade that he stands at, and some things are too low to be hit from afar.</summary>
    bool IsStoppedBy(Container container, Controller shooter)
    {
        var distance = Vec2.DistanceSquared(container.Position, shooter.Position);
        return !ignoreContainers
            && !(container.canBarricadeArch && distance <= 1)
            && !(container.canAntiBarricadeArch && distance >= 1);
    }

    void EnterWall(SceneObject? holder)
    {
        PlayHit(HitWallSound, HitWallSoundAlt);
        ShowWallParticles();
        if (IsPlain)
            Stick(holder, seconds: 6);
        else
            Rebound(pace: 3);
    }

    void EnterContainerRPC(Container container, Controller shooter)
    {
        PlayHit(HitContainterSound, HitContainterSoundAlt);
        if (container.getDamageOnlyIfClose && Vec2.DistanceSquared(container.Position, shooter.Position) > 1)
            dmg = 0;
        if (dmg > 0)
            container.SetDamage(
                1,
                notPlayerDamage: false,
                Creature.WeaponEffects_Contains(effects, WeaponEffects.destroyContainers),
                NetEntity
            );
        if (IsPlain)
            Stick(Net.IsConnected ? null : container.Object, seconds: 10);
        else
            Rebound(pace: 1.5f);
    }

    void EnterCreatureRPC(Creature victim, SceneObject touched)
    {
        if (victim.faction == parent || victim.Immortal)
            return;
        PlayHit(HitSound, HitSoundAlt);
        Wound(victim);
        maxTargets--;
        maxNeighbours--;

        if (explOnDestr)
            foreach (var bystander in EnemiesAround(except: victim))
                bystander.SetDamage(dmg * (IsBaneOf(bystander) ? 0.75f : 0.5f), source: source, arrowSource: this);

        if (findNeighbours && maxNeighbours >= 1 && NextToLeapTo(except: victim) is { } next)
            LeapTo(next, pace: 1);
        else if (maxTargets < 1 || findNeighbours)
            EndIn(victim, touched);
        if (maxTargets >= 1)
            dmg *= Falloff;
    }

    void Wound(Creature victim)
    {
        var bane = IsBaneOf(victim);
        victim.stunningMod = stunMod;
        victim.SetDamage(
            bane ? dmg * 1.5f : dmg,
            criticalChance * criticalMod,
            source: source,
            strAttack: bane || strAttack,
            arrowSource: this,
            effects: effects
        );
        if (addPushOnHit > 0)
            victim.ctrl.OrNull()?.PushMeFromPoint(Position, addPushOnHit);
        if (debuff != null && Rng.Chance(debuffChance / 100))
            victim.AddEffect(debuff);
        if (randomDebuffArray.Length > 0 && Rng.Chance(debuffChance / 100))
            victim.AddEffect(Rng.Pick(randomDebuffArray));
    }

    bool IsBaneOf(Creature creature) => useDoubleDamage && creature.Is(doubleDamage);

    /// <summary>An exploding or leaping projectile has met something that is not a creature.</summary>
    void Rebound(float pace)
    {
        maxTargets--;
        maxNeighbours--;

        // A blast without a source is left to the victim's device, which never hears of it; the partner's creatures need one.
        if (explOnDestr)
            foreach (var bystander in EnemiesAround())
                bystander.SetDamage(dmg, source: bystander.NetConfirm ? null : Shooter);

        if (maxTargets > 0 && NextToLeapTo() is { } next)
            LeapTo(next, pace);
        else
            End();
    }

    IEnumerable<Creature> EnemiesAround(Creature? except = null)
    {
        // The way it came is free, while its tip may be inside a wall.
        var origin = Position - Object.Right * 0.25f;
        foreach (var collider in Physics.InCircle(Position, explRadius))
            if (collider.Get<Creature>() is { alive: true } other && other.faction != parent && other != except)
                if (other.ctrl != null && other.ctrl.Sees(origin))
                    yield return other;
    }

    Creature? NextToLeapTo(Creature? except = null) =>
        findNeighbours && !explOnDestr
            ? EnemiesAround(except).MinBy(enemy => Vec2.DistanceSquared(Position, enemy.Position))
            : null;

    void LeapTo(Creature next, float pace)
    {
        dmg *= Falloff;
        Launch((next.Position - Position).Normalized * pace);
    }

    void EndIn(Creature victim, SceneObject touched)
    {
        if (IsPlain && !returnToFather && victim.ctrl is not BossAI { NotGetArrows: true })
            Stick(touched.Children.Count > 0 ? touched.Child(0) : touched, seconds: 10);
        else
            End();
    }

    void End()
    {
        if (!returnToFather)
        {
            Vanish();
            return;
        }
        dmg *= Falloff;
        TurnHome();
    }

    void Stick(SceneObject? holder, float seconds)
    {
        if (leavesNoTrace)
        {
            Vanish();
            return;
        }
        spent = true;
        (rigid.Velocity, rigid.Simulated) = (Vec2.Zero, false);
        rigid.Destroy();
        Require<Collider>().Destroy();
        foreach (var trail in Object.GetAllInChildren<Trail>())
            trail.Emitting = false;
        if (holder != null)
            Object.SetParent(holder);
        DestroyDelay(seconds);
    }

    void Vanish()
    {
        (spent, rigid.Velocity) = (true, Vec2.Zero);
        DestroyDelay(0);
    }

    void ShowWallParticles()
    {
        if (Cues.WantsOrnaments)
            Cues.Show(wallParticles, Position, 1, Object.Angle);
    }
}
