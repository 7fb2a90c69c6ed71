/*
 * Lands blows on heroes and foes, by direct calls to SetDamage or through pressed keys and real
 * swings, and checks what they cost in health, ST, experience and carried things. Harm runs an
 * action and returns the health its creature lost, so many tests measure a plain blow first and
 * judge the guarded or altered one against it. Blows vary by luck, which is why results are often
 * held to a range, summed over many blows or repeated until they take effect. Setup passed to
 * Yard.Open changes stored progress or tower rules for that game, and the thefts go through
 * RemoveFromInventory, which must undo whatever the lost thing gave.
 */
namespace Hollowmark.Game.Tests;

public class HitTests
{
    [Fact]
    public void A_shield_guards_the_front_and_a_piercing_weapon_goes_through_it()
    {
        using var game = Yard.Open();
        var (hero, front, rear) = (game.Hero, game.AddSandbag(1), game.AddSandbag(-1));
        game.Face(front.Position);
        // The unguarded blow is measured before the key goes down, as the yardstick for the two
        // below.
        var open = game.Harm(hero, () => hero.SetDamage(20, critical: 0, source: front.ctrl));
        VirtualDevices.Set(Key.LeftShift, true);
        // The shield needs time to come up before it can guard.
        game.Wait(2);

        Assert.InRange(game.Harm(hero, () => hero.SetDamage(20, critical: 0, source: front.ctrl)), 0, open / 2);
        // From behind the shield must take nothing off, and a blow in the back may even hurt more,
        // up to three times the open one.
        Assert.InRange(game.Harm(hero, () => hero.SetDamage(20, critical: 0, source: rear.ctrl)), open, 3 * open);

        // The foe has no key to hold, so its guard is raised through the animator's flag.
        front.ctrl.anim.SetBool("Block", true);
        var blocked = game.Harm(front, () => front.SetDamage(20, critical: 0, source: hero.ctrl));
        hero.eff_ignoreShield = 50;
        // At least one point more than the blocked blow must come through, but never more than the
        // raw 20.
        Assert.InRange(game.Harm(front, () => front.SetDamage(20, critical: 0, source: hero.ctrl)), blocked + 1, 20);
    }

    /// <summary>
    /// What each blocked blow costs rises over the hero, and when the key is still held as the shield gives way he is told, so
    /// that the blows that now land make sense.
    /// </summary>
    [Fact]
    public void A_shield_that_runs_out_of_breath_drops_and_says_so_over_the_hero()
    {
        using var game = Yard.Open();
        var (hero, front) = (game.Hero, game.AddSandbag(1));
        game.Face(front.Position);
        VirtualDevices.Set(Key.LeftShift, true);
        game.Wait(1);
        // A quarter of the full ST is meant to be affordable, so this blow must show its cost and
        // leave the shield up.
        hero.SetDamage(hero.ST_max / 4, critical: 0, source: front.ctrl);
        game.Wait(0.3f);
        Assert.True(hero.ctrl.IsBlocking, "A blow well within the hero's mana drops the shield.");
        // Fetched with an empty amount, the text is only the frame around the number: its first
        // character must open the label and the rest must close it, whatever number stands
        // between.
        string cost = Texts.Get("cue_manaBlocked", "");
        Assert.Contains(
            Scenes.FindAll<Label>(),
            label => label.IsRunning && label.Text.StartsWith(cost[..1]) && label.Text.EndsWith(cost[1..])
        );
        Assert.False(game.Reads(Texts.Get("ui_shieldSpent")));

        // With 1 left, a blow of 20 costs more than the hero has. Left Shift is still down from
        // above, which is the condition for the message.
        hero.ST_cur = 1;
        hero.SetDamage(20, critical: 0, source: front.ctrl);
        game.Wait(0.3f);
        game.Picture("shield_spent");
        Assert.False(hero.ctrl.IsBlocking);
        Assert.True(game.Reads(Texts.Get("ui_shieldSpent")), "The shield dropped without a word.");
        VirtualDevices.Set(Key.LeftShift, false);
    }

