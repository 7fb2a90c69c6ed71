/*
 * Registers the floor, wall and standing traps, and offers their working parts to other code.
 * Register gives each name its numbers and colours, and the builders below make the objects.
 * Shooter, Jet and Axes are public parts that add a weapon to an object they are given. Movement
 * comes from clips that find children by name, such as "Risen" or "Arms", so those names must
 * agree between builder and clip. Named puts the cause of death on the parts that do the harm.
 */
using static Hollowmark.Content.ObjectKit;

namespace Hollowmark.Content;

/// <summary>Machines that hurt. Each shows what it is about to do: tips glint, eyes flare, blades keep to a worn track.</summary>
sealed class Traps : IContentModule
{
    /// <summary>
    /// Recolourings that let one drawing serve several traps: each pair names a colour to replace
    /// and the colour to put there. A null in their place keeps the drawing as it is.
    /// </summary>
    const string Bone = "#575263>#b3a483 #9a94a6>#eadfc4 #d5dde6>#eadfc4 #8a5a33>#b3a483";
    const string Mossy = "#575263>#2f5240 #9a94a6>#4c7a45 #d5dde6>#9ad14b #d1443c>#9ad14b #7a7484>#4c7a45";
    const string Scorched = "#575263>#7a4a3c #9a94a6>#e8792f #7a7484>#e8792f #d1443c>#fbe38a";

    /// <summary>Gives a trap the name and picture under which the results screen blames it.</summary>
    public static T Named<T>(T trap, string id, string drawing)
        where T : TrapObject
    {
        (trap.TrapID, trap.TrapIcon) = (id, Drawing(drawing));
        // Handing the trap back lets Named wrap an object initializer inside a call to Add.
        return trap;
    }

    public void Register()
    {
        Define("TrapSpikes", root => Rising(root, "spike_plate", "spike_tips", "spikes", "Spikes", damage: 3));
        // Rising returns the root, so the scale shrinks pictures and harmful zone alike: 0.55
        // across becomes 0.385.
        Define(
            "TrapSpikes_Min",
            root => Rising(root, "spike_plate", "spike_tips", "spikes", "Spikes", damage: 1).LocalScale = Vec2.One * 0.7f
        );
        Define("TrapSpikes_Bones", root => Rising(root, "bone_litter", "dirt", "bone_spikes", "BoneSpikes", damage: 4));
        Define("TrapDirtDung_WormHole", root => Rising(root, "burrow", "wreck_stone", "maw", "Worm", damage: 5, sound: "bite"));
        Define(
            "Traps_UndeadTrash",
            root => Rising(root, "bone_litter", "dirt", "claws", "Claws", damage: 2, DebuffTypes.Slowly, "hit_bone")
        );
        Define(
            "Traps_UndeadTrash_Catacombs",
            root => Rising(root, "remains", "dirt", "claws", "Claws", damage: 1, DebuffTypes.Slowly, "hit_bone")
        );

        // Null for the debuff means that the spears wound and do no more.
        Define("TrapSpikesOnWall", root => Statue(root, swaps: null, debuff: null));
        Define("TrapSpikesOnWall_Bones", root => Statue(root, Bone, DebuffTypes.Bleeding));
        Define("TrapSpikesOnWall_Poisoned", root => Statue(root, Mossy, DebuffTypes.Poison));

        // What a hero has to time is the gap between blades, seconds divided by arms: 2.6 for this
        // one, 1.5 for the four small arms and 2 for the unbreakable pair.
        Define("TrapAxe", root => Windmill(root, arms: 1, seconds: 2.6));
        Define("TrapAxeHalf4", root => Windmill(root, arms: 4, seconds: 6, size: 0.65f));
        Define("TrapAxe_immortal", root => Windmill(root, arms: 2, seconds: 4, breakable: false));
        Define("TrapBlades", BuildSaw);
        Define("TrapFire", BuildFlamethrower);

        Define("TrapArrowGo", root => WallShooter(root, "TrapsArrow", swaps: null, every: 2.4f));
        Define("TrapArrowBones", root => WallShooter(root, "TrapsArrowBone", Bone, every: 2));
        Define("TrapArrowFireball", root => WallShooter(root, "TrapsArrowFireball", Scorched, every: 3));
        // With four muzzles the angles are 0, 90, 180 and 270, and a turn of 0 keeps them there.
        Define("TrapArch4", root => Turret(root, "TrapsArrow_4_side_trap", swaps: null, muzzles: 4, every: 3, turn: 0));
        Define("Trap_ArchStatue", BuildWatcher);
        Define("Trap_ArchTurrel", root => Turret(root, "TrapsArrow", swaps: null, muzzles: 1, every: 1.4f, turn: 1.1f));
        Define(
            "Trap_ArchTurrel_Elite",
            root => Turret(root, "TrapsArrowFireball_Dmg_x2", "#575263>#a9792c #7a7484>#fbe38a", 2, every: 2.2f, turn: 1.1f)
        );
        Define("Trap_ArchTurrel_Fire", root => Turret(root, "TrapsArrowFireball", Scorched, muzzles: 1, every: 2, turn: 0.8f));
        // A negative turn spins the head the other way. Turret returns its Container so that
        // Poisonous can be added to the finished turret.
        Define(
            "Trap_ArchTurrel_Poisoned",
            root => Turret(root, "TrapsArrowBone", Mossy, muzzles: 2, every: 2, turn: -0.8f).Poisonous(1.4f)
        );
        Define(
            "Trap_ArchTurrel_Stone",
            root => Turret(root, "TrapsArrowMulti", "#575263>#5a4636 #7a7484>#7d6449", 3, every: 2.4f, turn: -0.5f)
        );
    }

