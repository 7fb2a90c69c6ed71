/*
 * Turns the hunter's presses and clip events into damage, movement and marks. HunterSpecial sets
 * an animation trigger and deals nothing itself; the blows come from methods such as HunterAttack,
 * FrontRollEvent and ThrowKnives. The thrust passes from HunterAttack through Strike to Impale.
 * The volley is a routine whose handle StartVolley and StopVolley share, so that a new one
 * replaces the old. HunterSign also serves berserkers and necromancers, handing them on to their
 * own skills.
 */
namespace Hollowmark.Game;

// The hunter's thrust, volley, step, knives and mark.
public partial class Controller
{
    /// <summary>The ways that the knives fly, ahead and to the left, for each five levels of the skill.</summary>
    // csharpier-ignore
    static readonly Vec2[][] KnifeFans =
    [
        [(1, 0), (1, -1 / 3f), (1, 1 / 3f)],
        [(1, 0), (1, -1 / 3f), (1, 1 / 3f), (-1, -0.5f), (-1, 0.5f)],
        [(1, 0), (1, -1 / 3f), (1, 1 / 3f), (-1, -1.5f), (-1, 1.5f), (-1, -0.5f), (-1, 0.5f)],
        [(1, 0), (1, -1 / 3f), (1, 1 / 3f), (0, 1), (0, -1), (1, 1), (1, -1), (-1, -0.5f), (-1, 0.5f)],
        [(1, 0), (0, 1), (0, -1), (1, 1), (1, -0.5f), (1, 0.5f), (1, -1), (-1, -1.5f), (-1, 1.5f), (-1, -0.5f), (-1, 0.5f)],
    ];

    Routine? volley;

    public void HunterSpecial(bool press)
    {
        if (press)
            anim.SetTrigger(
                hunterSkill_Special switch
                {
                    HunterSkillsSpecial.huntSpecStep => "BackRoll",
                    HunterSkillsSpecial.huntSpecThrow => "knives360",
                    _ => "hunterSpec",
                }
            );
    }

    /// <summary>A clip's event: runs through everything on a line ahead.</summary>
    public void HunterAttack()
    {
        Cues.Play(creature.HitSound);
        Stamina -= QuickAttackCost;
        foreach (
            var (collider, point, _, _) in Physics.RayAll(
                Position,
                Object.Right,
                creature.attackDistance * 2.3f * attackDistanceMod,
                targets
            )
        )
        {
            // One thing on the line that cannot take the blow leaves the rest to take theirs.
            try
            {
                Strike(collider, point);
            }
            catch (Exception exception)
            {
                Log.Error(exception, collider.Object);
            }
        }
    }

    /// <summary>
    /// The order of the tests matters: a creature that is no enemy, or is out of sight, ends in the
    /// first branch, so its other components are not tried. Containers are judged by reach and
    /// levers by their visible face.
    /// </summary>
    void Strike(Collider collider, Vec2 point)
    {
        if (collider.Object.Has<Creature>())
        {
            if (Enemy(collider) is { } enemy && Sees(collider.Center))
                Impale(enemy);
        }
        else if (collider.Get<Container>() is { } container)
        {
            if (Reaches(collider.Center))
                Hack(container, point, WeaponEffectList);
        }
        else if (collider.Get<ActivateOnAttack>() is { } lever && SeesFaceOf(collider))
            lever.SetDamage(creature);
        else if (collider.Get<DestroyableWall>() is { } wall)
            Dig(wall);
    }

    void Impale(Creature enemy)
    {
        Connect(enemy);
        if (this is AIController mind)
        {
            if (mind.Has(AIController.BEHAVIORS.POISON_ATTACK))
                enemy.AddPoison(AttackDebuff);
            if (mind.Has(AIController.BEHAVIORS.VAMPIRE) && creature.HP < creature.HP_max)
                Heal(creature.Damage * 0.5f);
        }

        var damage = creature.Damage * attackDamageMod + WeaponDamage;
        var feeds = creature.Is(CharacterClasses.HUNTER) && hunterSkill_Speed == HunterSkillsSpeed.huntAtckBlood;
        // Rolled before SetDamage, because the test compares the blow with the health the enemy
        // still has. At huntSpAtck2 10 a killing blow feeds with a chance of 0.8 and yields 0.3 of
        // HP_max: 30 from an enemy of 100.
        if (feeds && enemy.alive && damage >= enemy.HP && Rng.Chance(0.7f + huntSpAtck2 * 0.01f))
            Feed(enemy.HP_max * (0.2f + huntSpAtck2 * 0.01f));
        enemy.SetDamage(damage, CriticalChance, source: this, effects: WeaponEffectList);
        Shove(enemy, 0.75f);
    }

    /// <summary>The tower may cut what the blood gives, but the hunter still sees the whole draught he took.</summary>
    void Feed(float blood) => Heal(blood * Creature.HealingShare, $"{MathF.Ceiling(blood)}");

