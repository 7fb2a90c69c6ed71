/*
 * Sets up the giant spider, a mini boss that fights with jaws, forelegs and webs. Define calls
 * DressSpider last, after the shared settings. It adds the named points and ground marks, installs
 * the graph, and hands that same graph to AnimateSpiderAttacks, AnimateSpiderMoves and AddForelegs
 * to fill. Clips refer to marks, limbs and child objects by name, so those strings have to agree
 * across the methods. Forelegs is shared by the code that builds the legs and the code that
 * switches their colliders.
 */
namespace Hollowmark.Content;

public sealed partial class Bosses
{
    static Breed Spider =>
        Boss("GiantSpider", Mob.MobPriority.miniBoss, Rigs.Crawler, "spider", size: 2.4f)
            .Stats(level: 1, health: 440, damage: 9, speed: 4)
            .Kind(Mob.MobClassess.animal, "spider", Remains.Ooze)
            .Feminine()
            .FoundIn(Locations.obsidianTower);

    static void DressSpider(BossAI_M_GiantSpider boss)
    {
        SceneObject root = boss.Object;
        (boss.gender, boss.SlowlyDebuff) = (SO_ItemEquip.Genders.She, Effects.Debuff(DebuffTypes.Slowly));
        (boss.arrowGo, boss.webTemplate) = (Catalogue.Template("WebArrow"), Catalogue.Template("SpiderWebObject"));
        (boss.archPoint, boss.dustTemplate) = (root.AddChild("Jaws", (1.2f, 0)), Fx.Dust());
        // The curve starts slow and ends fast: an input of 0.5 gives only 0.09, and the last 0.15
        // of the range carries it from 0.3 to 1.
        boss.jumpCurve = new Curve((0, 0), (0.5f, 0.09f), (0.85f, 0.3f), (1, 1));
        // Points come in left and right pairs, front pair first. Keep the order: the right stab
        // passes 1 to SpawnDust and the two-legged slam passes 0 and 1, which match the places of
        // the front pair.
        boss.legs = Points(root, "Leg", [(2, 0.4f), (2, -0.4f), (0.2f, 2), (0.2f, -2), (-1.6f, 1.7f), (-1.6f, -1.7f)]);
        // Twelve points 30 degrees apart close a full circle at 2.6, the radius of the Webs ring
        // below, so change the two together.
        boss.webPositions = Points(root, "Web", Enumerable.Range(0, 12).Select(i => Vec2.FromAngle(30 * i) * 2.6f));
        boss.webPositionsMini = Points(root, "SmallWeb", [(1.8f, 0), (2.5f, 0.7f), (2.5f, -0.7f)]);

        root.Mark("Bite", radius: 0.7f, ahead: 1.4f).Hurts(4);
        root.Mark("LeftLeg", radius: 0.75f, ahead: 1.6f, left: 0.4f).Hurts(1);
        root.Mark("RightLeg", radius: 0.75f, ahead: 1.6f, left: -0.4f).Hurts(1);
        root.Mark("BothLegs", radius: 1, ahead: 2.1f).Hurts(3);
        root.Mark("AllRound", radius: 2.1f).Hurts(2);
        root.Mark("Landing", radius: 1.6f).Hurts(5);
        root.MarkRing("Webs", radius: 2.6f);
        root.Lane("Path", length: 3.8f, width: 1.6f);

        AnimatorGraph graph = Animate(boss, Rigs.Crawler, "Move_F", "Rotation");
        AnimateSpiderAttacks(boss, graph);
        AnimateSpiderMoves(boss, graph);
        AddForelegs(boss, graph);
    }

