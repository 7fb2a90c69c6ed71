/*
 * Supplies chainable abilities for a breed, each returning a Breed so that calls can follow one
 * another. An ability names its flags through Behaves and passes Then a delegate that fills in the
 * mob and its mind; some also set Reach on the returned copy. Private helpers hold what several
 * abilities share: ArmedWith for missiles, Casting for magic and Holds for sustained attacks.
 * Several abilities write the same mind fields, so when two of them are combined, the delegate
 * that runs last decides the value.
 */
using static Hollowmark.Game.AIController;
using static Hollowmark.Game.AIController.BEHAVIORS;

namespace Hollowmark.Content;

// Each ability is a behaviour flag together with everything that the flag needs.
public sealed partial record Breed
{
    /// <summary>
    /// Divisor that turns a shooting range into Reach. Since the range is squared first, doubling
    /// it makes Reach four times as large.
    /// </summary>
    const float RangeSquaredPerReach = 18;

    public Breed Fights() => Behaves(COMBAT_MELEE, WALKABLE);

    /// <summary>
    /// Sets Reach outright, replacing whatever an earlier call gave it.
    /// </summary>
    public Breed Thrusts() => Behaves(COMBAT_PIKEMAN, WALKABLE) with { Reach = 0.85f };

    /// <summary>
    /// The default range of 5.5 gives 30.25 / 18, a Reach of about 1.68; a range of 3 gives 0.5.
    /// This replaces an earlier Reach, whereas Throws only raises one that is below 0.7. Both arm
    /// the mob through ArmedWith, so they share a single missile and sound.
    /// </summary>
    public Breed Shoots(string missile, float range = 5.5f, string sound = "bow_shot") =>
        Behaves(COMBAT_DISTANCE, WALKABLE).ArmedWith(missile, sound) with
        {
            Reach = range * range / RangeSquaredPerReach,
        };

    /// <summary>Opens a hand-to-hand fight with a few throws.</summary>
    public Breed Throws(string missile, int count, string sound = "throw") =>
        Behaves(COMBAT_DISTANCE, COMBAT_DISTANCE_LIMIT).ArmedWith(missile, sound).Then((_, mind) => mind.arrowsLimit = count) with
        {
            Reach = MathF.Max(Reach, 0.7f),
        };

    /// <summary>
    /// Writes the same AttackDebuff field as Inflicts, so a breed holds one attack debuff, not one
    /// from each. This one finds its debuff by catalogue name, the other by type.
    /// </summary>
    public Breed Poisons(string venom = "VenomWeak") =>
        Behaves(POISON_ATTACK).Then((_, mind) => mind.AttackDebuff = Named<Debuff>(venom));

    public Breed Inflicts(DebuffTypes kind) =>
        Behaves(MELEE_ATTACK_DEBUFF).Then((_, mind) => mind.AttackDebuff = Effects.Debuff(kind));

    /// <summary>
    /// The interval goes into spawnTimeOffset, which Summons also sets.
    /// </summary>
    public Breed Leaps(float every = 5) => Behaves(COMBAT_4LEG_JUMP).Then((_, mind) => mind.spawnTimeOffset = every);

    public Breed Charges() =>
        Behaves(RUN_ATTACK)
            .Then(
                (mob, mind) =>
                {
                    (mind.RA_distance, mind.RA_maxTime, mind.useSkillCD) = (7, 1.2f, 4);
                    // Read from the mob when the delegate runs, so attackDamage must already have
                    // its final value: 10 gives a collision damage of 15.
                    mind.RA_collisionDamage = 1.5f * mob.attackDamage;
                    mind.RA_stanOnWallRun = Effects.Debuff(DebuffTypes.Stun);
                    mind.RA_OnWallSFX = Sfx.Get("slam");
                }
            );

    /// <summary>
    /// Shares rollParticles with Burrows, which puts debris there in place of smoke.
    /// </summary>
    public Breed Teleports(string smoke) =>
        Behaves(TELEPORTER).Then((_, mind) => mind.rollParticles = Fx.Smoke(Color.Hex(smoke), 0.7f));

    /// <summary>Closes in under the ground.</summary>
    public Breed Burrows() =>
        Behaves(CUSTOM_RUN)
            .Then(
                (_, mind) =>
                {
                    mind.customRunGo = SceneObject.Template(
                        "Molehill",
                        mound => mound.Show("kit/molehill", SortingLayer.Environment)
                    );
                    mind.rollParticles = Fx.Debris(Color.Hex("#6e5238"));
                }
            );

