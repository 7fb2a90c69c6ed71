/*
 * Plays boss fights inside a running Scenario and checks how they go and what they leave behind.
 * Two of the theories hand the fight to FightToTheDeath, where a Pilot plays the hero while a
 * callback run on each frame sets the boss's health on a falling line, records the animation
 * states and watches for a standstill. The states come back to the caller, which compares them
 * with the ones it expects. The remaining theory does without a pilot: it switches the boss's
 * decisions off and triggers attacks by name, with the hero placed at a set distance.
 */
namespace Hollowmark.Game.Tests;

public class BossFightTests
{
    /// <summary>
    /// Seconds of game time that a boss may spend on end without staing above zero. Watch fails the
    /// fight once this is reached.
    /// </summary>
    const float LongestStandstill = 9;

    /// <summary>
    /// Searches the scene anew on each read, so a Scenario must be open. Tests that need the same
    /// boss later keep it in a local.
    /// </summary>
    static BossAI Boss => Scenes.Find<BossAI>()!;

    [Theory]
    [InlineData("floor_catacombsBoss", "Attack Arch", "SlimeBoss prison")]
    [InlineData("floor_prisonBoss", "Init Attack", "GhostBoss waterDung tombEndless")]
    [InlineData("floor_waterDungBoss", "Init SecondPhase Stone", "PaladinBoss ruins waterDung")]
    [InlineData("_miniBoss_JACK", "changePhase_Killer atckSpikes", "")]
    [InlineData("_miniBoss_JACK_Hunter", "changePhase_Killer pumpkins", "")]
    [InlineData("_miniBoss_GIANT_SPIDER", "JumpToWaypoint StartSecondPhase jumpAndHideFinish", "")]
    [InlineData("_miniBoss_DARK_WIZ", "ActivateShield Teleportation ChangeState", "")]
    [InlineData("_miniBoss_BUTCHER", "Init axeAttack blade180_short", "")]
    public void An_arena_is_fought_through_every_phase_and_left_by_the_exit_that_opens(
        string arena,
        string states,
        string unlocks
    )
    {
        using var game = new Scenario(arena, CharacterClasses.WARRIOR);
        game.Until(() => Boss.creature.initialed);
        BossAI boss = Boss;
        // Checked before the fight as well as after it, so that the second check proves that the
        // death switched the prizes on. A boss with an empty list passes both.
        Assert.All(boss.ActiveOnDeath, prize => Assert.False(prize.Active));

        // Superset takes the required states first: the boss may pass through others too, but
        // missing one of these fails.
        Assert.Superset(states.Split(' ').ToHashSet(), FightToTheDeath(game, boss));
        Assert.All(boss.ActiveOnDeath, prize => Assert.True(prize.Active));
        // RemoveEmptyEntries turns the mini-bosses' empty list into no keys at all; a plain split
        // would yield one empty key to look up.
        Assert.All(unlocks.Split(' ', StringSplitOptions.RemoveEmptyEntries), key => Assert.Equal(1, Progress.Int(key).Value));
        Assert.False(game.IsShown("BossStats"));
        Assert.DoesNotContain(game.Logged, line => line.Contains("Death:"));
        Assert.Equal(
            FloorOutcome.Left,
            new Pilot(game) { Sturdy = true, LongestFloor = 200 }
                .PlayFloor()
                .Outcome
        );
    }

    [Theory]
    [InlineData("Hero_ZombieGuardian", "AttackRange")]
    [InlineData("Hero_SkeletonGiant", "FireSwords")]
    [InlineData("Hero_Butcher", "Init")]
    [InlineData("Hero_JackKiller", "atckKick")]
    [InlineData("Hero_JackHunter", "dushBack")]
    public void A_roaming_boss_fights_to_the_death_and_takes_its_bar_with_it(string template, string state)
    {
        using var game = Yard.Open();
        Assert.Contains(state, FightToTheDeath(game, Roamer(game, template)));
        Assert.False(game.IsShown("BossStats"));
    }