    /// <summary>
    /// The two legs that it stabs with reach well beyond its body, and can be struck on their own: half of each blow
    /// reaches the spider, and a leg that takes a flurry buckles, leaving the spider reeling for a while.
    /// </summary>
    static void AddForelegs(BossAI_M_GiantSpider boss, AnimatorGraph graph)
    {
        var chitin = Color.Hex("#4a3558");
        foreach (var (name, side) in Forelegs)
        {
            SceneObject leg = boss.Object.AddChild(name, (1.45f, 0.6f * side));
            leg.Layer = Layers.Mobs;
            leg.Add(new CircleCollider { Radius = 0.42f, IsTrigger = true });
            leg.Add(
                new BodyPartGetDamage
                {
                    parentAI = boss,
                    damageToParentPercent = 0.5f,
                    particlesOnDamage = Fx.Debris(chitin, pieces: 4),
                    particlesOnStun = Fx.Debris(chitin, pieces: 16),
                }
            );
        }

        SceneObject dazed = boss.Object.Attach(Fx.Stun(), at: (0.7f, 0), scale: 1.8f).Dormant();
        // The reel clip shows and hides this object by name, so the two strings have to match.
        dazed.Name = "Dazed";
        // The late keys hang on LegBrokenSeconds, falling at 1.9 and 2.2 for its present value,
        // but the body's sway has fixed keys up to 1.8. A constant below 1.8 would leave those
        // past the clip's end.
        Clip reel = new Clip("reel", LegBrokenSeconds)
            .Turn(Figure.LeftArm, (0, 0), (0.15, 75), (LegBrokenSeconds - 0.3, 60), (LegBrokenSeconds, 0))
            .Turn(Figure.RightArm, (0, 0), (0.15, -75), (LegBrokenSeconds - 0.3, -60), (LegBrokenSeconds, 0))
            .ShiftX(Figure.Body, (0, 0), (0.15, -0.3), (LegBrokenSeconds - 0.3, -0.25), (LegBrokenSeconds, 0))
            .Scale(Figure.Body, (0, 1), (0.15, 0.88), (LegBrokenSeconds - 0.3, 0.9), (LegBrokenSeconds, 1))
            .Turn(Figure.Body, (0, 0), (0.3, -9), (0.6, 9), (0.9, -9), (1.2, 9), (1.5, -6), (1.8, 0))
            .Show("Dazed", (0, true), (LegBrokenSeconds - 0.2, false))
            .Voiced(0, "spider_hurt")
            .Voiced(0.1, "stun");
        graph.Deed(BodyPartGetDamage.BrokenTrigger, reel);
    }

    static (string Name, int Side)[] Forelegs => [("LeftForeleg", 1), ("RightForeleg", -1)];

    /// <summary>Long enough for a hero to land a few blows in safety, or to step back and drink.</summary>
    const double LegBrokenSeconds = 2.2;

    /// <summary>
    /// The spread runs the lazy query at once, so each child is made a single time, in the order
    /// given.
    /// </summary>
    static SceneObject[] Points(SceneObject root, string name, IEnumerable<Vec2> places) =>
        [.. places.Select(place => root.AddChild(name, place))];

    static void AnimateSpiderAttacks(BossAI_M_GiantSpider boss, AnimatorGraph graph)
    {
        const string dust = nameof(boss.SpawnDust);
        graph.Deed("Attack_F_head", BodyClips.Lunge(0.55, 0.4).Strikes("Bite", 0.55, "bite"));
        graph.Deed(
            "Attack_F_leg1",
            Stab(new Clip("stab", 1), Figure.RightArm, -1, 0.55).Strikes("RightLeg", 0.55, "thrust").Event(0.55, dust, 1)
        );
        // Both stabs fit in one clip because they move different arms: the left is back at rest at
        // 0.95, as the right strikes, and the right is back at 1.35, within the 1.4.
        graph.Deed(
            "Attack_F_leg2",
            Stab(Stab(new Clip("stab twice", 1.4), Figure.LeftArm, 1, 0.55), Figure.RightArm, -1, 0.95)
                .Strikes("LeftLeg", 0.55, "thrust")
                .Strikes("RightLeg", 0.95, "thrust")
        );
        graph.Deed(
            "Attack_F_TwoLegs",
            BodyClips.Slam(0.8, 0.55).Strikes("BothLegs", 0.8, "slam").Event(0.8, dust, 0).Event(0.8, dust, 1)
        );
        graph.Deed(
            "Attack_F_TwoLegs2",
            BodyClips.Slam(0.7, 0.7).Strikes("BothLegs", 0.7, "slam").Event(0.75, nameof(boss.SpawnWebMini))
        );
        graph.Deed("Attack360", BodyClips.Spin(0.75, 0.6).Strikes("AllRound", 0.75, "whirlwind", seconds: 0.25));
        graph.Deed("Attack_F_jump1", BodyClips.Leap(0.6, 0.3, 0.5, cells: 2).Warns("Path", 0.6).Strikes("Bite", 0.85, "bite"));
        graph.Deed(
            "AttackDist_web_F",
            BodyClips.Spit(0.7, 0.4).Warns("Path", 0.7).Voiced(0, "spider_alert").Event(0.7, nameof(boss.AttackEvent_Dist))
        );
        graph.Deed(
            "Attack_SpawnWeb",
            BodyClips.Rear(0.6, 1.3).Warns("Webs", 0.6).Voiced(0.6, "web").Event(0.6, nameof(boss.SpawnWeb))
        );

        // With side -1 and a blow at 0.55, the leg draws to -60 at 0.47, snaps to 8 at the blow
        // and rests at 0.95. The clip therefore has to last at least 0.4 beyond the blow.
        static Clip Stab(Clip clip, string leg, int side, double at) =>
            clip.Turn(leg, (0, 0), (at - 0.08, 60 * side), (at, -8 * side), (at + 0.4, 0))
                .Scale(leg, (0, 1), (at - 0.08, 1.25), (at + 0.4, 1));
    }