    void StartVolley()
    {
        StopVolley();
        // Two bolts at level 0 and one more per eight levels: level 20 gives (int)2.5 + 2 = 4.
        if (controlled)
            volley = Run(HUNTER_MultiArch((int)(huntStrAtck2 * 0.125f) + 2));
    }

    /// <summary>
    /// Damage and direction are fixed before the first bolt, so turning midway does not bend the
    /// volley. The damage halves from bolt to bolt: a volley of three that starts at 16 carries 16,
    /// 8 and 4.
    /// </summary>
    IEnumerator<Wait> HUNTER_MultiArch(int count)
    {
        var (damage, way) = ((creature.Damage + QuiverDamage) * (1 + huntStrAtck2 * 0.02f), Object.Right);
        Staing(0);
        for (; count > 0; count--, damage /= 2)
        {
            var bolt = Nock(arrowGo);
            bolt?.Init(way, creature.faction, damage, strAttack: Rng.Chance(0.5f), source: this);
            if (Hero != null)
                bolt?.addPushOnHit = ArrowPush;
            yield return Wait.Seconds(0.14f);
        }
        // Cleared so that a later StopVolley finds nothing to stop and does not recover a second
        // time.
        volley = null;
        Recover();
    }

    void StopVolley()
    {
        if (volley == null)
            return;
        volley.Stop();
        volley = null;
        Recover();
    }

    /// <summary>A step toward the target that ends in a blow all round. A wall in the way leaves only the blow.</summary>
    void FrontRollEvent(float speed)
    {
        var distance = (1 + 0.06f * huntSpec1) * speed;
        // A reach under 0.5 is raised to 0.5, and a longer one is cut to the gap: at huntSpec1 10
        // and speed 2 the reach is 3.2, but a target 1.5 away makes it 1.5.
        if (target != null)
            distance = distance < 0.5f ? 0.5f : MathF.Min(distance, Vec2.Distance(Position, target.Position));
        // Tested over the shortened distance, so a wall behind the target does not stop the step.
        // A blocked step costs no stamina.
        if (WallAlong(Object.Right, distance) != null)
            distance = 0;
        else
            Stamina -= Price;
        Leap(Object.Right * distance);

        foreach (var collider in Physics.InCircle(Position, 1 + 0.05f * huntSpec1))
        {
            // The circle widens with the level, but containers are taken within 1 unit: at
            // huntSpec1 20 enemies are hit out to 2.
            if (Enemy(collider) is { } enemy)
                enemy.SetDamage(0.5f + 0.1f * huntSpec1, source: this);
            else if (!collider.Object.Has<Container>() || Vec2.Distance(Position, collider.Position) <= 1)
                BlastScenery(collider, 1, throughWalls: true);
        }
    }

    /// <summary>A clip's event: stabs whoever is close, and throws a fan of knives.</summary>
    public void ThrowKnives()
    {
        if (!controlled)
            return;
        Stamina -= Price;
        var damage = creature.Damage * (0.5f + 0.05f * huntSpec2);
        foreach (var enemy in EnemiesWithin(1.2f))
            enemy.SetDamage(damage, source: this);
        // Level 12 picks index 2, seven knives; level 20 and above stay on the last fan. Turning
        // by the object's angle makes x point ahead.
        foreach (var way in KnifeFans[Math.Clamp((int)huntSpec2 / 5, 0, KnifeFans.Length - 1)])
            ArrowController
                .Create(arrowGoKnive, Position)
                ?.Init(way.Rotated(Object.Angle), creature.faction, damage, source: this);
    }

    /// <summary>A clip's event: the hunter's mark, the berserker's cry or the necromancer's rune.</summary>
    public void HunterSign()
    {
        if (Hero is not { NetConfirm: true } hero)
            return;
        if (hero.charClass == CharacterClasses.BERSERKER)
            BersSpec();
        else if (hero.charClass == CharacterClasses.NECROM)
            Necr_StrAttack_RUNES();
        else if (hunterSignDebuff != null)
            MarkPrey(new Debuff(hunterSignDebuff) { value = hunterSignDebuff.value + huntSpec3 * 0.03f });
    }

    /// <summary>
    /// Stamina is tested before each enemy, and any amount above 0 pays for one more mark: with 3
    /// left, two are marked. Those already marked or out of sight cost nothing.
    /// </summary>
    void MarkPrey(Debuff mark)
    {
        foreach (var enemy in EnemiesWithin((1 + huntSpec3 * 0.1f) * 3))
        {
            if (Stamina <= 0)
                return;
            if (enemy.BuffsContains(mark, checkPassive: true) || !Sees(enemy.Position))
                continue;
            Stamina -= 2;
            enemy.AddEffect(mark);
            Cues.Attach(hunterSignParticles, enemy.Object, mark.time);
        }
    }
}