    /// <summary>
    /// Shares spawnedGo with Carries, so one breed has a single template for both summoning and
    /// releasing on death.
    /// </summary>
    public Breed Summons(string ally, float every = 7) =>
        Behaves(SPAWN_AT_FIGHT).Then((_, mind) => (mind.spawnedGo, mind.spawnTimeOffset) = (Catalogue.Template(ally), every));

    /// <summary>Its death releases a brood.</summary>
    public Breed Carries(string brood) => Behaves(SPAWN_ON_DIE).Then((_, mind) => mind.spawnedGo = Catalogue.Template(brood));

    /// <param name="when">One of the flags that end in an explosion.</param>
    public Breed Explodes(BEHAVIORS when, string color = "#ffb04a", float range = 1.8f) =>
        Behaves(when)
            .Then(
                (mob, mind) =>
                {
                    // The effect is drawn at four fifths of the range: the default 1.8 gives 1.44,
                    // while the two range fields below receive the full value.
                    mind.explorationGo = Fx.Explosion(Color.Hex(color), range * 0.8f);
                    mind.explorateRange = mind.explRadius = range;
                    // False for EXPLORATION_ON_DIE_DAMAGE_FRIENDS alone; any other flag passed in
                    // leaves it true.
                    mind.explorateAll = when != EXPLORATION_ON_DIE_DAMAGE_FRIENDS;
                    mob.ExplosionSound = Sfx.Get("explosion");
                }
            );

    /// <summary>Wraps itself in fire when an enemy is close.</summary>
    public Breed Blazes(float range = 1.7f) =>
        Behaves(FIRE_ON_DISTANCE)
            .Then(
                (mob, mind) =>
                {
                    // Attached to the mob but switched off, and kept in the mind so that it can be
                    // found and shown later.
                    mind.childParticleFire = Hidden(mob.Object.Attach(Fx.Blaze(range * 0.8f)));
                    (mind.explorateRange, mind.useSkillCD) = (range, 2);
                }
            );

    /// <summary>
    /// Nothing is stored in the mind here: the jet is left inactive on the mob and can be found by
    /// the name Rig.BreathJet, so that name must stay. Without a colour, null is passed on to
    /// Fx.Jet.
    /// </summary>
    public Breed Breathes(string? color = null) =>
        Behaves(ADDITIONAL_BEHAVIORS.FIRE_BREATH)
            .Then(
                (mob, _) =>
                    Hidden(mob.Object.Attach(Fx.Jet(2.4f, color == null ? null : Color.Hex(color)), (0.4f, 0))).Name =
                        Rig.BreathJet
            );

    /// <summary>Holds a ray on its target.</summary>
    public Breed Beams(string color, float length, string? debuff = null) =>
        Holds(length, width: 0, debuff, root => Ray(root, Color.Hex(color)), () => Fx.Sparks(Color.Hex(color)));

    /// <summary>Holds a cone of something foul on its target.</summary>
    public Breed Spews(string color, string? debuff = null) =>
        Holds(
            length: 1.6f,
            width: 0.95f,
            debuff,
            root => root.Attach(Fumes(Color.Hex(color)), (0.4f, 0)),
            () => Fx.Smoke(Color.Hex(color).WithAlpha(0.4f))
        );

    /// <summary>
    /// Blesses and Curses keep separate effect lists but share the cast sounds and particles set by
    /// Casting, so a breed with both has one look and sound for the two.
    /// </summary>
    public Breed Blesses(params string[] buffs) =>
        Behaves(USE_MAGIC_BUFF)
            .Casting("buff", "#fbe38a")
            .Then((_, mind) => mind.MagicBuffsList = [.. buffs.Select(Named<Buff>)]);

    public Breed Curses(params string[] debuffs) =>
        Behaves(USE_MAGIC_DEBUFF)
            .Casting("debuff", "#a37be8")
            .Then((_, mind) => mind.MagicDebuffsList = [.. debuffs.Select(Named<Debuff>)]);