    /// <summary>
    /// A master's shield takes the whole blow; what may still reach him is the scratch that every hit on a hero is kept
    /// above, never a heal. Seeds 1 and 7 leave the blow unclamped, where a shield past the whole blow would heal.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_master_s_magic_shield_never_heals_and_arrow_protection_guards_its_wearer(int seed)
    {
        using var game = Yard.Open(
            () => Progress.SkillLevel("wizShield").Value = SO_Skill.MaxLevel,
            CharacterClasses.WIZARD,
            seed
        );
        var (hero, foe) = (game.Hero, game.AddSandbag(3));
        var arrow = ArrowController.Create(Catalogue.Template("Arrow"), foe.Position + (0, 2))!;
        // The arrow is never shot. It is passed as the source so that the blow counts as an
        // arrow's and the protection applies.
        float Shot() => game.Harm(hero, () => hero.SetDamage(10, critical: 0, source: foe.ctrl, arrowSource: arrow));
        var bare = Shot();
        hero.eff_arrow_protection = 50;
        // If the bare shot cost 10, the protected one may cost 7.5 at most.
        Assert.InRange(Shot(), 0, bare * 0.75f);

        game.Press(MouseButton.Right);
        game.Wait(1);
        float stamina = hero.ST;
        // Well below the maximum, so that a heal would show as a value above 20 instead of being
        // hidden by the cap.
        hero.HP = 20;
        hero.SetDamage(10, critical: 0, source: foe.ctrl);
        // The allowed scratch is 1.2 percent of the maximum: with 100 health the hero ends between
        // 18.8 and 20.
        Assert.InRange(hero.HP, 20 - 0.012f * hero.HP_max, 20);
        // The blow is paid for in ST, which also proves that the shield was up and took it.
        Assert.True(hero.ST < stamina);
    }

    [Fact]
    public void The_fortress_makes_critical_hits_commoner()
    {
        // Nothing but the building differs between the two runs, so a higher total must come from
        // more frequent criticals.
        Assert.True(TotalHarm(building: 25) > TotalHarm(building: 0));

        static float TotalHarm(int building)
        {
            using var game = Yard.Open(() => Progress.Building("critChance").Value = building);
            var foe = game.AddSandbag();
            // One blow says little about a chance, so 150 are summed to let the difference
            // outweigh luck.
            return Enumerable
                .Range(0, 150)
                .Sum(_ => game.Harm(foe, () => foe.SetDamage(10, critical: 10, source: game.Hero.ctrl)));
        }
    }

    [Fact]
    public void Experience_with_a_bonus_flows_into_a_level_that_is_stored()
    {
        using var game = Yard.Open();
        var hero = game.Hero;
        hero.AddEffect(new Buff(Effects.Buff(BuffTypes.XP_Mod_Temp)) { value = 25 });

        hero.AddXP(80);
        // Experience flows in over time, so it is read only after a wait.
        game.Wait(1);
        // A bonus of 25 percent turns 80 into 100.
        Assert.Equal(100, hero.xp_cur, tolerance: 0.1);
        hero.AddXP(80);
        game.Wait(1);

        // The second 80 brings the total to 200 and the hero to level 1. The skill point is read
        // from Progress, which shows that it was stored and not just held on the hero.
        Assert.Equal((1, 1, 200), (hero.lvl, Progress.SkillPoints(hero.charClass).Value, hero.xp_max));
    }

    [Fact]
    public void The_killer_is_named_and_a_revived_hero_is_whole()
    {
        using var game = Yard.Open();
        var (hero, foe) = (game.Hero, game.AddSandbag());
        // Measured while the hero is whole, to be compared with the same blow after the revival.
        var plain = game.Harm(hero, () => hero.SetDamage(10, critical: 0, source: foe.ctrl));
        game.Give(Catalogue.All<SO_ItemUsable>().First(item => item.effect is { buffType: BuffTypes.Ressurection }));
        // The fire is on when the hero falls, so the revival has something to clear away.
        hero.AddEffect(Effects.Debuff(DebuffTypes.JustDamage_Fire));
        hero.SetDamage(1, source: foe.ctrl);

        hero.SetDamage(9999, source: foe.ctrl);
        Assert.Contains(Texts.Get("mobName_GoblinAxeman"), hero.DamageSourceStringNormalized);
        game.Wait(12);

        // Equal harm means that no weakness or protection was carried through death, and the
        // colour below that no tint was.
        Assert.Equal(plain, game.Harm(hero, () => hero.SetDamage(10, critical: 0, source: foe.ctrl)), tolerance: 0.01);
        Assert.Equal(hero._defColor, hero.BodySprite.Color);
    }

