/*
 * Takes a blow from its first effects to the loss of hit points. SetDamage shows the reaction at
 * once, lets the tower modifier answer, sends the attack through CNC when connected, and ends in
 * SetDamagePrivat, which lowers hp only on the device that runs the container and calls Break
 * there at zero. Until then hp holds the value from before the blow, so DamageReaction, Backfire
 * and Catch compare the damage with it to learn whether this blow breaks the container.
 */
namespace Hollowmark.Game;

public sealed partial class Container
{
    /// <summary>The squared distance within which the player feels a blow.</summary>
    const float FeltWithin = 9;

    /// <summary>By falling hit points.</summary>
    public List<DamageSprites> damageSprites = [];
    public bool playDamageAnimation = true;

    /// <summary>What a blow shakes, where that is not the whole object.</summary>
    public SceneObject? altReactionTransform;
    public SceneObject? DamageParticles;
    public Sound[] sfx_OnHit = [];
    public bool particlesOnColliderPosition;

    /// <summary>
    /// True while Shake runs, so that a second one cannot take a shifted position for the resting
    /// place.
    /// </summary>
    bool shaked;

    Vec2 EffectPosition => particlesOnColliderPosition && Get<Collider>() is { } collider ? collider.Center : Position;

    /// <param name="notPlayerDamage">It is nobody's own blow, so the camera and the pad keep still.</param>
    /// <param name="containerDestrEffect">The damage counts three times.</param>
    /// <param name="source">The projectile that hit it, if one did.</param>
    public void SetDamage(float dmg, bool notPlayerDamage = false, bool containerDestrEffect = false, NetEntity? source = null)
    {
        if (EDITOR_OBJECT || hp <= 0)
            return;
        // Capped before anything uses it, so the reaction here and the event that is sent work
        // with the same number.
        if (!IsRunHere)
            dmg = MathF.Min(dmg, Event_ContainerDamage.MaxDamage);
        DamageReaction(dmg, notPlayerDamage);
        ArrowController? arrow = source.OrNull()?.Get<ArrowController>();
        if (TowerMod.isActive(TowerMod.ModTypes.ContainersExplosion))
            Backfire(dmg, arrow);

        if (Net.IsConnected && CNC != null)
        {
            // A projectile run by another device gets no further than the reactions above: no
            // event is sent and hp is left alone.
            if (source.OrNull() is { IsRemote: true })
                return;
            if (arrow is { returnToFather: false } && source!.IsOwner)
                Catch(arrow, dmg);
            CNC.SendEvent_Attack(dmg, source, childIndex);
        }
        SetDamagePrivat(dmg, notPlayerDamage: false, containerDestrEffect);
    }

    /// <summary>Applies a hit that was dealt here or announced by the partner.</summary>
    public void SetDamagePrivat(float dmg, bool notPlayerDamage, bool containerDestrEffect)
    {
        if (hp <= 0)
            return;
        // A tripled blow of 1 takes hp from 2 to -1 and breaks the container; a device that does
        // not run it leaves hp as it is and plays the hit sound.
        if (IsRunHere)
            hp -= containerDestrEffect ? dmg * 3 : dmg;
        CNC.OrNull()?.UpdateStateHP();
        if (hp > 0 || !IsRunHere)
            Cues.Play(sfx_OnHit, Position);
        else
            Break();
    }

    void DamageReaction(float damage, bool notPlayerDamage)
    {
        Cues.Show(DamageParticles, EffectPosition, seconds: 1);
        if (playDamageAnimation)
        {
            bool isNear = GameManager.LocalHero is { } hero && Vec2.DistanceSquared(hero.Position, Position) < FeltWithin;
            // While connected, only a hero nearer than 3 units feels the blow; otherwise the
            // distance does not matter.
            if (!notPlayerDamage && (isNear || !Net.IsConnected))
            {
                Cues.Rumble(intensity: 0.22f, time: 0.15f);
                Cues.Shake(time: 0.04f, strength: 0.03f);
            }
            if (!shaked)
                Run(Shake(time: 0.085f, str: 0.12f));
        }
        // With steps at 3, 2 and 1 and hp at 2, the first two match and the last of them, 2, is
        // shown, which is why the list must fall.
        if (damageSprites.FindLast(state => state.hp >= hp) is { } look)
            GetInChildren<SpriteRenderer>()?.Sprite = look.sprite;

        if (damage < hp)
            return;
        if (Net.IsConnected && CNC != null)
            CustomNetNetwork.DisableReaction(CNC.entity);
        // Shown without waiting for the owner; the flag in ShowBreak stops Break or OnDestroy from
        // showing it twice.
        ShowBreak();
    }

    IEnumerator<Wait> Shake(float time, float str)
    {
        SceneObject moved = altReactionTransform.OrNull() ?? Object;
        Vec2 rest = moved.LocalPosition;
        shaked = true;
        for (float end = Clock.Time + time; hp > 0 && Clock.Time < end; )
        {
            // Offsets are taken from the resting place, not from the last position, so the object
            // cannot drift.
            moved.LocalPosition = rest + new Vec2(Rng.Cosmetic.Range(-str, str), Rng.Cosmetic.Range(-str, str));
            yield return Wait.PhysicsStep;
        }
        (moved.LocalPosition, shaked) = (rest, false);
    }

    void Catch(ArrowController arrow, float dmg)
    {
        // A projectile that stays becomes a child, which ShedStuckProjectiles removes when the
        // container breaks.
        if (dmg < hp)
            arrow.Object.SetParent(Object);
        else
            Net.Destroy(arrow.Object);
    }

    /// <summary>In the tower a container may spit a shot back, and blows up when it breaks.</summary>
    void Backfire(float dmg, ArrowController? arrow)
    {
        if (PrefabsContainerManager.Instance is not { } shared)
            return;
        if (arrow != null && Rng.Chance(0.25f))
        {
            Vec2 back = -arrow.Object.Right;
            if (
                CustomNetNetwork.Instantiate(shared.ammo_fireball_mini, arrow.Position + back * 0.15f, back.Angle) is { } fireball
            )
            {
                ArrowController shot = fireball.Require<ArrowController>();
                // The shot starts beside the container that was hit, so it is told to ignore
                // containers before Init sends it off.
                shot.ignoreContainers = true;
                shot.Init(back, c.Factions._NoFaction, dmg: 5);
            }
        }
        if (dmg < hp)
            return;
        Cues.Show(shared.particles_explosion, Position, seconds: 2);
        Cues.Play(shared.sfx_explosion);
        foreach (Creature victim in CreaturesWithin(1))
            victim.SetDamage(8);
    }

    IEnumerable<Creature> CreaturesWithin(float radius) =>
        Physics.InCircle(Position, radius, Layers.Creatures).Select(collider => collider.Get<Creature>()).OfType<Creature>();
}