    /// <summary>
    /// Adds no behaviour flag. The ornament child must exist by the time the delegate runs, since
    /// the "!" only silences the compiler and checks nothing.
    /// </summary>
    public Breed Glows(string color, float radius = 2.2f) =>
        Then(
            (mob, _) =>
                mob
                    .Object.Child(CreatureBuilder.Ornament)!
                    .Add(
                        new Light
                        {
                            Color = Color.Hex(color),
                            Radius = radius,
                            Intensity = 0.7f,
                            CastsShadows = false,
                            Flicker = 0.15f,
                        }
                    )
        );

    /// <summary>Below half of its health, its torso is the piece named "…_cracked".</summary>
    public Breed Cracks()
    {
        // Taken when Cracks is called, not when the mob is built, so the look must be chosen
        // earlier in the chain. A look that isn't an Outfit throws InvalidCastException.
        var whole = (Outfit)Look;
        return Then(
            (mob, _) =>
                mob.customSprites = [new(0, Torso(whole with { Torso = whole.Torso + "_cracked" })), new(0.5f, Torso(whole))]
        );

        // Single throws unless exactly one limb is named "body", so an outfit must keep that limb
        // for both torsos.
        static Sprite Torso(Look look) => look.Limbs.Single(limb => limb.Name == "body").Sprite;
    }

    /// <summary>Trails particles wherever it goes.</summary>
    public Breed Sheds(Func<SceneObject> particles) =>
        Then((mob, _) => mob.Object.Child(CreatureBuilder.Ornament)!.Attach(particles()));

    Breed ArmedWith(string missile, string sound) =>
        Then((mob, mind) => (mind.arrowGo, mob.BowSound) = (Catalogue.Template(missile), Sfx.Get(sound)));

    Breed Casting(string sound, string color) =>
        Then((mob, mind) => (mob.MagicCastSounds, mind.healParticles) = (Sfx.Set(sound), Fx.Magic(Color.Hex(color), 1.6f)));

    /// <summary>
    /// Common base of Beams and Spews. Both visuals come as functions so that each run of the
    /// delegate builds its own objects, and attach needs the mob's object, which is only known
    /// then. Without a debuff the list is empty, not null.
    /// </summary>
    Breed Holds(float length, float width, string? debuff, Func<SceneObject, SceneObject> attach, Func<SceneObject> residue) =>
        Behaves(CONTINUS_FIRE_COROUTINE)
            .Then(
                (mob, mind) =>
                {
                    (mind.CA_distance, mind.CA_range, mind.CA_timeOffset, mind.useSkillCD) = (length, width, 0.1f, 2);
                    mind.CA_Debuffs = debuff == null ? [] : [Named<Debuff>(debuff)];
                    mind.CA_effectGO = Hidden(attach(mob.Object));
                    mind.CA_effectGO_End = residue();
                    // Zero width is what marks a beam: Beams passes 0, and Spews passes 0.95 and
                    // gets the gas sound. A beam given some width would change its sound too.
                    mob.FireCoroutineSound = Sfx.Set(width == 0 ? "beam" : "gas");
                }
            );

    static SceneObject Ray(SceneObject root, Color color)
    {
        SceneObject ray = root.AddChild("Beam", (0.3f, 0));
        ray.Add(
            new Line
            {
                Sprite = Art.Get("fx/beam"),
                Color = color,
                Width = 0.4f,
                SortingLayer = SortingLayer.Effects,
                Material = SpriteMaterial.Glow,
            }
        );
        // Attached to the ray and not to the root, so the object returned to Holds carries the
        // line and the vortex together.
        ray.Attach(Fx.Vortex(color, 0.4f));
        return ray;
    }

    /// <summary>
    /// At a steady speed a puff covers 1.8 to 2.2 in its life of 0.5, a little beyond the length of
    /// 1.6 that Spews gives the attack. Change speed or life together with that length, or the cone
    /// will no longer match its reach.
    /// </summary>
    static SceneObject Fumes(Color color)
    {
        var puffs = Fx.Matter("puff", color.WithAlpha(0.6f))
            .Streams(45, speed: (3.6f, 4.4f), life: 0.5f, size: (0.25f, 0.4f), growth: 3);
        puffs.Spread = 28;
        return Fx.Effect(puffs);
    }

    /// <summary>
    /// Switches off the object it is given and returns that same one, so callers can attach, hide
    /// and store it in one expression.
    /// </summary>
    static SceneObject Hidden(SceneObject effect)
    {
        effect.Active = false;
        return effect;
    }

    static T Named<T>(string effect)
        where T : Effect => Catalogue.Require<T>(effect);
}
