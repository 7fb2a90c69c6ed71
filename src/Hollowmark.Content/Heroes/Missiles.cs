/*
 * Registers missile templates in the Catalogue under "Projectiles/". Solid, Lump and Spell each go
 * through Add, which makes the flyer, gives it an ArrowController and runs a dress callback;
 * DarkSphere is a Spell with a pool of debuffs. Small actions such as Ails and Bursts can be
 * joined with + and run as the last step of dressing, so what they set replaces the helper's
 * defaults. The smoke spheres are built apart: they circle on a shared orbit and carry
 * ArrowForTrap components instead of an ArrowController.
 */
namespace Hollowmark.Content;

/// <summary>What heroes and monsters shoot, throw and cast.</summary>
public sealed partial class Missiles : IContentModule
{
    static readonly Color Grave = HeroTemplates.Grave;

    public void Register()
    {
        Solid("Arrow", "arrow", speed: 1.1f);
        Solid("ArrowGuardsman", "arrow_barbed", speed: 0.85f);
        Solid("ArrowGuardsmanPush", "arrow_barbed", speed: 0.85f, it => it.addPushOnHit = 3);
        Solid("ArrowQuarrel_Ignore20", "bolt", speed: 1.15f, launch: "crossbow_shot");
        Solid("ArrowPick", "bolt_frost", speed: 1.15f, Ails(DebuffTypes.Slowly, chance: 60), launch: "crossbow_shot");
        Solid("ArrowSpike", "spike", speed: 0.7f, launch: "spit");
        Solid("PoisonArrow", "dart", speed: 0.75f, Ails(DebuffTypes.Poison, chance: 40));
        Solid("Knife", "knife", speed: 0.85f, launch: "throw");
        Solid("GhostChainArrow", "chain", speed: 0.6f, Ails(DebuffTypes.Slowly, chance: 50), launch: "chain");
        Lump("RockArrow", "rock", Skin.Stone, "hit_stone");
        Lump("RockArrowPush", "rock", Skin.Stone, "hit_stone", it => it.addPushOnHit = 4);
        Lump("Snowball", "snowball", Skin.Frost, "ice_shatter", Ails(DebuffTypes.Slowly, chance: 40));
        Lump("WebArrow", "web", Skin.Bone, "web", Ails(DebuffTypes.Slowly, chance: 100));
        Add("ShieldThrow", speed: 0.8f, BuildShield);

        // Spell has already set a magic puff as explParticles when Bursts runs, so Bursts swaps it
        // for an explosion and turns explOnDestr on. Spells without Bursts keep the puff and leave
        // explOnDestr alone.
        Spell("Fireball", "comet", Skin.Fire, "fireball", speed: 0.7f, Bursts(Skin.Fire, radius: 1.1f));
        Spell("FireballMini", "comet", Skin.Fire, "fireball", speed: 0.7f, Bursts(Skin.Fire, radius: 0.6f), size: 0.6f);
        Spell("Arrow_FireballDemonic", "comet", Skin.Blood, "fireball", speed: 0.55f, Bursts(Skin.Blood, radius: 0.9f));
        // The two joined actions run in turn on the same controller. They set different fields, so
        // their order does not matter here.
        Spell(
            "PoisonArrowBig",
            "comet",
            Skin.Venom,
            "spit",
            speed: 0.5f,
            Bursts(Skin.Venom, 1) + Ails(DebuffTypes.Poison, chance: 70)
        );
        Spell("LightBall", "ball", Skin.Frost, "lightning", speed: 0.75f, it => it.findNeighbours = true);
        Spell("StormMissileBlue", "ball", Skin.Mana, "ice_bolt", speed: 0.55f, Ails(DebuffTypes.Slowly, chance: 30));
        Spell(
            "LightSword",
            "blade",
            Skin.Gold,
            "holy",
            speed: 0.9f,
            it => (it.useDoubleDamage, it.doubleDamage) = (true, Mob.MobClassess.undead)
        );
        Spell("LightSword_Beholder", "blade", Skin.Magic, "magic_bolt", speed: 0.6f);
        // Each of these three spheres adds one debuff to the pool of the one before and enlarges
        // the ball, its light and its wake.
        DarkSphere("NecroArrow_1_10", Skin.Magic, size: 0.85f, DebuffTypes.Slowly);
        DarkSphere("NecroArrow_11_20", Color.Hex("#c85ad0"), size: 1, DebuffTypes.Slowly, DebuffTypes.Poison);
        DarkSphere("NecroArrow_21_25", Grave, size: 1.2f, DebuffTypes.Slowly, DebuffTypes.Poison, DebuffTypes.Stun);
        // Seeks gives this soul a trigger for finding targets, while NecroSoulStatue below only
        // gets a followMaxAngle of 60.
        Spell("NecroSoul", "soul", Grave, "cast_dark", speed: 0.4f, Bursts(Grave, radius: 0.9f) + Seeks);
        Spell(
            "NecroSoulStatue",
            "soul",
            Grave,
            "cast_dark",
            speed: 0.4f,
            Bursts(Grave, radius: 0.9f) + (it => it.followMaxAngle = 60)
        );
        // Registered without Add, since this root holds a CircleOfSpheresController and has no
        // ArrowController to dress.
        Catalogue.AddTemplate("Projectiles/SmokeSpheres", BuildSpheres);
        RegisterTrapShots();
        RegisterBossShots();
    }

