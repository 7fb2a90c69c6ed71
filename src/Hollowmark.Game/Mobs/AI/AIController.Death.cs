/*
 * Carries out what follows a creature's death: leaving the hero's company, giving up control, then
 * exploding, dismissing allies, releasing a brood or splitting, as its behaviours say. Several of
 * these can follow one death, in that order. AddExplosionOnDie forces such a death by teaching the
 * behaviour first. New creatures are set up before Hatch brings them into the session.
 */
using static Hollowmark.Game.AIController.BEHAVIORS;

namespace Hollowmark.Game;

public partial class AIController
{
    const int HighestLevelThatStaysWhole = 10;

    /// <summary>The effect of its explosion.</summary>
    public SceneObject? explorationGo;

    /// <summary>Its explosion and its blaze hurt every side.</summary>
    public bool explorateAll = true;
    public float explorateRange = 3;

    /// <summary>What its death sets off. Only the peer that owns the creature explodes or spawns anything.</summary>
    public void OnDeath()
    {
        if (creature.faction == c.Factions.Human)
            LeaveCompany();
        if (friendly && Net.IsConnected)
            creature.NetEntityCreature.OrNull()?.SendEvent_SetAsControlled(false, 0, null);
        ControllOff();
        if (!creature.NetConfirm)
            return;

        if (Has(EXPLORATION_ON_DIE) || Has(EXPLORATION_ON_DIE_DAMAGE_FRIENDS))
            Explode();
        if (Has(SPAWN_AT_FIGHT))
            DismissAllies();
        if (Has(SPAWN_ON_DIE))
            ReleaseBrood();
        // A creature of level 10 dies whole; one of level 20 leaves one to three copies of level
        // 4.
        if (Has(SPAWN_SELF_ON_DIE) && creature.lvl > HighestLevelThatStaysWhole)
            Split();
    }

    /// <summary>Blows the monster up where it stands. It leaves nothing to the hero.</summary>
    public void AddExplosionOnDie()
    {
        if (creature is not Mob { alive: true } mob || !mob.NetConfirm)
            return;
        // Experience, loot and the new behaviour must be settled before Death is called, so that
        // they are in place when its consequences are worked out.
        mob.XP_price = 0;
        mob.DiscardLoot();
        Learn(EXPLORATION_ON_DIE);
        (mob.HP_cur, mob.alive) = (0, false);
        mob.Death();
    }

    void LeaveCompany()
    {
        foreach (var hero in GameManager.Instance.OrNull()?.playerList ?? [])
            hero.OrNull()?.CheckControlled(this);
        PetUI_container.Instance.OrNull()?.OnDie(creature);
    }

    void Explode()
    {
        Show(explorationGo, Position, 2, Object.Angle);
        // Matters only when explorateAll is off: then the blast hurts either its own faction alone
        // or the other factions alone. The creature itself is left out in both cases.
        var hurtsOwnSide = Has(EXPLORATION_ON_DIE_DAMAGE_FRIENDS);
        foreach (var collider in Physics.InCircle(Position, explorateRange, targets))
            if (collider.Get<Container>() is { } container)
                container.SetDamage(1, notPlayerDamage: true);
            else if (collider.Get<Creature>() is { alive: true } victim && victim != creature)
                if (explorateAll || (victim.faction == creature.faction) == hurtsOwnSide)
                    victim.SetDamage(creature.Damage, notPlayerDamage: true, source: this);
        PlayHere(creature.ExplosionSound);
    }

    void ReleaseBrood()
    {
        for (var left = Rng.Range(1, 6); left > 0; left--)
            SpawnBeside(spawnedGo.OrNull()?.TemplateName)?.Mind.Hatch();
    }

    void Split()
    {
        for (var left = Rng.Range(1, 4); left > 0; left--)
        {
            if (SpawnBeside(Get<SavingObject>()?.GetClearPath) is not { } copy)
                continue;
            copy.BecomeFragment(level: Math.Max(1, creature.lvl / 5));
            copy.Mind.speed_move *= 1.25f;
            // Without this a copy above level 10 would split again on its own death.
            copy.Mind.Forget(SPAWN_SELF_ON_DIE);
            copy.Mind.Forget(COMBAT_DISTANCE);
            // Comes last because it activates the copy, which should enter the fight with its
            // level, speed and behaviours already changed.
            copy.Mind.Hatch();
        }
    }

    /// <summary>Enters the fight with a flinch, which gives the hero a moment.</summary>
    void Hatch()
    {
        Object.Active = true;
        JoinSession();

        // Its first frame resets the animator.
        After(Clock.PhysicsDelta, () => anim.SetTrigger("GetDamage"));
    }
}