    /// <summary>Adds a shooter with a muzzle at each of the places, which points the way that place's angle says.</summary>
    public static TrapArrow Shooter(SceneObject holder, string arrow, float every, params (Vec2 At, float Angle)[] muzzles)
    {
        // The flares live under this one sleeping object, so the trap can show them all with a
        // single switch. It must exist before the muzzles are made, because Muzzle adds a flare to
        // it.
        SceneObject warning = holder.AddChild("Warning").Dormant();
        return holder.Add(
            new TrapArrow
            {
                Arrow = Catalogue.Template(arrow),
                timeOffset = every,
                timeNext = every,
                warning = warning,
                arrowPositions = [.. muzzles.Select(muzzle => Muzzle(muzzle.At, muzzle.Angle))],
            }
        );

        // Makes two things: a flare under the warning and an empty object that marks where an
        // arrow starts and which way it points. The second sits on the holder, so it stays active
        // while the warning sleeps.
        SceneObject Muzzle(Vec2 at, float angle)
        {
            // The flare sits 0.2 behind the muzzle, against the direction of fire. For a wall
            // shooter with its muzzle at (0.15, 0) and angle 0, that is (-0.05, 0).
            SpriteRenderer flare = warning
                .AddChild("Flare", at - Vec2.FromAngle(angle) * 0.2f)
                .Show("fx/glow", SortingLayer.Effects);
            (flare.Color, flare.Object.LocalScale) = (Ember, Vec2.One * 0.6f);
            SceneObject muzzle = holder.AddChild("Muzzle", at);
            muzzle.LocalAngle = angle;
            return muzzle;
        }
    }

    /// <summary>Adds a child that is a jet of fire, two cells long.</summary>
    public static SceneObject Jet(SceneObject root)
    {
        // The zone is 2 long and centred at x 1, so it covers 0 to 2 in front of the root. Flames,
        // light and damage all hang on it, and the jet starts dormant, so whoever owns it needs to
        // switch just this object.
        SceneObject jet = root.Zone("Jet", size: (2, 0.55f), at: (1, 0)).Dormant();
        // Measured from the zone's centre, -1 brings the flames back to the root, where the nozzle
        // is.
        jet.Attach(Fx.Jet(length: 2.1f), at: (-1, 0));
        jet.Glow(Firelight, radius: 3.5f);
        jet.Add(Named(new TrapDamageContinus { damage = 0.9f, timeCD = 0.3f }, "Fire", "nozzle"));
        return jet;
    }

