/*
 * Sets single monsters against the pinned hero of an Arena and watches their attacks, afflictions
 * and deaths. Tests add a monster, sometimes changing its mind through the prepare callback before
 * it is initialised, then poll the animator, the mind or the hero's health with Until. HarmDone is
 * the hero's missing health, and he does not regenerate, so harm adds up until a test refills him.
 * Many time limits are wide because the monster chooses its attacks itself.
 */
using static Hollowmark.Game.AIController.BEHAVIORS;

namespace Hollowmark.Game.Tests;

public sealed class FightingTests : IDisposable
{
    readonly Arena arena = new();

    Scenario Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData("SkeletonAxeman", "AttackStr")]
    [InlineData("ZombiePikeman", "attackForward")]
    [InlineData("Guardsman_Archer", "ArchStr")]
    [InlineData("SkeletonArcher_Crossbow", "ArchStr")]
    [InlineData("GoblinWizard2", "ArchStr")]
    [InlineData("DemonDog", "WizSpecial")]
    [InlineData("Wolf", "4leg_jump")]
    public void A_special_attack_is_wound_up_lands_and_frees_the_monster(string id, string state)
    {
        var monster = arena.Add(id);
        Game.Until(() => monster.ctrl.anim.StateName == state, seconds: 30);
        // Taken as the special state begins, so earlier ordinary blows do not count. Harm during
        // the next 0.7 seconds does, and the last wait allows 0.6 more once the monster is free.
        var before = arena.HarmDone;
        Game.Wait(0.7f);
        Game.Picture($"{id}-{state}");
        Game.Until(() => monster.ctrl.staing == 1, seconds: 3);
        Game.Until(() => arena.HarmDone > before, seconds: 0.6f);
    }

    /// <summary>
    /// The end of a swing frees the monster even while a stun is on: it is the stunned state that holds it, for as long
    /// as the stun lasts, and lets it go after.
    /// </summary>
    [Fact]
    public void A_monster_stunned_in_its_swing_is_held_by_the_stun_alone_and_freed_after()
    {
        var skeleton = arena.Add("Skeleton");
        Game.Until(() => skeleton.ctrl.anim.StateName == "AttackSlow");
        Animator anim = skeleton.ctrl.anim;
        var held = new MB_Staing();
        // The state behaviour is run by hand with the stun flag on, to show that leaving the swing
        // sets staing back to 1 regardless. The flag is then cleared so that the debuff below is
        // the sole cause of the stun.
        held.OnEnter(anim);
        anim.SetBool("stun", true);
        held.OnExit(anim);
        Assert.Equal(1, skeleton.ctrl.staing);
        anim.SetBool("stun", false);

        skeleton.AddEffect(new Debuff(Effects.Debuff(DebuffTypes.Stun)) { time = 1.5f });
        float harm = arena.HarmDone;
        Game.Step();
        Assert.Equal("Stunned", anim.StateName);
        // These steps fall within the 1.5 second stun; staing must read 0 at each of them, not
        // just at the start.
        for (int frame = 0; frame < 70; frame++)
        {
            Game.Step();
            Assert.Equal(0, skeleton.ctrl.staing);
        }
        Assert.Equal(harm, arena.HarmDone);
        Game.Until(() => anim.StateName != "Stunned", seconds: 1);
        Assert.Equal(1, skeleton.ctrl.staing);
    }

    [Fact]
    public void A_blow_can_be_dodged_during_its_wind_up()
    {
        var skeleton = arena.Add("Skeleton");
        Game.Until(() => skeleton.ctrl.anim.StateName == "AttackSlow");
        Game.Wait(0.2f);
        // The arena pins the hero in place, so he must be released before a key can walk him out
        // of reach.
        arena.Hero.ctrl.rigid.FreezePosition = false;
        Game.Press(Key.A, seconds: 0.6f);
        Assert.Equal(0, arena.HarmDone);
    }

    [Fact]
    public void A_shield_goes_up_on_the_way_and_comes_down_to_strike()
    {
        var guard = arena.Add("Guardsman_Warrior", x: 6);
        Game.Until(() => guard.ctrl.anim.GetBool("Block"));
        Game.Until(() => !guard.ctrl.anim.GetBool("Block"));
    }

    [Fact]
    public void A_thrower_runs_out_of_knives()
    {
        // Slowed down so that it stays at throwing distance long enough to use up its knives.
        var hunter = arena.Add("RatmanHunter", x: 3.4f, prepare: mob => mob.Mind.speed_move = 0.5f);
        Game.Until(() => hunter.Mind.arrowsLimit == 0);
        // Lets a throw already under way finish, so that the next 4 seconds would show only a new
        // one.
        Game.Wait(2);
        Assert.False(Game.Within(4, () => hunter.ctrl.anim.StateName == "Arch"));
    }

    [Theory]
    [InlineData("SpiderSkeleton", "ArrowSpike")]
    [InlineData("SpiderPoisoned", "PoisonArrowBig")]
    [InlineData("Zombie_Poison", "PoisonCloud")]
    [InlineData("Zombie_Mutant", "PoisonCloud2")]
    [InlineData("Troll2", "RockArrowPush")]
    [InlineData("GhostPrison", "GhostChainArrow")]
    public void A_thrower_of_any_shape_lets_fly_on_its_way_in(string id, string missile)
    {
        arena.Add(id, x: 5);
        Game.Until(() => Scenes.Find<ArrowController>()?.Object.TemplateName == missile, seconds: 6);
        Game.Wait(0.15f);
        Game.Picture("throw_" + id);
    }

    [Fact]
    public void An_ogre_mages_bolt_homes_in()
    {
        arena.Add("OgrMage");
        // While no missile is in flight the left side is null, which does not equal the hero, so
        // the wait goes on.
        Game.Until(() => Scenes.Find<ArrowController>()?.followTarget == arena.Hero.Object);
    }

    [Fact]
    public void Leaps_have_a_cooldown()
    {
        // At this crawl the way from 3 cells to between 0.5 and 1.4 is covered by the leap, not on
        // foot.
        var wolf = arena.Add("Wolf", x: 3, prepare: mob => mob.Mind.speed_move = 0.1f);
        Game.Until(() => wolf.ctrl.anim.StateName == "4leg_jump");
        Game.Until(() => wolf.ctrl.anim.StateName != "4leg_jump");
        Assert.InRange(Vec2.Distance(wolf.Position, Arena.Middle), 0.5f, 1.4f);

        // Back at the distance it leapt from before, so a missing leap is due to the cooldown and
        // not to range.
        wolf.Position = Arena.Middle + (3, 0);
        Assert.False(Game.Within(3, () => wolf.ctrl.anim.StateName == "4leg_jump"));
    }

    [Fact]
    public void A_charge_stuns_the_hero_it_hits()
    {
        var cook = arena.Add("FatMan", x: 6);
        Game.Until(() => cook.Mind is { runAttack: true, run: true });
        Game.Until(() => arena.Hero.ctrl.anim.GetBool("stun"), seconds: 1.5f);
        Assert.True(arena.HarmDone > 5);
        Game.Until(() => !cook.Mind.runAttack, seconds: 2);
    }

    [Fact]
    public void A_charge_that_is_sidestepped_ends_stunned_against_the_wall()
    {
        // Hero at x 5 and cook at 10.5 leave a run of 5.5 cells towards the near wall. Moving the
        // hero 3 cells aside once the charge has begun lets it run past him.
        arena.Hero.Position = Arena.Middle + (-5, 0);
        var cook = arena.Add("FatMan", x: 0.5f);
        Game.Until(() => cook.Mind.runAttack);
        arena.Hero.Position += (0, 3);
        Game.Until(() => cook.ctrl.anim.StateName == "Stunned", seconds: 3);
        Assert.Equal(0, arena.HarmDone);
    }

    [Theory]
    [InlineData("Gorgon", DebuffTypes.Pertification)]
    [InlineData("ElementalDirt", DebuffTypes.Slowly)]
    [InlineData("PoisonMonster", DebuffTypes.Poison)]
    public void A_held_attack_hurts_afflicts_and_ends(string id, DebuffTypes affliction)
    {
        var monster = arena.Add(id);
        Game.Until(() => monster.Mind.continusAttack);
        Game.Wait(0.6f);
        Game.Picture(id + "-held");
        // The effect object must be on while the attack is held and off again when it ends.
        Assert.True(monster.Mind.CA_effectGO!.Active);
        Game.Until(() => Suffers(affliction), seconds: 25);
        Game.Until(() => !monster.Mind.continusAttack);
        Assert.False(monster.Mind.CA_effectGO.Active);
    }

    [Theory]
    [InlineData("RatPoisoned", DebuffTypes.Poison)]
    [InlineData("Spider1", DebuffTypes.Slowly)]
    [InlineData("SpiderSkeleton", DebuffTypes.Bleeding)]
    [InlineData("ZombieWarrior", DebuffTypes.Stun)]
    [InlineData("SkeletonTerror", DebuffTypes.HunterSign)]
    public void Bites_and_curses_leave_their_mark(string id, DebuffTypes affliction)
    {
        arena.Add(id);
        // The affliction may take many blows to come up, hence the long limit.
        Game.Until(() => Suffers(affliction), seconds: 150);
    }

    [Fact]
    public void A_ghoul_drinks_health_and_a_ghost_mana()
    {
        var ghoul = arena.Add("ZombieGhoul");
        var ghost = arena.Add("Ghost", x: -4);
        // One step lets both monsters finish starting up before their values are overwritten. From
        // 5 health the ghoul must pass 6, which takes more than a trickle.
        Game.Step();
        (ghoul.HP, ghost.st_reg) = (5, 0);
        Game.Until(() => ghoul.HP > 6);
        Game.Until(() => arena.Hero.ST < arena.Hero.ST_max - 1);
    }

    [Fact]
    public void A_nimble_monster_slips_some_blows_and_a_golem_cracks_under_them()
    {
        var (roach, golem) = (arena.Add("BugPrison", level: 300), arena.Add("GolemStone", x: -4));
        Game.Step(2);
        // Between 15 and 50 slips in 200 blows is a rate of 7.5 to 25 percent.
        Assert.InRange(Enumerable.Range(0, 200).Count(_ => Slips()), 15, 50);

        var whole = golem.heroSprite!.Sprite;
        golem.SetDamage(0.6f * golem.HP_max, source: arena.Hero.ctrl, ignoreDefencePersent: 100);
        Assert.NotSame(whole, golem.heroSprite.Sprite);

        // Health is refilled before each blow, so health still full afterwards means that the blow
        // was dodged.
        bool Slips()
        {
            roach.HP = roach.HP_max;
            roach.SetDamage(1, source: arena.Hero.ctrl);
            return roach.HP == roach.HP_max;
        }
    }

    [Fact]
    public void A_duellist_strikes_an_armed_hero_harder()
    {
        // No blow takes less than a hundredth of full health, which would hide the difference.
        arena.Hero.hpMax = 70;
        var duellist = arena.Add("Skeleton_Swordsman");
        // Must be measured before the behaviour is forgotten, as the same duellist then serves for
        // comparison. Taking the weakest of four blows evens out lucky rolls; 12 against 10 would
        // give 1.2 and pass.
        float armed = WeakestOfFourBlows();
        duellist.Mind.Forget(AIController.BEHAVIORS.ADD_DAMAGE_IF_ENEMY_WEAPON);
        Assert.InRange(armed / WeakestOfFourBlows(), 1.15f, 1.7f);

        float WeakestOfFourBlows() => Enumerable.Range(0, 4).Min(_ => Blow());

        float Blow()
        {
            // With health full, HarmDone restarts at 0 and the first harm seen is that of a single
            // blow.
            arena.Hero.HP = arena.Hero.HP_max;
            Game.Until(() => arena.HarmDone > 0);
            return arena.HarmDone;
        }
    }

    [Fact]
    public void A_shaman_blesses_his_friends()
    {
        arena.Add("GoblinWizard1");
        var friend = arena.Add("Zombie", y: 1);
        Game.Until(() => friend.buffsList.OfType<Buff>().Any(), seconds: 20);
    }

    [Fact]
    public void A_blaze_burns_the_hero_but_not_a_demon()
    {
        // The imp has no behaviours left and the fiend no melee, so harm to the hero comes from
        // the blaze and the imp stands by as the demon it must spare.
        var imp = arena.Add("Imp", x: 1, y: 1, prepare: mob => mob.Mind.behaviorsList.Clear());
        var fiend = arena.Add("Bies", x: 1.2f, prepare: mob => mob.Mind.Forget(COMBAT_MELEE));
        Game.Until(() => fiend.Mind.fireEffect);
        Game.Wait(0.8f);
        Game.Picture("Bies-blaze");
        Game.Until(() => !fiend.Mind.fireEffect);
        Assert.True(arena.HarmDone > 0);
        Assert.Equal(imp.HP_max, imp.HP);
    }

    [Fact]
    public void A_lich_raises_three_at_most_and_they_fall_with_it_whatever_their_armour()
    {
        var lich = arena.Add("SkeletonLich_Elite", level: 12, prepare: mob => mob.Mind.spawnTimeOffset = 0.5f);
        Game.Wait(15);
        // After 15 seconds of raising at half-second offsets there are exactly three, each of
        // level 6 under a lich of level 12. The session still lists one monster, so the raised
        // ones are not counted.
        Assert.Equal([6, 6, 6], Arena.Living("SkeletonWarrior").Select(ally => ally.lvl));
        Assert.Single(arena.Session.mobsGo);

        arena.Kill(lich);
        Game.Until(() => Arena.Living("SkeletonWarrior").Count == 0, seconds: 0.2f);
    }

    [Theory]
    [InlineData("Spider2", 4, "Spider1_spawned", 1, 5)]
    [InlineData("Slime", 10, "Slime", 0, 0)]
    [InlineData("Slime", 11, "Slime", 1, 3)]
    public void What_a_death_releases_is_counted_fights_and_releases_nothing_more(
        string id,
        int level,
        string young,
        int least,
        int most
    )
    {
        arena.Kill(arena.Add(id, level: level));
        Game.Wait(0.1f);
        var brood = Arena.Living(young);
        Assert.InRange(brood.Count, least, most);
        // The young must be in the session's list, unlike a lich's raised dead, or the floor's
        // tally would be wrong.
        Assert.Equal(brood.Count, arena.Session.mobsGo.Count);

        // An empty brood passes at once, as there is nobody to do harm.
        Game.Until(() => brood.Count == 0 || arena.HarmDone > 0);
        brood.ForEach(arena.Kill);
        Game.Wait(0.1f);
        // Killing the young must leave nothing listed, which shows that they do not split again.
        Assert.Empty(arena.Session.mobsGo);
    }

    [Theory]
    [InlineData("BugFire", true)]
    [InlineData("Zombie_Poison", false)]
    public void A_bursting_corpse_hurts_its_neighbours(string id, bool hurtsHero)
    {
        var neighbour = arena.Add("Troll", x: 1, y: 1);
        // Stands one cell from both the hero and the troll, so which of them is hurt depends on
        // the kind of burst and not on distance.
        var monster = arena.Add(id, x: 1);
        Game.Step(2);
        arena.Kill(monster);
        Game.Step(2);
        Assert.True(neighbour.HP < neighbour.HP_max);
        Assert.Equal(hurtsHero, arena.HarmDone > 0);
    }

    [Fact]
    public void A_wounded_pyromancer_blows_himself_up()
    {
        var goblin = arena.Add("GoblinWizard2", x: 1.2f, prepare: mob => mob.Mind.speed_move = 0);
        Game.Step();
        // A third of full health brings on the blast. Nobody strikes the goblin here, so its death
        // has to be its own doing.
        goblin.HP = goblin.HP_max / 3;
        Game.Until(() => !goblin.alive);
        Assert.True(arena.HarmDone > 3);
    }

    [Fact]
    public void A_merciful_foe_spares_a_hero_who_is_nearly_dead()
    {
        var guard = arena.Add("Guardsman_Warrior", prepare: mob => mob.Mind.Learn(NOT_PLAYER_KILLER));
        Game.Until(() => arena.HarmDone > 0);
        (guard.HP, arena.Hero.HP) = (guard.HP - 1, 0.15f * arena.Hero.HP_max);
        Game.Until(() => guard.faction == c.Factions.Human && Game.Reads("You upset the Merchant"));
    }

    [Fact]
    public void Mind_control_lasts_its_own_time_and_leaves_a_ghost_bodiless()
    {
        var ghost = arena.Add("Ghost");
        Game.Step();
        ghost.Mind.Control(null, time: 2, arena.Hero.Object);
        Game.Wait(1);
        ghost.Mind.ControllOff();
        ghost.Mind.Control(null, time: 4, arena.Hero.Object);
        // The first control would have ended at 2 seconds, but it was lifted at 1 and replaced by
        // one lasting until 5. At 4 the ghost must still be Human, so the old timer may not cut
        // the new one short; at 5.2 it is a monster again.
        Game.Wait(3);
        Assert.Equal(c.Factions.Human, ghost.faction);

        Game.Wait(1.2f);
        Assert.Equal((c.Factions.Monster, Layers.MonNoBody), (ghost.faction, ghost.Object.Layer));
    }

    /// <summary>
    /// Looks at the debuffs the hero has at this moment, so one that fades is caught by polling it
    /// inside Until.
    /// </summary>
    bool Suffers(DebuffTypes kind) => arena.Hero.buffsList.OfType<Debuff>().Any(debuff => debuff.debuffType == kind);
}
