/*
 * Checks single rules of the bosses, such as levels, kill counts, phases, weapons and thrown
 * things, by bringing a boss into one exact situation instead of playing the fight out. Arena
 * opens a boss's own scene and returns once the fight has begun; Roamer spawns a boss in the yard
 * and holds back its attacks, and Thrower adds one triggered attack to that. Grotto prepares a
 * floor on which a worm is the only active monster. The tests then write health, phase or position
 * directly, let game time pass and read the result. Each Scenario belongs to the test that asked
 * for it, which disposes of it through using.
 */
namespace Hollowmark.Game.Tests;

public class BossRuleTests
{
    /// <summary>
    /// Level 1 adds nothing, 2 to 30 are tested as Roman numerals, and 31 falls back to plain
    /// digits. The negative case gives the highest numeral with two plus signs.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, " II")]
    [InlineData(19, " XIX")]
    [InlineData(30, " XXX")]
    [InlineData(31, " 31")]
    [InlineData(-1, " XXX++")]
    public void A_level_follows_the_name(int level, string suffix) => Assert.Equal(suffix, BossAI.LvlStr(level));

    /// <summary>
    /// Outside the tower the level equals the kills and a further kill is counted, except that 30
    /// stays 30. In the tower the level comes from TowerBossFights, 7 here, while the 4 kills and
    /// the closed prison stay as they were.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 1, 1)]
    [InlineData(30, false, 30, 30, 1)]
    [InlineData(4, true, 7, 4, 0)]
    public void Kills_set_the_level_and_are_counted_outside_the_tower(
        int kills,
        bool tower,
        int level,
        int killsAfter,
        int prison
    )
    {
        // The progress is written by a callback passed to the Scenario, not after Arena returns,
        // because the boss already has its level by then.
        using var game = Arena(
            "floor_catacombsBoss",
            out BossAI slime,
            () => (Progress.SlimeKills.Value, Progress.TowerMode.Value, Progress.TowerBossFights.Value) = (kills, tower, 7)
        );
        Assert.Equal(level, slime.creature.lvl);
        Assert.True(game.Reads("The Slime King" + BossAI.LvlStr(level)));

        slime.mob.Slay();
        game.Wait(1);
        Assert.Equal((killsAfter, prison), (Progress.SlimeKills.Value, Progress.LocationOpened(Locations.prison).Value));
        // Only the first kill, made at level 0, is checked for its heap of gems.
        if (level == 0)
            Assert.InRange(Scenes.FindAll<ItemDrop>().Count(drop => drop.Object.TemplateName == "Drop_Gems"), 15, 99);
    }

    [Theory]
    [InlineData("floor_catacombsBoss", "SlimeBoss")]
    [InlineData("floor_prisonBoss", "GhostBoss")]
    public void A_master_whose_health_runs_out_without_a_death_still_dies_once(string scene, string kills)
    {
        using var game = Arena(scene, out BossAI boss);
        // Health is written directly, so no Slay has run when the death is expected to be noticed.
        boss.creature.HP = 0;
        game.Wait(0.2f);
        Assert.Equal(1, Progress.Int(kills).Value);
        Assert.False(PlayerInputManager.Instance!.bossFrame.Active);

        // A regular death on top of the first must not raise the count to 2.
        boss.mob.Slay();
        game.Wait(0.5f);
        Assert.Equal(1, Progress.Int(kills).Value);
    }

    [Fact]
    public void Hits_from_behind_save_the_flinch_for_the_next_from_the_front()
    {
        using var game = Arena("floor_catacombsBoss", out BossAI slime);
        // The angle runs from the hero towards the slime, so the slime looks away and the hero
        // stands behind it.
        slime.Object.Angle = (slime.Position - game.Hero.Position).Angle;
        slime.AddDamageLimitValue(36);
        Assert.Equal(36, slime.dmg_limit_curValue);

        // Now it faces the hero. The 36 points gathered from behind are still on the gauge, so a
        // single point from the front is enough for the flinch.
        slime.Object.Angle += 180;
        slime.AddDamageLimitValue(1);
        game.Until(() => slime.anim.StateName == BossAI.FlinchTrigger, seconds: 2);
    }