    static void AnimateSpiderMoves(BossAI_M_GiantSpider boss, AnimatorGraph graph)
    {
        const float dash = BossAI_M_GiantSpider.DashLength;
        graph.Deed("StartSecondPhase", BossKit.Roar(Skin.Blood));
        graph.Deed("dush_left", Scuttle().TravelLeft((0.1, 0), (0.55, dash)));
        graph.Deed("dush_right", Scuttle().TravelLeft((0.1, 0), (0.55, -dash)));
        graph.Deed("dush_back", Scuttle().Travel((0.1, 0), (0.55, -dash)));
        // The root turns at once while the body starts at -180, so the two cancel and the drawing
        // still faces the old way; it then swings round by 0.45.
        graph
            .Deed(
                "Rotate180",
                new Clip("about", 0.5).Call(0, owner => owner.Angle += 180).Turn(Figure.Body, (0, -180), (0.45, 0))
            )
            .Glide(0);
        graph.Deed(
            "JumpToWaypoint",
            new Clip("leap", 1.8)
                .Scale(Figure.Body, (0, 1), (0.4, 0.85), (0.85, 1.5), (1.35, 0.95), (1.8, 1))
                .Voiced(0.4, "dash")
                .Between(0.4, nameof(boss.JumpToWaypoint_Start), 1.35, nameof(boss.SpawnDustAll))
        );

        Clip vanish = new Clip("vanish", 0.6)
            .Scale(Figure.Body, (0, 1), (0.2, 1.25), (0.6, 0))
            .Collide("", (0, true), (0.4, false));
        // Each foreleg has its own collider, so switching off the body's isn't enough. The result
        // of Collide is dropped, which relies on it changing the clip itself.
        foreach (var (leg, _) in Forelegs)
            vanish.Collide(leg, (0, true), (0.4, false));
        // The jumpAndHideFinish trigger is the only way out given here, so whoever starts the hide
        // has to send it, or the spider is left shrunk to nothing and without colliders.
        graph
            .Sequel("jumpAndHide", vanish.Voiced(0.2, "burrow").Event(0.3, nameof(boss.SpawnDustAll)))
            .FromAny(When.Trigger("jumpAndHide"))
            .To("jumpAndHideFinish", When.Trigger("jumpAndHideFinish"));
        // Picks up where vanish ended, at scale 0 with colliders off. Landing strikes at 0.95,
        // before the colliders return at 1.1.
        Clip burst = new Clip("burst", 1.7)
            .Scale(Figure.Body, (0, 0), (0.85, 0), (1, 1.25), (1.3, 1))
            .Collide("", (0, false), (1.1, true));
        foreach (var (leg, _) in Forelegs)
            burst.Collide(leg, (0, false), (1.1, true));
        graph
            .Sequel(
                "jumpAndHideFinish",
                burst.Voiced(0, "rumble").Strikes("Landing", 0.95, "slam").Event(0.95, nameof(boss.SpawnDustAll))
            )
            .With(new LockMove { changeBodyType = true })
            .Then("Idle");

        static Clip Scuttle() =>
            new Clip("dash", 0.7).Scale(Figure.Body, (0, 1), (0.1, 0.9), (0.3, 1.15), (0.7, 1)).Voiced(0.1, "dash");
    }
}
