/*
 * Fires missiles, a beam and circling spheres at sandbag enemies and judges them by lost health,
 * position and sound. A test opens its own scenario, places targets to the hero's right with
 * AddSandbag or At, and in most cases shoots through Launch, which sends a missile rightward from
 * the hero. Simulated time passes in calls such as game.Wait and game.Until, so the checks have to
 * follow them. Loss turns a creature's health into the harm it has taken.
 */
namespace Hollowmark.Game.Tests;

public class ProjectileTests
{
    [Fact]
    public void A_piercing_arrow_weakens_with_each_body_passes_friends_and_sticks_in_the_last()
    {
        using var game = Yard.Open();
        var friend = game.AddSandbag(distance: 1);
        friend.faction = c.Factions.Human;
        Mob[] row = [.. Enumerable.Range(0, 4).Select(place => game.AddSandbag(distance: 2.5f + place))];
        // Three targets are allowed and four enemies stand in line, so the fourth must stay whole.
        // The friend in front must neither be hurt nor use up a target.
        var arrow = Launch(game, "Arrow", maxTargets: 3);

        game.Wait(1);

        Assert.Equal(0, Loss(friend));
        // Losses are relative to the first body: a pierced body leaves 0.8 of the damage for the
        // next, so the third takes 0.8 * 0.8 = 0.64.
        Assert.Equal([1, 0.8, 0.64, 0], row.Select(foe => Math.Round(Loss(foe) / Loss(row[0]), 2)));
        Assert.True(arrow.Object.IsWithin(row[2].Object));
        game.Wait(10);
        // The variable still holds a reference, so this relies on an overloaded == that reports a
        // destroyed object as null; Assert.Null would look at the bare reference.
        Assert.True(arrow == null);
    }

    [Fact]
    public void A_light_ball_leaps_to_the_nearest_enemy_until_its_leaps_are_spent()
    {
        using var game = Yard.Open();
        // The second enemy is about 1.49 from the first and the third about 1.2 from the second,
        // both within the radius of 2. The third is thus spared because two targets are the limit,
        // not because it is out of reach.
        Mob[] chain = [At(game, 3, 0), At(game, 3.5f, 1.4f), At(game, 4.4f, 2.2f)];
        var ball = Launch(game, "LightBall", maxTargets: 2, radius: 2);

        game.Wait(1.5f);

        Assert.Equal([true, true, false], chain.Select(foe => Loss(foe) > 0));
        Assert.True(ball == null);
    }

    [Fact]
    public void A_fireball_that_meets_a_wall_burns_those_beside_it()
    {
        using var game = Yard.Open();
        var wall = Physics.Ray(game.Hero.Position, Vec2.Right, 20, Layers.Obstacles)!.Value.Distance;
        // Both stand off the line of flight. From where that line meets the wall, near is about
        // 1.17 away, inside the blast radius of 1.5, and far is about 3.06 away.
        var (near, far) = (At(game, wall - 0.6f, 1), At(game, wall - 0.6f, -3));
        Launch(game, "Fireball", radius: 1.5f);

        game.Wait(2);

        Assert.Equal((true, false), (Loss(near) > 0, Loss(far) > 0));
    }

    [Theory]
    [InlineData("NecroSoul", false)]
    [InlineData("RockArrow", true)]
    public void A_seeking_or_homing_missile_finds_an_enemy_off_its_line(string template, bool homes)
    {
        using var game = Yard.Open();
        var foe = At(game, 6, 1.2f);
        // The homing missile is handed its target, while the seeking one gets null and has to find
        // the enemy, 1.2 off its line, by itself.
        var missile = Launch(game, template);
        (missile.followTarget, missile.followingForce) = (homes ? foe.Object : null, 2);

        game.Wait(3);

        Assert.True(Loss(foe) > 0);
    }

    [Fact]
    public void A_thrown_shield_comes_back_even_from_another_floor()
    {
        using var game = Yard.Open(() =>
            Progress.ChosenSkill(CharacterClasses.WARRIOR, SO_Skill.SkillType.StrengthSkill).Value = 2
        );
        var ctrl = game.Hero.ctrl;
        game.Face(game.Hero.Position + (3, 0));

        Throw();
        game.Until(ctrl.HasShieldToThrow);
        Assert.Equal(1, game.Hero.LeftHandSprite.Alpha);

        // The scene is reloaded while the shield is in flight, so it cannot fly back; three steps
        // later it must be in hand and visible again.
        Throw();
        Scenes.Load(Scenes.Current);
        game.Step(3);
        Assert.Equal((true, 1), (ctrl.HasShieldToThrow(), game.Hero.LeftHandSprite.Alpha));

        // Returns with the shield still away, after checking that the hand no longer shows it.
        void Throw()
        {
            game.Press(MouseButton.Right);
            game.Until(() => !ctrl.HasShieldToThrow());
            Assert.Equal(0, game.Hero.LeftHandSprite.Alpha);
        }
    }

    [Fact]
    public void A_web_slows_an_arrow_and_a_hatching_missile_leaves_its_load_by_the_wall()
    {
        using var game = Yard.Open();
        game.Put("SpiderWebObject", distance: 2);
        var arrow = Launch(game, "Arrow");
        arrow.ignoreContainers = true;
        // Read before any time passes, so it is the launch speed. The range below also has a lower
        // bound, because a web must slow the arrow without stopping it.
        var speed = arrow.Require<Body>().Velocity.Length;
        game.Wait(0.3f);
        Assert.InRange(arrow.Require<Body>().Velocity.Length, 0.1f * speed, 0.5f * speed);

        ArrowController
            .Create(Catalogue.Template("SpiderWebGiant"), game.Hero.Position)!
            .Init(Vec2.Left, c.Factions.Human, dmg: 1);
        game.Wait(2);
        Assert.Single(Scenes.Roots, root => root.TemplateName == "SpiderWebObjectGiant");
    }