    [Fact]
    public void A_mana_drinking_kill_shows_a_twentieth_of_the_victims_life_and_gives_a_tenth_of_its_stamina()
    {
        using var game = Yard.Open(hero: CharacterClasses.NECROM);
        Yard.Session.Inventory.EquipItem(Items.Get<SO_ItemEquip>("soul_lantern"));
        var (hero, foe) = (game.Hero, game.AddSandbag(health: 100));
        (foe.stMax, foe.ST) = (40, 40);
        game.Face(foe.Position);
        game.Wait(1);
        (foe.HP, hero.ST) = (1, 10);

        game.Press(MouseButton.Left);
        var beforeTheKill = hero.ST;
        // The assignment sits inside the condition so that each check notes the hero's ST while
        // the foe lives and keeps the last value once it is dead. The comparison with 0 is there
        // only to make the assignment part of the expression.
        game.Until(() => (beforeTheKill = foe.alive ? hero.ST : beforeTheKill) >= 0 && !foe.alive);
        var gained = hero.ST - beforeTheKill;
        game.Wait(0.3f);

        // A twentieth of 100 health shows as +5.0.
        Assert.True(game.Reads($"+{0.05f * foe.HP_max:F1}"), $"no popup of {0.05f * foe.HP_max:F1}");
        // A tenth of 40 ST is 4, and that gain must come without a popup of its own.
        Assert.False(game.Reads($"+{0.1f * foe.ST_max:F1}"));
        // The gain must be at least 4; the half point above leaves room for ST that returns by
        // itself between two checks.
        Assert.InRange(gained, 0.1f * foe.ST_max, 0.1f * foe.ST_max + 0.5f);
    }

