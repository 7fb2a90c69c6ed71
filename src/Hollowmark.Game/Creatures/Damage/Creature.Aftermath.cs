namespace Hollowmark.Game;

// What a monster's death may set off: an explosion, a rising, a burst of life.
public partial class Creature
{
    static readonly Color ShadowTint = new(0.05f, 0.05f, 0.05f, 0.9f);
    static readonly Color ServantTint = new(0, 0.2f, 0.35f, 0.9f);

    public void OnDeath_Root()
    {
        if (explOnDie)
            Explode();
        if (IsClaimedByTower())
        {
            hpDamagePerSecond_temp = 9;
            monsterRessurection = true;
        }
        if ((necroRessurection || monsterRessurection) && Get<SavingObject>() is { } record)
            Rise(Catalogue.Load<SceneObject>(record.GetClearPath));
        else if (necroLife)
            ReleaseLife();
    }

    void Explode()
    {
        Cues.Show(BuffsGet(BuffTypes.DieExplosion)?.OnUseGo, Position, 1.5f, Object.Angle);
        foreach (var near in Physics.InCircle(Position, ctrl.explRadius))
        {
            if (near.Get<Creature>() is { } victim)
            {
                if (victim != this && ctrl.Sees(victim.Position))
                    victim.SetDamage(victim.faction == faction ? 1 : 2 * Damage, source: Shared?.eff_d_damageExplosion);
            }
            else if (near.Get<Container>() is { } container && ctrl.Reaches(container.Position))
                container.SetDamage(1, false, false, null);
        }
    }

    bool IsClaimedByTower() =>
        hpDamagePerSecond == 0
        && this is Mob { mobPriority: <= Mob.MobPriority.elite, faction: c.Factions.Monster }
        && TowerMod.isActive(TowerMod.ModTypes.MobsShadows)
        && Rng.Chance(0.25f);

    void Rise(SceneObject? template)
    {
        if (template == null || template.Get<Mob>() == null)
            return;
        var risen = template.Spawn(Position, Object.Angle).Require<Mob>();
        risen.mobPriority = Mob.MobPriority.normal;
        risen.lvl = lvl;
        risen.upperWasUsed = true;
        risen.BecomeRevenant();
        risen.Init();
        risen.hpDamagePerSecond = 1 / MathF.Max(hpDamagePerSecond_temp, 0.1f);

        var ai = risen.Require<AIController>();
        ai.behaviorsList.Remove(AIController.BEHAVIORS.SPAWN_SELF_ON_DIE);
        if (monsterRessurection)
        {
            risen.Dye(ShadowTint);
            GameManager.Instance.OrNull()?.AddMob(ai, true);
        }
        else
        {
            risen.ChangeSides(c.Factions.Human, ServantTint);
            GameManager.LocalHero?.Player.AddPet(risen.Object, temp: true, useAutoposition: true);
        }
    }

    /// <summary>The risen dead are worth nothing, do not count toward clearing the floor, and bleed shadow.</summary>
    internal void BecomeRevenant()
    {
        mobPrice = 0;
        if (this is Mob mob)
            (mob.uncheckInGM, mob.XP_price) = (true, 0);
        if (Shared?.particles_blood_shadows is not { } shadows)
            return;
        Cues.Remove(ref cachedBloodParticle);
        cachedBloodParticle = shadows.Spawn(Position, 0);
    }

    /// <summary>Makes a risen monster look and count as one of the hero's own.</summary>
    internal void ChangeSides(c.Factions side, Color tint)
    {
        faction = side;
        Object.Layer = Layers.Pets;
        Dye(tint);
        if (Get<SavingObject>() is { } record)
            record.active = false;
        if (Get<MinimapTarget>() is { } marker)
        {
            marker.customColor = Color.Cyan;
            marker.UpdateIcon();
        }
    }

    void ReleaseLife()
    {
        var around = Physics.InCircle(Position, 4);
        foreach (var near in around)
            if (near.Get<Creature>() is { } other && other.faction != faction && ctrl.Sees(other.Position))
                other.AddHP((HP_max + necrBloodHpRes) / around.Count * HealingShare);
    }
}
