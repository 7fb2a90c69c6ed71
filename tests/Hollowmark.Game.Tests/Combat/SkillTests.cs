/*
 * Plays the heroes' skills through virtual keys and mouse buttons and checks that they take
 * effect, cost stamina and leave the hero able to act. Learn writes the chosen variant and its
 * level into stored progress, in most cases from the callback given to Yard.Open. Hold turns a
 * kind of skill into its button, and the scenario is then stepped frame by frame or waited on.
 * Signs and Free, keyed by a skill's nameID, say how success shows and which skills are excused
 * from the cost check. AssertFree describes the hero at rest and closes the tests that look for a
 * stuck state.
 */
using static Hollowmark.Game.SO_Skill.SkillType;

namespace Hollowmark.Game.Tests;

public class SkillTests
{
    /// <summary>
    /// Skills excused from the stamina check; an id missing here must lower stamina by more than 1
    /// at some moment.
    /// </summary>
    static readonly string[] Free =
    [
        "block",
        "blockIron",
        "blockWalkable",
        "spcArchHide",
        "wizShield",
        "bersSpecAngry",
        "bersSpecMad",
        "bersSpecBloodHP",
    ];

    /// <summary>What shows that a skill has worked, where that is not a wound.</summary>
    static readonly Dictionary<string, Func<Character, Mob, bool>> Signs = new()
    {
        ["block"] = (hero, _) => hero.BuffsContainsType(BuffTypes.DamageMirror),
        ["blockIron"] = (hero, _) => hero.BuffsContainsType(BuffTypes.PushOnEnemyAttack),
        ["blockWalkable"] = (hero, _) => hero.ctrl.IsBlocking,
        ["spcArchHide"] = (hero, _) => hero.ctrl.stealth,
        ["spcArchRoll"] = (hero, foe) => Vec2.Distance(hero.Position, foe.Position) > 2.5f,
        ["wizShield"] = (hero, _) => hero.ctrl.wizShield!.Active,
        ["wizControl"] = (_, foe) => foe.faction == c.Factions.Human,
        ["wizPoison"] = (_, _) => Scenes.FindAll<PoisonTrigger>().Exists(pool => pool.UsePoisoning),
        ["wizHeal"] = (hero, _) => hero.HP > 25,
        ["huntSpecSign"] = (_, foe) => foe.BuffsContainsType(DebuffTypes.HunterSign),
        ["bersSpecAngry"] = (hero, _) => hero.BuffsContainsType(BuffTypes.Rage),
        ["bersSpecMad"] = (hero, _) => hero.BuffsContainsType(BuffTypes.BattleMad),
        ["bersSpecBloodHP"] = (hero, _) => hero.BuffsContainsType(BuffTypes.RaptureOfBattle),
        ["necrStr_Spawner"] = (_, _) => Arena.Living("Pet_Skeleton").Count > 0,
        ["necrStr_Blood"] = (_, foe) => foe.necroLife,
        ["necrStr_Ress"] = (_, foe) => foe.necroRessurection,
        ["necrSpec_Skeletons"] = (hero, _) => hero.Player.HasPet("Pet_Skeleton"),
        ["necrSpec_Archers"] = (hero, _) => hero.Player.HasPet("Pet_SkeletonArcher"),
        ["necrSpec_Zombies"] = (hero, _) => hero.Player.HasPet("Pet_Zombie"),
    };

    public static TheoryData<CharacterClasses> Classes => [.. HeroClasses.All];

    /// <summary>
    /// The product of classes, kinds and variant indexes from 0 to SkillSlots.PerKind - 1, so a new
    /// class or kind is tested without a change here, though it may need an entry in Signs or Free.
    /// </summary>
    public static IEnumerable<object[]> AllSkills =>
        from heroClass in HeroClasses.All
        from kind in Enum.GetValues<SO_Skill.SkillType>()
        from variant in Enumerable.Range(0, SkillSlots.PerKind)
        select new object[] { heroClass, kind, variant };

