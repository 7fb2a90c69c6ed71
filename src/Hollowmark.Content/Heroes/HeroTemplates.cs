/*
 * Registers a template for each hero class and builds the hero from its row in Kinds. Build
 * assembles the object in steps: the figure and physics, the animator from HeroRig, then the
 * Character with its stats, looks and sounds, and last the PlayerController with its skills. Later
 * steps read what earlier ones set, so their order is part of the contract. Kinds is shared by the
 * heroes built from it and must not be changed while building.
 */
using static Hollowmark.Game.CharacterClasses;

namespace Hollowmark.Content;

/// <summary>The six heroes. Each can show any gear and use any class's skill, since items lend both.</summary>
public sealed partial class HeroTemplates : IContentModule
{
    /// <param name="Strike">The sound of its blows.</param>
    sealed record Kind(WeaponTypes Arms, float Health, float Stamina, float Damage, float Speed, string Strike, Outfit Look);

    /// <summary>
    /// Each class in HeroClasses.All needs a row, since Build indexes the table and a missing key
    /// throws. Outfit parts that a row leaves out, such as the archer's Arms and Feet, keep the
    /// defaults of Outfit.
    /// </summary>
    static readonly Dictionary<CharacterClasses, Kind> Kinds = new()
    {
        [WARRIOR] = new(
            WeaponTypes.melee,
            Health: 70,
            Stamina: 24,
            Damage: 3.5f,
            Speed: 10,
            "swing",
            new()
            {
                Head = "nasal",
                Torso = "mail",
                Arms = "plate",
                Feet = "plate",
                Back = "cloak",
                Weapon = "club",
                Cloth = "#a82a38",
            }
        ),
        [ARCHER] = new(
            WeaponTypes.bows,
            Health: 60,
            Stamina: 28,
            Damage: 4.5f,
            Speed: 10.6f,
            "swing_light",
            new()
            {
                Head = "hood",
                Torso = "leather",
                Back = "quiver",
                Weapon = "bow",
                Cloth = "#3f7a45",
            }
        ),
        [WIZARD] = new(
            WeaponTypes.stuffs,
            Health: 50,
            Stamina: 38,
            Damage: 3.8f,
            Speed: 9.8f,
            "swing_light",
            new()
            {
                Head = "wizard",
                Torso = "robe",
                Arms = "robe",
                Back = "cloak",
                Weapon = "staff",
                Cloth = "#3562b5",
                Hair = "#e4e0d8",
            }
        ),
        [HUNTER] = new(
            WeaponTypes.melee,
            Health: 66,
            Stamina: 28,
            Damage: 4.6f,
            Speed: 10.6f,
            "thrust",
            new()
            {
                Head = "brim",
                Torso = "coat",
                Back = "rags",
                Weapon = "dagger",
                Cloth = "#85562e",
                Hair = "#2e2430",
            }
        ),
        [BERSERKER] = new(
            WeaponTypes.melee,
            Health: 76,
            Stamina: 24,
            Damage: 4,
            Speed: 10.2f,
            "swing_heavy",
            new()
            {
                Head = "horned",
                Torso = "harness",
                Arms = "bare",
                Back = "pelt",
                Weapon = "club",
                Cloth = "#b8862e",
                Hair = "#c8562a",
            }
        ),
        [NECROM] = new(
            WeaponTypes.stuffs,
            Health: 54,
            Stamina: 40,
            Damage: 3.8f,
            Speed: 9.8f,
            "swing_light",
            new()
            {
                Head = "shadow",
                Torso = "regalia",
                Arms = "robe",
                Back = "shroud",
                Weapon = "bone",
                Cloth = "#5b3a8c",
                Skin = "#c9c6bd",
                Eyes = "#9af07a",
            }
        ),
    };

    public void Register()
    {
        // Each pass of the loop has its own heroClass, so a callback that runs later still builds
        // the class it was made for.
        foreach (var heroClass in HeroClasses.All)
            Catalogue.AddTemplate("Characters/" + HeroClasses.TemplateName(heroClass), root => Build(root, heroClass));
        // The warrior whom the tutorial lends to a new player.
        Catalogue.AddTemplate("Characters/CharacterWarrior_RM", root => Build(root, WARRIOR));
        // SetSkills asks the catalogue for these templates by name, so they must be registered
        // along with the heroes.
        RegisterSkillEffects();
    }