    [Fact]
    public void Spheres_come_in_turn_and_return_after_they_are_spent()
    {
        using var game = Yard.Open();
        // Spawned straight from the template, so the owner has to be set by hand.
        var ring = Catalogue.Template("SmokeSpheres").Spawn(game.Hero.Position).Require<CircleOfSpheresController>();
        ring.parentCharacter = game.Hero;
        bool[] Shown() => [.. ring.spheresList.Select(sphere => sphere.Object.Active)];

        game.Wait(2.2f);
        Assert.Equal([true, false, false], Shown());

        var foe = game.AddSandbag(distance: 1.1f);
        game.Until(() => Loss(foe) > 0, seconds: 3.5f);
        // With the enemy gone, nothing is left here to spend the sphere again before its return is
        // checked.
        foe.Object.Destroy();
        Assert.False(Shown()[0]);
        game.Wait(5.2f);
        Assert.True(Shown()[0]);
    }

    [Fact]
    public void A_beam_grows_to_the_wall_and_hurts_the_other_side_on_its_way()
    {
        using var game = Yard.Open();
        var foe = game.AddSandbag(distance: 5);
        var source = new SceneObject("Beam") { Position = game.Hero.Position };
        var beam = source.Add(new BeamController { _beamRenderer = source.Add<Line>(), parentFaction = c.Factions.Human });
        beam.SetDamage(1, game.Hero.ctrl);

        // The enemy at distance 5 must still be unhurt after 0.3 seconds, which shows that the
        // beam takes time to grow.
        game.Wait(0.3f);
        Assert.Equal(0, Loss(foe));
        game.Wait(2);

        Assert.Equal((true, 0), (Loss(foe) > 0, Loss(game.Hero)));
        Assert.Equal(
            Physics.Ray(source.Position, Vec2.Right, 30, Layers.Obstacles)!.Value.Point.x,
            beam._beamRenderer.Points[1].x,
            0.01f
        );
    }

    /// <summary>
    /// The launch sounds at the spot; a hit's main clip is heard wherever the hit is, at full volume, and when there are
    /// alternatives, about half the hits sound one of them instead, at the spot, fainter with the distance.
    /// </summary>
    [Fact]
    public void An_arrows_main_clip_sounds_wherever_it_hits_and_an_alternative_at_the_spot_half_the_time()
    {
        using var game = Yard.Open();
        var full = SFXController.Instance!.AS.Volume;
        var foe = game.AddSandbag(distance: 4);
        var (launch, main, alternative) = (Sfx.Get("throw"), Sfx.Get("coin"), Sfx.Get("hit_wood"));
        // Keyed by voice, so a voice seen in many frames counts as one sound.
        var heard = new Dictionary<Voice, Sound>();
        var shots = 16;
        for (var shot = 0; shot < shots; shot++)
        {
            var arrow = ArrowController.Create(Catalogue.Template("Arrow"), game.Hero.Position + (0, 3))!;
            (arrow.StartSound, arrow.StartSoundAlt) = (launch, []);
            (arrow.HitSound, arrow.HitSoundAlt) = (main, [alternative]);
            arrow.Init((foe.Position - arrow.Position).Normalized, c.Factions.Human, dmg: 1);
            game.Within(
                0.8f,
                () =>
                {
                    foreach (
                        var voice in Mixer.Voices.Where(voice =>
                            voice.Sound == launch || voice.Sound == main || voice.Sound == alternative
                        )
                    )
                        heard.TryAdd(voice, voice.Sound);
                    // False on each call keeps the sampling going, as there is no event to wait
                    // for.
                    return false;
                }
            );
        }

        float[] Heard(Sound sound) =>
            [.. heard.Where(pair => pair.Value == sound).Select(pair => MathF.Round(pair.Key.Volume / full, 2)).Distinct()];
        var hits = heard.Count(pair => pair.Value != launch);
        Assert.Equal((shots, shots), (heard.Count(pair => pair.Value == launch), hits));
        Assert.Equal([1f], Heard(main));
        Assert.InRange(Assert.Single(Heard(launch)), 0.3f, 0.9f);
        Assert.All(Heard(alternative), volume => Assert.InRange(volume, 0.3f, 0.8f));
        // Here that means 3 to 13 of 16, a range a fair coin misses in about 0.4 percent of runs.
        Assert.InRange(heard.Count(pair => pair.Value == alternative), 3, hits - 3);
    }

    static float Loss(Creature creature) => creature.HP_max - creature.HP;

    static Mob At(Scenario game, float x, float y)
    {
        var foe = game.AddSandbag(x);
        foe.Position += (0, y);
        return foe;
    }

    /// <summary>
    /// Critical hits are off, so losses can be compared as exact ratios. maxTargets also serves as
    /// maxNeighbours, so one number limits both the bodies pierced and the leaps, and radius is
    /// passed as explRadius for blasts and leaps alike.
    /// </summary>
    static ArrowController Launch(Scenario game, string template, int maxTargets = 1, float radius = 0)
    {
        var missile = ArrowController.Create(Catalogue.Template(template), game.Hero.Position)!;
        missile.Init(
            Vec2.Right,
            c.Factions.Human,
            dmg: 100,
            maxTargets: maxTargets,
            criticalChance: 0,
            explRadius: radius,
            maxNeighbours: maxTargets
        );
        return missile;
    }
}
