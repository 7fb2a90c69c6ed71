/*
 * Checks what a hero's attacks and skills do to missiles, movement, stealth, summons and health.
 * Trained writes the chosen skill variant and its level into the progress before the yard opens,
 * and Tap presses the button that belongs to the kind of skill. The tests then let game time pass
 * and read the hero's controller, the arrows or the creatures. Some write fields directly to reach
 * a state that play would bring about only by chance.
 */
using static Hollowmark.Game.CharacterClasses;
using static Hollowmark.Game.SO_Skill.SkillType;

namespace Hollowmark.Game.Tests;

public class ControllerTests
{
    [Theory]
    [InlineData(ARCHER, SpeedAttack, 2, 9, 3)]
    [InlineData(ARCHER, SpeedAttack, 2, 20, 7)]
    [InlineData(HUNTER, StrengthSkill, 1, 16, 4)]
    [InlineData(HUNTER, SpecialSkill, 1, 5, 5)]
    [InlineData(HUNTER, SpecialSkill, 1, 25, 11)]
    [InlineData(NECROM, SpeedAttack, 2, 12, 2)]
    [InlineData(NECROM, SpeedAttack, 2, 25, 3)]
    public void Levels_add_missiles(CharacterClasses heroClass, SO_Skill.SkillType kind, int variant, int level, int missiles)
    {
        using var game = Trained(heroClass, kind, variant, level);
        game.Face(game.Hero.Position + (3, 0));
        // A set of the arrows seen so far, so that one that has already vanished still counts and
        // none counts twice.
        HashSet<ArrowController> seen = [];

        Tap(game, kind);
        // The condition can never hold, as a count is not below zero. It is there to gather new
        // arrows at each check through seen.Add for the full 1.5 seconds.
        game.Within(1.5f, () => Scenes.FindAll<ArrowController>().Count(seen.Add) < 0);

        Assert.Equal(missiles, seen.Count);
    }

    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(2, 1.5f)]
    public void A_leap_back_stops_short_of_the_wall(float wallBehind, float moved)
    {
        using var game = Trained(ARCHER, SpecialSkill, variant: 1);
        // The wall is found with a ray to the left, so the test does not depend on where the yard
        // puts it.
        var wall = Physics.Ray(game.Hero.Position, Vec2.Left, 20, Layers.Obstacles)!.Value.Point;
        game.StandAt(wall + (wallBehind, 0));
        game.Face(wall + (5, 0));

        Tap(game, SpecialSkill);
        game.Wait(0.6f);

        // From 2 cells the leap covers 1.5 and ends 0.5 short of the wall. From 0.4 there is no
        // room and he stays where he is.
        Assert.Equal(wallBehind - moved, game.Hero.Position.x - wall.x, 0.03f);
    }

    /// <summary>
    /// Armour of speed −20 under a ring that makes it 50 % heavier slows by 30 %; an artifact against armour's weight takes
    /// its share off, and an artifact's own speed adds, only from a whole point up.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -30)]
    [InlineData(50, 0, -15)]
    [InlineData(-10, 0, -30)]
    [InlineData(0, 3, -27)]
    [InlineData(0, -5, -30)]
    public void Heavy_armour_slows_the_hero_and_artifacts_count_from_a_whole_point_up(int antiArmour, int moveSpeed, float bonus)
    {
        using var game = Yard.Open();
        var hero = game.Hero;
        Vec2 start = hero.Position - (3, 0);
        // Walks half a second to the right from the same start each time, so two results can be
        // compared directly.
        float Walk()
        {
            hero.Object.Position = start;
            game.Step(2);
            game.Press(Key.D, seconds: 0.5f);
            return hero.Position.x - start.x;
        }
        float bare = Walk();
        Assert.InRange(bare, 0.5f, 5);
        SO_ItemBody armour = SO_Item.Copy(Catalogue.All<SO_ItemBody>().First());
        // The speed is written to the copy, because the catalogue's own armour is shared with
        // whatever else uses it.
        armour.Speed = -20;
        hero.Body = armour;
        (hero.ring_slowModForArmor, hero.art_armorSpeedAnti, hero.art_moveSpeed) = (50, antiArmour, moveSpeed);

        float agility = 0.5f * hero.Att_Agility;
        // Agility adds half a percent a point to both walks, so it stands above and below the
        // line. With 20 points and a bonus of -30 the pace is 80/110, about 0.73 of the bare one.
        // The bonus of -30 is 20 raised by the ring's 50%; antiArmour 50 halves it to -15,
        // moveSpeed 3 makes it -27, and the negative values change nothing.
        Assert.Equal(bare * (100 + bonus + agility) / (100 + agility), Walk(), tolerance: 0.02 * bare);
    }

    [Fact]
    public void A_snipers_aim_does_not_outlast_its_shot()
    {
        using var game = Trained(ARCHER, StrengthSkill, variant: 1, level: 10);
        Tap(game, StrengthSkill);
        game.Wait(1.5f);
        Tap(game, SpeedAttack);
        game.Wait(0.5f);

        // The aimed arrow carries the factor 7, and the ordinary one fired after it is back at 1.
        Assert.Equal([7, 1], Scenes.FindAll<ArrowController>().Select(arrow => arrow.criticalMod));
    }

    // An attack starts without an outright stun, with a single missile and without the critical factor of a shot from
    // hiding, which would otherwise stay on every later shot; it keeps the slowing and armour-breaking chances that the
    // last attack to set them left.
    [Fact]
    public void An_attack_starts_without_the_stun_or_the_stealth_factor_and_keeps_the_last_slowing_chance()
    {
        using var game = Trained(WARRIOR, SpeedAttack, variant: 0);
        // The fields are set away from their usual values first, so the test can tell which of
        // them the attack resets and which it leaves.
        Controller ctrl = game.Hero.ctrl;
        (ctrl.stunAttack, ctrl.arrowThroughs, ctrl.stealthDamageMod) = (true, 4, 7);
        (ctrl.slowlyChance, ctrl.defenceDebuffChance) = (0.3f, 0.2f);

        Tap(game, SpeedAttack);
        game.Wait(0.1f);

        Assert.Equal((false, 1, 1f), (ctrl.stunAttack, ctrl.arrowThroughs, ctrl.stealthDamageMod));
        Assert.Equal((0.3f, 0.2f), (ctrl.slowlyChance, ctrl.defenceDebuffChance));
    }

    [Fact]
    public void Stealth_fades_and_slows_the_archer_until_he_shoots()
    {
        using var game = Trained(ARCHER, SpecialSkill, variant: 0);
        var hero = game.Hero;
        Tap(game, SpecialSkill);
        game.Wait(0.6f);
        // The pace is rounded to two places because it is a product of floats; the alpha is
        // compared exactly.
        Assert.Equal((0.3f, 0.38f), (hero.BodySprite.Alpha, MathF.Round(hero.ctrl.speed_mod, 2)));

        Tap(game, SpeedAttack);
        game.Wait(0.7f);
        // The shot ends the stealth and also restores the full alpha and pace, unlike the time-out
        // tested next.
        Assert.Equal((false, 1, 1), (hero.ctrl.stealth, hero.BodySprite.Alpha, hero.ctrl.speed_mod));
    }

    [Fact]
    public void A_stealth_that_times_out_ends_after_a_moment_but_leaves_the_looks_and_the_pace()
    {
        using var game = Trained(ARCHER, SpecialSkill, variant: 0);
        var hero = game.Hero;
        Tap(game, SpecialSkill);
        game.Wait(0.6f);

        // The routine is started by hand, which spares the wait for the real time-out. The stealth
        // holds for 0.1 seconds more and is over by 0.2.
        hero.ctrl.Run(hero.ctrl.StealthTimeOut());
        game.Wait(0.1f);
        Assert.True(hero.ctrl.stealth);
        game.Wait(0.1f);
        Assert.Equal((false, 0.3f, 0.38f), (hero.ctrl.stealth, hero.BodySprite.Alpha, MathF.Round(hero.ctrl.speed_mod, 2)));
    }

    [Fact]
    public void A_dash_whose_prey_vanishes_leaves_the_berserker_solid_and_costs_nothing()
    {
        using var game = Trained(BERSERKER, StrengthSkill, variant: 1);
        var (hero, prey) = (game.Hero, game.AddSandbag(distance: 4));
        Tap(game, StrengthSkill);
        // The collider goes off during the dash, which marks the moment when the prey has to
        // vanish.
        game.Until(() => !hero.Require<Collider>().Enabled);

        prey.Object.DestroyNow();
        game.Step(2);

        // Full stamina shows that the broken dash was not charged, and the collider is on again.
        Assert.Equal((true, hero.ST_max), (hero.Require<Collider>().Enabled, hero.ST));
    }

    [Fact]
    public void A_creature_hidden_in_the_middle_of_a_push_can_move_when_it_returns()
    {
        using var game = Yard.Open();
        var foe = game.AddSandbag();
        foe.ctrl.PushMeFromPoint(game.Hero.Position, 1);
        Assert.False(foe.ctrl.canMove);

        // The push is still running here. Without the replay's reset, canMove would stay false.
        Cues.Replay(foe.Object);

        Assert.True(foe.ctrl.canMove);
    }

    [Fact]
    public void A_summon_past_the_limit_replaces_the_weakest_and_a_long_press_only_dismisses()
    {
        using var game = Trained(NECROM, SpecialSkill, variant: 0, level: 2);
        var minions = game.Hero.ctrl.SpawnedMobs;
        var (first, second) = (Summon(), Summon());
        // This makes the second minion the weakest, so the third summon must take its place and
        // not that of the oldest.
        second.HP = 1;

        var third = Summon();
        Assert.Equal([first.Object, third.Object], minions);

        // Now the first is the weakest. The long press removes it and summons nobody, leaving just
        // the third.
        first.HP = 2;
        game.Press(Key.LeftShift, seconds: 1);
        game.Wait(1.5f);
        Assert.Equal([third.Object], minions);

        // Stamina is refilled so that a summon never fails for want of it. The newest minion is
        // read from the end of the list.
        Mob Summon()
        {
            game.Hero.ST = game.Hero.ST_max;
            Tap(game, SpecialSkill);
            game.Wait(1.5f);
            return minions[^1].Require<Mob>();
        }
    }

    [Fact]
    public void A_lent_summon_does_not_tame_the_rest_of_its_kind()
    {
        using var game = Yard.Open();
        var rat = Catalogue.Template("Rat");
        game.Hero.Player.customSkill_Spec = new SO_Skill { defaultClass = NECROM, customObject = rat };

        Tap(game, SpecialSkill);
        game.Wait(1);

        Assert.Equal(Layers.Pets, Assert.Single(game.Hero.ctrl.SpawnedMobs).Layer);
        // The template itself must keep its layer and its experience: changes meant for the pet
        // would otherwise reach every later rat.
        Assert.Equal((Layers.Mobs, true), (rat.Layer, rat.Require<Mob>().XP_price > 0));
    }

    /// <summary>
    /// An arrow from close by takes its damage off a part's gauge when the blow counts, and always gives half of it
    /// back: a volley counts one blow and gives back half of every arrow, and a boss that cannot reel only gets it back.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2, 25)]
    [InlineData(5, false, 2, 45)]
    [InlineData(1, true, 2, 35)]
    [InlineData(1, false, 4, 30)]
    public void An_arrow_from_close_by_wears_a_part_of_a_boss_and_gives_half_back(
        int arrows,
        bool reeling,
        float distance,
        float gauge
    )
    {
        using var game = Yard.Open();
        var boss = game.AddSandbag(distance).Object;
        var part = boss.AddChild("Part");
        part.Add<CircleCollider>().IsTrigger = true;
        // The mind is disabled, so nothing but the arrows and the staing set below affects the
        // gauge.
        var mind = boss.Add(new BossAI { Enabled = false });
        if (reeling)
            mind.staing = 0;
        var body = part.Add(new BodyPartGetDamage { parentAI = mind, _curHP = 30 });

        for (var arrow = 0; arrow < arrows; arrow++)
        {
            // Near or far, the arrow goes on to hit the boss itself.
            Assert.True(body.SetDamageFromArrow(10, game.Hero.ctrl, out var parentCreature));
            Assert.Same(boss.Get<Creature>(), parentCreature);
        }

        // From 30, one near arrow gives 30 - 10 + 5 = 25, and five give 30 - 10 + 25 = 45. A
        // reeling boss only gains, 35, and from 4 cells the gauge is left at 30.
        Assert.Equal(gauge, body._curHP);
    }

    /// <summary>
    /// A killing thrust of the blood variant drinks a fifth of the victim, and a hundredth more a level; the tower cuts
    /// what it heals to a quarter, and the popup still shows the whole draught.
    /// </summary>
    [Theory]
    [InlineData(false, 39.9f)]
    [InlineData(true, 9.975f)]
    public void A_hunters_blood_thrust_shows_the_whole_draught_though_the_tower_cuts_it(bool noLifeSpheres, float healed)
    {
        using var game = Yard.Open(
            () =>
            {
                Progress.ChosenSkill(HUNTER, SpeedAttack).Value = (int)HunterSkillsSpeed.huntAtckBlood;
                Progress.SkillLevel(SkillsDataBase.Load().Of(HUNTER, SpeedAttack, 1).nameID).Value = 1;
                // The mod is active in both cases, but it takes effect only in tower mode, which
                // is what the parameter switches.
                Progress.TowerMode.Value = noLifeSpheres;
                Progress.TowerModState(TowerMod.ModTypes.NoLifeSpheres).Value = (int)TowerMod.ModState.Active;
            },
            HUNTER
        );
        var hero = game.Hero;
        game.Face(hero.Position + (3, 0));
        hero.canRegen = false;
        float drunk = 0;
        // A thrust may fail to kill and then heals nothing, so up to ten are tried, each on a
        // fresh victim with the hero back at 10 health.
        for (int thrust = 0; thrust < 10 && drunk == 0; thrust++)
        {
            var victim = game.AddSandbag(health: 190);
            victim.HP = 1;
            hero.HP = 10;
            Tap(game, SpeedAttack);
            game.Wait(0.8f);
            drunk = hero.HP - 10;
            // A survivor is removed so that it does not stand in the way of the next victim.
            if (victim.alive)
                victim.Object.Destroy();
        }

        // At level 1 the share is 21%, and of 190 health that is 39.9. The tower leaves a quarter,
        // 9.975, while the popup shows +40 both times.
        Assert.Equal(healed, drunk, precision: 3);
        Assert.True(game.Reads("+40"));
    }

    /// <summary>A held spell's every tick sets the caster on his feet again, though a clip has stopped him meanwhile.</summary>
    [Theory]
    [InlineData(WIZARD, SpecialSkill, (int)WizardSkillsSpecial.blackFire)]
    [InlineData(NECROM, SpeedAttack, (int)NecromSkillSpeed.necrSpdHealth)]
    public void A_held_spell_keeps_the_caster_able_to_act_while_it_burns(
        CharacterClasses heroClass,
        SO_Skill.SkillType kind,
        int variant
    )
    {
        using var game = Trained(heroClass, kind, variant);
        var hero = game.Hero;
        hero.ST = hero.ST_max;
        // The button is set down and left down, since a held spell has to go on over both waits.
        if (kind == SpecialSkill)
            VirtualDevices.Set(Key.LeftShift, true);
        else
            VirtualDevices.Set(MouseButton.Left, true);
        game.Wait(0.5f);
        Assert.Equal(1, hero.ctrl.staing);

        // Takes away the ability to act, as a clip would. The spell's next tick must give it back
        // within half a second.
        hero.ctrl.staing = 0;
        game.Wait(0.5f);
        // Released before the last check, so that a failure there does not leave a button down for
        // later tests. Releasing the one that was not pressed does no harm.
        VirtualDevices.Set(Key.LeftShift, false);
        VirtualDevices.Set(MouseButton.Left, false);

        Assert.Equal(1, hero.ctrl.staing);
    }

    [Fact]
    public void A_hero_inside_a_wall_is_fetched_back()
    {
        using var game = Yard.Open();
        var start = game.Hero.Position;
        game.Wait(1.1f);
        // With the collider off, the wall cannot push him out, so only the rescue can bring him
        // back.
        game.Hero.Require<Collider>().Enabled = false;
        // Half a cell beyond the face of the wall. The rescue must return him to exactly the spot
        // where he stood for the 1.1 seconds before.
        game.Hero.Position = Physics.Ray(start, Vec2.Left, 20, Layers.Obstacles)!.Value.Point - (0.5f, 0);

        game.Wait(2.2f);

        Assert.Equal(start, game.Hero.Position);
    }

    static Scenario Trained(CharacterClasses heroClass, SO_Skill.SkillType kind, int variant, int level = 1) =>
        Yard.Open(
            () =>
            {
                // Written before the hero exists, as he starts with the skills found in the
                // progress. The level is stored under the variant's nameID, not under its number.
                Progress.ChosenSkill(heroClass, kind).Value = variant;
                Progress.SkillLevel(SkillsDataBase.Load().Of(heroClass, kind, variant).nameID).Value = level;
            },
            heroClass
        );

    static void Tap(Scenario game, SO_Skill.SkillType kind)
    {
        // Special skills are on the left Shift key, speed attacks on the left mouse button and any
        // other kind on the right one.
        if (kind == SpecialSkill)
            game.Press(Key.LeftShift);
        else
            game.Press(kind == SpeedAttack ? MouseButton.Left : MouseButton.Right);
    }
}