    /// <summary>Each attack is played at a hero who stands so many cells ahead of a boss that takes no decisions.</summary>
    [Theory]
    [InlineData("floor_catacombsBoss", "Attack:1.2 Arch:3")]
    [InlineData("floor_prisonBoss", "Attack:1.5 Arch:3 Expl:3 Skill:3")]
    [InlineData(
        "floor_waterDungBoss",
        "Attack:1.3 AttackStr:2 AttackHunt:1.2 AttackStr2:1.3 AttackHunt2:1.2 Attack360:-1.3 Hummer:3 Arch:3 SecondPhase:1.4"
    )]
    [InlineData("_miniBoss_JACK", "atckStr:1.4 atckStr2:1.4 atckKick:1.2 atckShake:2 atckDist:3 atckDist2:3.3 atck360:-1.3")]
    [InlineData("_miniBoss_JACK_Hunter", "atckArch:3 atckArchMulti:3 atckArchPumpk:3 atckKus:2 atckFire:2.5 dushBackArch:1.2")]
    [InlineData(
        "_miniBoss_GIANT_SPIDER",
        "Attack_F_head:1.6 Attack_F_leg1:1.6 Attack_F_leg2:1.6 Attack_F_TwoLegs:2.6 Attack_F_TwoLegs2:2.6 Attack360:-2 Attack_F_jump1:3.2 AttackDist_web_F:4 Attack_SpawnWeb:2.6"
    )]
    [InlineData(
        "_miniBoss_DARK_WIZ",
        "AttackMelee1:1.2 AttackDist1:3 AttackDist3Spheres:3 AttackBeamTwoHands:3 AttackBeamGiant:3"
    )]
    [InlineData(
        "_miniBoss_BUTCHER",
        "blade180:1.5 blade180_short:1.5 axeAttack:1.5 attackKick:1.2 attackLunge:3.3 attack360:2.5 throwKnives:4 attackRun:3"
    )]
    [InlineData("Hero_ZombieGuardian", "AttackRange:1.4 AttackRange2:1.4 AttackLunge:1.7 AttackThrowAxe:4 AttackThrowSpear:4")]
    [InlineData(
        "Hero_SkeletonGiant",
        "AttackFast1:1.6 AttackFast2:1.6 AttackScissors:1.6 AttackLunge:3 AttackArch:4 AttackSpikes:-1.5 AttackThrow:4"
    )]
    public void Every_attack_lands(string where, string attacks)
    {
        // The prefix decides the stage: a Hero_ name is a template to spawn in the yard, any other
        // is a scene that brings its own boss.
        using var game = where.StartsWith("Hero_") ? Yard.Open() : new Scenario(where, CharacterClasses.WARRIOR);
        BossAI boss = where.StartsWith("Hero_") ? Roamer(game, where) : Boss;
        game.Until(() => boss.creature.initialed);
        (game.Hero.hpMax, game.Hero.HP, game.Hero.canRegen) = (1000, 1000, false);
        (boss as BossAI_Paladin)?.InitBoss();
        // InitBoss is called by hand only for the paladin, and the pause follows it. The next line
        // then stops the boss's decisions yet keeps the hero as target, so that just the triggers
        // below start attacks.
        game.Wait(2.5f);
        (boss.FightStarted, boss._ai!.Enabled, boss._target) = (false, false, game.Hero.Object);
        Vec2 post = boss.Position;

        List<string> harmless = [];
        foreach (string[] attack in attacks.Split(' ').Select(each => each.Split(':')))
        {
            // The boss must be free of the previous attack before the next trigger. A failure here
            // names the state in which it hung.
            Assert.True(game.Within(10, () => boss.staing > 0), $"Frozen in {boss.anim.StateName} before {attack[0]}");
            // After the pause both are put back in place, the boss at its post with angle 0 and
            // the hero at the given offset along x with full health. A negative offset, as in
            // Attack360:-1.3, puts him behind the boss.
            game.Wait(1.5f);
            (boss.Position, boss.Object.Angle, boss.rigid.Velocity, boss.canRotate) = (post, 0, Vec2.Zero, false);
            (game.Hero.Position, game.Hero.HP) = (post + (float.Parse(attack[1]), 0), game.Hero.HP_max);
            boss.rangeMod = attack[0] == "AttackStr" ? 2 : 1;
            boss.anim.SetTrigger(attack[0]);
            game.Wait(0.42f);
            game.Picture($"{where}-{attack[0]}-a");
            // Health was filled before the trigger, so a hit during the 0.42 seconds above counts
            // too. Misses are gathered rather than asserted, and one run then names all the
            // harmless attacks.
            if (!game.Within(3, () => game.Hero.HP < game.Hero.HP_max))
                harmless.Add(attack[0]);
            game.Picture($"{where}-{attack[0]}-b");
        }
        Assert.Empty(harmless);
    }

    static BossAI Roamer(Scenario game, string template)
    {
        // Four cells to the hero's right and turned by 180 degrees, which makes the boss face him.
        var boss = Catalogue.Template(template).Spawn(game.Hero.Position + (4, 0), 180).Require<BossAI>();
        boss.JoinSession();
        game.Until(() => boss.creature.initialed);
        return boss;
    }

    /// <summary>The pilot fights, and the boss's health is held to a slow fall so that every phase has its time.</summary>
    /// <returns>The states that the boss went through.</returns>
    static HashSet<string> FightToTheDeath(Scenario game, BossAI boss)
    {
        // Length of the health schedule in game seconds. The pilot gets twice as long, which
        // leaves time for the final blows.
        const float seconds = 100;
        HashSet<string> states = [];
        var (start, lastFree) = (Clock.Time, Clock.Time);
        new Pilot(game)
        {
            Sturdy = true,
            LongestFloor = 2 * seconds,
            EachFrame = Watch,
        }.PlayUntil(() => !boss.creature.alive);
        // The pilot may also stop for reasons of its own, so its return is not taken as proof of
        // death.
        Assert.False(boss.creature.alive);
        game.Wait(1);
        return states;

        void Watch()
        {
            states.Add(boss.anim.StateName);
            // Share of health due by now: 25 seconds in, it is 0.75 and the boss is set to 75% of
            // its maximum, whatever the blows have done. Writing stops at 0.03, about 97 seconds
            // in, so that the hero's own hits can kill. Nothing is written before the fight
            // starts.
            float left = 1 - (Clock.Time - start) / seconds;
            if (left > 0.03f && boss.FightStarted)
                boss.creature.HP = boss.creature.HP_max * left;
            if (boss.staing > 0)
                lastFree = Clock.Time;
            Assert.True(Clock.Time - lastFree < LongestStandstill, $"Frozen in {boss.anim.StateName}");
        }
    }
}