    /// <summary>Adds a child named "Arms" that carries axes, and is there to be turned.</summary>
    public static SceneObject Axes(SceneObject root, int arms, float size = 1)
    {
        // The track is put on the root and not on the hub, so it lies still while the arms turn.
        // It takes the same size as the hub to stay under the blades.
        root.Decal("sweep", "Track").Object.LocalScale = Vec2.One * size;
        SceneObject hub = root.AddChild("Arms");
        hub.LocalScale = Vec2.One * size;
        for (int i = 0; i < arms; i++)
        {
            SceneObject arm = hub.Picture("axe", "Arm", SortingLayer.Projectiles).Object;
            // Spreads the arms evenly: three would stand at 0, 120 and 240 degrees. The 360f keeps
            // the division in fractions.
            arm.LocalAngle = 360f * i / arms;
            // The blade's centre is 1.12 from the hub and its radius 0.26, so it reaches 1.38 at
            // full size and about 0.9 at size 0.65. Nearer the hub than 0.86, at full size, a hero
            // is not hit.
            arm.Zone("Blade", radius: 0.26f, at: (1.12f, 0)).Add(Named(new TrapSpikesTrigger { damage = 3 }, "Axe", "axe"));
        }
        return hub;
    }

    /// <summary>Something that stirs in the floor, springs up, and sinks back, in a slow or a quick rhythm.</summary>
    static SceneObject Rising(
        SceneObject root,
        string ground,
        string stirring,
        string risen,
        string id,
        float damage,
        DebuffTypes? debuff = null,
        string sound = "trap_spikes"
    )
    {
        root.Decal(ground);
        // This picture and the next start dormant and are shown by the clip, which finds them as
        // "Stirring" and "Risen". The ground below them has no track and stays in sight.
        root.Picture(stirring, "Stirring", SortingLayer.Default, order: -4).Object.Dormant();
        root.Picture(risen, "Risen").Object.Dormant();
        SceneObject points = root.Zone("Points", size: (0.55f, 0.55f));
        // Just the collider is off, and the object stays active. The clip's Collide track opens
        // it, so the trap cannot hurt before its spikes are up.
        points.Require<Collider>().Enabled = false;
        points.Add(
            Named(
                new TrapSpikesTrigger
                {
                    damage = damage,
                    animator = true,
                    debuff = Affliction(debuff),
                },
                id,
                risen
            )
        );

        // Two states play the same movement with a different rest, 3.6 seconds a round for Slow
        // and 2.6 for Quick. The trigger's variant parameter at 1 leads from Slow to Quick, and no
        // way back is given.
        var graph = new AnimatorGraph("rising");
        graph.State("Slow", Spring(rest: 2.2)).To("Quick", When.Equal(TrapSpikesTrigger.VariantParameter, 1));
        graph.State("Quick", Spring(rest: 1.2));
        // Runs in step with physics because the clip switches a collider as well as pictures.
        root.Add(new Animator(graph) { Timing = AnimatorTiming.PhysicsStep });
        return root;

        // All times count from the end of the rest, so the warning is equally long in both
        // rhythms. With a rest of 2.2, the stirring starts at 2.2, the spikes show at 2.9, hurt
        // from 2.92 to 3.35 and are gone by 3.58. The harm begins after they appear and ends
        // before they start to shrink at 3.4, so what hurts can be seen.
        Clip Spring(double rest) =>
            new Clip("spring", rest + 1.4)
                .Loop()
                .Show("Stirring", (0, false), (rest, true), (rest + 0.7, false))
                .ShiftX(
                    "Stirring",
                    (rest, 0),
                    (rest + 0.3, 0),
                    (rest + 0.4, 0.03),
                    (rest + 0.5, -0.03),
                    (rest + 0.6, 0.03),
                    (rest + 0.7, 0)
                )
                .Show("Risen", (0, false), (rest + 0.7, true), (rest + 1.38, false))
                .Scale("Risen", (rest + 0.7, 0.7), (rest + 0.76, 1.15), (rest + 0.9, 1), (rest + 1.2, 1), (rest + 1.38, 0.7))
                .Collide("Points", (0, false), (rest + 0.72, true), (rest + 1.15, false))
                .Sounds(rest, "trap_click", volume: 0.35f)
                .Sounds(rest + 0.7, sound);
    }