    /// <summary>
    /// The base that Add and TrapShot share. The layer is the caller's choice: Projectile from Add,
    /// EnemyProjectile from TrapShot. The collider is a trigger, so it reports contact instead of
    /// pushing what it touches.
    /// </summary>
    static void MakeFlyer(SceneObject root, int layer)
    {
        root.Layer = layer;
        root.Add<Body>();
        root.Add(new CircleCollider { Radius = 0.14f, IsTrigger = true });
    }

    /// <summary>
    /// The speed is stored as speedMod, so values stay near 1 and cannot be swapped with the
    /// hundreds used for trap shots. NetWiring runs after dress, once children such as the range of
    /// Seeks are in place.
    /// </summary>
    static void Add(string name, float speed, Action<ArrowController> dress) =>
        Catalogue.AddTemplate(
            "Projectiles/" + name,
            root =>
            {
                MakeFlyer(root, Layers.Projectile);
                dress(root.Add(new ArrowController { speedMod = speed }));
                NetWiring.Projectile(root);
            }
        );

    /// <summary>A thing that sticks in what it hits.</summary>
    static void Solid(string name, string art, float speed, Action<ArrowController>? adjust = null, string launch = "bow_shot") =>
        Add(
            name,
            speed,
            it =>
            {
                it.Object.Show("missiles/" + art, SortingLayer.Projectiles);
                it.Object.Add(
                    new Trail
                    {
                        Color = Skin.Bone with { a = 0.4f },
                        Width = 0.07f,
                        Lifetime = 0.12f,
                        SortingLayer = SortingLayer.Effects,
                    }
                );
                it.wallParticles = Fx.Sparks();
                Voice(it, launch, hit: "hit_arrow", wall: "hit_stone");
                adjust?.Invoke(it);
            }
        );

    /// <summary>A thing that breaks on what it hits: an explosion without a radius.</summary>
    static void Lump(string name, string art, Color color, string hit, Action<ArrowController>? adjust = null) =>
        Add(
            name,
            speed: 0.55f,
            it =>
            {
                Tumble(it.Object, "missiles/" + art, seconds: 0.8);
                (it.explOnDestr, it.explParticles) = (true, Fx.Debris(color));
                Voice(it, "throw", hit, wall: hit);
                adjust?.Invoke(it);
            }
        );

    /// <summary>
    /// The size scales the picture, the wake and the light, but not the collider, which stays at
    /// the 0.14 of MakeFlyer. FireballMini at 0.6 lights a radius of 1.56. A burst is not scaled
    /// either: its radius is given separately to Bursts.
    /// </summary>
    static void Spell(
        string name,
        string art,
        Color color,
        string launch,
        float speed,
        Action<ArrowController>? adjust = null,
        float size = 1
    ) =>
        Add(
            name,
            speed,
            it =>
            {
                Glow(it.Object, art, color, size);
                it.Object.Add(
                    new Light
                    {
                        Color = color,
                        Radius = 2.6f * size,
                        Intensity = 0.9f,
                        CastsShadows = false,
                    }
                );
                (it.leavesNoTrace, it.explParticles) = (true, Fx.Magic(color, radius: 0.5f));
                Voice(it, launch, hit: "magic_hit", wall: "magic_hit");
                adjust?.Invoke(it);
            }
        );

    /// <summary>
    /// Uses the adjust slot of Spell to fill randomDebuffArray, one debuff for each curse, with a
    /// debuffChance of 20 for all three spheres. The single debuff field that Ails sets is left
    /// alone.
    /// </summary>
    static void DarkSphere(string name, Color color, float size, params DebuffTypes[] curses) =>
        Spell(
            name,
            "void",
            color,
            "cast_dark",
            speed: 0.65f,
            it => (it.randomDebuffArray, it.debuffChance) = ([.. curses.Select(Effects.Debuff)], 20),
            size
        );

    static void Glow(SceneObject root, string art, Color color, float size)
    {
        // The scale goes on a child, so that the root and its collider keep their size.
        var core = root.AddChild("Core");
        core.LocalScale = Vec2.One * size;
        // The palette swaps the key colour #5de for the given one, so art used here must be drawn
        // with that key. A picture without it would keep its own colours.
        var dyed = Art.Get("missiles/" + art, new Palette($"#5de>{color.ToHex()}"));
        core.Add(new SpriteRenderer { Sprite = dyed, SortingLayer = SortingLayer.Effects });
        root.Attach(Fx.Wake(color, 0.35f * size));
    }

