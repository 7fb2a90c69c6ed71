namespace Hollowmark.Game;

// Arrows and bolts, from heroes and monsters alike.
public partial class Controller
{
    /// <summary>
    /// Whether projectiles are made as shared objects: as the network stood when a controller was first needed in this
    /// game, and never asked again. A projectile made alone while a session runs is shared by its own handover all the same.
    /// </summary>
    public static readonly bool netArrowSpawn = Net.IsConnected;

    const float MuzzleOffset = 0.125f;

    /// <summary>By the number of arrows: how far each leans to the left, and its share of the damage.</summary>
    static readonly Dictionary<int, (float Lean, float Share)[]> Fans = new()
    {
        [3] = [(0, 1), (-1 / 3f, 0.7f), (1 / 3f, 0.7f)],
        [5] = [(0, 1), (-0.25f, 0.5f), (0.25f, 0.5f), (0.5f, 0.7f), (-0.5f, 0.7f)],
        [7] = [(0, 1), (-0.2f, 0.35f), (0.2f, 0.35f), (1 / 3.5f, 0.5f), (-1 / 3.5f, 0.5f), (-0.5f, 0.7f), (0.5f, 0.7f)],
    };

    /// <summary>A quiver's "armour" is the damage of its bolts.</summary>
    float QuiverDamage => Hero?.Shield?.Armor ?? 0;

    /// <summary>The knock-back that a ring gives to arrows.</summary>
    float ArrowPush => 10 * PushBonus;

    bool FiresVolleys =>
        this is AIController mind
            ? mind.Has(AIController.BEHAVIORS.MULTIARCH_HUNTER)
            : creature.Is(CharacterClasses.HUNTER) && hunterSkill_Strength == HunterSkillsStrength.huntArchMulti;

    public void PlayBowSFX() => Cues.Play(creature.BowSound, Position);

    /// <summary>A clip's event: looses the shot.</summary>
    /// <param name="mod">Above 1 for a strong shot.</param>
    public void ArchEvent(float mod)
    {
        if (!controlled && IsRemote)
            return;
        var (strong, exhausted) = (mod > 1, Stamina < Exhausted);
        Stamina -= strong ? 2 * Price : QuickAttackCost;
        if (strong && FiresVolleys)
        {
            StartVolley();
            return;
        }
        if (
            strong
            && Hero
                is { charClass: not (CharacterClasses.ARCHER or CharacterClasses.HUNTER), Weapon.weaponType: WeaponTypes.bows }
        )
        {
            Shoot(arrowGo, creature.Damage * 0.75f, strong, WeaponEffectList);
            return;
        }

        var damage = strong ? StrongShotDamage(mod) : QuickShotDamage(exhausted ? mod * 0.4f : mod);
        if (multiArch == 1)
            ShootOne(damage, strong);
        else if (Fans.TryGetValue(multiArch, out var fan))
            ShootFan(fan, damage);
    }

    /// <summary>A clip's event: a monster shoots straight at its target, whichever way it faces.</summary>
    public void ArchToAnyDirectionEvent()
    {
        if (this is not AIController mind || mind._target == null || IsRemote)
            return;
        var way = (mind._target.Position - Position).Normalized;
        var missile = CustomNetNetwork.Instantiate(arrowGo, Position + way * 0.25f);
        if (missile?.Get<ArrowController>() is { } arrow)
            arrow.Init(
                way,
                creature.faction,
                creature.Damage,
                attackStunningMod,
                arrowThroughs,
                1,
                stealthDamageMod,
                source: this
            );
        else
            missile?.GetInChildren<ArrowForTrap>()?.InitDontRotate(way);
    }

    float StrongShotDamage(float mod) =>
        Hero?.charClass switch
        {
            null => creature.Damage * 0.8f,
            CharacterClasses.ARCHER => (AimStrongShot() + mod + 0.4f) * (creature.Damage + WeaponDamage),
            CharacterClasses.HUNTER => creature.Damage * 0.6f + QuiverDamage,
            _ => 0,
        };