    [Fact]
    public void The_slimes_poison_dries_up_at_its_death_and_blood_is_spilled_after_it()
    {
        using var game = Arena("floor_catacombsBoss", out BossAI slime);
        BloodManager blood = BloodManager.Instance!;
        blood.SpawnBlood(BloodManager.BloodType.poison, game.Hero.Position + (3, 0), 1);
        slime.mob.Slay();
        game.Wait(1);
        Assert.DoesNotContain(blood.bloodsPool, puddle => puddle.ActiveInScene && puddle.Require<PoisonTrigger>().UsePoisoning);

        // A puddle spilled after the death must poison again: the death dries up what is lying
        // there and does not switch poison off for good.
        blood.SpawnBlood(BloodManager.BloodType.poison, game.Hero.Position + (3, 0), 1);
        Assert.Contains(blood.bloodsPool, puddle => puddle.ActiveInScene && puddle.Require<PoisonTrigger>().UsePoisoning);
    }

    [Fact]
    public void The_slime_splits_again_once_its_pieces_are_dead()
    {
        using var game = Arena("floor_catacombsBoss", out BossAI_Slime slime);
        (slime.BossPhase, slime.changePhaseChance) = (BossAI_Slime.BOSS_SLIME_PHASES.POISONED, 0);
        // Phase and chance are pinned first, so that no change of phase disturbs the count. Six
        // hits of one point bring out four pieces.
        Hack(times: 6);
        Assert.Equal(4, slime.spawned.Count);
        // ToList walks a copy, so a death that takes its piece out of spawned cannot break the
        // loop.
        slime.spawned.ToList().ForEach(piece => piece.Require<Mob>().Slay());
        Hack(times: 1);
        // One piece shows both that the dead no longer count and that the next hit split the slime
        // again.
        Assert.Single(slime.spawned);

        void Hack(int times)
        {
            for (var i = 0; i < times; i++)
            {
                slime.creature.SetDamage(1);
                game.Wait(1.6f);
            }
        }
    }

    [Fact]
    public void A_wound_from_outside_fetches_the_hero_into_the_paladins_sealed_hall()
    {
        // Arena would wait for the fight to start, but here the wound itself has to start it, so
        // the scene is opened by hand.
        using var game = new Scenario("floor_waterDungBoss");
        BossAI_Paladin paladin = null!;
        game.Until(() => (paladin = Scenes.Find<BossAI_Paladin>()!).creature.initialed);
        Assert.False(game.IsShown("BossStats"));
        paladin.creature.SetDamage(5);
        // The hero is moved within the call to SetDamage, before any time passes, to 5.5 cells
        // below the paladin. The door and the health bar are checked only after two seconds.
        Assert.Equal(paladin.Position + (0, -5.5f), game.Hero.Position);
        game.Wait(2);
        Assert.True(paladin.doorEnter!.needKey && game.IsShown("BossStats") && game.Hero.ctrl.staing == 1);
    }

    [Theory]
    [InlineData(false, new float[] { -40, 0, 40 })]
    [InlineData(true, new float[] { -40, -20, 0, 20, 40 })]
    public void The_spider_spits_three_and_then_five_each_turned_off_its_aim(bool secondPhase, float[] turns)
    {
        using var game = Arena("_miniBoss_GIANT_SPIDER", out BossAI_M_GiantSpider spider);
        spider.secondPhase = secondPhase;
        // Arrows already in the scene are remembered and taken out below, so that only this spit
        // is counted.
        List<ArrowController> before = Scenes.FindAll<ArrowController>();

        spider.AttackEvent_Dist();

        List<ArrowController> spit = [.. Scenes.FindAll<ArrowController>().Except(before)];
        float aim = spider.archPoint.Angle;
        // Turns are measured against the aim, rounded to whole degrees and sorted, so the order of
        // spawning does not matter. The second phase keeps the spread of 40 degrees to either side
        // and fills it at steps of 20.
        Assert.Equal(turns, spit.Select(shot => MathF.Round(Maths.DeltaAngle(aim, shot.Object.Angle))).Order());
    }