    static void Tumble(SceneObject root, string art, double seconds)
    {
        var core = root.AddChild("Core");
        core.Show(art, SortingLayer.Projectiles);
        // The speed is in degrees per physics step, worked out so that one full turn takes the
        // given seconds. With a step of 0.02 s, 0.8 seconds gives 360 * 0.02 / 0.8 = 9 degrees, or
        // 40 steps to a turn. The rotator sits on the Core child, so the root's heading is not
        // spun.
        core.Add(new AutoRotator { speed = (float)(360 * Clock.PhysicsDelta / seconds) });
    }

    /// <summary>
    /// Each kind of contact gets a main sound and its alternatives from the same name, so the two
    /// stay matched. Containers sound of wood whatever the missile is made of.
    /// </summary>
    static void Voice(ArrowController it, string launch, string hit, string wall)
    {
        (it.StartSound, it.StartSoundAlt) = (Sfx.Get(launch), Sfx.Alternatives(launch));
        (it.HitSound, it.HitSoundAlt) = (Sfx.Get(hit), Sfx.Alternatives(hit));
        (it.HitWallSound, it.HitWallSoundAlt) = (Sfx.Get(wall), Sfx.Alternatives(wall));
        (it.HitContainterSound, it.HitContainterSoundAlt) = (Sfx.Get("hit_wood"), Sfx.Alternatives("hit_wood"));
    }

    /// <summary>
    /// There is one debuff slot, so two Ails joined with + would leave only the second in force.
    /// DarkSphere uses an array for that reason.
    /// </summary>
    static Action<ArrowController> Ails(DebuffTypes kind, float chance) =>
        it => (it.debuff, it.debuffChance) = (Effects.Debuff(kind), chance);

    static Action<ArrowController> Bursts(Color color, float radius) =>
        it => (it.explOnDestr, it.explParticles) = (true, Fx.Explosion(color, radius));

    /// <summary>
    /// The range needs a child of its own because it differs from the missile in layer and size:
    /// Sight and 2, against the root's Projectile and 0.14. AC ties the trigger back to the missile
    /// it serves.
    /// </summary>
    static void Seeks(ArrowController it)
    {
        var range = it.Object.AddChild("Range");
        range.Layer = Layers.Sight;
        range.Add(new CircleCollider { Radius = 2, IsTrigger = true });
        it.findTargetTrigger = range.Add(new RangeTrigger { AC = it });
    }

    static void BuildShield(ArrowController it)
    {
        Tumble(it.Object, "missiles/shield", seconds: 0.25);
        // The trail shares the shield's sorting layer, so its Order of -1 is what places it behind
        // the shield.
        it.Object.Add(
            new Trail
            {
                Color = Skin.Frost with { a = 0.35f },
                Width = 0.45f,
                SortingLayer = SortingLayer.Projectiles,
                Order = -1,
            }
        );
        (it.returnToFather, it.findNeighbours) = (true, true);
        (it.debuff, it.wallParticles) = (Effects.Debuff(DebuffTypes.Stun), Fx.Sparks());
        Voice(it, "throw", hit: "hit_blunt", wall: "hit_metal");
    }

    static void BuildSpheres(SceneObject root)
    {
        const int count = 3;
        var orbit = root.AddChild("Orbit");
        // The controller and the orbit must exist before the spheres are made, because Sphere
        // hangs each one on the orbit and stores the controller as its parent. The list is
        // therefore filled afterwards.
        var circle = root.Add(new CircleOfSpheresController { sphereDamagePercent = 60 });
        // The clip finds the child by the name "Orbit", so the two names must agree. A linear turn
        // of 360 degrees in 3 seconds is 120 degrees a second, and it loops without a jump because
        // 360 meets 0.
        root.Add(new ClipPlayer(new Clip("orbit", 3).Turn("Orbit", (0, 0), (3, 360)).Linear().Loop()) { PlaysOnEnable = true });
        circle.spheresList = [.. Enumerable.Range(0, count).Select(Sphere)];

        ArrowForTrap Sphere(int index)
        {
            // Spaces the spheres evenly at 1.1 from the centre: with a count of 3 they stand at 0,
            // 120 and 240 degrees. The 360f keeps the division in floats, so a count that does not
            // divide 360 also works.
            var sphere = orbit.AddChild("Sphere", new Vec2(1.1f, 0).Rotated(360f * index / count));
            sphere.Layer = Layers.Projectile;
            Glow(sphere, "void", Skin.Dim, size: 0.7f);
            sphere.Add(new CircleCollider { Radius = 0.2f, IsTrigger = true });
            return sphere.Add(
                new ArrowForTrap
                {
                    ParentCircleOfSpheresController = circle,
                    faction = c.Factions.Human,
                    obstacles = default,
                    usePercentDamage = false,
                    ignoreTowerMod = true,
                    destroyArrows = true,
                    DestroyParticles = Fx.Smoke(Skin.Dim, radius: 0.5f),
                    destroySound = Sfx.Get("magic_hit"),
                }
            );
        }
    }
}