    /// <summary>Adds what the archer's strong skill brings to this shot, and returns its bonus to damage.</summary>
    float AimStrongShot()
    {
        switch (archerSkill_Strength)
        {
            case ArcherSkillsStrength.stealthArchAttack:
                stealthDamageMod += archStrAtck2 * 0.5f;
                return archStrAtck2 * 0.03f;
            case ArcherSkillsStrength.througArchAttack:
                arrowThroughs += (int)(archStrAtck3 * 0.5f);
                return archStrAtck3 * 0.03f;
            default:
                return archStrAtck1 * 0.05f;
        }
    }

    float QuickShotDamage(float mod)
    {
        if (Hero is not { } hero)
            return mod * creature.Damage;
        if (hero.charClass == CharacterClasses.ARCHER)
        {
            var perLevel = archerSkill_Speed == ArcherSkillsSpeed.speedArchMain ? 0.05f : 0.03f;
            return (mod + curSkillLvl_Spd * perLevel * Vigour) * creature.Damage + WeaponDamage;
        }
        if (hero.charClass == CharacterClasses.HUNTER)
            return creature.Damage + QuiverDamage;
        if (hero.Shield?.type != SO_ItemShield.Types.CrossBow)
            return 0;
        var level = hero.charClass is CharacterClasses.WARRIOR or CharacterClasses.BERSERKER ? curSkillLvl_Str : 0;
        return (0.5f + level * 0.01f) * creature.Damage;
    }

    void ShootFan((float Lean, float Share)[] fan, float damage)
    {
        foreach (var (lean, share) in fan)
        {
            var arrow = Nock(arrowGo);
            arrow?.Init(
                Object.Right + Object.Up * lean,
                creature.faction,
                damage * share,
                source: this,
                effects: WeaponEffectList
            );
            if (lean == 0 && Hero != null)
                arrow?.addPushOnHit = ArrowPush;
        }
    }

    void ShootOne(float damage, bool strong)
    {
        var hunter = creature.Is(CharacterClasses.HUNTER);
        ArrowController? arrow;
        if (hunter && hunterSkill_Strength == HunterSkillsStrength.huntArchMain)
            arrow = Shoot(arrowGo, damage * (1 + huntStrAtck1 * 0.03f), strong, WeaponEffectList);
        else if (hunter && hunterSkill_Strength == HunterSkillsStrength.huntArchStun)
            arrow = ShootSlowingBolt(damage, strong);
        else if (Hero is { charClass: CharacterClasses.WARRIOR, Shield: null or { type: SO_ItemShield.Types._Def } } warrior)
            arrow = ThrowShield(warrior, strong);
        else
            arrow = Shoot(arrowGo, damage, strong, WeaponEffectList);

        if (Hero != null)
            arrow?.addPushOnHit += ArrowPush;
        else if (this is AIController mind && mind._target != null && mind.Has(AIController.ADDITIONAL_BEHAVIORS.DISTANCE_FOLLOW))
            arrow?.followTarget = mind._target;
    }

    ArrowController? ShootSlowingBolt(float damage, bool strong)
    {
        var bolt = Shoot(arrowGoSlowly, damage * (1 + huntStrAtck3 * 0.025f), strong, effects: null);
        if (bolt?.debuff is { } slowing)
        {
            bolt.debuff = new Debuff(slowing) { value = slowing.value - huntStrAtck3 * 0.01f };
            bolt.debuffChance += huntStrAtck3;
        }
        return bolt;
    }

    /// <summary>One projectile straight ahead, with the modifiers of the present attack.</summary>
    ArrowController? Shoot(SceneObject? template, float damage, bool strong, List<ItemEffectWeapon>? effects)
    {
        var arrow = Nock(template);
        arrow?.Init(
            Object.Right,
            creature.faction,
            damage * attackDamageMod,
            attackStunningMod,
            arrowThroughs,
            CriticalChance,
            stealthDamageMod,
            strAttack: strong,
            source: this,
            effects: effects
        );
        return arrow;
    }

    /// <summary>Makes a projectile ahead of the creature, but never on the far side of a wall that it leans on.</summary>
    ArrowController? Nock(SceneObject? template, float offset = MuzzleOffset) =>
        ArrowController.Create(
            template,
            Position + Object.Right * (Physics.Ray(Position, Object.Right, offset, obstaclesLayer)?.Distance ?? offset)
        );
}