    /// <summary>
    /// Null passes through as null, which callers use for a trap without a lasting effect.
    /// </summary>
    static Debuff? Affliction(DebuffTypes? kind) => kind is { } affliction ? Effects.Debuff(affliction) : null;

    static void Statue(SceneObject root, string? swaps, DebuffTypes? debuff)
    {
        root.Fitting("statue", swaps);
        // The points are a child of the spears, so the harmful zone travels with the picture when
        // the clip shifts it. Both take the statue's swaps to match it.
        SceneObject spears = root.Picture("spears", "Spears", swaps: swaps).Object;
        spears.LocalPosition = (-0.75f, 0);
        spears
            .Zone("Points", size: (0.5f, 0.4f), at: (0.42f, 0))
            .Dormant()
            .Add(Named(new TrapSpikesTrigger { damage = 2, debuff = Affliction(debuff) }, "Statue", "statue"));
        // Starts dormant; the attack clip finds it by the name "Glow" and lights it as the
        // warning.
        root.Glow(Ember, radius: 1.4f).Dormant();
        // This box is a trigger, so it notices a hero without standing in the way. It is separate
        // from the points, which do the harm.
        root.Add(
            new BoxCollider
            {
                Size = (1.1f, 0.8f),
                Offset = (0.1f, 0),
                IsTrigger = true,
            }
        );
        root.Add<StatueSpikesTrap>();
        // The glow and a click come at 0, and the spears creep out a little. They are thrust
        // between 0.45 and 0.53 and hurt from 0.47 to 0.8, which gives a hero nearly half a second
        // to step away. The slow return until 1.3 does no harm.
        Clip attack = new Clip(StatueSpikesTrap.AttackClip, 1.3)
            .Show("Glow", (0, true), (0.7, false))
            .ShiftX("Spears", (0, 0), (0.1, 0.15), (0.45, 0.1), (0.53, 0.85), (0.9, 0.85), (1.3, 0))
            .Show("Spears/Points", (0, false), (0.47, true), (0.8, false))
            .Sounds(0, "trap_click")
            .Sounds(0.45, "trap_spikes");
        // The clips are named by the constants of StatueSpikesTrap, so the component can ask for
        // them. PlaysOnEnable is not set here, unlike for the windmill and the saw, which run
        // unprompted.
        root.Add(new ClipPlayer(new Clip(StatueSpikesTrap.IdleClip, 0.1), attack));
    }

    static void Windmill(SceneObject root, int arms, double seconds, float size = 1, bool breakable = true)
    {
        // Either branch leaves a body of radius 0.24 and a picture on the child named by Face,
        // which the line after them relies on. The unbreakable pivot is recoloured to red as a
        // sign that hitting it is no use.
        if (breakable)
            root.Breakable("pivot", Stuff.Iron, hp: 10, new CircleCollider { Radius = 0.24f }).canBeDestroyedByTrap = false;
        else
            root.Solid(0.24f).Picture("pivot", swaps: "#e0a83c>#d1443c");
        root.Child(Face)!.Require<SpriteRenderer>().SortingLayer = SortingLayer.Walls;
        SceneObject hub = Axes(root, arms, size);
        // A full turn ends where it began, so the loop has no jump, and Linear keeps the speed
        // even. "Arms" is the name that Axes gives the hub.
        Clip turn = new Clip("turn", seconds)
            .Loop()
            .Turn("Arms", (0, 0), (seconds, -360))
            .Linear()
            .Sounds(0, "swing_heavy", volume: 0.3f);
        root.Add(new ClipPlayer(turn) { PlaysOnEnable = true });
        if (!breakable)
            NetWiring.Moving(root, hub);
    }

