/*
 * Assembles a creature on an empty root from a Breed, in a fixed order. The figure and child
 * objects come first, then the body and animator, then the mob and its mind, which are filled with
 * stats, behaviours and sounds. Enemies alone get a price and loot, and the breed's own hook
 * follows so that it can override what came before. Saving and network wiring close the work,
 * because they depend on what the root has become by then.
 */
using static Hollowmark.Game.AIController.BEHAVIORS;

namespace Hollowmark.Content;

/// <summary>Turns a <see cref="Breed"/> into a template: a figure, a body, senses, a mind, sounds and loot.</summary>
public static class CreatureBuilder
{
    /// <summary>The third child, which holds lights and particles. The pieces of a split monster lose it.</summary>
    public const string Ornament = "Ornament";

    /// <summary>A level enlarges a monster by a fifth or more, so its template starts smaller than a hero.</summary>
    const float UnlevelledScale = 0.9f;

    /// <summary>However large it looks, a creature has to fit a corridor one cell wide.</summary>
    const float WidestBody = 0.36f;

    /// <summary>
    /// Serves both as the mind's agrRange and, with 1 added, as the radius of the sight trigger, so
    /// the trigger at 7.5 reaches past the 6.5 at which the mind reacts.
    /// </summary>
    const float SightRange = 6.5f;

    public static Mob Build(SceneObject root, Breed breed) => Build<Mob, AIController>(root, breed);

    public static TMob Build<TMob>(SceneObject root, Breed breed)
        where TMob : Mob, new() => Build<TMob, AIController>(root, breed);

    /// <summary>The template is shareable and saved by its catalogue path. A friendly one gets no loot and keeps its size.</summary>
    public static TMob Build<TMob, TMind>(SceneObject root, Breed breed)
        where TMob : Mob, new()
        where TMind : AIController, new()
    {
        // The figure has to be the first child, and its result is kept because Dress needs the
        // mob, which does not exist yet.
        var figure = Figure.Build(root, breed.Look);
        // Index 1 is only temporary: AddSight puts Range at 1 next and pushes this child to third
        // place. Swapping the two calls would leave them the wrong way round.
        root.AddChild(Ornament).SiblingIndex = 1;
        AddSight(root);
        AddBody(root, breed);
        // The graph depends on the behaviours, so a breed must be complete before it is built;
        // only Finish may change things later.
        root.Add(new Animator(breed.Rig.Graph(charges: breed.Has(RUN_ATTACK), aimsAnywhere: breed.Has(ATTACK_ANY_DIRECTION))));

        TMob mob = root.Add<TMob>();
        TMind mind = root.Add<TMind>();
        SetStats(mob, breed);
        SetMind(mind, breed);
        figure.Dress(mob);
        SetCues(mob, breed);
        // Must follow SetStats, which turns autoSetScale off; MakeQuarry turns it on again for
        // enemies.
        if (breed.Faction != c.Factions.Human)
            MakeQuarry(mob, breed);

        MapIcons.Add(
            root,
            breed.Faction == c.Factions.Human ? MinimapTarget.MinimapTypes.friendly : MinimapTarget.MinimapTypes.enemy
        );
        // AddBody left the root on Mobs or MonNoBody, so this hook is the last chance to move it
        // to Pets or add a MercenaryController before the saving test reads both.
        breed.Finish?.Invoke(mob, mind);
        // Pets and servants come and go with their hero; kept by the floor as well, they would come back twice.
        if (root.Layer != Layers.Pets || root.Has<MercenaryController>())
            root.Add(new SavingObject { path = root.CataloguePath });
        // Comes last, so the root already carries whatever the hook and the saving step added.
        NetWiring.Creature(root);
        return mob;
    }

    static void AddSight(SceneObject root)
    {
        SceneObject sight = root.AddChild("Range");
        (sight.Layer, sight.SiblingIndex) = (Layers.Sight, 1);
        sight.Add(new CircleCollider { Radius = SightRange + 1, IsTrigger = true });
        sight.Add<RangeTrigger>();
    }

    static void AddBody(SceneObject root, Breed breed)
    {
        float size = breed.Look.Size;
        // Sizes from about 0.67 to 1.2 scale freely; 0.5 is raised from 0.15 to 0.2, and 1.45 is
        // cut from 0.435 to 0.36.
        float radius = Maths.Clamp(0.3f * size, 0.2f, WidestBody);
        root.Layer = breed.Has(NO_BODY) ? Layers.MonNoBody : Layers.Mobs;
        // Mass grows with the square of the full size, not the clamped radius, so big creatures
        // stay heavy.
        root.Add(new Body { Drag = 8, Mass = 2 * size * size });
        root.Add(new CircleCollider { Radius = radius });
        root.Add(new PathFollower { Enabled = !breed.Has(NO_BODY), Radius = radius });
        if (!breed.Has(NO_BODY))
            root.Add(new ShadowCaster { Radius = 0.7f * radius });
    }