    [Fact]
    public void A_revived_hero_cannot_be_hurt_for_a_moment()
    {
        using var game = Yard.Open();
        var (hero, foe) = (game.Hero, game.AddSandbag());
        game.Give(Catalogue.All<SO_ItemUsable>().First(item => item.effect is { buffType: BuffTypes.Ressurection }));
        // A hero's luck can turn a deadly blow aside, so it may take several.
        game.Until(() =>
        {
            hero.SetDamage(9999, source: foe.ctrl);
            return !hero.alive;
        });
        game.Until(() => hero.alive);

        // Struck in the very moment of revival, with no wait between, so full health can only mean
        // that the blow was refused.
        hero.SetDamage(10, critical: 0, source: foe.ctrl);
        Assert.Equal(hero.HP_max, hero.HP);
        // A hero's window lasts 0.2 seconds, so a quarter of a second is just past it.
        game.Wait(0.25f);
        hero.SetDamage(10, critical: 0, source: foe.ctrl);
        Assert.True(hero.HP < hero.HP_max);
    }

    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(false, 0.1f)]
    public void An_invulnerability_window_lasts_its_time_and_a_second_one_adds_nothing(bool hero, float seconds)
    {
        using var game = Yard.Open();
        Creature creature = hero ? game.Hero : game.AddSandbag();
        // For a hero the first window runs from 0 to 0.2 and the second call comes at 0.1. The
        // checks fall at about 0.16, still immortal, and 0.24, mortal again, whereas an extended
        // window would have lasted until 0.3.
        Yard.Session.Run(creature.ImmortalCoroutine());
        game.Wait(seconds / 2);
        Yard.Session.Run(creature.ImmortalCoroutine());

        game.Wait(seconds / 2 - 0.04f);
        Assert.True(creature.Immortal);
        game.Wait(0.08f);
        Assert.False(creature.Immortal);

        // The second start ended at once: had it run its own time, its end would cut short the next window.
        Yard.Session.Run(creature.ImmortalCoroutine());
        // The hero's third window starts at about 0.24 and is looked at near 0.34, after 0.3, when
        // a second window with its own full time would have switched it off.
        game.Wait(seconds / 2);
        Assert.True(creature.Immortal, "a later window was cut short by the end of one that should have ended at once");
    }

    [Fact]
    public void A_passive_item_works_only_while_one_is_carried()
    {
        using var game = Outfitting.Begin();
        // The charm must work by being carried alone: items used up by their effect, and those
        // that wait for a death, would not show it.
        var charm = Catalogue
            .All<SO_ItemUsable>()
            .First(item => item is { passive: true, destroyOnUsePassive: false, effect.buffType: not BuffTypes.Ressurection });
        bool Works() => game.Hero.BuffsContainsType(charm.effect!.buffType);

        // A thief takes them one at a time: the one left behind keeps the effect going.
        game.Give(charm, charm);
        // One entry in the list takes one item, so the second charm is still in the bag.
        game.Hero.RemoveFromInventory([charm]);
        Assert.True(Works());
        game.Hero.RemoveFromInventory([charm]);
        Assert.False(Works());

        // With no room left the next charm cannot be taken in, and what is not carried must not
        // work.
        game.FillBag();
        game.Give(charm);
        Assert.False(Works());
    }

    /// <summary>
    /// A second charm of a kind already at work takes over only when it is stronger; an equal or weaker one adds nothing,
    /// or two alike would count twice.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void A_second_passive_item_of_a_kind_works_only_if_it_is_stronger(float change, float gain)
    {
        using var game = Outfitting.Begin();
        var charm = Catalogue
            .All<SO_ItemUsable>()
            .First(item => item is { passive: true, destroyOnUsePassive: false, effect.buffType: not BuffTypes.Ressurection });
        var kind = charm.effect!.buffType;
        // Changing the copy leaves the catalogue's own charm, and so the value compared against
        // below, as it was.
        var other = (SO_ItemUsable)SO_Item.Copy(charm);
        other.effect = new Buff(charm.effect) { value = charm.effect.value + change };

        game.Give(charm, other);

        var listed = game.Hero.buffsList.OfType<Buff>().Where(buff => buff.buffType == kind);
        // A charm one point stronger replaces the first, so the result is its own value and not
        // the sum of both; a weaker or equal one leaves the first value.
        Assert.Equal(charm.effect.value + gain, Assert.Single(listed).value);
    }

    [Fact]
    public void A_stolen_second_weapon_takes_its_curse_along()
    {
        using var game = Outfitting.Begin(CharacterClasses.BERSERKER);
        Outfitting.Session.Inventory.EquipItem(Items.Get<SO_ItemEquip>("hatchet"));
        // Taken with the first weapon already in hand, so only what the second one brings has to
        // vanish.
        var before = game.Hero.Numbers();
        Outfitting.Session.Inventory.EquipItem(Items.Get<SO_ItemEquip>("skullsplitter"));

        game.Hero.RemoveFromInventory([Items.Get("skullsplitter")]);

        Assert.Equal("", game.Hero.ChangesSince(before));
        // The second weapon sat in the shield's hand, and both references to it must be cleared or
        // the hero would still hold a stolen thing.
        Assert.Equal((null, null), (game.Hero.Shield, game.Hero.ShieldWeapon));
        Assert.Equal("hatchet", Assert.Single(game.Hero.equiped).Name);
    }

    [Fact]
    public void An_aura_strikes_a_summoned_monster_once_and_only_its_own_kind()
    {
        using var game = Yard.Open();
        var (summoner, summoned) = (game.AddSandbag(1.5f), game.AddSandbag(-1.5f));
        var beast = game.AddSandbag(1, "Rat");
        foreach (var mob in new[] { summoner, summoned, beast })
            Yard.Session.AddMob(mob.Mind);
        // The summoned monster can now be found twice, through the session and through its
        // summoner's list.
        summoner.Mind.spawnList.Add(summoned.Object);
        // Three and not four: a monster reached by both ways must be counted once, or an aura
        // would strike it twice.
        Assert.Equal(3, game.Hero.NearestMobs(3).Count);

        game.Hero.Immortal = true;
        game.Hero.EquipArtifact([ItemEffects.Ring(ArtifactEffects.RingEff_AuraAntiHumanoid)]);
        game.Until(() => summoner.HP < summoner.HP_max);

        // Read as soon as the summoner is hurt, so both must have been struck by the same pulse.
        Assert.True(summoned.HP < summoned.HP_max);
        // The rat stands closer than either of the others, so only its kind can have spared it.
        Assert.Equal(beast.HP_max, beast.HP);
    }

    [Fact]
    public void The_towers_toll_takes_experience_and_spares_its_bonus()
    {
        using var game = Yard.Open(() => Yard.SwitchOn(TowerMod.ModTypes.RemoveXpWithDamage));
        (game.Hero.xp_cur, game.Hero.xpMod) = (100, 25);

        var harm = game.Harm(game.Hero, () => game.Hero.SetDamage(10, critical: 0));

        // Experience falls by exactly the health lost, point for point: a loss of 10 leaves 90,
        // not the 87.5 that the 25 percent bonus would make of it.
        Assert.Equal(100 - harm, game.Hero.xp_cur, tolerance: 0.01);
        Assert.Equal(25, game.Hero.xpMod);
    }

    [Fact]
    public void A_stolen_ring_takes_its_bonuses_along()
    {
        using var game = Outfitting.Begin();
        var bare = game.Hero.Numbers();
        foreach (var ring in Catalogue.All<SO_ItemRing>())
        {
            // The ring is put in its slot and its effects are applied by hand, the two halves that
            // the theft has to undo together.
            game.Hero.Ring1 = SO_Item.Copy(ring);
            game.Hero.EquipArtifact(game.Hero.Ring1.RingResultEffects);
            game.Hero.RemoveFromInventory([game.Hero.Ring1!]);
            Assert.Equal($"{ring.Name}: ", $"{ring.Name}: {game.Hero.ChangesSince(bare)}");
        }
    }

    /// <summary>
    /// A held key comes from a desktop as a press and then, after a pause, as release and press pairs many times a
    /// second. None of them may make a monster land its blow more often than its swing allows.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Key.LeftShift)]
    [InlineData(Key.D)]
    [InlineData(Key.LeftCtrl)]
    public void A_key_held_with_its_repeats_never_lets_a_monster_hit_more_often_than_it_swings(Key? held)
    {
        using var arena = new Arena();
        // Lets the hero move, so that the held keys have their real effect on the fight.
        arena.Hero.ctrl.rigid.FreezePosition = false;
        Mob zombie = arena.Add("Zombie", x: 1.6f);
        arena.Game.Wait(0.5f);
        int frames = Maths.CeilToInt(3 * Clock.FramesPerSecond);
        int hits = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            if (held is { } key)
            {
                // For the first frames the key is simply down. From frame 22 on, each even frame
                // releases it and presses it again before the step, as a desktop's repeats do.
                if (frame > 20 && frame % 2 == 0)
                    VirtualDevices.Set(key, false);
                VirtualDevices.Set(key, true);
            }
            // Three frames down and three up, so the hero keeps attacking while the key repeats.
            VirtualDevices.Set(MouseButton.Left, frame % 6 < 3);
            float before = arena.Hero.HP;
            arena.Game.Step();
            // Health is compared around a single step, so each frame in which it drops counts as
            // one hit.
            if (arena.Hero.HP < before)
                hits++;
        }
        if (held is { } up)
            VirtualDevices.Set(up, false);
        VirtualDevices.Set(MouseButton.Left, false);
        // A swing every 1.5 seconds would allow two hits in the three seconds. At least one is
        // required, since a monster that never struck would prove nothing.
        Assert.InRange(hits, 1, Maths.CeilToInt(3 / zombie.attackCD));
    }

    /// <summary>
    /// The health trace says nothing until it is switched on; then it names each blow once, with its source and size, an
    /// effect and the bleeding it leaves as what they are, and accounts for each frame's loss by them, while a change that
    /// no hit made is reported as such.
    /// </summary>
    [Fact]
    public void The_health_trace_is_silent_by_default_and_then_accounts_for_every_point_lost()
    {
        using var game = Yard.Open();
        var (hero, foe) = (game.Hero, game.AddSandbag(1));
        // Regeneration would add changes of its own to the trace and upset the count at the end.
        hero.canRegen = false;
        hero.SetDamage(5, critical: 0, source: foe.ctrl);
        game.Wait(0.3f);
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("health:"));

        // The switch is static, so the finally block turns it off even when something fails, or
        // later tests would log as well.
        HealthLog.Enabled = true;
        try
        {
            game.Wait(0.3f);
            hero.SetDamage(5, critical: 0, source: foe.ctrl);
            game.Wait(0.3f);
            // Health is taken directly, past SetDamage, to make the one change that no hit
            // explains.
            hero.HP_cur -= 2;
            game.Wait(0.3f);
            hero.AddEffect(Effects.Debuff(DebuffTypes.Bleeding));
            // Fixes the bleeding at one point a time, the raw 1.0 looked for below.
            hero.debuffDamage = 1;
            game.Wait(1.2f);
        }
        finally
        {
            HealthLog.Enabled = false;
        }

        var trace = game.Logged.Where(line => line.StartsWith("health:")).ToList();
        string all = string.Join("\n", trace);
        var blows = trace.Where(line => line.Contains(" hit by ")).ToList();
        // At least the foe's blow, the effect that starts the bleeding and one loss by bleeding.
        Assert.True(blows.Count >= 3, all);
        Assert.Contains($"{foe.creatureID} lvl {foe.lvl}", blows[0]);
        Assert.Contains("dealt here: raw 5.0", blows[0]);
        Assert.Contains(blows, line => line.Contains("hit by the effect Cause_Bleeding"));
        Assert.Contains(blows, line => line.Contains("hit by bleeding, dealt here: raw 1.0"));
        var changes = trace.Where(line => line.Contains(" -> ")).ToList();
        Assert.Single(changes, line => line.EndsWith("-2.0 from no hit"));
        // Each blow accounts for one change of health, and the direct loss of 2 adds one more:
        // three blows need four changes.
        Assert.True(changes.Count == blows.Count + 1, all);
    }
}