    static void BuildSaw(SceneObject root)
    {
        root.Decal("groove");
        SceneObject saw = root.Zone("Saw", radius: 0.3f);
        saw.Picture("saw");
        saw.Add(Named(new TrapSpikesTrigger { damage = 2, debuff = Affliction(DebuffTypes.Bleeding) }, "Saw", "saw"));
        // The saw crosses 1.8 in 1.5 seconds and comes back in the same time. It spins by -2160
        // degrees, six whole turns, so the loop closes without a jump. The spin is put on the
        // picture alone, while the shift moves the whole zone.
        Clip run = new Clip("run", 3)
            .Loop()
            .ShiftX("Saw", (0, -0.9), (1.5, 0.9), (3, -0.9))
            .Turn("Saw/" + Face, (0, 0), (3, -2160))
            .Linear()
            .Sounds(0.4, "trap_saw", volume: 0.25f);
        root.Add(new ClipPlayer(run) { PlaysOnEnable = true });
        NetWiring.Moving(root, saw);
    }

    static void BuildFlamethrower(SceneObject root)
    {
        root.Fitting("nozzle");
        // The pilot light catches a moment before each blast.
        SceneObject pilot = root.Attach(Fx.Fire(size: 0.45f), at: (0.05f, 0)).Dormant();
        SceneObject jet = Jet(root);
        // Jet and pilot have separate switches that must keep the same period: 1.5 + 3 and 2.3 +
        // 2.2 are both 4.5. The pilot burns from 1 to 3.3 and the jet from 1.8 to 3.3, so the
        // warning lasts 0.8 and both go out together. Changing one time alone would let them drift
        // apart.
        root.Add(
            new TrapEnableDisable
            {
                ActivatedGo = jet,
                timeEnabled = 1.5f,
                timeDisabled = 3,
                time = 1.8f,
            }
        );
        root.Add(
            new TrapEnableDisable
            {
                ActivatedGo = pilot,
                timeEnabled = 2.3f,
                timeDisabled = 2.2f,
                time = 1,
            }
        );
        NetWiring.Moving(root, jet);
    }

    /// <summary>
    /// The muzzle points along the root's own +x, so turning the root on its wall aims the shooter.
    /// </summary>
    static void WallShooter(SceneObject root, string arrow, string? swaps, float every)
    {
        root.Fitting("shooter", swaps);
        Shooter(root, arrow, every, ((0.15f, 0), 0));
    }

    /// <summary>A statue that sends souls after a hero who comes near, until it is broken.</summary>
    static void BuildWatcher(SceneObject root)
    {
        Container statue = root.Breakable("watcher", Stuff.Stone, hp: 6).Holds(45, Loot.Essences);
        statue.canBeDestroyedByTrap = false;
        root.Glow(HeroTemplates.Grave);
        // One muzzle in the middle of the statue, whose angle of 0 is just a starting direction.
        // The shooter is then handed to TrapSentry, which ties it to a hero being near.
        TrapArrow souls = Shooter(root, "NecroSoulStatue", every: 3.5f, (Vec2.Zero, 0));
        (souls.arrowController, souls.enablePooling, souls.customDamage) = (true, false, 9);
        root.Add(new TrapSentry { shooter = souls });
    }

    /// <param name="turn">Degrees each physics step.</param>
    static Container Turret(SceneObject root, string arrow, string? swaps, int muzzles, float every, float turn)
    {
        Container turret = root.Breakable("turret", Stuff.Stone, hp: 7, new CircleCollider { Radius = 0.33f }, swaps)
            .Holds(30, Loot.Scraps);
        turret.canBeDestroyedByTrap = false;
        // The head is the picture's object. Barrels, muzzles and flares all go on it and turn
        // together, while the round collider stays on the root.
        SceneObject head = root.Child(Face)!;
        head.Add(new AutoRotator { speed = turn });
        // Kept as a list because barrels and muzzles both use it, which holds them in line. Three
        // muzzles give 0, 120 and 240.
        float[] angles = [.. Enumerable.Range(0, muzzles).Select(i => 360f * i / muzzles)];
        foreach (float angle in angles)
            head.Picture("barrel_of_turret", "Barrel", order: 1).Object.LocalAngle = angle;
        // Arrows start 0.7 from the centre, outside the turret's own collider of 0.33.
        Shooter(head, arrow, every, [.. angles.Select(angle => (Vec2.FromAngle(angle) * 0.7f, angle))]);
        return turret;
    }
}