    /// <summary>
    /// SetStats has to come first after the Character is added: SetLooks needs the creatureID for
    /// the portrait, and SetCues needs the charClass to choose sounds. The figure must exist before
    /// SetLooks, which takes its sprites from it.
    /// </summary>
    static void Build(SceneObject root, CharacterClasses heroClass)
    {
        var kind = Kinds[heroClass];
        // The dagger makes the figure supply an off-hand renderer, which SetLooks needs. The with
        // expression changes a copy, so the row in Kinds, from which the portrait is drawn, stays
        // without it.
        var figure = Figure.Build(root, kind.Look with { Shield = "dagger" });
        (root.Tag, root.Layer) = (Tags.Player, Layers.Character);
        root.Add(new Body { Drag = 8, Mass = 4 });
        root.Add(new CircleCollider { Radius = 0.3f });
        root.Add(new Animator(HeroRig.Of(heroClass)));
        root.AddChild("Light")
            .Add(
                new Light
                {
                    Color = Color.Hex("#ffe2b8"),
                    Radius = 7.5f,
                    Intensity = 1.1f,
                    Flicker = 0.04f,
                }
            );

        var hero = root.Add<Character>();
        SetStats(hero, heroClass, kind);
        SetLooks(hero, figure, kind.Look);
        SetCues(hero, kind);
        SetSkills(AddController(root, kind), heroClass);
        AddMagnet(root);
        MapIcons.Add(root, MinimapTarget.MinimapTypes.character);
        NetWiring.Hero(root);
    }

    static void SetStats(Character hero, CharacterClasses heroClass, Kind kind)
    {
        (hero.charClass, hero.weaponType, hero.faction) = (heroClass, kind.Arms, c.Factions.Human);
        // The same name that Register puts after "Characters/", so the ID also names the hero's
        // template.
        hero.creatureID = HeroClasses.TemplateName(heroClass);
        hero.helpID = "Class_" + heroClass;
        // A new hero starts with full health and stamina, because current and greatest values are
        // set together.
        hero.HP = hero.hpMax = kind.Health;
        hero.ST = hero.stMax = kind.Stamina;
        (hero.attackDamage, hero.st_reg) = (kind.Damage, 4);
        (hero.attackDistance, hero.attackRange) = (heroClass == HUNTER ? 0.75f : 0.5f, 0.6f);
        hero.stuning = Effects.Debuff(DebuffTypes.Stun);
    }

    /// <summary>
    /// The figure must have a head, a body, a weapon and a shield. The null-forgiving marks check
    /// nothing, and reading Sprite from a missing renderer would throw.
    /// </summary>
    static void SetLooks(Character hero, Figure figure, Outfit look)
    {
        // Dressing comes first, because the defaults below are copied from the sprites then on
        // show.
        figure.Dress(hero);
        hero.icon = hero.customPreviewSprite = look.Portrait(hero.creatureID);
        (hero.HeadSprite, hero.BodySprite) = (figure.Part("head")!, figure.Part("body")!);
        (hero.HeadDefault, hero.BodyDefault) = (hero.HeadSprite.Sprite, hero.BodySprite.Sprite);
        (hero.RightHandSprite, hero.LeftHandSprite) = (figure.Weapon!, figure.Shield!);
        // The renderer stays, but the dagger that Build put there goes, so the hero starts with
        // nothing in this hand.
        hero.LeftHandSprite.Sprite = null;
        // With an empty weapon slot a hero fights with the plain arms of its class. The two defaults are shown crosswise.
        hero.LeftHandDefault = hero.RightHandSprite.Sprite;

        // The free fist, which a two-handed weapon takes up.
        var grip = hero.LeftHandSprite;
        // The fist hangs on the off hand and moves with it. Its order is one lower than the
        // grip's, so an item held there covers it.
        hero.HandsSprite = grip.Object.AddChild("hands").Show("kit/fist", SortingLayer.Creatures, grip.Order - 1);
        hero.HandsDefault = hero.HandsSprite.Sprite;
        // Builds a new list with the fist at its end. The spread throws on null, so the list must
        // have been set before this point.
        hero.customBodySprites = [.. hero.customBodySprites, hero.HandsSprite];
    }

