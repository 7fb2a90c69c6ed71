namespace Hollowmark.Game;

// The questions and small deeds that all attacks have in common.
public partial class Controller
{
    /// <summary>The creature as a hero; null for anyone else.</summary>
    protected Character? Hero => creature as Character;

    bool IsAI => this is AIController;

    /// <summary>The partner's device runs this creature.</summary>
    bool IsRemote => Net.IsConnected && creature.Entity is { IsRemote: true };

    float Stamina
    {
        get => creature.ST;
        set => creature.ST_cur = value;
    }

    float Price => creature.attackSTPrice;

    /// <summary>A fresh roll of the hero's weapon.</summary>
    float WeaponDamage => Hero?.WeaponDamage ?? 0;
    float CriticalChance => Hero?.CriticalChance ?? 1;

    /// <summary>The chance, in percent, that a plain blow strikes critically: a monster above the common sort strikes harder more often.</summary>
    public float BlowCriticalChance => creature is Mob { mobPriority: not Mob.MobPriority.normal } ? 5 : CriticalChance;
    List<ItemEffectWeapon>? WeaponEffectList => Hero?.Weapon?.effects;

    /// <summary>What a ring adds to pushes, as a share.</summary>
    protected float PushBonus => 0.01f * (Hero?.ring_pushAttackPercentMod ?? 0);

    /// <summary>A skill that an item lends in place of the class's special.</summary>
    SO_Skill? LentSpecial => (this as PlayerController)?.customSkill_Spec;

    /// <summary>Whether a wall stands between the creature and a point; with <paramref name="checkOnlyView"/>, a crate too.</summary>
    public bool ObstacleToTarget(Vec2 target, bool checkOnlyView) =>
        Physics.Blocked(Position, target, checkOnlyView ? obstaclesLayer | destrObstaclesLayer : obstaclesLayer);

    /// <summary>Neither a wall nor anything breakable is in the way.</summary>
    public bool Sees(Vec2 point) => !ObstacleToTarget(point, checkOnlyView: true);

    /// <summary>No wall is in the way.</summary>
    public bool Reaches(Vec2 point) => !ObstacleToTarget(point, checkOnlyView: false);

    /// <summary>
    /// The first wall a leap, a roll or a dash meets, a cracked block of the wall too: that lies among the things that break,
    /// not with the rock, yet a hero can no more go into it than into the rock, and one carried over it stood stuck there.
    /// </summary>
    protected RayHit? WallAlong(Vec2 direction, float distance)
    {
        var wall = Physics.Ray(Position, direction, distance, obstaclesLayer);
        foreach (var hit in Physics.RayAll(Position, direction, wall?.Distance ?? distance, Layers.Destructibles))
            if (!hit.Collider.IsTrigger && hit.Collider.GetInParents<ChangeFloorMap>() != null)
                return hit;
        return wall;
    }

    /// <summary>Nothing stands before the near side of a thing: a gong of solid bronze does not hide itself.</summary>
    bool SeesFaceOf(Collider collider) => Sees(Vec2.MoveTowards(collider.ClosestPoint(Position), Position, 0.05f));

    /// <summary>Tells the player when a skill's demand for stamina is not met.</summary>
    bool Affords(bool enough)
    {
        if (!enough)
            NoMana();
        return enough;
    }

    public void NoMana()
    {
        if (this is PlayerController && creature.NetConfirm)
            Cues.Text(Position, Texts.Get("ui_noMP"), Color.Cyan, 1.1f);
    }

    protected Creature? Enemy(Collider collider) =>
        collider.Get<Creature>() is { } other && other.faction != creature.faction ? other : null;

    IEnumerable<Creature> EnemiesWithin(float radius, LayerMask? layers = null) =>
        Physics.InCircle(Position, radius, layers).Select(Enemy).OfType<Creature>();

    void Push(Creature victim, float strength) => victim.ctrl.OrNull()?.PushMeFromPoint(Position, strength);

    /// <summary>A push to which the ring's bonus counts twice: as a factor and as a term.</summary>
    void Shove(Creature victim, float strength) => Push(victim, strength * (1 + PushBonus) + PushBonus);

    void Smash(Container container, float damage = 1, bool wrecking = false) =>
        container.SetDamage(damage, notPlayerDamage: IsAI, containerDestrEffect: wrecking, source: creature.Entity);

    /// <summary>What a blast does to a collider that is not a creature: breaks it if it is frail, or works it if it is a switch.</summary>
    void BlastScenery(Collider collider, float damage, bool throughWalls = false)
    {
        if (collider.Get<Container>() is { canBeDestroyedByTrap: true } container)
        {
            if (throughWalls || Reaches(container.Position))
                Smash(container, damage);
        }
        else if (collider.Get<ActivateOnAttack>() is { } lever && SeesFaceOf(collider))
            lever.SetDamage(creature);
    }

    /// <summary>Monsters dig faster than heroes, and find nothing in the rubble.</summary>
    void Dig(DestroyableWall wall) => wall.SetDamage(IsAI ? 3 : 1, Position, ignoreSpawnOnDestroy: IsAI);

    void Heal(float amount, string shown)
    {
        // A partner's copy of a monster shows what its bite gives, but its health is the one its owner reports.
        if (!IsAI || creature.NetConfirm)
            creature.HP_cur += amount;
        Cues.Text(Position, "+" + shown, Color.Green);
    }

    void Heal(float amount) => Heal(amount, $"{MathF.Ceiling(amount)}");
}