    [Fact]
    public void The_spider_walks_again_after_a_burrow()
    {
        using var game = Arena("_miniBoss_GIANT_SPIDER", out BossAI_M_GiantSpider spider);
        // At 40% of its health the spider is given up to 40 seconds to burrow and come up again.
        spider.creature.HP *= 0.4f;
        game.Until(() => spider.anim.StateName == "jumpAndHideFinish", seconds: 40);
        Vec2 hole = spider.Position;
        // Leaving the spot by more than a cell proves that it can move again, not merely that the
        // animation has ended.
        game.Until(() => Vec2.Distance(spider.Position, hole) > 1);
    }

    [Fact]
    public void A_foreleg_of_the_spider_passes_on_half_of_each_blow_and_buckles_under_a_flurry()
    {
        using var game = Arena("_miniBoss_GIANT_SPIDER", out BossAI_M_GiantSpider spider);
        (spider.Enabled, spider._target) = (false, null);
        // With its mind off and no target, the spider gets three seconds to settle before it is
        // pinned in place and turned to angle 0.
        game.Wait(3);
        (spider.Require<Body>().FreezePosition, spider.Object.Angle) = (true, 0);
        var leg = spider.Object.Child("LeftForeleg")!.Require<BodyPartGetDamage>();
        (leg.hpReg, spider.mob.Armor) = (0, 0);
        // The part's regeneration and the armour are zero by now, so neither refills the gauge nor
        // dampens the blows to be compared.
        game.Hero.Position = leg.Position + (0, 1.15f);
        game.Wait(0.5f);
        game.Face(leg.Position);

        // Its own rolls may hold it in an attack or a flinch now and then, and a blow then leaves the gauge alone.
        var counted = 0;
        for (int blow = 0; blow < 16 && spider.anim.StateName != BodyPartGetDamage.BrokenTrigger; blow++)
        {
            // Both values are read before the blow, as the test compares what the leg lost with
            // what the spider lost.
            var (gauge, health) = (leg._curHP, spider.creature.HP);
            game.Press(MouseButton.Left);
            game.Wait(0.6f);
            // A blow that wore 20 off the gauge must cost the spider between 9 and 16 health. If
            // the gauge did not fall, or was refilled meanwhile, the result is zero or less and
            // the blow is not judged.
            var worn = gauge - leg._curHP;
            if (worn <= 0)
                continue;
            counted++;

            // Half of the blow, to which the warrior's rage then adds.
            Assert.InRange(health - spider.creature.HP, 0.45f * worn, 0.8f * worn);
        }

        Assert.Equal(BodyPartGetDamage.BrokenTrigger, spider.anim.StateName);
        // Three blows counted, and the buckling has set the leg's attack count back to 0 and its
        // gauge back to full.
        Assert.Equal((3, 0, leg.partHP), (counted, leg._curAttacks, leg._curHP));
        game.Picture("spider_reels");
    }