    /// <summary>
    /// Must run after SetStats. With charClass still unset, the warrior and the necromancer would
    /// get the wrong sounds.
    /// </summary>
    static void SetCues(Character hero, Kind kind)
    {
        CombatRig.Dress(hero);
        hero.bloodParticle = Remains.Flesh.Spray();
        hero.deadParticles = Remains.Flesh.Corpse(size: 1);
        hero.stuningParticles = Fx.Stun();
        hero.StepsSound = Sfx.Set("step");
        hero.AltStepsSounds_water = Sfx.Set("step_water");
        hero.AltStepsSounds_bones = Sfx.Set("step_bones");
        hero.HitSound = Sfx.Set(kind.Strike);
        hero.GetDamageSound = Sfx.Set("human_hurt");
        hero.DeathSound = Sfx.Get("human_death");
        hero.ShieldHit = Sfx.Get("block");
        // The warrior's Arch move is a throw and not a shot, so he gets a slam where the others
        // draw a bow.
        hero.BowSound = Sfx.Get(hero.charClass == WARRIOR ? "slam" : "bow_draw");
        hero.MagicCastSounds = Sfx.Set("cast");
        // The necromancer has sounds of his own for the stream and the shield; the other classes
        // share the wizard's.
        hero.FireCoroutineSound = Sfx.Set(hero.charClass == NECROM ? "drain" : "flame");
        hero.ExplosionSound = Sfx.Get("explosion");
        hero.WizShieldSound = Sfx.Get(hero.charClass == NECROM ? "cast_dark" : "magic_shield");
        hero.WizCntrlSound = Sfx.Get("mind_control");
    }

    /// <summary>Coins within arm's reach creep toward the hero. On the ghosts' layer it touches nothing else that matters.</summary>
    static void AddMagnet(SceneObject root)
    {
        // A child of its own gives the magnet a separate layer and a reach of 1.1, while the
        // hero's solid collider keeps its radius of 0.3.
        var magnet = root.AddChild("Magnet");
        magnet.Layer = Layers.CharacterGhost;
        // A solid collider of this size would push things away from the hero; a trigger just
        // notices them.
        magnet.Add(new CircleCollider { Radius = 1.1f, IsTrigger = true });
        magnet.Add<CoinsMagnet>();
    }

    /// <summary>
    /// Sets what depends on the kind of weapon and returns the controller, which Build passes
    /// straight to SetSkills for the rest.
    /// </summary>
    static PlayerController AddController(SceneObject root, Kind kind)
    {
        var ctrl = root.Add<PlayerController>();
        (ctrl.speed_move, ctrl.speed_rotate) = (kind.Speed, 16);
        // Bows and staffs both fall on the longer side: the hero turns toward targets within 5.5
        // instead of 3.5.
        ctrl.attackRotateRange = kind.Arms == WeaponTypes.melee ? 3.5f : 5.5f;
        (ctrl.targets, ctrl.obstaclesLayer) = (Layers.Targets, Layers.Obstacles.With(Layers.Door));
        ctrl.DushSounds = Sfx.Set("roll");
        // The same split as above, so a bow or staff sounds blunt.
        ctrl.ImpactSounds = Sfx.Set(kind.Arms == WeaponTypes.melee ? "hit_slash" : "hit_blunt");
        // The trail exists from the start but draws nothing until Emitting is switched on.
        ctrl.trails = root.AddChild("RunTrail")
            .Add(
                new Trail
                {
                    Color = Skin.Bone with { a = 0.16f },
                    Width = 0.45f,
                    Emitting = false,
                    SortingLayer = SortingLayer.Environment,
                }
            );
        return ctrl;
    }
}