    [Theory]
    [MemberData(nameof(AllSkills))]
    public void A_button_works_the_skill_which_is_paid_for_and_gives_control_back(
        CharacterClasses heroClass,
        SO_Skill.SkillType kind,
        int variant
    )
    {
        using var game = Yard.Open(() => Learn(heroClass, kind, variant), heroClass);
        var (hero, id) = (game.Hero, SkillsDataBase.Load().Of(heroClass, kind, variant).nameID);
        var foe = game.AddSandbag(distance: 1.1f);
        foe.CreateBlood(forced: true);
        game.Face(foe.Position);
        (hero.HP, hero.canRegen) = (20, false);
        // Without an entry in Signs, a wound on the enemy is the proof. The healing sign asks for
        // health above 25, which is why the hero starts at 20 with regeneration off.
        var sign = Signs.GetValueOrDefault(id, (_, victim) => victim.HP < victim.HP_max);
        var (workedAt, full, lowest) = ((int?)null, hero.ST, hero.ST);

        for (var frame = 0; frame < 200; frame++)
        {
            // The button is down for frames 0 to 15 and up for the rest, leaving time for the
            // skill to finish before AssertFree.
            Hold(kind, frame < 16);
            game.Step();
            // Keeps the first frame in which the sign shows, so an effect that has faded by the
            // end still counts.
            workedAt ??= sign(hero, foe) ? frame : null;
            // The lowest value is kept because stamina regenerates and may be full again when the
            // loop ends.
            lowest = Math.Min(lowest, hero.ST);
            // The picture is taken four frames after the sign, but not before frame 12: a sign at
            // frame 3 gives 12, one at frame 20 gives 24. With no sign yet, the sum is null and
            // int.MaxValue matches no frame.
            if (frame == Math.Max(12, workedAt + 4 ?? int.MaxValue))
                game.Picture("skill_" + id);
        }

        Assert.True(workedAt != null, $"{id} did nothing.");
        Assert.True(Free.Contains(id) || lowest < full - 1, $"{id} cost nothing.");
        AssertFree(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_button_lands_every_blow_standing_or_walking(bool walking)
    {
        using var game = Yard.Open();
        var foe = game.AddSandbag(distance: 0.9f);
        (foe.ctrl.rigid.FreezePosition, game.Hero.ctrl.rigid.FreezePosition) = (true, true);
        // Both bodies are pinned, so neither walking nor the blows can change the distance, and
        // the two cases differ just in the walking key.
        game.Face(foe.Position);
        VirtualDevices.Set(Key.D, walking);
        Hold(SpeedAttack, true);
        var blows = 0;
        for (var frame = 0; frame < 4 * Clock.FramesPerSecond; frame++)
        {
            // Health is refilled before each step, so any drop after it is one blow and the enemy
            // outlives the four seconds.
            foe.HP = foe.HP_max;
            game.Step();
            blows += foe.HP < foe.HP_max ? 1 : 0;
        }
        Assert.InRange(blows, 8, 11);
    }

    [Fact]
    public void A_weapon_lends_its_skill_and_a_summons_spoils_no_template()
    {
        using var game = Yard.Open(hero: CharacterClasses.BERSERKER);
        var nightmare = Catalogue.Template("Pet_equip_skill_Nightmare").Require<Mob>();
        // Read from the shared template before the summons, since levelling the pet must change
        // its own copy and not the template.
        var level = nightmare.normalLvl;
        Yard.Session.Inventory.EquipItem(Items.Get<SO_ItemEquip>("worldbreaker"));

        game.Press(Key.LeftShift);
        game.Wait(1);

        Assert.True(game.Hero.Player.HasPet(nightmare.creatureID));
        Assert.Equal(level, nightmare.normalLvl);
    }

    /// <summary>The first enemy on the hunter's line has lost its controller, and its hit fails; the one behind is struck all the same.</summary>
    [Fact]
    public void An_enemy_that_fails_under_the_hunter_s_thrust_leaves_the_rest_of_the_line_to_be_struck()
    {
        using var game = Yard.Open(hero: CharacterClasses.HUNTER);
        Mob[] foes = [game.AddSandbag(distance: 0.6f), game.AddSandbag(distance: 1.3f)];
        game.Face(foes[1].Position);
        foes[0].ctrl = null!;

        game.ExpectError(game.Hero.ctrl.HunterAttack);

        Assert.True(foes[1].HP < foes[1].HP_max);
    }

    [Theory]
    [InlineData(CharacterClasses.ARCHER, StrengthSkill, 2)]
    [InlineData(CharacterClasses.WIZARD, SpeedAttack, 0)]
    [InlineData(CharacterClasses.WIZARD, SpeedAttack, 1)]
    [InlineData(CharacterClasses.WIZARD, SpeedAttack, 2)]
    [InlineData(CharacterClasses.WARRIOR, StrengthSkill, 2)]
    public void A_missile_that_pierces_bursts_or_leaps_reaches_a_second_enemy(
        CharacterClasses heroClass,
        SO_Skill.SkillType kind,
        int variant
    )
    {
        using var game = Yard.Open(() => Learn(heroClass, kind, variant, level: 4), heroClass);
        Mob[] foes = [game.AddSandbag(distance: 3), game.AddSandbag(distance: 3.8f)];
        game.Face(foes[0].Position);

        // The test data holds just two kinds, so whatever is not SpeedAttack is the right button's
        // StrengthSkill.
        game.Press(kind == SpeedAttack ? MouseButton.Left : MouseButton.Right);
        game.Wait(3);

        Assert.All(foes, foe => Assert.True(foe.HP < foe.HP_max));
        // For the warrior this means that the thrown shield is back within the three seconds; for
        // the other classes it must simply hold.
        Assert.True(game.Hero.ctrl.HasShieldToThrow());
    }

    [Fact]
    public void A_soul_turns_toward_an_enemy_beside_its_path_and_a_leap_back_stops_short_of_a_wall()
    {
        using (var game = Yard.Open(() => Learn(CharacterClasses.NECROM, SpeedAttack, 2), CharacterClasses.NECROM))
        {
            var foe = game.AddSandbag(distance: 4);
            game.Face(foe.Position);
            // Moved aside after the hero has taken aim, so a soul flying straight would pass 1.5
            // below it.
            foe.Position += (0, 1.5f);
            game.Press(MouseButton.Left);
            game.Until(() => foe.HP < foe.HP_max, seconds: 3);
        }
        using (var game = Yard.Open(() => Learn(CharacterClasses.ARCHER, SpecialSkill, 1), CharacterClasses.ARCHER))
        {
            var wall = Physics.Ray(game.Hero.Position, Vec2.Left, 20, Layers.Obstacles)!.Value.Point;
            // The hero stands 0.35 from the wall with his back to it, so the leap back drives him
            // straight at it and his x must hardly change.
            game.StandAt(wall + (0.35f, 0));
            game.Face(wall + (3, 0));
            game.Press(Key.LeftShift);
            game.Wait(1);
            Assert.Equal(wall.x + 0.35f, game.Hero.Position.x, tolerance: 0.05);
        }
    }

    [Fact]
    public void A_click_during_the_recovery_is_kept_and_a_held_button_stops_when_it_is_let_go()
    {
        using var game = Yard.Open();
        var foe = game.AddSandbag();
        foe.ctrl.rigid.FreezePosition = true;
        game.Face(foe.Position);

        Assert.Equal(1, Blows(frame => frame < 8));
        // The second press falls in frames 17 to 19, during the recovery from the first blow, and
        // must still give a blow of its own.
        Assert.Equal(2, Blows(frame => frame is < 4 or (>= 17 and < 20)));
        Assert.InRange(Blows(frame => frame < 60), 3, 4);

        // Runs 150 frames with the button down where held says so, and counts the frames in which
        // health drops. The frames after the release let the last blow end before the next call
        // starts.
        int Blows(Func<int, bool> held)
        {
            var count = 0;
            for (var frame = 0; frame < 150; frame++)
            {
                var before = foe.HP;
                Hold(SpeedAttack, held(frame));
                game.Step();
                count += foe.HP < before ? 1 : 0;
            }
            return count;
        }
    }

    [Fact]
    public void A_roll_covers_ground_unhurt_and_stops_at_a_wall()
    {
        using var game = Yard.Open(LearnToRoll);
        var start = game.Hero.Position;
        VirtualDevices.Set(Key.A, true);
        // The direction key needs to be down before Space, so that the roll goes left.
        game.Step(2);
        game.Press(Key.Space);
        VirtualDevices.ReleaseAll();
        // Hurt strikes for 10 in the middle of the roll, and the loss must be zero.
        Assert.Equal(0, game.Hero.HP_max - Hurt());
        game.Wait(0.6f);
        Assert.InRange(start.x - game.Hero.Position.x, 2, 3);

        // The second roll carries on leftward from where the first ended, with the key still down;
        // AssertFree then checks, among other things, that the hero is not inside an obstacle.
        VirtualDevices.Set(Key.A, true);
        game.Step(2);
        game.Press(Key.Space);
        game.Wait(0.6f);
        AssertFree(game);

        float Hurt()
        {
            game.Hero.SetDamage(10);
            return game.Hero.HP;
        }
    }

    /// <summary>
    /// A row of cracked blocks splits two rooms, and the hero stands just short of it. The archer's leap back, the
    /// hunter's roll forward and the berserker's dash after an enemy who slips behind the row went on through the blocks,
    /// ending in the next room past the wall or over the blocks, where the hero stood stuck. All stop short of the row, as
    /// at any other wall.
    /// </summary>
    [Theory]
    [InlineData(CharacterClasses.ARCHER)]
    [InlineData(CharacterClasses.HUNTER)]
    [InlineData(CharacterClasses.BERSERKER)]
    public void A_leap_or_a_roll_stops_short_of_a_cracked_block_as_of_any_wall(CharacterClasses heroClass)
    {
        const float Row = 7;
        // The rooms cover y from 2 to 7 and from 8 to 13, which leaves the single row of tiles at
        // y = 7 between them.
        Rect[] rooms = [new(2, 2, 13, 5), new(2, 8, 13, 5)];
        const string Name = "cracked_row";
        Scenes.Add(Name, () => BareFloor.Build(new(18, 15), rooms, new Vec2(8, 5.7f), crackedWalls: true));
        using var game = new Scenario(Name, heroClass);
        // This scenario is built directly, so the test itself waits until the hero is ready and
        // the clock runs.
        game.Until(() => GameManager.LocalHero is { initialed: true } && Clock.Scale > 0);
        // Makes sure that the tile ahead of the hero really is a destructible one; with a plain
        // wall there, the test would prove nothing about cracked blocks.
        Assert.Equal(c.TileTypes.destr, Generation.Instance!.floor!.GetTile(new(8, (int)Row)));
        game.Hero.Position = new(8, 5.7f);
        game.Step(2);

        game.Hero.ST = game.Hero.ST_max;
        if (heroClass == CharacterClasses.BERSERKER)
        {
            // He sets off after an enemy in view, who is then behind the row.
            var foe = game.AddSandbag(distance: 0.1f);
            foe.Position = new(8, 3.5f);
            game.Step(2);
            // The dash begins with the enemy in view on the near side. One step later the enemy is
            // put at y = 10, so the way to it leads across the row.
            game.Hero.ctrl.ChangeAlpha();
            game.Step();
            foe.Position = new(8, 10);
            game.Wait(1);
        }
        else
        {
            // The leap goes against the facing, the roll along it: either way, toward the row.
            game.Hero.Object.Angle = heroClass == CharacterClasses.HUNTER ? 90 : -90;
            game.Hero.ctrl.BackRollEvent(2.2f);
            game.Wait(0.3f);
        }
        // The hero starts at y = 5.7 and may come closer, but must stay below 6.5.
        Assert.True(game.Hero.Position.y < Row - 0.5f, $"came to {game.Hero.Position} over the row at {Row}");
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void No_flurry_of_presses_stuns_and_menus_leaves_the_hero_stuck(CharacterClasses heroClass)
    {
        Key[] keys = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.LeftCtrl];
        for (var variant = 0; variant < SkillSlots.PerKind; variant++)
        {
            using var game = Yard.Open(
                () => Array.ForEach(Enum.GetValues<SO_Skill.SkillType>(), kind => Learn(heroClass, kind, variant)),
                heroClass
            );
            // Seeded with the variant, so the same moves come in each run and a failure can be
            // repeated.
            var dice = new Random(variant);
            var foe = game.AddSandbag(distance: 2);
            for (var move = 0; move < 400; move++)
            {
                // Stamina is refilled in about one move out of four, so skills are tried both with
                // and without enough of it.
                game.Hero.ST = dice.Next(4) == 0 ? game.Hero.ST_max : game.Hero.ST;
                switch (dice.Next(40))
                {
                    case 0:
                        game.Hero.AddEffect(Effects.Debuff(DebuffTypes.Stun));
                        break;
                    case 1:
                        game.Press(Key.Tab);
                        game.Step(dice.Next(20));
                        Yard.Session.ChangeState(GameManager.ScreenStates.GAME);
                        break;
                    // A roll of 2 reloads the scene one time in three and otherwise falls through
                    // to the push below, so this case must stay above it.
                    case 2 when dice.Next(3) == 0:
                        Scenes.Load(Scenes.Current);
                        game.Step(3);
                        // The later pushes read foe.Position, so the variable has to point to an
                        // enemy in the new scene.
                        foe = game.AddSandbag(distance: 1);
                        break;
                    case < 5:
                        game.Hero.ctrl.PushMeFromPoint(foe.Position, 1);
                        break;
                    case < 18:
                        Hold(dice.Next(2) == 0 ? SpeedAttack : StrengthSkill, dice.Next(2) == 0);
                        break;
                    default:
                        VirtualDevices.Set(keys[dice.Next(keys.Length)], dice.Next(2) == 0);
                        break;
                }
                game.Step(dice.Next(1, 8));
            }
            VirtualDevices.ReleaseAll();
            // Gives stuns, pushes and skills still under way time to run out, so what is wrong
            // afterwards is a lasting state.
            game.Wait(4);
            AssertFree(game);
        }
    }

    /// <summary>
    /// Level 1 of this building is what the tests set to make the roll available.
    /// </summary>
    static void LearnToRoll() => Progress.Building("veterans").Value = 1;

    /// <summary>
    /// The level is stored under the nameID of the very variant chosen, so the two writes must use
    /// the same class, kind and variant.
    /// </summary>
    static void Learn(CharacterClasses heroClass, SO_Skill.SkillType kind, int variant, int level = 1)
    {
        LearnToRoll();
        Progress.ChosenSkill(heroClass, kind).Value = variant;
        Progress.SkillLevel(SkillsDataBase.Load().Of(heroClass, kind, variant).nameID).Value = level;
    }

    /// <summary>
    /// Sets a state that lasts until it is set again or VirtualDevices.ReleaseAll is called, so
    /// callers must let the button go themselves.
    /// </summary>
    static void Hold(SO_Skill.SkillType kind, bool down)
    {
        if (kind == SpecialSkill)
            VirtualDevices.Set(Key.LeftShift, down);
        else
            VirtualDevices.Set(kind == SpeedAttack ? MouseButton.Left : MouseButton.Right, down);
    }

    /// <summary>
    /// The expected values are those of a hero at rest, whatever his class, so changing the base
    /// stamina regeneration of 4 means changing it here too. A hidden hero is excused from the pace
    /// check, as stealth may still be on when a test ends.
    /// </summary>
    static void AssertFree(Scenario game)
    {
        var (hero, ctrl) = (game.Hero, game.Hero.ctrl);
        Assert.Equal((true, 1f, false, 4f), (ctrl.canMove, ctrl.staing, hero.Immortal, hero.st_reg));
        Assert.True(ctrl.stealth || ctrl.speed_mod == 1, $"The pace is left at {ctrl.speed_mod}.");
        Assert.True(hero.Require<Collider>().Enabled);
        Assert.Null(Physics.FirstAtPoint(hero.Position, Layers.Obstacles));
    }
}