    [Fact]
    public void The_wizard_stays_put_with_nowhere_to_go_and_breaks_a_wall_with_each_fit()
    {
        using var game = Arena("_miniBoss_DARK_WIZ", out BossAI_M_DarkWizard wizard);
        // The wizard's own position is the only point on offer, so there is nowhere else to go and
        // the trail must stay off.
        wizard.teleportationPoints = [wizard.Position];
        wizard.RandomTeleportation();
        game.Wait(0.3f);
        Assert.False(wizard.trailEffectGo.Active);

        wizard.creature.HP *= 0.3f;
        // Three signs are awaited one after another: all the walls gone, a beam on the wizard, a
        // trap's arrow in the scene. Each wait looks only from its own start, so a sign that had
        // come and gone earlier would be missed.
        game.Until(() => wizard.walls.All(wall => !wall.Active), seconds: 30);
        game.Until(() => wizard.GetInChildren<BeamController>() != null, seconds: 90);
        game.Until(() => Scenes.Find<TrapArrow>() != null, seconds: 120);
        Assert.Equal(3, wizard.stateCounter);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_guardian_reels_in_whom_he_spears_and_recovers_from_a_lost_spear(bool lost)
    {
        using var game = Yard.Open();
        var guardian = Thrower<BossAI_H_ZombieGuardian>(game, "Hero_ZombieGuardian", "AttackThrowSpear");
        game.Until(() => guardian.throwedSpear != null);
        // The spear is destroyed in flight, so it can neither reach the hero nor come back by
        // itself.
        if (lost)
            guardian.throwedSpear!.Destroy();
        game.Wait(0.6f);
        game.Picture($"spear-{lost}");
        game.Until(() => guardian.realSpearTransform.Active, seconds: 3);
        game.Step();
        // The guardian began 5 cells away. A spear that hit has pulled the two to within 3.5
        // cells, while a lost one leaves the gap. In both cases the spear is back in his hand and
        // the chain is off.
        Assert.Equal(lost, Vec2.Distance(guardian.Position, game.Hero.Position) > 3.5f);
        Assert.False(guardian.chain.Enabled);
    }

    [Fact]
    public void The_guardian_rallies_the_monsters_near_him()
    {
        using var game = Yard.Open();
        game.Hero.Immortal = true;
        var zombie = game.Put("Zombie", distance: 5).Require<Mob>();
        var guardian = Roamer<BossAI_H_ZombieGuardian>(game, "Hero_ZombieGuardian", distance: 3);
        game.Until(() => zombie.buffsList.Count > 0);
        game.Picture("rally");
        Assert.Equal("FriendsBuff", guardian.anim.StateName);
        // The zombie's buff must not reach the hero, though he is in the same yard.
        Assert.Empty(game.Hero.buffsList);
    }

    [Fact]
    public void The_guardian_makes_for_his_target_when_he_sees_no_spot_beside_it()
    {
        using var game = Yard.Open();
        var guardian = Roamer<BossAI_H_ZombieGuardian>(game, "Hero_ZombieGuardian", distance: 2.2f);
        (guardian.Position, guardian.rigid.Kind) = (game.Hero.Position + (2.2f, 0), BodyKind.Static);
        // A wall 0.1 cells thick and 8 tall stands just in front of the guardian, on the hero's
        // side, and blocks the view. His body was made static above, so that he stays behind it.
        new SceneObject("Screen") { Position = guardian.Position + (-0.1f, 0), Layer = Layers.Wall }.Add(
            new BoxCollider { Size = (0.1f, 8) }
        );
        game.Wait(2);
        Assert.Equal(game.Hero.Position, guardian._ai!.Destination);
    }

    [Fact]
    public void The_butchers_legs_point_where_he_walks()
    {
        using var game = Yard.Open();
        var butcher = Roamer<BossAI_M_Butcher>(game, "Hero_Butcher", distance: 7);
        game.Until(() => butcher._ai!.Velocity.Length > 1);
        // The legs are turned 60 degrees off first, so that only a real correction can pass. He
        // walks left towards the hero, and a dot product of 0.85 allows about 32 degrees of error.
        butcher.legsRoot.LocalAngle = 60;
        game.Wait(1);
        Assert.InRange(Vec2.Dot(butcher.legsRoot.Right, Vec2.Left), 0.85f, 1);
    }

    /// <summary>Each state reads blade, great axe, hatchet, and then their hafts in that order: 1 on, 0 off.</summary>
    [Theory]
    [InlineData(1, false, "000000", "100111")]
    [InlineData(2, false, "100000", "110111")]
    [InlineData(3, true, "000000", "001101")]
    [InlineData(-3, false, "111111", "110000")]
    [InlineData(-2, true, "111111", "101000")]
    [InlineData(-1, true, "111111", "011010")]
    [InlineData(0, false, "111111", "000000")]
    [InlineData(4, true, "111111", "000000")]
    public void The_butchers_weapons_cut_with_their_hafts_and_his_second_phase_leaves_the_great_axes_haft_alone(
        int value,
        bool secondPhase,
        string before,
        string after
    )
    {
        using var game = Yard.Open();
        var butcher = Roamer<BossAI_M_Butcher>(game, "Hero_Butcher", distance: 7);
        Collider[] colliders =
        [
            butcher.collBlade!,
            butcher.collAxe1!,
            butcher.collAxe2!,
            butcher.collShaft_blade!,
            butcher.collShaft_axe1!,
            butcher.collShaft_axe2!,
        ];
        // Each collider is set from its digit, so the result depends on the call alone and not on
        // the state in which the butcher spawned.
        foreach (var (index, collider) in colliders.Index())
            collider.Enabled = before[index] == '1';
        butcher.secondPhase = secondPhase;

        // In these cases 1 to 3 switch on, negative values switch off, and 0 and 4 clear
        // everything. With 3 in the second phase, 000000 becomes 001101: the hatchet and two hafts
        // cut, the great axe's haft stays off. With -1 that haft stays on, yet -2 takes it off
        // together with the great axe.
        butcher.ChangeWeaponState(value);
        Assert.Equal(after, string.Concat(colliders.Select(collider => collider.Enabled ? '1' : '0')));
    }

    [Fact]
    public void A_boss_on_the_heros_heels_is_a_battle_for_the_boots()
    {
        // Each call opens a yard of its own, so the two walks start alike and differ only in the
        // boots.
        float Walked(BuffTypes boots)
        {
            using var game = Yard.Open();
            game.Hero.AddEffect(new Buff(Effects.Buff(boots)) { Passive = true, value = 30 });
            // The returned boss is not needed: its being after the hero is what puts him in
            // battle, as the next line makes sure.
            Roamer<BossAI_M_Butcher>(game, "Hero_Butcher", distance: 8);
            Assert.True(Yard.Session.InBattle(game.Hero));
            float start = game.Hero.Position.x;
            // A walks to the left, so the distance is the start minus the end.
            game.Press(Key.A, seconds: 0.5f);
            return start - game.Hero.Position.x;
        }

        // Boots for battle must win by more than a tenth, which keeps small differences in the
        // walk from passing as an effect.
        Assert.True(
            Walked(BuffTypes.ItemEff_SpeedMod_InBattle) > Walked(BuffTypes.ItemEff_SpeedMod_OutOfBattle) * 1.1f,
            "The boots that quicken a fight do not."
        );
    }

    [Fact]
    public void A_listed_boss_wears_its_effects_out_at_the_pace_of_the_clock()
    {
        using var game = Arena("floor_catacombsBoss", out BossAI slime);
        Assert.Contains(slime, Yard.Session.mobsAI);
        slime.creature.AddEffect(
            new Buff(Effects.Buff(BuffTypes.damageMod))
            {
                value = 10,
                time = 2,
                timeReal = 2,
            }
        );
        // The effect lasts two seconds. It must be there after 1.4 and gone after 2.6: at double
        // pace it would have ended after 1, at half pace it would last until 4.
        game.Wait(1.4f);
        Assert.Contains(slime.creature.buffsList, effect => effect is Buff { buffType: BuffTypes.damageMod });
        game.Wait(1.2f);
        Assert.DoesNotContain(slime.creature.buffsList, effect => effect is Buff { buffType: BuffTypes.damageMod });
    }

    [Theory]
    [InlineData(0.51f, 90)]
    [InlineData(0.5f, -90)]
    [InlineData(0.1f, -90)]
    public void The_butcher_steps_aside_along_his_up_for_a_draw_above_a_half_and_along_his_down_for_any_other(
        float draw,
        float turn
    )
    {
        using var game = Yard.Open();
        var butcher = Roamer<BossAI_M_Butcher>(game, "Hero_Butcher", distance: 7);
        Vec2 step = butcher.StepAxis(BossAI_M_Butcher.SideFor(draw));
        // The expected step is the butcher's right turned by a quarter, compared with a small
        // tolerance because the rotation is in floating point. A draw of exactly 0.5 goes down.
        Assert.True(Vec2.Distance(butcher.Object.Right.Rotated(turn), step) < 0.001f, $"He steps along {step}");
    }

    /// <summary>
    /// The limits 0.33 and 0.64 belong to the upper strike, so 0.329 still gives AttackScissors and
    /// 0.33 already AttackFast1.
    /// </summary>
    [Theory]
    [InlineData(0, "AttackScissors")]
    [InlineData(0.329f, "AttackScissors")]
    [InlineData(0.33f, "AttackFast1")]
    [InlineData(0.639f, "AttackFast1")]
    [InlineData(0.64f, "AttackFast2")]
    [InlineData(0.999f, "AttackFast2")]
    public void The_giants_strike_at_close_quarters_follows_the_draw(float draw, string strike) =>
        Assert.Equal(strike, BossAI_H_SkeletonGiant.NearStrike(draw));

    [Theory]
    [InlineData("AttackBeamTwoHands")]
    [InlineData("AttackBeamGiant")]
    public void Standing_through_the_wizards_beams_is_survived(string attack)
    {
        using var game = Arena("_miniBoss_DARK_WIZ", out BossAI_M_DarkWizard wizard);
        (wizard.FightStarted, wizard.Object.Angle, game.Hero.Position) = (false, 0, wizard.Position + (2, 0));
        (game.Hero.hpMax, game.Hero.HP, game.Hero.Immortal) = (100, 100, false);
        // The fight is marked as not started and the hero, mortal and with 100 health, stands two
        // cells ahead. The attack under test is then triggered directly.
        wizard.anim.SetTrigger(attack);
        game.Until(() => game.Hero.HP < 100);
        game.Wait(2.5f);
        // Staying in the beam for 2.5 seconds after the first hit must cost something, 10 to 65 in
        // all, but not the hero's life.
        Assert.InRange(game.Hero.HP, 35, 90);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_giant_has_his_sword_back_whether_it_is_fetched_or_destroyed(bool destroyed)
    {
        using var game = Yard.Open();
        var giant = Thrower<BossAI_H_SkeletonGiant>(game, "Hero_SkeletonGiant", "AttackThrow");
        game.Until(() => !giant.realSwordTransform.Active);
        if (destroyed)
            giant.throwedSwordTemp!.Destroy();
        // A destroyed sword has to be back within a second, whereas one that must be fetched is
        // given twenty.
        game.Until(() => giant.realSwordTransform.Active, seconds: destroyed ? 1 : 20);
    }

    [Fact]
    public void The_worm_bites_and_spits_from_its_wall_and_lies_helpless_without_it()
    {
        using var game = Grotto(out BossAI_H_DirtDungWorm worm);
        (game.Hero.hpMax, game.Hero.Immortal, game.Hero.canRegen) = (1000, false, false);
        // Near, middle and far positions in front of the worm. Health is refilled for each and
        // does not regenerate, so any loss comes from that distance.
        foreach (float range in (float[])[1.2f, 2, 3])
        {
            (game.Hero.Position, game.Hero.HP) = (worm.Position + worm.Object.Right * range, 1000);
            game.Wait(0.5f);
            game.Picture($"worm-{range}");
            Assert.True(game.Within(10, () => game.Hero.HP < 1000), $"Harmless from {range} cells, in {worm.anim.StateName}");
            game.Wait(0.5f);
        }

        float health = worm.creature.HP;
        worm.destoryableWallGo!.Destroy();
        game.Wait(0.5f);
        // Losing its wall halves the worm's current health, strips its armour and leaves it in the
        // Exposed state.
        Assert.Equal((health / 2, 0, "Exposed"), (worm.creature.HP, worm.mob.Armor, worm.anim.StateName));
    }

    /// <summary>
    /// The wall is the next cell opposite to the facing: at (10, 5) and angle 0 it is (9, 5).
    /// Angles drop to the quarter turn below, so 89.99 counts as 0. Halves go to the even cell:
    /// 10.5 and 9.5 both stand on 10, and 5.5 stands on 6.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 0, 9, 5)]
    [InlineData(10, 5, 89.99f, 9, 5)]
    [InlineData(10, 5, 90, 10, 4)]
    [InlineData(10, 5, 180, 11, 5)]
    [InlineData(10, 5, 270, 10, 6)]
    [InlineData(10.5f, 5, 180, 11, 5)]
    [InlineData(9.5f, 5.5f, 0, 9, 6)]
    public void The_worm_looks_for_its_wall_behind_the_cell_that_it_stands_on(float x, float y, float angle, int wallX, int wallY)
    {
        using var game = Yard.Open();
        var worm = Catalogue.Template("Hero_DirtDungWorm").Spawn(new Vec2(x, y), angle).Require<BossAI_H_DirtDungWorm>();
        Assert.Equal(new Vec2Int(wallX, wallY), worm.WallCell);
    }

    [Fact]
    public void A_worm_with_no_wall_behind_it_never_comes_out_yet_can_be_struck()
    {
        using var game = Yard.Open();
        (game.Hero.hpMax, game.Hero.HP, game.Hero.Immortal) = (1000, 1000, false);
        var worm = game.Put("Hero_DirtDungWorm", distance: 0.6f, angle: 180).Require<BossAI_H_DirtDungWorm>();
        game.Wait(3);

        // Even with the hero 0.6 cells away the worm neither starts its fight nor harms him,
        // although its three damage zones have been given its damage.
        Assert.Equal((false, 1000f, 3), (worm.FightStarted, game.Hero.HP, worm.damageZones.Length));
        Assert.All(worm.damageZones, zone => Assert.Equal(worm.creature.Damage, zone.damage));

        // Left out of reach for good, it would keep the floor from ever being cleared.
        float health = worm.creature.HP;
        game.Face(worm.Position);
        game.Press(MouseButton.Left);
        game.Wait(0.6f);
        Assert.True(worm.creature.HP < health);
    }

    [Fact]
    public void The_worm_can_be_fought_to_the_death_in_its_wall()
    {
        using var game = Grotto(out BossAI_H_DirtDungWorm worm);
        // Two cells in front of the worm is within the range at which its attacks are tested, so
        // the fight can begin without a search.
        game.Hero.Position = worm.Position + worm.Object.Right * 2;
        game.Wait(1);
        new Pilot(game) { Sturdy = true, LongestFloor = 200 }.PlayUntil(() => !worm.creature.alive);
        Assert.False(worm.creature.alive);
    }

    /// <summary>A floor on which only a worm is left, with nothing in front of it.</summary>
    static Scenario Grotto(out BossAI_H_DirtDungWorm worm)
    {
        var game = new Scenario("floor_dirtDung");
        game.Until(() => GameManager.LocalHero is { initialed: true });
        game.Hero.Immortal = true;
        Generation floor = GameManager.Floor!;
        floor.MonsterHeroes = [];
        // CreateMiniboss may bring out something other than a worm, so it is repeated with random
        // rooms until one exists.
        while (Scenes.Find<BossAI_H_DirtDungWorm>() == null)
            floor.CreateMiniboss(Rng.Pick(floor.rooms));
        // A lambda cannot capture an out parameter, so the worm is also kept in a local for the
        // filter below.
        var found = worm = Scenes.Find<BossAI_H_DirtDungWorm>()!;
        game.Wait(0.5f);
        // The other monsters are switched off rather than killed, so their deaths have no effects
        // on the floor.
        Scenes.FindAll<Mob>().Where(mob => mob != found.mob).ToList().ForEach(mob => mob.Object.Active = false);
        // Clutter around the spot two cells ahead of the worm loses its collider, since it could
        // get in the way of the hero or the attacks.
        Physics
            .InCircle(worm.Position + worm.Object.Right * 2, 1.6f, Layers.Destructibles)
            .ForEach(clutter => clutter.Enabled = false);
        return game;
    }

    /// <summary>
    /// Returns only when the boss has been found and its fight has started, with the hero immortal.
    /// A test that needs him to take harm must undo that, and the caller must dispose of the game.
    /// </summary>
    static Scenario Arena<TBoss>(string scene, out TBoss boss, Action? arrange = null)
        where TBoss : BossAI
    {
        var game = new Scenario(scene, arrange: arrange);
        game.Until(() => Scenes.Find<TBoss>() is { FightStarted: true });
        (boss, game.Hero.Immortal) = (Scenes.Find<TBoss>()!, true);
        return game;
    }

    static TBoss Thrower<TBoss>(Scenario game, string template, string attack)
        where TBoss : BossAI
    {
        // Five cells apart leaves the throw some flight. The trigger is set by hand because Roamer
        // has put the boss's own attacks off.
        var boss = Roamer<TBoss>(game, template, distance: 5);
        boss.anim.SetTrigger(attack);
        return boss;
    }

    /// <summary>A roaming boss who is after the hero, but starts no attack.</summary>
    static TBoss Roamer<TBoss>(Scenario game, string template, float distance)
        where TBoss : BossAI
    {
        // Spawned to the hero's right and facing him. Once the fight has started, the next attack
        // is put off to the largest float, so the boss moves but starts none by itself. The hero's
        // 1000 health outlasts long tests.
        var boss = Catalogue.Template(template).Spawn(game.Hero.Position + (distance, 0), 180).Require<TBoss>();
        game.Until(() => boss.FightStarted);
        (boss.nextAttack, boss._target, game.Hero.hpMax, game.Hero.HP) = (float.MaxValue, game.Hero.Object, 1000, 1000);
        return boss;
    }
}