    static void SetStats(Mob mob, Breed breed)
    {
        (mob.creatureID, mob.faction, mob.mobClass, mob.mobPriority) = (breed.Id, breed.Faction, breed.Class, breed.Rank);
        mob.lvl = mob.normalLvl = breed.Level;
        mob.HP = mob.hpMax = breed.Health;
        // Grows by one a level: level 5 gives 17, level 28 gives 40.
        mob.ST = mob.stMax = 12 + breed.Level;
        (mob.attackDamage, mob.attackCD, mob.Armor) = (breed.Damage, breed.Cooldown, breed.Armor);
        (mob.attackDistance, mob.attackRange) = (breed.Reach, 0.2f + 0.3f * breed.Look.Size);
        mob.attackSTPrice = 3;
        mob.autoSetScale = false;
        mob.stuning = Effects.Debuff(DebuffTypes.Stun);
        // Sorted here, while mainLocation below takes the first home in declared order; with no
        // homes it keeps its default.
        mob.locations = [.. breed.Homes.OrderBy(home => home.location)];
        if (breed.Homes is [var first, ..])
            mob.mainLocation = first.location;
    }

    static void SetMind(AIController mind, Breed breed)
    {
        // A behaviour added twice in a chain is kept once; traits below are copied with any
        // repeats.
        mind.behaviorsList = [.. breed.Behaviors.Distinct()];
        mind.additional_behaviorsList = [.. breed.Traits];
        (mind.speed_move, mind.speed_rotate) = (breed.Speed, 6);
        (mind.agrRange, mind.pursuitDistance, mind.useSkillCD) = (SightRange, 12, 3.5f);
        mind.targets = Layers.Targets;
        mind.obstaclesLayer = breed.Has(NO_BODY) ? LayerMask.Of(Layers.Bedrock) : Layers.Obstacles.With(Layers.Door);
        mind.NotMovementZone = Layers.Solids;
        // The complement means every surface but Ground is ignored. This test comes first, so a
        // crawler without steps would land here too.
        if (breed.Has(NO_BODY) || breed.Rig.Steps == null)
            mind.ignoreSurface = ~FloorSurfaceTypes.Ground;
        else if (breed.Rig == Rigs.Crawler)
            mind.ignoreSurface = FloorSurfaceTypes.SpiderWeb;
    }

    static void SetCues(Mob mob, Breed breed)
    {
        Remains remains = breed.Remains ?? Remains.Of(breed.Class);
        mob.bloodParticle = remains.Spray();
        mob.deadParticles = remains.Corpse(breed.Look.Size);
        // Remains that break into shards leave no blood.
        if (remains.Shards != null)
            mob.bloodType = BloodManager.BloodType._none;
        mob.stuningParticles = Fx.Stun();

        mob.SeeTargetSound = Sfx.Get(breed.Voice + "_alert");
        mob.GetDamageSound = Sfx.Set(breed.Voice + "_hurt");
        mob.Require<Controller>().ImpactSounds = Sfx.Set("hit");
        mob.DeathSound = Sfx.Get(breed.Voice + "_death");
        mob.ShieldHit = Sfx.Get("block");
        mob.HitSound = Sfx.Set(breed.Rig.Swish);
        // Rigs without steps stop here, so a cue meant for all creatures belongs above this line.
        if (breed.Rig.Steps == null)
            return;
        mob.StepsSound = Sfx.Set(breed.Rig.Steps);
        mob.AltStepsSounds_water = Sfx.Set("step_water");
        mob.AltStepsSounds_bones = Sfx.Set("step_bones");
    }

    /// <summary>What an enemy is worth, and what the hero's magic can make of it.</summary>
    static void MakeQuarry(Mob mob, Breed breed)
    {
        mob.Object.LocalScale = Vec2.One * UnlevelledScale;
        mob.autoSetScale = mob.autoSetLvl = true;
        // The cast drops the fraction: a threat of 10.9 gives a price of 32 and 4 XP. XP never
        // falls below 1, so a threat of 2 still pays.
        mob.mobPrice = (int)(3 * breed.Threat);
        mob.XP_price = Math.Max(1, (int)(breed.Threat / 2.5f));
        mob.Coins = Loot.Coins;
        mob.dropHeals = Loot.Spheres;
        mob.dropItems = [.. Loot.Potions, .. breed.Class == Mob.MobClassess.humanoid ? Loot.Supplies : Loot.Food];
        // Elementals and demons have no case of their own and fall through to Loot.Essences, as
        // would any class added later.
        mob.dropTrash = breed.Class switch
        {
            Mob.MobClassess.undead => Loot.Bones,
            Mob.MobClassess.animal => breed.Rig == Rigs.Crawler ? Loot.Venoms : Loot.Hides,
            Mob.MobClassess.humanoid => Loot.Valuables,
            Mob.MobClassess.mutant or Mob.MobClassess.OTHER => Loot.Venoms,
            Mob.MobClassess.mechanism => Loot.Scraps,
            _ => Loot.Essences,
        };
    }
}
